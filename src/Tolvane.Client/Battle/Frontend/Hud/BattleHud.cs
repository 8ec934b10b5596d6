using Tolvane.Scene.AdventureBattle;

namespace Tolvane.Scene;

public enum BattleHudKind { Adventure, Tutorial, SevenDays }

/// <summary>The stage of a battle that has towers: its camera, the places that the camera visits, and the whole HUD.</summary>
/// <remarks>Its views need the scene to bind a blackboard, IMinicam, IUnitCreate and the battle's repository.</remarks>
public sealed class BattleHud
{
    const float TowerDistance = 3000;

    BattleHud(BattleHudKind kind)
    {
        Kind = kind;
        towerSkill = kind == BattleHudKind.SevenDays ? new SevenDaysBattle.TowerSkill() : new TowerSkill();
        battleCtrlBtn = kind == BattleHudKind.SevenDays ? new SevenDaysBattle.BattleCtrlBtn() : new BattleCtrlBtn();
        towerMove = kind == BattleHudKind.SevenDays ? null : new TowerMove();
        cmdrBtn = kind == BattleHudKind.Tutorial ? new TutorialBattle.CommanderBtn() : new CommanderBtn();
        Root = new Node
        {
            camera.With(cameraWalk),
            environment,
            battle.Holding(
                battleUI.pFakeTower = new Node("pFakeTower").At(-TowerDistance, 0).With(new TowerMarker()),
                new Node("eFakeTower").At(TowerDistance, 0)),
            (battleUI.fakeFocus = new Node("FakeFocus")),
            TowerLayouts.Arc(towerSkill),
            BattleHudLayout.Build(this),
        };
    }

    public BattleHudKind Kind { get; }

    /// <summary>All of it, to be put into the scene at the world's origin.</summary>
    public Node Root { get; }

    public TrackingCamera camera { get; } = BattleCamera.Create();

    /// <summary>For the map.</summary>
    public Node environment { get; } = new("Environment");

    /// <summary>For the towers. It holds "pFakeTower" and "eFakeTower".</summary>
    public Node battle { get; } = new("Battle");

    /// <summary>For the units' icons.</summary>
    public Node minimap { get; } = new("Icons");

    /// <summary>For the hero cards.</summary>
    public Flow teamBtnGrid { get; } = Flow.Row(Space.XS);

    public Node costFull { get; } = BattleArt.Notice("battle_cost_full:description", "friends");

    public BattleUI battleUI { get; } = new();
    public BattleCtrlBtn battleCtrlBtn { get; }
    public CameraWalk cameraWalk { get; } = new();
    public Telescope telescope { get; } = new();
    public CannonControl towerSkill { get; }

    /// <summary>The daily dungeon's tower never walks.</summary>
    public TowerMove? towerMove { get; }

    /// <summary>Left out of the daily dungeon's tree.</summary>
    public CommanderBtn cmdrBtn { get; }

    public static BattleHud Build(BattleHudKind kind) => new(kind);

    /// <summary>Lets the scene's container give out the HUD's views.</summary>
    public static void Bind(Container container)
    {
        container.Bind<BattleUI>().FromScene();
        container.Bind<BattleCtrlBtn>().FromScene();
        container.Bind<CameraWalk>().FromScene();
        container.Bind<Telescope>().FromScene();
        container.Bind<CannonControl>().FromScene();
        container.Bind<TowerSkill>().FromScene();
        container.Bind<TowerMove>().FromScene();
        container.Bind<CommanderBtn>().FromScene();
    }
}
