/*
 * Sends the requests of the shops, coupons, roulette, summons, tickets and mileage. Products,
 * slots and counts mostly travel in the path, with a body only where the endpoint takes more, such
 * as a store receipt. Many of the calls answer with the same PurchasesDTO, so callers can handle
 * their results alike. Nothing is stored here: a screen fetches a list, sends its choice in a
 * second call, and applies the answer itself.
 */
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Repository;

public sealed partial class UserRepository
{
    /// <summary>In place of a product: the ticket draws one.</summary>
    public const long RandomProduct = -1;

    /// <summary>
    /// The status for a coupon of "." or "..". Uri.EscapeDataString leaves dots as they are, and
    /// URL resolution removes such segments, so "/purchases/coupons/.." would become "/purchases/"
    /// and reach a different address. Other codes stay within one segment: "a/b" is sent as
    /// "a%2Fb".
    /// </summary>
    const int BadRequest = 400;

    public RestRequest<MarketDTO> GetMarketList(Action<MarketDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/purchases/market", onSuccess, onError);

    /// <summary>
    /// The path names the product, while the receipt and its signature go into the body unchanged.
    /// </summary>
    public RestRequest<PurchasesDTO> PostMarketPurchase(
        long productUid, string receipt, string signature, Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post(
            $"/purchases/market/{productUid}", new ReceiptDTO { receipt = receipt, signature = signature }, onSuccess, onError);

    public RestRequest<SMarketDTO> GetSMarketList(Action<SMarketDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/purchases/special-market", onSuccess, onError);

    /// <summary>Collects the deliveries that are waiting for the player.</summary>
    public RestRequest<PurchasesDTO> GetCustomOrder(Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/purchases/custom-order", onSuccess, onError);

    /// <summary>
    /// Shares its path with PutBlackMarket; GET only reads the offers, so use the PUT to replace
    /// them.
    /// </summary>
    public RestRequest<BlackMarketDTO> GetBlackMarketList(Action<BlackMarketDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/purchases/black-market", onSuccess, onError);

    /// <summary>Replaces the offers.</summary>
    public RestRequest<BlackMarketDTO> PutBlackMarket(
        BlackMarketDTO dto, Action<BlackMarketDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put("/purchases/black-market", dto, onSuccess, onError);

    /// <summary>
    /// The "/slot/" segment keeps unlocking apart from buying: index 3 gives "/black-market/slot/3"
    /// here and "/black-market/3" in PostBlackMarketPurchase.
    /// </summary>
    public RestRequest<BlackMarket_UnLockSlot> PutBlackMarketSlot(
        int index, Action<BlackMarket_UnLockSlot> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/purchases/black-market/slot/{index}", new BlackMarket_UnLockSlot(), onSuccess, onError);

    /// <summary>
    /// Buys by position rather than by product uid, so the index has to come from the offers as
    /// they were last fetched or replaced.
    /// </summary>
    public RestRequest<PurchasesDTO> PostBlackMarketPurchase(
        int index, Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post($"/purchases/black-market/{index}", new PurchasesDTO(), onSuccess, onError);

    /// <summary>Redeems a code as it was typed. One that cannot be a path segment is refused with "400", unsent.</summary>
    public RestRequest<CouponsResponse> GetCoupon(
        string coupon, Action<CouponsResponse> onSuccess, Action<string>? onError = null) =>
        coupon is "." or ".."
            ? _httpManager.Unsent("GET of a coupon", new WebAnswer(BadRequest, [], "That is no code."), onSuccess, onError)
            : _httpManager.Get($"/purchases/coupons/{Uri.EscapeDataString(coupon)}", onSuccess, onError);

    /// <summary>
    /// Reads the roulette's state; PostRoulette on the same path is the call that plays it.
    /// </summary>
    public RestRequest<RouletteInfoDTO> GetRoulette(Action<RouletteInfoDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/purchases/roulette", onSuccess, onError);

    /// <summary>
    /// Passes null as data, since the spin has no choice to send.
    /// </summary>
    public RestRequest<PurchasesDTO> PostRoulette(Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post("/purchases/roulette", data: null, onSuccess, onError);

    public RestRequest<SummonDTO> GetSummonList(Action<SummonDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/purchases/gachas", onSuccess, onError);

    /// <summary>The odds of one summon.</summary>
    public RestRequest<ProbableDTO> GetSummonDetail(long uid, Action<ProbableDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/purchases/gachas/detail/{uid}", onSuccess, onError);

    /// <summary>
    /// Goes out as a GET although it answers with a PurchasesDTO, so don't call it as a plain
    /// query. For gacha_uid 7 and count 10 the path is "/purchases/gachas/7/10".
    /// </summary>
    public RestRequest<PurchasesDTO> GetSummonPurchase(
        long gacha_uid, int count, Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/purchases/gachas/{gacha_uid}/{count}", onSuccess, onError);

    /// <summary>
    /// Takes the same uid and count as GetSummonPurchase, and only the "/retry" suffix tells the
    /// two requests apart.
    /// </summary>
    public RestRequest<PurchasesDTO> GetSummonPurchaseRetry(
        long gacha_uid, int count, Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/purchases/gachas/{gacha_uid}/{count}/retry", onSuccess, onError);

    /// <summary>Spends a summon ticket of either kind on a chosen product, or on <see cref="RandomProduct"/>.</summary>
    public RestRequest<PurchasesDTO> GetHeroTicket(
        long ticketUid, long itemUid, Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get(
            $"/purchases/summon-tickets/{ticketUid}/{(itemUid == RandomProduct ? "random" : itemUid)}", onSuccess, onError);

    /// <summary>
    /// The content goes into the path unescaped, here and in the two calls below, so it must
    /// already be a valid path segment.
    /// </summary>
    public RestRequest<MileageResponse> GetMileage(
        string content, Action<MileageResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/mileage/{content}", onSuccess, onError);

    /// <summary>
    /// Uses the form of Put without a body, because the path says everything.
    /// </summary>
    public RestRequest<MileageResponse> PutMileageAttendance(
        string content, Action<MileageResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/mileage/{content}/attendance", onSuccess, onError);

    /// <summary><paramref name="sub"/> is the whole query, such as "?subtype=heroes".</summary>
    public RestRequest<PurchasesDTO> GetMileageReward(
        string content, string sub, Action<PurchasesDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/mileage/{content}/reward{sub}", onSuccess, onError);
}
