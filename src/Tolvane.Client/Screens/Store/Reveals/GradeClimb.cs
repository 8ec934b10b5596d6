using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>The build-up of a reveal: star by star, the light and the chime climb to the grade of what is coming.</summary>
public sealed class GradeClimb : Flow
{
    const int TopGrade = 6;
    const float StarSize = 64, PopFrom = 2.6f, PopSeconds = 0.25f;

    readonly SummonReveal reveal;

    [Inject] readonly AudioPlayer audioPlayer = null!;

    int reached;

    public GradeClimb(SummonReveal reveal, float seconds, float delay = 0) : base(Axes.X, Space.XS)
    {
        this.reveal = reveal;
        this.Holding(Enumerable.Range(0, TopGrade).Select(_ => Decor.Icon("star", StarSize).Hidden()))
            .With(new TweenValue(0, 1, seconds, Climb) { Ease = Ease.Linear, Delay = delay });
    }

    // The steps keep one pace whatever the grade, so that the player can't tell which will be the last.
    void Climb(float progress)
    {
        int grade = Math.Min((int)MathF.Ceiling(progress * (TopGrade - 1)), reveal.Grade);
        if (grade == reached)
            return;
        reached = grade;
        foreach (var (index, star) in Children.Index())
            star.Shown = index < grade;
        if (grade == 0)
            return;
        reveal.SetLight(grade);
        Children[grade - 1].Scaled(PopFrom).ScaleTo(1, PopSeconds, Ease.OutBack);
        audioPlayer.PlayUiSound($"(ui)Summon_step_{grade}");
    }
}
