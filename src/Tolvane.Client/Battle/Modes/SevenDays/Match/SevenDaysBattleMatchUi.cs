/*
 * Fills the choice of daily dungeons from the server's list and the criteria tables. SetUp
 * connects the tabs, the rewards and the enter buttons, then switches on today's tab; from there
 * each change of tab goes through OnTab to TurnOn or TurnOff, which both draw the day with
 * ShowDay. Choose copies the chosen dungeon into the static SevenDaysBattleBlackBoard and loads
 * the next scene.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleMatch;

/// <summary>A tab for each day of the week. Today's shows the server's list, and the others a locked preview.</summary>
public sealed class SevenDaysBattleMatchUi : Component
{
    /// <summary>The deepest level, whose rewards stand for the whole day.</summary>
    public const int Levels = 4;

    const float ToastOffset = -40;

    public Label weekDay = null!, remainTime = null!;
    public Node countdown = null!;

    /// <summary>The week, the levels and the day; in their place, a note when the server could not be asked.</summary>
    public Node gate = null!, unanswered = null!;
    public BannedJobs bans = null!;
    public List<Slot> rewards = [];
    public List<Button> btnRewards = [];
    public IReadOnlyList<Toggle> toggleList = [];
    public List<DungeonSlot> dungeonList = [];

    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly AssetService assetService = null!;

    /// <summary>
    /// The rewards of the day on show, replaced by ShowDay and read again when a reward is tapped.
    /// </summary>
    List<RewardsData> rewardsDatas = [];

    /// <summary>
    /// Meant to run once for each built screen, since the handlers are added to those already
    /// there.
    /// </summary>
    public void SetUp(SvnBattleMatchRespDTO dto)
    {
        remainTime.Text = localizeService.GetLocalizeTime(TimeUtil.ComputeTimeRemain(dto.endOfDay));
        foreach (var (index, tab) in toggleList.Index())
        {
            tab.Interactable = true;
            tab.Changed += isOn => OnTab(dto, index + 1, isOn);
        }
        foreach (var (index, button) in btnRewards.Index())
            button.OnClick(() => NameReward(index));
        // A level without a dungeon in the list gets no handler, and TurnOn leaves it locked.
        foreach (var (index, (slot, dungeon)) in dungeonList.Zip(dto.dungeons).Index())
            slot.btnOn.OnClick(() => Choose(dungeon, index, dto.weekday));

        // Comes after the handlers, because this change calls OnTab and so draws the first page.
        // Days start at 1, so weekday 3 is toggleList[2].
        toggleList[dto.weekday - 1].IsOn = true;
    }

    public void TurnOn(SvnBattleMatchRespDTO dto)
    {
        ShowDay(dto.weekday, dto.banned, isToday: true);
        Log.Diagnostic($"== week day : {dto.weekday}");
        rewardsDatas.ForEach(reward => Log.Diagnostic($"== uid : {reward.uid}"));
        // With three dungeons in the list, the fourth card stays locked.
        foreach (var slot in dungeonList.Take(dto.dungeons.Count))
            slot.SetOpen(true);
    }

    /// <summary>
    /// The server's list covers only today, so the bans of another day come from the tables.
    /// </summary>
    public void TurnOff(int dayOfWeek)
    {
        ShowDay(dayOfWeek, criteriaService.GetBattlesDungeonDailyBanlistData(dayOfWeek).limit, isToday: false);
        dungeonList.ForEach(slot => slot.SetOpen(false));
    }

    void OnTab(SvnBattleMatchRespDTO dto, int day, bool isOn)
    {
        // Runs for a tab that goes off as well, since the toast may name a reward of the day being
        // left.
        GManager.instance.DisableToastPopup();
        if (isOn && day == dto.weekday)
            TurnOn(dto);
        else if (isOn)
            TurnOff(day);
    }

    void ShowDay(int number, List<Enums.Job> banned, bool isToday)
    {
        var day = (Enums.DayOfWeek)number;
        (weekDay.Text, countdown.Shown) = ($"{day}", isToday);
        bans.Show(banned);

        rewardsDatas = criteriaService.GetBattlesDungeonDailyData(Levels, day).rewards;
        // With two rewards for three places, the third button is hidden and its slot is left
        // alone.
        foreach (var (index, slot) in rewards.Index())
        {
            (btnRewards[index].Shown, slot.Grey) = (index < rewardsDatas.Count, !isToday);
            if (index < rewardsDatas.Count)
                slot.Show(assetService.GetItemIcon(rewardsDatas[index].uid));
        }

        var deepest = criteriaService.GetBattlesDungeonDailyData(Levels, day).uid;
        // Picks the costliest of the deepest level's different enemies, cheapest first: soul costs
        // 2, 5, 3, 7 and 4 leave 3, 4, 5 and 7 for levels 1 to 4.
        var guards = criteriaService.GetBattlesDungeonDailyUnitsData(deepest).enemyHeroUid.Distinct()
            .OrderBy(id => criteriaService.GetUnitData(id).soulcost).TakeLast(Levels);
        foreach (var (slot, id) in dungeonList.Zip(guards))
            slot.ShowGuard(assetService.GetSkeletonDataMonster(id));
    }

    void NameReward(int index) => GManager.instance.ShowToastPopup(
        localizeService.GetItemWard(rewardsDatas[index].uid), rewards[index], isTrans: true, ToastOffset);

    void Choose(Dungeon dungeon, int index, int weekday)
    {
        // Keeps a second press from loading the scene again.
        dungeonList[index].btnOn.Interactable = false;
        SevenDaysBattleBlackBoard.uid = dungeon.uid;
        SevenDaysBattleBlackBoard.step = index + 1;
        SevenDaysBattleBlackBoard.dayOfWeek = weekday;
        SevenDaysBattleBlackBoard.mapName = dungeon.mapName;
        // Each row becomes a new Mission, so the progress counted in battle is not written into
        // the tables. This must be done before the scene loads, like the fields above.
        SevenDaysBattleBlackBoard.missions = criteriaService.GetBattlesDungeonDailyMissionsData(dungeon.uid).ConvertAll(row =>
            new SevenDaysBattleBlackBoard.Mission { missonType = row.missionType, job = row.unitClass, totalCnt = row.count });
        GManager.instance.LoadSceneAsync(Enums.Scene.SevenDaysBattleReady);
    }
}
