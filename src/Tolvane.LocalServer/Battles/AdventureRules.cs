using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>What a stage costs, and what winning it brings.</summary>
static class AdventureRules
{
    const int KeysPerLevel = 10;
    const int SecondsForThreeStars = 60, SecondsForTwoStars = 120;

    /// <summary>Takes the keys. A battle that was never ended is forgotten.</summary>
    public static AdvBattleStartRespDTO Start(Player player, long stageUid, Enums.TeamType team)
    {
        Refuse.If(!PlayerCampaign.IsAdventureTeam(team), Status.BadRequest, "That is no adventure team.");
        Refuse.If(!player.Campaign.IsOpen(stageUid), Status.NotOpen, "The stage is not open.");
        player.Inventory.RequireRoom();
        var stage = Stage(player, stageUid);
        player.Wallet.Charge(stage.enteranceWealth, stage.enteranceCost);
        Begin(player, stageUid, team);
        return new AdvBattleStartRespDTO { wallet = player.Wallet.Changes };
    }

    /// <summary>Opens the stage, once it has been paid for, in place of any other.</summary>
    internal static void Begin(Player player, long stageUid, Enums.TeamType team)
    {
        var battle = player.State<AdventureBattle>();
        battle.stage = stageUid;
        battle.heroes = [.. player.User.teams.First(known => known.teamType == team).heroes];
        (battle.started, battle.steady, battle.result) = (player.Instant, player.World.Steady, null);
    }

    /// <summary>
    /// Pays for the stage that was started last. The same report again gets the same answer, and nothing more. A report that the
    /// clock refuses leaves the stage open for a later one.
    /// </summary>
    public static AdvBattleEndRespDTO End(Player player, int seconds)
    {
        var battle = player.State<AdventureBattle>();
        Refuse.If(battle.stage == 0, Status.Conflict, "No stage was started.");
        if (battle.result is not null)
        {
            Refuse.If(seconds != battle.seconds, Status.Conflict, "The battle has already ended.");
            return battle.result;
        }

        BattleClock.RequireLength(BattleClock.Since(player, battle.steady), seconds);
        if (battle.stage != Ids.Prologue)
            BattleClock.RequireWin(seconds, BattleClock.FastestSiege);
        var result = battle.stage == Ids.Prologue ? EndPrologue(player) : Win(player, battle, seconds);
        (battle.seconds, battle.result) = (seconds, Wire.Copy<AdvBattleEndRespDTO>(result));
        return result;
    }

    /// <summary>The stage that was started last and has not been reported won, if any.</summary>
    public static OpenBattle? Running(Player player) => player.State<AdventureBattle>() is { stage: > 0, result: null } battle
        ? new OpenBattle(battle.stage, BattleClock.Since(player, battle.steady))
        : null;

    static BattlesScenarioData Stage(Player player, long uid) => player.Tables.Rows.battles_scenario.First(row => row.uid == uid);

    // The prologue is reported even when it was lost, and the client takes nothing from its answer.
    static AdvBattleEndRespDTO EndPrologue(Player player)
    {
        player.Campaign.RecordClear(Ids.Prologue, stars: 0);
        return new AdvBattleEndRespDTO { userAfterBattle = Standing(player, keys: 0) };
    }

    static AdvBattleEndRespDTO Win(Player player, AdventureBattle battle, int seconds)
    {
        int stars = seconds <= SecondsForThreeStars ? 3 : seconds <= SecondsForTwoStars ? 2 : 1;
        int starsBefore = player.User.battles.scenario.cleared.Find(entry => entry.scenarioUid == battle.stage)?.stars ?? 0;
        bool isFirst = player.Campaign.RecordClear(battle.stage, stars);
        player.Quests.Count(Enums.QuestTarget.scenario);

        var boxes = new BattleBoxes(player);
        var rewards = Stage(player, battle.stage).rewards.ToLookup(reward => reward.boxType);

        // The story's gifts come first, since the end of a long row of boxes is out of sight.
        var earned = (isFirst ? rewards[Enums.RewardBox.Tutorial] : [])
            .Concat(rewards[Enums.RewardBox.Default])
            .Concat(rewards[Enums.RewardBox.Special].Where(_ => player.Random.Chance(Campaign.SpecialRewardChance)))
            .Concat(rewards[Enums.RewardBox.Timelimit].Take(stars).Skip(starsBefore));
        foreach (var reward in earned)
            boxes.Give(reward);

        // The level-up popup only announces its keys: they reach the client's counter through a box.
        int levelBefore = player.User.status.level;
        player.Levels.AddExp(Campaign.AccountExp(battle.stage));
        int keys = (player.User.status.level - levelBefore) * KeysPerLevel;
        boxes.Give(CODE.KEY, keys);

        return new AdvBattleEndRespDTO
        {
            boxRewards = boxes.Boxes,
            heroesAfterBattle = Train(player, battle),
            stars = stars,
            userAfterBattle = Standing(player, keys),
            quests = player.Quests.Changes,
        };
    }

    static List<HeroesAfterBattleDTO> Train(Player player, AdventureBattle battle)
    {
        var heroes = battle.heroes.Join(player.User.inventory.heroes, uid => uid, hero => hero.uid, (_, hero) => hero).ToList();
        foreach (var hero in heroes)
            player.Levels.AddExp(hero, Campaign.HeroExp(battle.stage));
        return heroes.ConvertAll(hero => new HeroesAfterBattleDTO { uid = hero.uid, exp = hero.exp, level = hero.level });
    }

    static UserAfterBattleDTO Standing(Player player, int keys) =>
        new() { exp = (int)player.User.status.exp, level = player.User.status.level, keys = keys };

    /// <summary>The stage that was started last and when, and once it has ended, its report and answer.</summary>
    sealed class AdventureBattle
    {
        public long stage;
        public List<long> heroes = [];
        public DateTimeOffset started;
        public SteadyMark steady = new();
        public int seconds;
        public AdvBattleEndRespDTO? result;
    }
}
