/*
 * Fills one reusable row of the quest list. The list calls ScrollCellIndex with a position, and
 * the row takes that quest from the presenter and draws its texts, progress, rewards and buttons.
 * The press handlers are attached once, in OnCreated, and read data when pressed, so they act on
 * the quest that the row shows at that moment.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Quest;

/// <summary>One quest's row.</summary>
public sealed class QuestSlot(QuestScene scene) : Component, IListCell
{
    // The sign of each kind of deed, and where it is done.
    static readonly Dictionary<QuestTarget, (string Icon, Enums.Scene? Place)> Deeds = new()
    {
        [QuestTarget.scenario] = ("swords", Enums.Scene.Worldmap),
        [QuestTarget.skill_tower] = ("cannon", Enums.Scene.Tower),
        [QuestTarget.skill_hero] = ("book", Enums.Scene.Hero),
        [QuestTarget.skill_commander] = ("crown", Enums.Scene.Commander),
        [QuestTarget.reinforce_hero] = ("shield", Enums.Scene.Hero),
        [QuestTarget.purchase_key] = ("bag", Enums.Scene.Shop),
        [QuestTarget.manufacture_evostone] = ("flask", Enums.Scene.Alchemy),
        [QuestTarget.manufacture_equip] = ("anvil", Enums.Scene.Forge),
        [QuestTarget.manufacture_badge] = ("flask", Enums.Scene.Alchemy),
        [QuestTarget.hero_evolution] = ("star", Enums.Scene.Hero),
        [QuestTarget.equip_combine] = ("hammer", Enums.Scene.Forge),
        [QuestTarget.daily_dungeon] = ("skull", Enums.Scene.SevenDaysBattleMatch),
        [QuestTarget.black_market] = ("dice", Enums.Scene.BlackMarket),
        [QuestTarget.rumble_battle] = ("trophy", Enums.Scene.RumbleBattleMatch),
    };

    public Label Title = null!, Desc = null!;
    public Image emblem = null!;
    public Bar progress = null!;
    public Button ShortcutBtn = null!, RewardBtn = null!;
    public Node goClear = null!, readyGlow = null!;
    public SkeletalGraphicUtil effectGraphic = null!;

    /// <summary>The reward cells, and the press target around each.</summary>
    public Slot[] itemImage = [];

    public Button[] Clicks = [];

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localize = null!;

    public QuestData data { get; private set; } = new();

    (string Icon, Enums.Scene? Place) Deed => Deeds.GetValueOrDefault(data.caseTarget, ("chest", null));

    /// <summary>
    /// A row may have shown another quest before, so whatever depends on the quest has to be set
    /// again here. The data is assigned first because Deed, ShowRewards and AmountOf read it.
    /// </summary>
    public void ScrollCellIndex(int idx)
    {
        var presenter = scene.GetPresenter();
        (Node.Name, data) = ($"Cell {idx}", presenter.GetQuestData(idx));
        (Title.Text, Desc.Text) = (localize.GetLocalizeName(data.uid), localize.GetLocalizeDesc(data.uid));
        emblem.Sprite = Sprites.Find($"Sprite/Icon/Ui/{Deed.Icon}");

        // The goal is the last entry of caseDetail, which therefore must not be empty. A count of
        // 3 towards 5 gives a bar value of 0.6 and the text "3/5"; the cast to float keeps the
        // fraction.
        var (count, goal) = (presenter.GetDetail(data), data.caseDetail[^1]);
        (progress.Value, progress.Label.Text) = ((float)count / goal, $"{count.ToThousandsSeparator()}/{goal}");
        ShowRewards();

        // Stamp, shortcut and claim button exclude one another. With a goal of 5, an unclaimed
        // quest shows the shortcut at 3 and the claim button at 5, while a claimed one shows the
        // stamp at any count. The shortcut can't be pressed for a deed without a place, which lets
        // its handler read Place unchecked.
        bool isClaimed = goClear.Shown = data.questState == QuestState.Clear;
        (ShortcutBtn.Shown, ShortcutBtn.Interactable) = (!isClaimed && count < goal, Deed.Place is not null);
        RewardBtn.Shown = readyGlow.Shown = !isClaimed && count >= goal;

        // Asking uses up the answer: the presenter forgets its new quests on the first true. So it
        // is asked once for each fill, and the result is kept in Shown.
        effectGraphic.Node.Shown = presenter.IsNewQuestClearState(data.uid);
        if (effectGraphic.Node.Shown)
            effectGraphic.Play_Once(0, effectGraphic.Node.Hide);
    }

    protected override void OnCreated()
    {
        RewardBtn.OnClick(() => scene.Request_QuestClear(data.uid));
        ShortcutBtn.OnClick(() => scene.GoTo(Deed.Place!.Value));
        // Each handler keeps its own index, so a press on cell 1 names reward 1 of the current
        // quest.
        foreach (var (index, cell) in Clicks.Index())
            cell.Pressed += () =>
                GManager.instance.ShowToastPopup(assetService.GetItemName(data.rewards[index]), cell, isTrans: true);
    }

    /// <summary>
    /// The bounds check comes before any reward is read. With two rewards, the third cell's press
    /// target is hidden and its slot isn't touched.
    /// </summary>
    void ShowRewards()
    {
        foreach (var (index, slot) in itemImage.Index())
        {
            Clicks[index].Shown = index < data.rewards.Count;
            if (Clicks[index].Shown)
                slot.Show(assetService.GetItemIcon(data.rewards[index]), amount: AmountOf(index).ToThousandsSeparator());
        }
    }

    /// <summary>
    /// Achievements pay a fixed amount, the other boards an amount for each level of the player: 50
    /// at level 12 shows 600. The cast comes before the multiplication, so the product is worked
    /// out as a long.
    /// </summary>
    long AmountOf(int reward) => data.questType == QuestType.achieve
        ? data.rewardsAmount[reward]
        : (long)data.rewardsAmountPerLevel[reward] * scene.GetUserLv();
}
