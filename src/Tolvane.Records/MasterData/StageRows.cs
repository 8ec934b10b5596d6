using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>One reward of a stage or dungeon.</summary>
public sealed class RewardsData
{
    public long uid;
    public long amount;
    public Enums.RewardBox boxType;
}

/// <summary>An adventure stage. The order of the table is the order of the stages.</summary>
public sealed class BattlesScenarioData
{
    public long uid;
    public string mapName = "";
    public int enteranceCost;
    public long enteranceWealth;
    public bool isCommanderAvailable;
    public List<RewardsData> rewards = [];
}

/// <summary>The enemy tower of a stage or dungeon, and its heroes in spawn order.</summary>
public abstract class EnemyLineUp
{
    public long uid;
    public long enemyTowerUid;
    public List<long> enemyHeroUid = [];
}

/// <summary>The factors by which one enemy's stats are scaled in one stage or dungeon.</summary>
public abstract class EnemyMultipliers
{
    public long uid;
    public long stageUid;
    public long enemyUid;
    public float attack;
    public float defence;
    public float hp;
    public float criticalRate;
    public float blockRate;
    public float hitRate;
    public float avoidRate;
    public float movespeed;
}

/// <summary>The enemies of a stage.</summary>
public sealed class BattlesScenarioUnitsData : EnemyLineUp;

/// <summary>The strength of one enemy in a stage.</summary>
public sealed class BattlesScenarioUnitsStatData : EnemyMultipliers;

/// <summary>A stage's boss, the factors that scale its stats and the second at which it enters.</summary>
public sealed class BattlesScenarioBossData
{
    public long uid;
    public long stageUid;
    public long unitUid;
    public float attack;
    public float defence;
    public float hp;
    public float criticalRate;
    public float blockRate;
    public float hit;
    public float avoid;
    public float movespeed;
    public int spawnTime;
}

/// <summary>A stage's cut-scenes: at the start, when a tower falls and after the battle. An empty name is none.</summary>
public sealed class BattlesScenarioTutorialData
{
    public long uid;
    public long mustgoUid;
    public string scenarioName = "";
    public string secondScenarioName = "";
    public string epilogueName = "";
}

/// <summary>The hero who joins at the first clear of a stage.</summary>
public sealed class BattlesScenarioTutorialRewardsData
{
    public long uid;
    public long stageUid;
    public long registerHero;
}

/// <summary>The scripted tutorial of the stage whose id is <c>area</c>.</summary>
public sealed class BattlesScenarioTutorialScriptFlowsData
{
    public long area;
    public string startPrefabName = "";
    public List<TutorialPrefab> prefabs = [];
}

/// <summary>One step of a scripted tutorial.</summary>
public sealed class TutorialPrefab
{
    public float delayTime;
    public bool isLastPlay;
    public string name = "";
}
