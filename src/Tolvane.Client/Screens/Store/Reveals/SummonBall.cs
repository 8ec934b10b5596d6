/*
 * Runs one capsule of a reveal: BallReset hides and closes it, BallEnable drops it in, and
 * OnClickBall opens it and reports to the owning SummonPlay. Land calls play.ActiveBall after a
 * short delay, which enables the next capsule, so the capsules form a chain. Whether done_Btn is
 * shown is the only record of open or closed.
 */
using System.Collections;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>One capsule, and the prize inside it.</summary>
public abstract class SummonBall(SummonPlay play) : Component
{
    const int Appear = 0, Waiting = 1, Opening = 2;
    const float LandingSeconds = 1.5f;

    public SkeletalGraphicUtil SG_Util = null!;
    public Button done_Btn = null!;
    public Node content = null!, rays = null!;
    public Image glow = null!, gradeIcon = null!;
    public Label nameText = null!;

    /// <summary>
    /// Must not exceed LandingSeconds, as Land waits for the difference: 0.2 seconds, then 1.3.
    /// </summary>
    public float DelayNextBall { get; init; } = 0.2f;

    public bool IsOpen => !done_Btn.Shown;

    protected SummonLooks Looks => play.Looks;

    public void BallEnable()
    {
        Node.Show();
        done_Btn.Interactable = false;

        // "Open all" may have come first, and then it must not close again.
        SG_Util.Play_Once(IsOpen ? Opening : Appear);
        Run(Land());
    }

    public void BallReset() => (Node.Shown, content.Shown, done_Btn.Shown) = (false, false, true);

    public void OnClickBall()
    {
        done_Btn.Hide();
        play.OpenBall();
        SG_Util.Play_Once(Opening);
        content.Show();
        foreach (var tween in content.GetAllInChildren<Tween>())
            tween.PlayBeginForward();
    }

    protected void SetResult(long seedUid, int grade, RigData capsule)
    {
        SG_Util.ReplaceRigData(capsule);
        (nameText.Text, gradeIcon.Sprite) = (Looks.GetLocalizeName(seedUid), Looks.GetGradeSprite(grade));
        (glow.Color, rays.Shown) = (Palette.Grade(grade), grade >= SummonReveal.HighGrade);
    }

    IEnumerator Land()
    {
        yield return Wait.Seconds(DelayNextBall);
        play.ActiveBall();
        yield return Wait.Seconds(LandingSeconds - DelayNextBall);
        // An opened capsule skips the waiting loop, which would replace its opening animation.
        done_Btn.Interactable = true;
        if (!IsOpen)
            SG_Util.Play_Loop(Waiting);
    }
}
