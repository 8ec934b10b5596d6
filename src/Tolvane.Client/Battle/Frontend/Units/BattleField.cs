using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>A battle scene's lanes and unit factories, in the forms that its mode calls for.</summary>
public sealed class BattleField : IUnitCreate
{
    /// <summary>The heights of the six ground lanes and the three air lanes.</summary>
    public static readonly IReadOnlyList<int> lanes = [-360, -324, -288, -252, -216, -180, 180, 200, 220];

    /// <summary>How far each tower stands from the middle of the field.</summary>
    public const int TowerDistance = 3000;

    /// <summary>How far each pole of the lane race stands from the middle of the field.</summary>
    public const int PoleDistance = 2000;

    /// <summary>Also tells the world of the HUD, the tower's controls and the mine factories.</summary>
    /// <param name="blackBoard">The scene's world.</param>
    /// <param name="battle">The node that towers and poles hang from. It stands at the world's origin.</param>
    /// <param name="minimap">The node that the units' icons hang from; its middle is that of the field.</param>
    /// <param name="battleUI">The HUD, in the modes that have towers.</param>
    /// <param name="towerMove">The tower's controls, in the modes in which it can walk.</param>
    public BattleField(
        BlackBoard blackBoard, Node battle, Node? minimap = null, IBattleHud? battleUI = null, ITowerMove? towerMove = null)
    {
        (BlackBoard, this.battle, this.minimap, this.battleUI) = (blackBoard, battle, minimap, battleUI);
        (blackBoard.WeakGauge, blackBoard.TowerMove) = (battleUI, towerMove);
        blackBoard.PlayerInstallMine = new AdventureBattle.PlayerInstallMineFactory(this);
        blackBoard.EnemyInstallMine = new AdventureBattle.EnemyInstallMineFactory(this);
        EBossFactory = new AdventureBattle.EnemyBossFactory(this);
        PCmdrFactory = new AdventureBattle.PlayerCommanderFactory(this);

        var race = blackBoard.Mode == BattleMode.Rumble;
        halfMap = race ? PoleDistance : TowerDistance;
        pTowerFactory = race ? new RumbleBattle.PlayerTowerFactory(this) : new AdventureBattle.PlayerTowerFactory(this);
        eTowerFactory = race ? new RumbleBattle.EnemyTowerFactory(this) : new AdventureBattle.EnemyTowerFactory(this);
        EUnitFactory = blackBoard.Mode switch
        {
            BattleMode.Rumble => new RumbleBattle.EnemyHeroFactory(this),
            BattleMode.SevenDays => new SevenDaysBattle.EnemyHeroFactory(this),
            _ => new AdventureBattle.EnemyHeroFactory(this),
        };
        UnitFactory = PUnitFactory = blackBoard.Mode switch
        {
            BattleMode.Rumble => new RumbleBattle.PlayerHeroFactory(this),
            BattleMode.SevenDays => new SevenDaysBattle.PlayerHeroFactory(this),
            _ => new AdventureBattle.PlayerHeroFactory(this),
        };
    }

    /// <summary>A hero of the daily dungeon has entered in fury, which one of its missions counts.</summary>
    public event Action? FuryHeroDeployed;

    public BlackBoard BlackBoard { get; }
    public Node battle { get; }
    public Node? minimap { get; }
    public IBattleHud? battleUI { get; }

    /// <summary>The distance of each tower or pole from the middle of the field.</summary>
    public int halfMap { get; }

    /// <summary>The factory that <see cref="Create"/> uses, until somebody selects another.</summary>
    public IUnitFactory UnitFactory { get; set; }

    public IUnitFactory PUnitFactory { get; }
    public IUnitFactory EUnitFactory { get; }
    public IUnitFactory EBossFactory { get; }
    public IUnitFactory PCmdrFactory { get; }

    /// <summary>Makes the player's tower, or its pole in the lane race. This comes first, and the enemy's second.</summary>
    public IUnitFactory pTowerFactory { get; }

    public IUnitFactory eTowerFactory { get; }

    /// <summary>The towers or poles by side: where a side's heroes start, and where the other side's are heading.</summary>
    internal Dictionary<Enums.Tag, Boid> Homes { get; } = [];

    public Node Create(Unit unit) => UnitFactory.Create(unit);

    public IUnitFactory GetUnitFactory() => UnitFactory;

    public void SetUnitFactory(IUnitFactory factory) => UnitFactory = factory;

    public IUnitFactory GetPlayerHeroUnitFactory() => PUnitFactory;

    internal void OnFuryHeroDeployed() => FuryHeroDeployed?.Invoke();
}
