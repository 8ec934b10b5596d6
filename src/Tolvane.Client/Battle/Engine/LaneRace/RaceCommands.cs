using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The run to the opposing pole. Passing it scores once, and the hero races on at triple speed.</summary>
public sealed class RmbMoveCommand(Boid boid, Boid limit) : MoveCommand(boid, limit)
{
    const int ScorerSpeedFactor = 3;

    public bool touchdown { get; private set; }

    public override void Translate(FixVector position)
    {
        Boid.Position.StepBy(position);
        Moved = true;
        if (touchdown || Boid.Lead(limit) >= 0) return;

        Boid.Queue(new RmbLifeAddCommand(Boid));
        touchdown = true;
        xTimes = ScorerSpeedFactor;
    }
}

/// <summary>Scores a life for a hero's side, and ends the race when a side has reached the limit.</summary>
public sealed class RmbLifeAddCommand(Boid boid) : AICommand(boid, exeCountDn: 0, remainDuration: 1)
{
    public override CommandType CommandType => CommandType.LifeAdd;

    public override int Priority => Priorities.Final;

    public override void Dispatch() => Boid.CmdController.AICmdStack.Push(this);

    public override void Execute()
    {
        base.Execute();
        var lives = Boid.IsPlayer ? ++RumbleBattleBlackBoard.playerLifeCnt : ++RumbleBattleBlackBoard.enemyLifeCnt;
        Boid.CmdController.UpdateCmdList.Add(new RmbLifeAddUpdateCommand(Boid, lives));
        CheckGameOver(BlackBoard.CriteriaService.GetRumbleBattleLifeCount());
    }

    void CheckGameOver(int limit)
    {
        var (player, enemy) = (RumbleBattleBlackBoard.playerLifeCnt, RumbleBattleBlackBoard.enemyLifeCnt);
        Log.Diagnostic($"== {player} : {enemy}");
        if (player < limit && enemy < limit) return;

        BlackBoard.gameOver = enemy < limit ? Enums.GameOver.Victory
            : player < limit ? Enums.GameOver.Defeat
            : Enums.GameOver.Draw;
        BlackBoard.GameState = BlackBoard.EndState;
    }
}

/// <summary>
/// Celebrates a goal. The scorer then leaves the screen, but stays in the battle: its HP still counts in a draw.
/// </summary>
public sealed class RmbLifeAddUpdateCommand(Boid boid, int lives) : UpdateCommand(boid)
{
    const string GoalAnimation = "Goal";

    public override void Execute()
    {
        base.Execute();
        Boid.View?.Leave(View.Unit.BaseTrack, Ani.Win);

        var view = RumbleBattleBlackBoard.ViewOf(Boid);
        if (lives <= BlackBoard.CriteriaService.GetRumbleBattleLifeCount())
        {
            if (Boid.IsPlayer) view.SetOnPlayerFlag(lives);
            else view.SetOnEnemyFlag(lives);
        }

        var pole = Boid.IsPlayer ? view.GetEnemyPole() : view.GetPlayerPole();
        pole.Get<View.Pole>()?.Play(GoalAnimation, then: Ani.Idle);
        RumbleBattleBlackBoard.CardOf(Boid)?.SetGoal();
    }

    public override void Dispose() => Boid.View?.HideBarAndShadow();
}

/// <summary>A death in the lane race, which marks the hero's card.</summary>
public sealed class RmbDestroyCommand(Boid boid) : DestroyCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        Boid.CmdController.UpdateCmdList.Add(new DestroyUpdateCommand(Boid));
        Boid.CmdController.UpdateCmdList.Add(new RmbDestroyUpdateCommand(Boid));
    }
}

public sealed class RmbDestroyUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        RumbleBattleBlackBoard.CardOf(Boid)?.SetDead();
    }
}

/// <summary>Shows a change of HP on the hero's card too.</summary>
public sealed class RmbHpUpdateCommand(Boid boid, int exeCountDn, DamagePresenter.DamageTextType damageType)
    : HpUpdateCommand(boid, exeCountDn, damageType)
{
    public override void Execute()
    {
        base.Execute();
        if (Boid.View is not null) RumbleBattleBlackBoard.CardOf(Boid)?.SetHp(Boid.unitService.GetHpRatio());
    }
}
