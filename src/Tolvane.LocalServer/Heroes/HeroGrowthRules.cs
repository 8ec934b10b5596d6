/*
 * Turns tickets, spare heroes, currency and stones into a hero's growth by changing the player's
 * records in place. Checks on the hero itself come first, but Reinforce can still refuse a
 * material halfway through its list. That works only because a refusal undoes the request's
 * earlier steps. Evolve demands full level and reinforcement before it resets both, while
 * RaiseSkill is bounded by the hero's grade.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The four ways in which a hero grows. The client deducts most prices itself, so they must match.</summary>
static class HeroGrowthRules
{
    /// <summary>
    /// The counts must come in the order of ExpTicket.All, because Zip pairs them by position.
    /// </summary>
    public static void LevelUp(Player player, UsersInventory.Hero hero, int low, int mid, int high)
    {
        Refuse.If(hero.level >= HeroLimits.Level, Status.Conflict, "The hero is at the top level.");
        Refuse.If(low == 0 && mid == 0 && high == 0, Status.BadRequest, "No ticket is used.");
        foreach (var (ticket, count) in ExpTicket.All.Zip([low, mid, high]))
        {
            player.Inventory.Consume(ticket.SeedUid, count);
            // Widening to long before multiplying keeps a large count from overflowing int.
            player.Levels.AddExp(hero, (long)ticket.Exp * count);
        }
    }

    public static void Reinforce(Player player, UsersInventory.Hero hero, List<long> materialUids)
    {
        Refuse.If(hero.enhanceLevel >= HeroLimits.Reinforcement, Status.Conflict, "The hero is fully reinforced.");
        Refuse.If(materialUids.Count is 0 or > HeroLimits.Materials, Status.BadRequest, "Too few or too many materials.");
        Refuse.If(materialUids.Contains(hero.uid), Status.BadRequest, "A hero cannot be its own material.");

        var rows = player.Tables.Rows;
        foreach (var material in PlayerInventory.Each(materialUids, player.Inventory.Hero))
        {
            bool wearsSomething = material.equips.Concat(material.badges).Any(uid => uid != 0);
            Refuse.If(wearsSomething, Status.Conflict, "A material wears something.");
            player.Inventory.Remove(material);
            var cost = rows.units_heroes_reinforce_price.First(row => row.grade == material.grade);
            player.Wallet.Charge(cost.wealth, cost.price);
            // A material yields experience for its level and again for its reinforcement, both
            // read at its own grade.
            hero.enhanceExp += Cell(rows.units_heroes_reinforce_exp_value, material.level, material.grade)
                + Cell(rows.units_heroes_reinforced_exp_value, material.enhanceLevel, material.grade);
        }

        var ladder = rows.units_heroes_reinforce_exp;
        // Experience beyond the last step's threshold is lost.
        hero.enhanceExp = Math.Min(hero.enhanceExp, Cell(ladder, HeroLimits.Reinforcement, hero.grade));
        // The level is the number of thresholds reached: with steps at 100, 300 and 600, 350
        // experience gives level 2. This needs one row per level.
        hero.enhanceLevel = ladder.Count(step => step.ForGrade(hero.grade) <= hero.enhanceExp);
        player.Quests.Count(Enums.QuestTarget.reinforce_hero);
    }

    public static void RaiseSkill(Player player, UsersInventory.Hero hero, int skill)
    {
        // The ref local makes the increment below write to the hero itself; a skill other than 1
        // means the second.
        ref int level = ref skill == 1 ? ref hero.activeSkill1Level : ref hero.activeSkill2Level;
        int from = level;
        var prices = player.Tables.Rows.units_heroes_skill_level_up_price;
        int cap = prices.Where(row => row.gradeLimit == hero.grade).Max(row => row.level);
        Refuse.If(from >= cap, Status.Conflict, "The skill is at the top level of the hero's grade.");

        // The price row is that of the level being left: going from 4 to 5 pays row 4.
        var cost = prices.First(row => row.level == from);
        player.Wallet.Charge(cost.wealth1, cost.price1);
        player.Wallet.Charge(cost.wealth2, cost.price2);
        level++;
        player.Quests.Count(Enums.QuestTarget.skill_hero);
    }

    /// <summary>Raises the grade, and the hero starts again at level 1, unreinforced. Returns the stones that it took.</summary>
    public static SoldDTO Evolve(Player player, UsersInventory.Hero hero)
    {
        Refuse.If(hero.grade >= HeroLimits.EvolvedGrade, Status.Conflict, "The hero can evolve no further.");
        bool isReady = hero.level >= HeroLimits.Level && hero.enhanceLevel >= HeroLimits.Reinforcement;
        Refuse.Unless(isReady, Status.NotOpen, "The hero has not finished growing.");

        hero.grade++;
        (hero.level, hero.exp, hero.enhanceLevel, hero.enhanceExp) = (1, 0, 0, 0);
        // The grade has already risen, so a hero leaving grade 3 needs the row whose targetGrade
        // is 4.
        var cost = player.Tables.Rows.units_heroes_evolution_cost
            .First(row => row.jobs == hero.job && row.targetGrade == hero.grade);
        player.Wallet.Charge(cost.wealth, cost.price);
        player.Quests.Count(Enums.QuestTarget.hero_evolution);
        return player.Inventory.Consume(cost.materialItem, cost.materialAmount);
    }

    /// <summary>
    /// A missing row counts as 0, so a level that is absent from a value table adds no experience.
    /// </summary>
    static int Cell(IEnumerable<TargetLevelRow> table, int level, int grade) =>
        table.FirstOrDefault(row => row.targetLevel == level)?.ForGrade(grade) ?? 0;
}
