namespace Tolvane.GameAI;

/// <summary>What one kind of unit did in a battle.</summary>
public sealed class StatData
{
    public int inBattleCount;
    public int totalAttackAmount;

    /// <summary>Damage taken, counted in full even beyond the HP that was left.</summary>
    public int totalDamagedAmount;

    public int totalUsedSoul;
    public int activeSkill2Count;
    public int totalAttackTowerAmount;
    public int totalAttackCmmdrAmount;
    public int totalAttackSkill2Amount;
    public int ccBuffDebuffCount;
    public int optResistanceCount;
    public int totalHealAmount;
    public int criticalCount;
    public int totalCriticalAmount;

    /// <summary>The unit's own hits that were blocked.</summary>
    public int blockCount;

    public int totalBlockAmount;
}
