/*
 * Fills what a row of the statistics and the detail popup have in common: a hero's thumbnail and
 * three bars. SetStat looks the hero up in the player's team or among the opponents, then measures
 * its counters against the totals of the same side's table in the BlackBoard. Subclasses override
 * it and call it through base to add their own content.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>A hero of the statistics, with its shares of its side's damage dealt, damage taken and deployments.</summary>
public abstract class HeroStatView : Component
{
    public ItemSlot thumb = null!;
    public Bar red = null!, orange = null!, pupple = null!;

    [Inject] readonly BlackBoard blackBoard = null!;
    [Inject] readonly UserService userService = null!;

    public virtual void SetStat(long key, StatData data, Enums.Tag tag)
    {
        var isPlayer = tag == Enums.Tag.Player;
        // The key is a seed id, not a hero's uid. Without a match the unit is still shown, with
        // level, grade and enchantment 0.
        var hero = (isPlayer ? TeamHeroes() : RumbleBattleBlackBoard.Opponents).FirstOrDefault(member => member.seedUid == key);
        thumb.ShowUnit(key, level: hero?.level ?? 0, job: hero?.job);
        thumb.SetFrame(hero?.grade ?? 0);
        thumb.SetEnchantment(hero?.enhanceLevel ?? 0);

        var side = isPlayer ? blackBoard.BattleStatistics.pStatistics : blackBoard.BattleStatistics.eStatistics;
        ShowShare(red, stat => stat.totalAttackAmount);
        ShowShare(orange, stat => stat.totalDamagedAmount);
        ShowShare(pupple, stat => stat.inBattleCount);

        void ShowShare(Bar bar, Func<StatData, long> counter)
        {
            // A counter of 300 in a total of 1,200 fills a quarter of the bar, while the label
            // gives the 300 itself. A side that counted nothing gets empty bars instead of a
            // division by zero.
            var total = side.Values.Sum(counter);
            (bar.Value, bar.Label.Text) = (total == 0 ? 0 : (float)counter(data) / total, Numbers.Amount(counter(data)));
        }
    }

    /// <summary>
    /// The scene decides which team is meant. A missing team yields no heroes, and OfType drops the
    /// ids for which no hero is found.
    /// </summary>
    IEnumerable<UsersInventory.Hero> TeamHeroes()
    {
        var teams = userService.user.teams;
        var team = Stage.SceneName switch
        {
            nameof(Enums.Scene.RumbleBattle) => teams.Find(candidate => candidate.teamType == Enums.TeamType.rumble),
            nameof(Enums.Scene.SevenDaysBattle) => teams.Find(candidate => candidate.teamType == Enums.TeamType.daily_dungeon),
            _ => userService.GetCurrentTeam(),
        };
        return team?.heroes.Select(userService.GetHeroById).OfType<UsersInventory.Hero>() ?? [];
    }
}
