using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The world of a lane race, and the match that the screens before it leave here.</summary>
public sealed class RumbleBattleBlackBoard(CriteriaService criteria, UserService user, LocalizeService localize)
    : BlackBoard(criteria, user, localize)
{
    public static OpponentDTO? OppoDTO { get; set; }
    public static List<UsersInventory.Hero> Opponents { get; set; } = [];
    public static List<UsersInventory.Hero> MyRumbles { get; set; } = [];
    public static League league { get; set; }
    public static int myRank { get; set; }
    public static int myRumblePoint { get; set; }
    public static int playCount { get; set; }
    public static int rumblePointDown { get; set; }

    /// <summary>How many of the player's heroes have passed the other side's pole.</summary>
    public static int playerLifeCnt { get; set; }

    public static int enemyLifeCnt { get; set; }

    /// <summary>Set by the schedule when both line-ups have been sent out in full.</summary>
    public static bool IsAllOut { get; set; }

    public override BattleMode Mode => BattleMode.Rumble;

    internal ILaneRaceView RaceView { get; private set; } = null!;

    /// <param name="view">The scene, which must be an <see cref="ILaneRaceView"/>.</param>
    public override void SetUp(IBattleView view)
    {
        base.SetUp(view);
        RaceView = (ILaneRaceView)view;
        IsAllOut = false;
        (playerLifeCnt, enemyLifeCnt) = (0, 0);
    }

    /// <summary>Once everyone is out, a side that loses its last unit loses the race.</summary>
    public override void OnDestroy(Boid boid)
    {
        base.OnDestroy(boid);
        if (!IsAllOut) return;

        var players = 0;
        foreach (var other in Boids.All)
        {
            if (other.IsPlayer) players++;
        }
        if (players == Boids.Count) Decide(Enums.GameOver.Victory);
        else if (players == 0) Decide(Enums.GameOver.Defeat);
    }

    public override MoveCommand CreateMoveCommand(Boid boid, Boid limit) => new RmbMoveCommand(boid, limit);

    public override DestroyCommand CreateDestroyCommand(Boid boid) => new RmbDestroyCommand(boid);

    public override WeakUpdateCommand CreateWeakUpdateCommand(Boid boid, int exeCountDn) =>
        new DummyWeakUpdateCommand(boid, exeCountDn);

    public override HpUpdateCommand CreateHpUpdateCommand(Boid boid, int exeCountDn, DamagePresenter.DamageTextType textType) =>
        new RmbHpUpdateCommand(boid, exeCountDn, textType);

    /// <summary>The first card of the unit's side that shows its kind of hero.</summary>
    internal static ILaneRaceCard? CardOf(Boid boid)
    {
        foreach (var card in ViewOf(boid).GetCards(boid.Tag))
        {
            if (card.GetHero()?.seedUid == boid.unitService.GetUnitID()) return card;
        }
        return null;
    }

    internal static ILaneRaceView ViewOf(Boid boid) => ((RumbleBattleBlackBoard)boid.BlackBoard).RaceView;

    protected override OnGoingState CreateOnGoingState(Commander commander) =>
        new OnGoingRumbleState(this, commander, CriteriaService.GetRumbleBattleTime());

    protected override Minimap CreateMinimap() => new DummyMinimap();

    [ResetsWithGame]
    static void Reset()
    {
        (OppoDTO, Opponents, MyRumbles, league) = (null, [], [], default);
        (myRank, myRumblePoint, playCount, rumblePointDown) = (0, 0, 0, 0);
        (playerLifeCnt, enemyLifeCnt, IsAllOut) = (0, 0, false);
    }
}
