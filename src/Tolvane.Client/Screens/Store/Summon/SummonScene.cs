/*
 * Runs the summon screen as a small state machine over summonState and Tweentype. ClickSummonIcon
 * opens a list, a click on a row sends a request through the presenter, and the answer comes back
 * through SummonEquipView or SummonHeroView, which start a reveal and then call SummonStart. Once
 * the state is SummonEnd, the back button hides the reveals and returns to the list, or to the
 * gates after a mileage reward. BackButton is handed to the common UI on the first frame, so back
 * steps through these states before it leaves the scene.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>The shrine: the summons of heroes and of equipment, their odds and their reveals.</summary>
public sealed partial class SummonScene : Component, ISummonView, ISummonHost
{
    public RecyclingList equipList = null!, heroList = null!;

    /// <summary>Each slides one list in, and is named after its kind.</summary>
    public List<Tween> ListTweener = [];

    /// <summary>Brings the two gates in.</summary>
    public Tween IconTweener = null!;

    public SummonEquipPlayOne SummonEquipPlayOne = null!;
    public SummonEquipPlay SummonEquipPlay = null!;
    public SummonHeroPlayOne SummonHeroPlayOne = null!;
    public SummonHeroPlay SummonHeroPlay = null!;

    [Inject] readonly SummonPresenter presenter = null!;
    [Inject] readonly PopupProbable popupProbable = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public SummonState summonState { get; set; }

    /// <summary>The kind whose list is open, or the empty text.</summary>
    public string Tweentype { get; private set; } = "";

    public string strEndOfDay { get; private set; } = "";

    /// <summary>
    /// Needs an open kind, so callers check or set Tweentype first; First throws if no tween's name
    /// contains it.
    /// </summary>
    Tween OpenList => ListTweener.First(tween => tween.Name.Contains(Tweentype, StringComparison.Ordinal));

    SummonLooks ISummonHost.Looks => GetPresenter();

    public SummonPresenter GetPresenter() => presenter;

    public void ClickSummonIcon(string type)
    {
        if (Tweentype != "")
            return;
        (summonState, Tweentype) = (SummonState.ListView, type);
        // OpenList looks up Tweentype, so the kind has to be stored before this.
        OpenList.PlayForward();
        IconTweener.PlayReverse();
    }

    public void BackButton()
    {
        // Summoning has no case here, so back does nothing while a reveal is still running.
        switch (summonState)
        {
            case SummonState.SummonEnd:
                CloseReveals();
                SummonEnd();
                break;
            case SummonState.ListView:
                CloseList();
                break;
            case SummonState.None:
                commonUI.BaseBack();
                break;
        }
    }

    public void ClickSummonSlot(Summon data, int count)
    {
        if (!commonUI.CanPayOrSay(data.paymentMethod, data.price * count))
            return;
        // Clears a flag left by a mileage reward, so that this reveal refreshes a free list and
        // ends on the open list.
        isMileageReward = false;
        presenter.Request_Summon_Purchase(data, count);
    }

    public void CilckSummonRate(Summon data) => presenter.Request_Summon_Probable(data.uid);

    public void Summon_PurchaseRetry()
    {
        // The full price must be at hand, although a retry of ten costs less.
        if (presenter.CurData is not { } last || !commonUI.CanPayOrSay(last.paymentMethod, last.price * presenter.CurCount))
            return;
        // Touches are blocked before the request goes out, so that a second tap does not send
        // another retry.
        LoadingInstance.TouchBlock(true);
        presenter.Request_Summon_Retry();
    }

    public void SummonStart()
    {
        summonState = SummonState.Summoning;
        audioPlayer.PlayBgmSound("(bgm)summon_gacha");
        commonUI.Root.Hide();
        // A price of 0 means that a free pull was just used, so the list is fetched again. The
        // flag is tested first because CurData may still hold an earlier free purchase when a
        // mileage reward is revealed.
        if (!isMileageReward && presenter.CurData is { price: 0 })
            presenter.GetSummonList();
    }

    public void SummonEnd()
    {
        commonUI.Root.Show();

        // The back key may have closed the list while the answer was on its way.
        if (isMileageReward || Tweentype == "")
            CloseList();
        else
            summonState = SummonState.ListView;
        // The flags are cleared last, since the branch above reads isMileageReward. Clearing
        // isMileageUpdate releases AnimateMileage, so the bar moves after the reveal has closed.
        audioPlayer.PlayBgmSound("(bgm)summon");
        (isMileageUpdate, isMileageReward) = (false, false);
    }

    public void LIstView(int equip, int hero, string endOfDay)
    {
        // Stored before the cells are refilled, as SummonSlot starts its countdown from it while
        // it is being filled.
        strEndOfDay = endOfDay;
        (equipList.TotalCount, heroList.TotalCount) = (equip, hero);
        equipList.RefillCells();
        heroList.RefillCells();
    }

    public void SummonEquipView(List<UsersInventory.Equip> data)
    {
        // One result has its own reveal, two or more share the other. The list must hold at least
        // one, since data[0] is read for a count below two.
        if (data.Count < 2)
            SummonEquipPlayOne.StartSummon(data[0]);
        else
            SummonEquipPlay.StartSummon(data);
        SummonStart();
    }

    public void SummonHeroView(List<UsersInventory.Hero> data)
    {
        if (data.Count < 2)
            SummonHeroPlayOne.StartSummon(data[0]);
        else
            SummonHeroPlay.StartSummon(data);
        SummonStart();
    }

    public void SummonProbable(ProbableDTO data)
    {
        // A second answer must not stack it twice.
        if (!popupProbable.Node.Shown)
            GManager.instance.OnOpenPopup(popupProbable.Node);
        // Just the count is passed for the rows; SummonProbableSlot reads its entry from the
        // presenter by index.
        popupProbable.SetScroll(data.probables.Count);
        popupProbable.SetGradeRate(data);
    }

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)summon");
        commonUI.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Jewel);
        commonUI.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back, localize.GetLocalizeName("summon"), BackButton);
        commonUI.RemoveSceneStack(Enums.Scene.Shop);
        presenter.GetSummonList();
    }

    void CloseList()
    {
        // The tween is found through Tweentype, so it is reversed before the kind is cleared
        // below.
        if (Tweentype != "")
            OpenList.PlayReverse();
        IconTweener.PlayForward();
        (summonState, Tweentype) = (SummonState.None, "");
    }

    void CloseReveals()
    {
        // Which reveal was played is not recorded, so all four are hidden.
        foreach (var reveal in (SummonReveal[])[SummonEquipPlayOne, SummonEquipPlay, SummonHeroPlayOne, SummonHeroPlay])
            reveal.Node.Hide();
    }
}
