/*
 * Keeps a record for each registered kind of thing that can wait for the player. Once a second
 * RedotCheck hands the records to Evaluate, which works out the kinds it has a case for from the
 * user's state; other kinds keep what SetReddotData last gave them. Badges aren't notified:
 * UIRedDot reads the records on a timer of its own.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>Knows what waits for the player. It works out each second what the mirror can tell; screens set the rest.</summary>
public sealed class ContentsManager : Component
{
    const float CheckSeconds = 1;
    const int ShardsPerCommander = 10;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;

    readonly List<RedDotData> redDotDatas = [];

    public static ContentsManager instance { get; private set; } = null!;

    /// <summary>Registers a kind. The first registration of the run stays.</summary>
    public void AddReddotData(RedDotData data)
    {
        // A duplicate is dropped together with its depths, so the state gathered so far survives
        // and a lookup by kind has a single match.
        if (GetRedDotData(data.content) is null)
            redDotDatas.Add(data);
    }

    public RedDotData? GetRedDotData(RedDotContent content) => redDotDatas.Find(data => data.content == content);

    /// <summary>
    /// A kind that was never registered counts as inactive, since the pattern doesn't match null.
    /// </summary>
    public bool ActiveRedDot(RedDotContent content) => GetRedDotData(content) is { active: true };

    /// <summary>
    /// For a kind that Evaluate works out, a value set here lasts only until the next check.
    /// </summary>
    public void SetReddotData(RedDotContent content, bool active)
    {
        if (GetRedDotData(content) is { } data)
            data.active = active;
        else
            Log.Diagnostic($"Not Found Content : {content}");
    }

    public void RedotCheck()
    {
        foreach (var data in redDotDatas)
            Evaluate(data);
    }

    protected override void OnCreated()
    {
        instance ??= this;
        RedotCheck();
        Every(CheckSeconds, RedotCheck, Clock.Real);
    }

    /// <summary>
    /// A job without a finish time is not finished. That is tested first, so an empty text never
    /// reaches the time comparison.
    /// </summary>
    static bool IsFinished(ProductionSlot job) =>
        !string.IsNullOrEmpty(job.finishedAt) && TimeUtil.IsPastServerTime(job.finishedAt);

    void Evaluate(RedDotData data)
    {
        var user = userService.user;
        // Kinds without a case, such as friendGift, pass through unchanged.
        switch (data.content)
        {
            case RedDotContent.manufacture_evostone:
                data.active = IsFinished(user.status.alchemyEvostone);
                break;
            case RedDotContent.manufacture_badge:
                data.active = user.status.alchemyCauldrons.Exists(IsFinished);
                break;
            case RedDotContent.manufacture_equip:
                data.active = user.status.forgeAnvils.Exists(IsFinished);
                break;
            case RedDotContent.get_commander:
                data.active = userService.GetCommander().Exists(CanRecruit);
                break;
            case RedDotContent.get_tower:
                data.active = userService.GetInventoryTowers().Exists(CanRaise);
                break;
            case RedDotContent.quest:
                // The count moves only while something is ready: when 2 drops to 0, the record
                // turns inactive and its count stays 2. The count for mail follows the mailbox
                // down to 0.
                int ready = CountClaimableQuests();
                (data.active, data.count) = (ready > 0, ready > 0 ? ready : data.count);
                break;
            case RedDotContent.mail:
                (data.active, data.count) = (user.mailbox.Count > 0, user.mailbox.Count);
                break;
        }
    }

    /// <summary>
    /// Ten shards of a commander not yet owned are enough, nine are not.
    /// </summary>
    bool CanRecruit(UsersInventory.Commander commander) =>
        !commander.owned && userService.GetItemAmount(commander.shardUid) >= ShardsPerCommander;

    /// <summary>
    /// The members must equal in number the heroes that the criteria list for the tribe of the
    /// tower's seed. If the tribe has four, three members don't do.
    /// </summary>
    bool CanRaise(UsersInventory.Tower tower) =>
        !tower.owned
        && tower.members.Count
            == criteriaService.GetUnitsData(criteriaService.GetUnitData(tower.seedUid).tribe, Enums.UnitType.hero).Count;

    int CountClaimableQuests() =>
        userService.ReadyForCmpletionQuest(Enums.QuestType.achieve)
        + userService.ReadyForCmpletionQuest(Enums.QuestType.daily)
        + userService.ReadyForCmpletionQuest(Enums.QuestType.weekly);

    /// <summary>
    /// Without this the ??= in OnCreated would keep the instance of the previous run.
    /// </summary>
    [ResetsWithGame]
    static void Reset() => instance = null!;
}
