/*
 * Shows the ability board and turns clicks into requests. On the first frame Initialize creates
 * the cells, labels the lines already complete and draws the board. A click on a cell opens the
 * info dialog, whose confirm button unlocks a locked ability if the points suffice; the presenter
 * then calls back DataUpdate, UnlockSlot and LineCheck. A reset is offered with its price and
 * comes back as Shuffle and ClearLine. Cells are matched to abilities by position and labels to
 * lines by key, so both orders must be kept.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Ability;

/// <summary>The board of five by five abilities, with a label at the end of each complete line.</summary>
public sealed partial class AbilityScene : SceneWithHelp, IAbilityView
{
    /// <summary>By the key of their line.</summary>
    public readonly List<AbilityLine> lines = [];

    /// <summary>
    /// Created with the scene because the layout attaches it to the sparkle rig while building, and
    /// PlayUnlock plays it from there.
    /// </summary>
    public readonly SkeletalGraphicUtil unlockFigure = new();
    public Node SlotParent = null!;
    public Label UsePoint = null!, Point = null!, ResetPoint = null!;
    public Button ResetBtn = null!, MyAbilityBtn = null!;

    /// <summary>
    /// In the order of the board's abilities, which DataUpdate and UnlockSlot depend on.
    /// </summary>
    readonly List<AbilitySlot> abilitySlots = [];

    [Inject] readonly CommonUI CommonUi = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly AbilityInfo abilityInfo = null!;
    [Inject] readonly PopupMyAbility popupMyAbility = null!;

    [Inject] public AbilityPresenter Presenter { get; private set; } = null!;

    /// <summary>
    /// Meant to run once, since another call would add a second set of cells to the grid.
    /// </summary>
    public void Initialize()
    {
        for (int cell = 0; cell < BoardGeometry.Cells; cell++)
            abilitySlots.Add(SlotParent.Add(AbilityPresenter.GetSlotPrefab().Named($"Cell{cell}")).Get<AbilitySlot>()!);
        ResetPoint.Text = Presenter.GetResetCost().ToThousandsSeparator();
        // All labels are hidden first, then those of complete lines are shown. The result of
        // SetData is ignored here, so lines completed earlier get no comet when the scene opens.
        ClearLine();
        foreach (int line in userService.UserAbilityLineData.Keys)
            lines[line].SetData(line);
        ResetBtn.OnClick(OfferReset);
        MyAbilityBtn.OnClick(popupMyAbility.SetData);
        Presenter.ComputeGainAbilitie();
        DataUpdate();
    }

    public void DataUpdate()
    {
        var board = Presenter.Board;
        // Points used are the total less those still free: 30 in total with 12 free shows 18.
        UsePoint.Text = (board.points - board.availablePoints).ToThousandsSeparator();
        Point.Text = board.availablePoints.ToThousandsSeparator();
        foreach (var (slot, ability) in abilitySlots.Zip(board.abilities))
            slot.SetData(ability);
    }

    public void OnClickSlot(Abilitie data)
    {
        Log.Diagnostic($"{data.uid}");
        string description = localizeService.DescriptionOf(data);
        // A locked cell adds the question and its cost in points, and gets a cancel button and an
        // action; an unlocked one is just described, with no action on confirm.
        if (!data.isUnlocked)
        {
            description += $"\n {localizeService.GetLocalizeDesc("confirm:buy_ability")} "
                + $"\n {localizeService.GetLocalizeDesc("confirm:point_count", data.point)}";
        }
        abilityInfo.SetMessage(localizeService.TitleOf(data), description, !data.isUnlocked, (int)data.contentType);
        abilityInfo.SetIcon(data.iconsName);
        abilityInfo.SetCallback(data.isUnlocked ? null : () => TryUnlock(data), null);
    }

    public void UnlockSlot(int index) => PlayUnlock(abilitySlots[index].Node);

    /// <summary>
    /// Also makes the lines count as new again, because SetData reports a line as new when its
    /// label was hidden.
    /// </summary>
    public void ClearLine() => lines.ForEach(line => line.Node.Hide());

    public void LineCheck()
    {
        int arrow = 0;
        foreach (int line in userService.UserAbilityLineData.Keys)
        {
            if (lines[line].SetData(line))
                PlayArrowLine(line, arrow++);
        }
    }

    protected override void OnFirstFrame()
    {
        CommonUi.DisplayWealth(Enums.WealthUI.Jewel);
        string title = localizeService.GetLocalizeName("ability_laboratory");
        CommonUi.DisplayButton(Enums.ButtonUI.Back | Enums.ButtonUI.Help, title, eventHelp: OnOpenHelp);
        CommonUi.RemoveSceneStack(Enums.Scene.Shop);
        audioPlayer.PlayBgmSound("(bgm)lobby");
        // Comes last, after the frame around the board is set up; the cells and labels are filled
        // from here.
        Initialize();
    }

    static void Refuse(string reason) => GManager.instance.ShowPopupMessage(reason, duration: 1);

    void TryUnlock(Abilitie ability)
    {
        // The points are checked on confirming, not on opening the dialog. The request takes a
        // position on the board, so the cell is found again by its uid.
        if (Presenter.EnoughUserSkillPoint(ability.point))
            Presenter.Request_Ability_Unlock(Presenter.GetAbilities().FindIndex(cell => cell.uid == ability.uid));
        else
            Refuse(localizeService.GetLocalizeDesc("cancle:lack_points"));
    }

    void OfferReset()
    {
        // Read once, so the price shown is the one checked on confirming. The cast drops any
        // fraction.
        long price = (long)Presenter.GetResetCost();
        string question = localizeService.GetLocalizeDesc("confirm:ability_reset");
        confirmCost.SetMessage(LocalizeService.alert_title, question, localizeService.GetLocalizeName("reset"))
            .SetCost(CODE.JEWEL, price, () =>
            {
                if (CommonUi.EnoughWelath((long)CODE.JEWEL, price))
                    Presenter.Request_Ability_Reset();
                else
                    Refuse(LocalizeService.lackmoney);
            });
    }
}
