namespace Tolvane.GameAI;

/// <summary>What a battle scene is told when its battle has ended.</summary>
public interface IBattleView
{
    void OpenPopupVictory();

    void OpenPopupDefeat();

    /// <summary>Also called when the time has run out, with <see cref="BlackBoard.gameOver"/> still at running.</summary>
    void OpenPopupDraw();
}

/// <summary>The HUD's weak (fury) gauge, which every use of a second skill charges.</summary>
public interface IAddWeak
{
    void AddWeakProgress(float point);
}

/// <summary>What the battle asks of the HUD in the modes that have towers.</summary>
public interface IBattleHud : IAddWeak
{
    /// <summary>The weak gauge. A hero that is deployed while it is at 1 or more enters in fury.</summary>
    float Weak { get; }

    /// <summary>Called every second while the player's tower is attacked off screen.</summary>
    void SetWarningVisible();

    void SetWarningInvisible();
}

/// <summary>What the walking tower asks of its controls.</summary>
public interface ITowerMove
{
    /// <summary>Names the player's tower, once it is registered.</summary>
    void SetTower(int key);

    bool ExistsEnemyAround();

    /// <summary>The walk has ended, or was refused at the end of the stand-up.</summary>
    void SetLandingUIOff();
}
