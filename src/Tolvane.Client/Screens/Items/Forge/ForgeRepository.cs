/*
 * Turns each forge action into an HTTP call: it builds the path and body and hands the callbacks
 * to HttpManager. It keeps no state of its own and doesn't check its arguments. The returned
 * request lets a panel chain its display, as ForgePanel.SendHolding does, while ForgePresenter
 * applies the answers to the player.
 */
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Repository;

/// <summary>The forge's requests. An anvil is named by its position, from 0.</summary>
public sealed class ForgeRepository(HttpManager httpManager)
{
    /// <summary>
    /// Shares its path with SendAnvilComplete, so only the verb tells starting from collecting: the
    /// third anvil is /forge/equip/manufacture/2 in both.
    /// </summary>
    public RestRequest<ForgeCraftResponse> SendItemCraft(
        long equipUid, int anvilId, Action<ForgeCraftResponse> onSuccess, Action<string> onError) =>
        httpManager.Post(
            $"/forge/equip/manufacture/{anvilId}", new ForgeCraftRequest { equip_uid = equipUid }, onSuccess, onError);

    /// <summary>
    /// Though a GET, it is no mere status query: its answer carries the finished item and the new
    /// wallet.
    /// </summary>
    public RestRequest<ForgeCraftCompleteResponse> SendAnvilComplete(
        int anvilId, Action<ForgeCraftCompleteResponse> onSuccess, Action<string> onError) =>
        httpManager.Get($"/forge/equip/manufacture/{anvilId}", onSuccess, onError);

    /// <summary>
    /// Has the same answer type as SendAnvilComplete, so UpdateCraftComplete can apply either.
    /// </summary>
    public RestRequest<ForgeCraftCompleteResponse> SendAnvilCompleteNow(
        int anvilId, Action<ForgeCraftCompleteResponse> onSuccess, Action<string> onError) =>
        httpManager.Get($"/forge/equip/manufacture/{anvilId}/now", onSuccess, onError);

    public RestRequest<ForgeUnlockAnvilResponse> SendUnlockAnvil(
        int anvilId, Action<ForgeUnlockAnvilResponse> onSuccess, Action<string> onError) =>
        httpManager.Put($"/forge/equip/manufacture/{anvilId}/unlock", onSuccess, onError);

    public RestRequest<ForgeCombineResponse> SendForgeCombine(
        List<long> equips, List<long> wishlist, Action<ForgeCombineResponse> onSuccess, Action<string> onError) =>
        httpManager.Post(
            "/forge/equip/combine", new ForgeCombineRequest { equips = equips, wishlist = wishlist }, onSuccess, onError);

    /// <summary>
    /// The evolving item goes in the path and the others in the body, so equipId 7 gives
    /// /forge/equip/7/evolution.
    /// </summary>
    public RestRequest<ForgeEvolveResponse> SendForgeEvolove(
        long equipId, List<long> itemList, Action<ForgeEvolveResponse> onSuccess, Action<string> onError) =>
        httpManager.Put($"/forge/equip/{equipId}/evolution", new ForgeEvoloveRequest { equips = itemList }, onSuccess, onError);

    /// <summary>
    /// onSuccess means that an answer came, not that the tier rose; the answer's isSuccess tells
    /// that.
    /// </summary>
    public RestRequest<ForgeItemUpgradeResponse> SendForgeItemUpgrade(
        long equipId, Action<ForgeItemUpgradeResponse> onSuccess, Action<string> onError) =>
        httpManager.Put($"/forge/equip/{equipId}/tier-upgrade", onSuccess, onError);
}
