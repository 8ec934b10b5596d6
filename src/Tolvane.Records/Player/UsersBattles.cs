using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>How far the player has come in each battle mode.</summary>
public sealed class UsersBattles
{
    public Arena arena = new();
    public DailyDungeon daily_dungeon = new();
    public Scenario scenario = new();

    /// <summary>The arena's favoured heroes and the player's supporters.</summary>
    public sealed class Arena
    {
        public List<PowerUpHero> powerUpHeroes = [];
        public List<long> supporters = [];

        /// <summary>A kind of hero that the arena strengthens.</summary>
        public sealed class PowerUpHero
        {
            public Enums.Job job;
            public long optionindex;
            public string optiontype = "";
            public Enums.Tribe tribe;
        }
    }

    /// <summary>The dungeon of the day.</summary>
    public sealed class DailyDungeon
    {
        public List<long> banlist = [];
        public string end_of_day = "";
        public string end_of_week = "";
        public long maxDifficulty;
        public long today;
    }

    /// <summary>The campaign. Within a difficulty <c>cleared</c> ascends: its last entry decides what is open.</summary>
    public sealed class Scenario
    {
        public StarData stars = new();
        public LatestCleared latestCleared = new();
        public List<ScenarioCleared> cleared = [];

        /// <summary>The stars won in each area.</summary>
        public sealed class StarData
        {
            public LevelStarData chapter_1 = new();
            public LevelStarData chapter_2 = new();
            public LevelStarData chapter_3 = new();
            public LevelStarData chapter_4 = new();
            public LevelStarData chapter_5 = new();
            public LevelStarData chapter_6 = new();
        }

        /// <summary>The stars won in one area, by difficulty.</summary>
        public sealed class LevelStarData
        {
            public int normal;
            public int hell;
            public int hard;
        }

        /// <summary>The furthest stage cleared, by difficulty.</summary>
        public sealed class LatestCleared
        {
            public long normal;
            public long hard;
            public long hell;
        }
    }
}

/// <summary>One cleared stage and its best stars.</summary>
public sealed class ScenarioCleared
{
    public int chapter;
    public Enums.BattlesDifficulty difficulty;
    public int stage;
    public long scenarioUid;
    public int stars;
}
