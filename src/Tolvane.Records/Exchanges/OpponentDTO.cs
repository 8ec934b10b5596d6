namespace Tolvane.Repository;

/// <summary>An opponent that is offered for a lane race, and the reward for beating it.</summary>
public sealed class OpponentDTO
{
    public int rumbleUid;
    public string username = "";
    public int rank;
    public int rumblePoint;
    public int combatPower;
    public long rewardWealth;
    public int rewardPrice;
}
