/*
 * Turns taps on the walking buttons into commands for the tower, and switches the panel between
 * its resting and walking forms. A walk begins in StandUp and ends in Land, each of which changes
 * the controls first and then queues its commands. SetTower must come before any tap or enemy
 * check, because both use the tower.
 */
using Tolvane.GameAI;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The buttons that walk the player's tower. They only queue its commands, and show what it is doing.</summary>
public sealed class TowerMove : Component, ITowerMove
{
    public const float sWidth = 140, eWidth = 200;

    const float ExtendSeconds = 0.2f;
    /// <summary>
    /// ShowWalk tells rest from walking by this value, so it must differ from both directions of
    /// TowerWalkCommand.
    /// </summary>
    const int AtRest = 0;

    public Button left = null!, right = null!, landing = null!;
    public Node ctrlTower = null!, unMovable = null!, cannonBtn = null!;

    [Inject] readonly BlackBoard blackBoard = null!;

    Boid tower = null!;
    /// <summary>
    /// Set by SetLandingUIOn and cleared by SetLandingUIOff; SetMove changes it without touching
    /// the controls. The campaign's cannon refuses to aim while it is true.
    /// </summary>
    bool move;

    CommandController Commands => tower.CmdController;

    public void SetTower(int key) => tower = BlackBoard.Boids[key];

    public void SetOn(bool v) => ctrlTower.Shown = v;

    public void SetEnable(bool v) => left.Interactable = right.Interactable = v;

    public bool IsMoving() => move;

    public void SetMove(bool v) => move = v;

    /// <summary>Whether any enemy, in front of the tower or behind it, is within its reach.</summary>
    public bool ExistsEnemyAround()
    {
        var reach = tower.unitService.GetAtkDistance();
        foreach (var boid in BlackBoard.Boids.All)
        {
            // The limit is inclusive: with a reach of 300 and the tower at -3000, an enemy at
            // -2700 counts and one at -2699 does not.
            if (!boid.IsPlayer && Fix.Abs(boid.X - tower.X) <= reach) return true;
        }
        return false;
    }

    public void SetLandingUIOn(int direction)
    {
        ShowWalk(direction == TowerWalkCommand.Forward ? direction : TowerWalkCommand.Back);
        // Reads move before the next line sets it: the first call widens the panel from 140 to
        // 200, while a turn during a walk goes from 200 to 200 and leaves it as it is.
        SetExtend(move ? eWidth : sWidth, eWidth);
        move = true;
    }

    public void SetLandingUIOff()
    {
        ShowWalk(AtRest);
        SetExtend(eWidth, sWidth);
        move = false;
    }

    public void SetUnMovableMsg() => unMovable.Replay();

    public void SetExtend(float from, float to) =>
        Node.PlayOnce(new TweenValue(from, to, ExtendSeconds, width => ctrlTower.Width = width));

    protected override void OnCreated()
    {
        left.OnClick(WalkBack);
        right.OnClick(WalkForward);
        landing.OnClick(Land);
    }

    static void Twinkle(Button button, string arrow, bool twinkles) =>
        (button.FindDeep(arrow)!.Shown, button.FindDeep($"{arrow}_twinkle")!.Shown) = (!twinkles, twinkles);

    /// <summary>
    /// Leaves the left button's interactability alone, so a tower walking forward can still be told
    /// to turn back.
    /// </summary>
    void ShowWalk(int direction)
    {
        cannonBtn.Shown = right.Interactable = direction == AtRest;
        landing.Shown = direction != AtRest;
        Twinkle(left, "ArrowL", direction == TowerWalkCommand.Back);
        Twinkle(right, "ArrowR", direction == TowerWalkCommand.Forward);
    }

    /// <summary>
    /// At rest this starts a walk, and during one it turns the tower. While another command, such
    /// as standing up, is on top of the stack, the tap does nothing.
    /// </summary>
    void WalkBack()
    {
        if (!move)
        {
            StandUp(TowerWalkCommand.Back);
        }
        else if (Commands.AICmdStack.Peek() is { CommandType: CommandType.TowerMove })
        {
            SetLandingUIOn(TowerWalkCommand.Back);
            // Drop removes by type, so it must run before the new move is queued or it could take
            // that out too.
            Drop(CommandType.TowerMove);
            tower.Queue(new TowerMoveCommand(tower, TowerWalkCommand.Back));
            tower.Queue(new TowerMoveUpdateCommand(tower, TowerWalkCommand.Back));
        }
    }

    /// <summary>
    /// Has no test of move, because ShowWalk disables this button during a walk.
    /// </summary>
    void WalkForward()
    {
        var (isThreatened, isTargeted) = (ExistsEnemyAround(), blackBoard.TargetMe(tower.Key));
        Log.Diagnostic($"== enemy around : {isThreatened}, target tower : {isTargeted}");
        if (isThreatened || isTargeted)
            SetUnMovableMsg();
        else
            StandUp(TowerWalkCommand.Forward);
    }

    void StandUp(int direction)
    {
        SetLandingUIOn(direction);
        tower.Queue(new TowerStandUpCommand(tower, Ticks.PerSecond, direction));
        tower.Queue(new TowerStandUpUpdateCommand(tower));
    }

    void Land()
    {
        SetLandingUIOff();

        // A stand-up that was left behind would set the tower walking with its controls at rest.
        Drop(CommandType.TowerStandUp);
        Drop(CommandType.TowerMove);
        tower.Queue(new TowerSitDownCommand(tower, Ticks.PerSecond));
        tower.Queue(new TowerSitDownUpdateCommand(tower));
    }

    /// <summary>
    /// Clears the type from all three of the controller's collections, so that no copy stays behind
    /// in one of them.
    /// </summary>
    void Drop(CommandType type)
    {
        Commands.DispatchCmdList.Remove(type);
        Commands.AICmdStack.Remove(type);
        Commands.UpdateCmdList.Remove(type);
    }
}
