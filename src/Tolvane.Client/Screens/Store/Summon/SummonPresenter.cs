/*
 * Runs the summon screen's requests: the list of offers, pulls and retries, rates, and mileage. In
 * each, the answer is first applied to shared state, such as the user's rewards and wallet or the
 * red dots, and then the view is told to show it. The list answer is static and outlives a
 * presenter, while the last purchase belongs to this one. A pull must come before a retry, and
 * rates must be requested before they are read by index.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>Sends the shrine's requests, and applies what they bring.</summary>
public sealed class SummonPresenter(
    UserService userService, UserRepository repository, HttpManager httpManager, LocalizeService localize,
    ContentsManager contents) : SummonLooks(localize)
{
    const string MileageContent = "gacha";

    [Inject(nameof(ISummonView))] readonly ISummonView view = null!;

    /// <summary>
    /// The rates last requested, as one flat list. It is empty until Request_Summon_Probable has
    /// its answer.
    /// </summary>
    ProbableDTO probableDTO = new();

    /// <summary>The last list answer, of this visit or an earlier one.</summary>
    public static SummonDTO DTO { get; private set; } = new();

    /// <summary>The last purchase of this visit, which a retry repeats.</summary>
    public Summon? CurData { get; private set; }

    public int CurCount { get; private set; }

    /// <summary>
    /// Free while the price is 0 and the count has not reached the limit: 0 of 1 is free, 1 of 1 is
    /// not.
    /// </summary>
    public static bool HasFreePull(Summon summon) => summon.price == 0 && summon.purchaseCount != summon.restricted;

    public Summon? GetCurrentSummonData() => CurData;

    public ProbableRate GetProbableData(int idx) => probableDTO.probables[idx];

    /// <summary>
    /// Any number other than that of Equip gives the hero list.
    /// </summary>
    public List<Summon> GetSummonList(int type) => type == (int)SummonSlotType.Equip ? DTO.gacha_equip : DTO.gacha_hero;

    /// <summary>
    /// The answer and both red dots are stored before the view is told, as the view gets only
    /// counts and the rows come from the stored lists. Equipment is counted first, as LIstView
    /// expects.
    /// </summary>
    public void GetSummonList() => httpManager.FromCoroutine(() => repository.GetSummonList(answer =>
    {
        DTO = answer;
        contents.SetReddotData(RedDotContent.summon_free_equip, answer.gacha_equip.Exists(HasFreePull));
        contents.SetReddotData(RedDotContent.summon_free_hero, answer.gacha_hero.Exists(HasFreePull));
    }).ThenShow(answer =>
    {
        view.LIstView(answer.gacha_equip.Count, answer.gacha_hero.Count, answer.endOfDay);
        view.MileageInit(answer.mileage);
    }));

    public void Request_Summon_Purchase(Summon data, int count)
    {
        (CurData, CurCount) = (data, count);
        // The purchase is remembered before it is sent, so it can be repeated whatever the answer
        // is.
        SendBlocking(() => repository.GetSummonPurchase(data.uid, count, ApplyPurchase, LogError));
    }

    public void Request_Summon_Retry()
    {
        // Needs an earlier purchase in this presenter, since CurData is null until then.
        long uid = CurData!.uid;

        // A single retry is a plain purchase, which moves no mileage bar and reports no spending.
        if (CurCount < 2)
            httpManager.FromCoroutine(() => repository.GetSummonPurchase(uid, CurCount, Apply, LogError).ThenShow(Reveal));
        else
            SendBlocking(() => repository.GetSummonPurchaseRetry(uid, CurCount, ApplyPurchase, LogError));
    }

    /// <summary>
    /// Turns grades that each hold several chances into one flat list for the popup, and stores it
    /// before the view asks for rows by index.
    /// </summary>
    public void Request_Summon_Probable(long uid) => httpManager.FromCoroutine(() => repository.GetSummonDetail(uid, answer =>
    {
        // Reversed in place before flattening, so the grades swap order but the chances within a
        // grade do not. Grade 1 with a and b, then grade 2 with c, becomes c, a, b.
        answer.result.Reverse();
        answer.probables =
        [
            .. from element in answer.result
               from chance in element.elements
               select new ProbableRate { grade = element.grade, rate = chance.rate, uid = chance.uid },
        ];
        probableDTO = answer;
    }).ThenShow(view.SummonProbable));

    /// <summary>
    /// Nothing is applied to the user here; the answer only moves the bar, and the view's update
    /// flag is then turned off.
    /// </summary>
    public void Request_PutMileageAttendance() =>
        httpManager.FromCoroutine(() => repository.PutMileageAttendance(MileageContent, _ => { }).ThenShow(answer =>
        {
            view.MileageUpdate(answer);
            view.IsMileageUpdate(false);
        }));

    /// <summary>
    /// Uses Apply rather than ApplyPurchase, so a reward from mileage is never logged as spending.
    /// </summary>
    public void Request_GetMileageReward(string sub) =>
        SendBlocking(() => repository.GetMileageReward(MileageContent, sub, Apply));

    public void EndMileageUpdate(MileageResponse? data) => view.MileageInit(data);

    static void LogError(string status) => Log.Diagnostic(status);

    /// <summary>
    /// Static state would otherwise carry one game's offers into the next.
    /// </summary>
    [ResetsWithGame]
    static void Reset() => DTO = new SummonDTO();

    /// <summary>
    /// Shared by pulls, retries of two or more, and mileage rewards. The results are revealed
    /// before the view gets the new mileage, so a view that delays the bar until the reveal ends
    /// can rely on that order.
    /// </summary>
    void SendBlocking(Func<RestRequest<PurchasesDTO>> request)
    {
        LoadingInstance.NetworkBlock(true);
        httpManager.FromCoroutine(() => request().ThenShow(Reveal).ThenShow(answer => view.MileageUpdate(answer.mileage)));
    }

    void Apply(PurchasesDTO answer)
    {
        userService.UpdateReward(answer.rewards);
        userService.UpdateWealth(answer.wallet);
    }

    /// <summary>
    /// Equipment is checked first, so an answer with both kinds is logged once, as equipment. An
    /// answer with neither is applied but not logged.
    /// </summary>
    void ApplyPurchase(PurchasesDTO answer)
    {
        Apply(answer);
        if (answer.rewards.equips.Count > 0)
            Report(Analytics.MinorConsumePlace.EquipSummon);
        else if (answer.rewards.heroes.Count > 0)
            Report(Analytics.MinorConsumePlace.HeroSummon);

        void Report(Analytics.MinorConsumePlace place) =>
            Analytics.LogSpentWealth(answer.wallet, Analytics.MajorConsumePlace.SummonShop, place);
    }

    /// <summary>
    /// Follows the same order as the report: equipment wins over heroes, and an answer with neither
    /// opens no reveal.
    /// </summary>
    void Reveal(PurchasesDTO answer)
    {
        if (answer.rewards.equips.Count > 0)
            view.SummonEquipView(answer.rewards.equips);
        else if (answer.rewards.heroes.Count > 0)
            view.SummonHeroView(answer.rewards.heroes);
    }
}
