using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>What the lane race asks of its scene.</summary>
public interface ILaneRaceView : IBattleView
{
    Node GetPlayerPole();

    Node GetEnemyPole();

    /// <summary>Lights the player's flag of this number, counted from 1. It is never above the life limit.</summary>
    void SetOnPlayerFlag(int count);

    /// <inheritdoc cref="SetOnPlayerFlag"/>
    void SetOnEnemyFlag(int count);

    /// <summary>The hero cards of one side, in the order of its line-up.</summary>
    IEnumerable<ILaneRaceCard> GetCards(Enums.Tag side);
}

/// <summary>The card that follows one hero of the lane race.</summary>
public interface ILaneRaceCard
{
    UsersInventory.Hero? GetHero();

    void SetHp(float fraction);

    void SetGoal();

    void SetDead();
}
