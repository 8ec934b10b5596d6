using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>What a reward box asks of the victory popup that it stands in.</summary>
public interface IVictoryPopup
{
    /// <summary>While it is on, the next drag or tap on the list of boxes closes the toast.</summary>
    bool dragTrigger { set; }
}

/// <summary>A box of a victory's rewards. It opens by itself, and only then gives the player the first thing in it.</summary>
public sealed class RewardSlot : Component
{
    /// <summary>It is built at the size that it is shown at.</summary>
    public const string Template = "Prefab/Battle/RewardSlot";

    public const float SecondsApart = 0.3f;

    public Button box = null!;
    public Node rewardGo = null!, eventImg = null!;
    public Rig rigGraphic = null!;
    public Slot slot = null!;
    public Label eventText = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly GManager gManager = null!;

    GradeboxRewardDTO rewardDTO = null!;
    Action? give;

    RewardDTO Reward => rewardDTO.reward;

    /// <param name="rewards">The box.</param>
    /// <param name="i">Its place in the row, which opens from the left.</param>
    public void SetUp(GradeboxRewardDTO rewards, int i)
    {
        (rewardDTO, give) = (rewards, Apply);
        var animation = rewards.grade is >= 2 and <= 5 ? $"box_{rewards.grade}" : "box_1";
        After(i * SecondsApart, () => rigGraphic.Play(animation, completed: Open));
        rigGraphic.Playback.Event += Rig_Event;
        box.OnClick(Describe);
    }

    /// <summary>The server has paid already, so leaving early must lose nothing.</summary>
    protected override void OnDestroyed() => GiveOnce();

    void Rig_Event(Playback playback, RigEvent e)
    {
        Log.Diagnostic($"== event data : {e.Name}");
        if (e.Name != "sound") return;

        Log.Diagnostic($"== event sound : {e.Text}");
        audioPlayer.PlayUiSound("OpenBox");
    }

    void Open()
    {
        rewardGo.Show();
        (eventImg.Shown, eventText.Text) = (rewardDTO.boxType != Enums.RewardBox.Default, $"{rewardDTO.boxType}");
        ShowReward();
        GiveOnce();
    }

    void GiveOnce()
    {
        var pending = give;
        give = null;
        pending?.Invoke();
    }

    void Apply()
    {
        if (Reward.heroes is [var hero, ..]) userService.AddHero(hero);
        else if (Reward.commanders is [var commander, ..]) userService.UpdateCommander(commander);
        else if (Reward.towers is [var tower, ..]) userService.AddTower(tower);
        else if (Reward.items is [var item, ..]) userService.AddItem(item);
        else if (Reward.equips is [var equip, ..]) userService.AddEquip(equip);
        else if (Reward.wealths is [var wealth, ..]) userService.UpdateWealth(wealth);
    }

    void ShowReward()
    {
        if (Reward.heroes is [var hero, ..]) slot.Show(BattleArt.Portrait(hero.seedUid), hero.grade, "1");
        else if (Reward.commanders is [var commander, ..]) slot.Show(BattleArt.Portrait(commander.seedUid), amount: "1");
        else if (Reward.towers is [var tower, ..]) slot.Show(BattleArt.Portrait(tower.seedUid), amount: "1");
        else if (Reward.items is [var item, ..]) ShowItem(item);
        else if (Reward.equips is [var equip, ..]) slot.Show(Icon(equip.seedUid), equip.grade, "1");
        else if (Reward.wealths is [var wealth, ..])
            slot.Show(Icon(wealth.seedUid), amount: Numbers.AmountOrBlank(wealth.amount));

        if (slot.Grade == 0) slot.SetFrame(rewardDTO.grade);
    }

    /// <summary>A shard shows what it is a shard of, or nothing if the tables do not know it.</summary>
    void ShowItem(UsersInventory.Item item)
    {
        var tables = criteriaService.Criteria;
        var picture = item.itemCategory switch
        {
            Enums.ItemSubType.chips =>
                tables.items_chips.Find(row => row.uid == item.seedUid) is { } chip ? Icon(chip.equipUid) : null,
            Enums.ItemSubType.commanderChips =>
                tables.items_commander_chips.Find(row => row.uid == item.seedUid) is { } chip
                    ? BattleArt.Portrait(chip.commanderUid)
                    : null,
            _ => Icon(item.seedUid),
        };
        slot.Show(picture, amount: Numbers.AmountOrBlank(item.amount));
        slot.Chip.Shown = item.itemCategory is Enums.ItemSubType.chips or Enums.ItemSubType.commanderChips;
    }

    void Describe()
    {
        if (Reward.heroes is [var hero, ..]) gManager.SetData(hero);
        else if (Reward.commanders is [var commander, ..]) Toast(commander.seedUid);
        else if (Reward.towers is [var tower, ..]) Toast(tower.seedUid);
        else if (Reward.items is [var item, ..]) gManager.RenderUI(item, false);
        else if (Reward.equips is [var equip, ..]) gManager.SetData(equip);
        else if (Reward.wealths is [var wealth, ..]) Toast(wealth.seedUid, Stage.SceneName != nameof(Enums.Scene.RumbleBattle));
        else CloseToast();
    }

    void Toast(long seedUid, bool isTrans = true)
    {
        gManager.ShowToastPopup(userService.GetItemName(seedUid), Node, isTrans);
        WatchDrag();
    }

    void CloseToast()
    {
        gManager.DisableToastPopup();
        WatchDrag();
    }

    void WatchDrag() => Node.GetInParents<IVictoryPopup>()?.dragTrigger = true;

    static Sprite? Icon(long id) => Sprites.Find(AssetService.ITEM_ICON_PATH + id);
}
