using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>The kinds of player that the campaign is measured against.</summary>
public enum Contender
{
    /// <summary>
    /// Has won each earlier stage once and fields the heroes that the story gives, but never upgrades anything.
    /// </summary>
    Given,

    /// <summary>As <see cref="Given"/>, but has spent on the team at the pace that the rewards are meant to allow.</summary>
    Diligent,

    /// <summary>The sample account.</summary>
    Mid,

    /// <summary>The sample account, whose team can grow little further.</summary>
    Rich,
}

/// <summary>Brings a contender's account to the gate of a stage.</summary>
static class Contenders
{
    const int StagesPerHeroGrade = 45, StagesPerReinforcement = 9, StagesPerGearSlot = 8, StagesPerLeaderLevel = 8;
    const int TopGrade = 6, TopGearGrade = 5;

    /// <summary>The experience from tickets and replays, as a share of that from first wins.</summary>
    const float ExtraTraining = 0.5f;

    extension(Contender contender)
    {
        public SampleAccount Account => contender switch
        {
            Contender.Mid => SampleAccount.Mid,
            Contender.Rich => SampleAccount.Rich,
            _ => SampleAccount.New,
        };

        public void Prepare(Player player, long stage)
        {
            if (contender.Account == SampleAccount.New)
                March(player, stage);
            if (contender == Contender.Diligent)
                Invest(player, Campaign.Step(stage));
            foreach (long earlier in Campaign.Stages.Where(earlier => earlier < stage))
                player.Campaign.RecordClear(earlier, stars: 1);
        }

        /// <summary>
        /// Brings the account to the first stage past the dungeon's gate that is as strong as the dungeon, and fields the
        /// strongest team that the day's bans leave, as the team screen's automatic choice does.
        /// </summary>
        public void PrepareForDungeon(Player player, long dungeon)
        {
            var rows = player.Tables.Rows;
            float strength = rows.battles_dungeon_daily_units_stat.First(row => row.stageUid == dungeon).defence;
            contender.Prepare(player, Campaign.Stages.First(stage => stage > SevenDaysRules.Gate
                && rows.battles_scenario_units_stat.First(row => row.stageUid == stage).defence >= strength));
            TeamRules.FieldStrongest(player, player.User.teams.First(team => team.teamType == Enums.TeamType.daily_dungeon));
        }
    }

    static void March(Player player, long goal)
    {
        var (team, heroes) = (player.User.teams[0].heroes, player.User.inventory.heroes);
        foreach (var stage in player.Tables.Rows.battles_scenario.Where(stage => stage.uid < goal))
        {
            foreach (long uid in stage.uid == Ids.Prologue ? [] : team)
                player.Levels.AddExp(player.Inventory.Hero(uid), Campaign.HeroExp(stage.uid));
            foreach (var gift in stage.rewards.Where(reward => player.Tables.IsUnit(reward.uid)))
                player.Rewards.AddHero(gift.uid);
            player.Campaign.RecordClear(stage.uid, stars: 1);
            team.AddRange([.. heroes.Where(hero => player.Campaign.IsOpen(hero.job)).Select(hero => hero.uid).Except(team)]);
        }
    }

    static void Invest(Player player, int step)
    {
        int era = step / StagesPerHeroGrade;
        foreach (var hero in player.User.teams[0].heroes.Select(player.Inventory.Hero))
        {
            hero.grade = Math.Clamp(1 + era, hero.grade, TopGrade);
            hero.enhanceLevel = step % StagesPerHeroGrade / StagesPerReinforcement;
            player.Levels.AddExp(hero, (long)(hero.exp * ExtraTraining));
            int pieces = Math.Min(hero.equips.Count, step / StagesPerGearSlot);
            foreach (var slot in Enum.GetValues<Enums.EquipmentType>().Take(pieces))
                Wear(player, hero, slot, Math.Clamp(era, 1, TopGearGrade));
        }

        new SampleBuilder(player).Leaders(commanders: 1, towers: 1, level: 1 + step / StagesPerLeaderLevel);
    }

    static void Wear(Player player, UsersInventory.Hero hero, Enums.EquipmentType slot, int grade) =>
        hero.equips[(int)slot] = player.Rewards.AddEquip(Ids.Equip(slot, grade), Enums.Tier.B).uid;
}
