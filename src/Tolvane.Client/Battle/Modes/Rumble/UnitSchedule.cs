/*
 * Sends one unit for each side onto the field at every fourth battle second, until the line-ups
 * are used up. OnFirstFrame watches the clock, and OnSecond creates the pair and starts the wait
 * on the next two cards. Both sides share nextIdx, so it may move on only after both units are
 * made. The scene must have dealt the heroes to the cards before the first pair.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>Sends the two line-ups out in pairs, by the battle's clock.</summary>
public sealed class UnitSchedule : Component
{
    /// <summary>The battle seconds between two pairs.</summary>
    public const int Interval = 4;

    const int Max = RumbleTerms.TeamSize;

    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly RumbleBattleScene scene = null!;
    [Inject] readonly BattleField field = null!;

    int nextIdx;

    UsersInventory.Hero MyNext => scene.myRumbleBtns[nextIdx].GetHero()!;

    UsersInventory.Hero OppoNext => scene.oppoBtns[nextIdx].GetHero()!;

    /// <summary>
    /// Takes its hero from the card at nextIdx, whatever the id, so it is valid only while a pair
    /// is still waiting.
    /// </summary>
    public Unit GetMyHero(long id) => userService.CreateBattleUnit(id, MyNext, Enums.ContentType.pvp);

    /// <summary>The opponent races with the stats that were recorded, and without an ability board.</summary>
    public Unit GetOppoHero(long id)
    {
        // The stats are written into a clone, which leaves the unit in the criteria tables as it
        // was.
        var (unit, hero) = (criteriaService.GetUnitData(id).Clone(), OppoNext);
        (unit.attack, unit.defence, unit.hp) = (hero.attack.Sum(), hero.defence.Sum(), hero.hp.Sum());
        (unit.blockRate, unit.avoidRate, unit.hitRate) = (hero.blockRate.Sum(), hero.avoidRate.Sum(), hero.hitRate.Sum());
        (unit.movespeed, unit.criticalRate) = (hero.movespeed.Sum(), hero.criticalRate.Sum());
        unit.increaseDamageRate = hero.increaseDamageRate.Sum();
        unit.decreaseMeleeDamageRate = hero.decreaseMeleeDamageRate.Sum();
        unit.decreaseRangeDamageRate = hero.decreaseRangeDamageRate.Sum();
        unit.resistanceMagicalCCRate = hero.resistanceMagicalCCRate.Sum();
        unit.resistancePhysicalCCRate = hero.resistancePhysicalCCRate.Sum();
        return unit;
    }

    protected override void OnFirstFrame() => Watch(() => BlackBoard.tickCount.Value / Ticks.PerSecond, OnSecond);

    void OnSecond(int second)
    {
        // Seconds 4 and 8 pass and 5 to 7 do not; 0 counts as a multiple too.
        if (second % Interval != 0 || nextIdx >= Max)
            return;

        field.PUnitFactory.Create(GetMyHero(MyNext.seedUid));
        field.EUnitFactory.Create(GetOppoHero(OppoNext.seedUid));
        // After the last pair nextIdx equals Max, where there is no card, so the method returns
        // before the cooltimes.
        if (++nextIdx == Max)
        {
            RumbleBattleBlackBoard.IsAllOut = true;
            return;
        }
        scene.myRumbleBtns[nextIdx].StartCooltime(Interval);
        scene.oppoBtns[nextIdx].StartCooltime(Interval);
    }
}
