namespace Tolvane.Model;

/// <summary>What a unit gains per level above the first.</summary>
public sealed class UnitsLevelUpStatsData
{
    public long uid;
    public int attack;
    public int defence;
    public int hp;
}

/// <summary>What a unit gains per grade above the first, and in percent of its base per reinforcement level.</summary>
public sealed class UnitsIncreaseStatsData
{
    public long uid;
    public float evolutionAttackIncrease;
    public float evolutionDefenceIncrease;
    public float evolutionHpIncrease;
    public float evolutionCriticalRateIncrease;
    public float evolutionBlockRateIncrease;
    public float evolutionHitRateIncrease;
    public float evolutionAvoidRateIncrease;
    public float enhanceAttackIncreaseRate;
    public float enhanceDefenceIncreaseRate;
    public float enhanceHpIncreaseRate;
}

/// <summary>The cost of raising a commander to a level; the three lists are parallel.</summary>
public sealed class UnitCommandersLevelupCostData
{
    public int level;
    public List<long> commanderUid = [];
    public List<long> materialItem = [];
    public List<long> materialAmount = [];

    /// <summary>The shards that the step to this level takes for that commander: none when the row leaves it out.</summary>
    public long AmountFor(long commander)
    {
        int at = commanderUid.IndexOf(commander);
        return at >= 0 && at < materialAmount.Count ? materialAmount[at] : 0;
    }
}

/// <summary>The two costs of a commander's skill level.</summary>
public sealed class UnitCommandersSkilllevelUpPriceData
{
    public int level;
    public long wealth1;
    public long price1;
    public long wealth2;
    public long price2;
}

/// <summary>The cost of raising a tower to a level.</summary>
public sealed class UnitTowersLevelupCostData
{
    public int targetLevel;
    public long wealth;
    public long price;
}

/// <summary>The two costs of a tower's skill level.</summary>
public sealed class UnitTowersSkilllevelUpPriceData
{
    public int level;
    public int wealth1;
    public long price1;
    public int wealth2;
    public long price2;
}
