/*
 * Builds a popup that charts which jobs each job has the advantage over, beside an idling figure.
 * The constructor lays out the frame and its slides. The chart is filled only in OnCreated,
 * because the injected criteria data is not there yet while the constructor runs. Leave plays both
 * slides backwards, and the end of the frame's slide hides the popup.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The chart of which job preys on which, presented by the old knight.</summary>
public sealed class AdvantageDiagram : Popup
{
    const int Columns = 3;
    const float SlideSeconds = 0.25f, Sunk = -720, TeacherWidth = 200;
    const string Teacher = "Rig/Hero/31010303";

    readonly Grid chart = new(Columns, Space.S);
    readonly Tween tpPopup = Slide(), tpNPC = Slide();

    [Inject] readonly CriteriaService criteriaService = null!;

    public AdvantageDiagram() : base("job_diagram:name", Sizes.PopupL)
    {
        // It starts hidden, so the slides, which play when shown, wait until the popup is opened.
        Shown = false;
        var teacher = new FigureStand(TeacherWidth);
        teacher.Show(Rig.Load(Teacher, nameof(Enums.RigAni.idle)));
        Body.Holding(
            Flow.Row(Space.M, teacher.With(tpNPC), new Inset { chart }.Grow()),
            Labels.Body("job_diagram:description").Wrapping().Centred());
        Frame.With(tpPopup);
        // Hiding waits for the frame's reverse slide, since hiding at once in Leave would cut it
        // off. The figure's tween takes the same time and needs no handler of its own.
        tpPopup.ReverseFinished += PopupClose;
    }

    /// <summary>Slides out, and then hides.</summary>
    public void Leave()
    {
        tpNPC.PlayReverse();
        tpPopup.PlayReverse();
    }

    public void PopupClose() => Hide();

    protected override void OnCreated()
    {
        // Makes one entry per job: DistinctBy keeps the first hero found of each, and that hero's
        // typeAdvantage speaks for the whole job. The entries follow the order of the Enums.Job
        // values.
        chart.Holding(criteriaService.Criteria.units
            .Where(unit => unit.unitType == Enums.UnitType.hero)
            .DistinctBy(unit => unit.job).OrderBy(unit => unit.job)
            .Select(unit => Entry(unit.job, unit.typeAdvantage)));
    }

    /// <summary>
    /// Rises from 720 below the node's place in a quarter of a second. PlayReverse takes the same
    /// way back down.
    /// </summary>
    static TweenPosition Slide() => new(new Vector2(0, Sunk), Vector2.Zero, SlideSeconds) { PlaysWhenShown = true };

    static Node Entry(Enums.Job job, IEnumerable<Enums.Job> prey) =>
        new Card
        {
            Flow.Column(Space.XS,
                Labels.Heading($"job_{job}:name"),
                Flow.Row(Space.XS,
                [
                    Sign(job, Sizes.IconL),
                    Decor.Icon(job == Enums.Job.bishop ? "heart" : "swords", Sizes.IconS),
                    .. prey.Select(other => Sign(other, Sizes.IconM)),
                ])),
        }.Fill();

    static Medal Sign(Enums.Job job, float size) =>
        new(size) { Sprite = Sprites.Find(AssetService.HERO_JOB_ICON_BASE_PATH + job) };
}
