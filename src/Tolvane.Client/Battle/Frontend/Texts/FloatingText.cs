using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Platform.Cameras;

namespace Tolvane;

/// <summary>
/// A pooled text that pops up over a unit, keeps to it while it rises and fades, and then goes back to the pool.
/// Texts in the air keep out of each other's way: a new one comes to rest in the lowest place where, on its way there, it
/// covers no other.
/// </summary>
public sealed class FloatingText : Node
{
    static readonly Vector2 Offset = new(20, 160);

    /// <summary>The texts in the air, oldest first.</summary>
    static readonly List<FloatingText> aloft = [];

    const int MostSteps = 4;
    const float SightMargin = 12;

    /// <summary>How far down the screen the clock and the minimap reach, with a little room under them.</summary>
    const float UnderTopHud = 112;

    /// <summary>
    /// How high over its place the texts that stay overhead reach: a status's word stacked over a skill's name on its ribbon.
    /// </summary>
    const float OverheadReach = 420;

    /// <summary>A text that has been lifted over others rises and swells less, so as not to cover them on its way.</summary>
    const float Gap = 8, LiftedRise = 16, LiftedSwell = 1.15f;

    /// <summary>A text whose amount grows pops again where it rests, gently, since others may have come to rest around it.</summary>
    const float RenewedSwell = 1.15f;

    readonly Node perch, content;
    readonly TweenScale pop;
    readonly TweenPosition rise;
    readonly TweenAlpha fade;
    readonly Vector2 from, to, swell;
    Node? followed;
    float overheadLift;

    /// <param name="content">What is shown.</param>
    /// <param name="from">Where it starts, from its place over the unit.</param>
    /// <param name="to">Where it ends.</param>
    /// <param name="firstScale">How large it is at first.</param>
    /// <param name="seconds">How long it lives.</param>
    public FloatingText(Node content, Vector2 from, Vector2 to, float firstScale, float seconds)
    {
        const float FadeShare = 0.3f;

        // The tweens sit on the content, because following the unit overwrites the position of this node.
        Layer = SortingLayers.Texts;
        (this.content, this.from, this.to, swell) = (content, from, to, new Vector2(firstScale));
        perch = Add(new Node());
        perch.Add(content).With(
            pop = new(firstScale, 1, seconds) { Ease = Ease.OutCubic, UsesGameTime = true },
            rise = new(from, to, seconds) { Ease = Ease.OutCubic, UsesGameTime = true },
            fade = new(1, 0, seconds * FadeShare) { Ease = Ease.Linear, UsesGameTime = true, Delay = seconds * (1 - FadeShare) });
        pop.Finished += () =>
        {
            aloft.Remove(this);
            ObjectPool.Destroy(this);
        };
        Label = content.GetInChildren<Label>();
        Picture = content as Image;
    }

    public Label? Label { get; }

    public Image? Picture { get; }

    /// <summary>Whether it moves up for a tall figure, whose face and bar it would otherwise cover.</summary>
    public bool StaysOverhead { get; init; }

    /// <summary>Whether it is in the air over that unit.</summary>
    public bool IsOver(Node unit) => followed == unit && aloft.Contains(this);

    /// <summary>Call once its content has been filled in, so that its size is known.</summary>
    public void Begin(Node over)
    {
        var overhead = StaysOverhead ? new Vector2(0, over.Get<GameAI.View.Unit>()?.ExtraHeight ?? 0) : Vector2.Zero;
        (followed, overheadLift) = (over, overhead.Y);
        perch.Position = overhead;
        var lift = Clearance();
        perch.Position = overhead + lift;
        var lifted = lift != Vector2.Zero;
        rise.From = StartOf(lifted);
        pop.From = new Vector2(FirstScaleOf(lifted));
        aloft.Add(this);
        Follow();
        pop.PlayFromBeginning();
        rise.PlayFromBeginning();
        fade.PlayFromBeginning();
    }

    /// <summary>Pops it again, as when its amount has grown.</summary>
    public void Renew()
    {
        pop.From = Vector2.Min(swell, new Vector2(RenewedSwell));
        pop.PlayFromBeginning();
        fade.PlayFromBeginning();
    }

    /// <summary>
    /// Whether it stays whole on the screen: over a unit at the edge it slides along, and over one out of sight it is not seen.
    /// </summary>
    public bool KeepsInSight { get; init; }

    protected override void OnLateFrame()
    {
        Follow();
        if (settledIn == Clock.FrameCount)
            return;
        settledIn = Clock.FrameCount;
        Settle();
    }

    void Follow()
    {
        var at = (followed?.Position ?? default) + Offset;
        if (KeepsInSight && TrackingCamera.Current is { } camera)
        {
            var (sight, half) = (camera.Sight, content.PreferredSize.X / 2 + SightMargin);
            var seen = followed is null || (followed.Position.X >= sight.Left && followed.Position.X <= sight.Right);
            var middle = at.X + perch.Position.X + to.X;
            if (seen && sight.Width > 2 * half)
                at.X += Math.Clamp(middle, sight.Left + half, sight.Right - half) - middle;
            perch.Scale = seen ? Vector2.One : Vector2.Zero;
        }
        if (StaysOverhead && TrackingCamera.Current is { } overhead)
        {
            // Over a tall boss, the words would rest under the minimap: all of them come down together, short of it, so
            // that they keep their places around each other, but never lower than over a small figure.
            var ceiling = overhead.Sight.Top - UnderTopHud / overhead.Magnification;
            var highest = (followed?.Position.Y ?? 0) + Offset.Y + overheadLift + OverheadReach;
            at.Y -= Math.Clamp(highest - ceiling, 0, overheadLift);
        }
        Position = at;
    }

    /// <summary>
    /// Units walk, so texts over two of them that pass each other would meet. Each frame, a text that now covers an older one
    /// moves out of its way, up if it is the higher of the two and down if not, so they keep their order; if it meets another
    /// on the way it goes on past that one too, so it never bounces between two. Units move a little in a frame, so the
    /// texts move smoothly.
    /// </summary>
    static void Settle()
    {
        foreach (var text in aloft)
            text.Follow();
        for (var newer = 1; newer < aloft.Count; newer++)
        {
            var text = aloft[newer];
            bool? up = null;
            for (var tries = 0; tries < newer && text.IsSeen && text.Covered(newer) is { } older; tries++)
            {
                var now = text.Now;
                up ??= now.Centre.Y >= older.Centre.Y;
                var move = up.Value ? older.Top + Gap - now.Bottom : older.Bottom - Gap - now.Top;
                text.perch.Position += new Vector2(0, move);
            }
        }
    }

    /// <summary>Where the first of the <paramref name="older"/> texts that this one covers is.</summary>
    Rect? Covered(int older)
    {
        var now = Now;
        for (var index = 0; index < older; index++)
        {
            if (aloft[index].IsSeen && aloft[index].Now is var other && other.Overlaps(now))
                return other;
        }
        return null;
    }

    bool IsSeen => perch.Scale != Vector2.Zero;

    /// <summary>Where it is now, in the world, as large as it is now.</summary>
    Rect Now => Rect.Around(Position + perch.Position + content.Position, content.PreferredSize * content.Scale);

    /// <summary>Where it will rest, in the world.</summary>
    Vector2 Rest => (followed?.Position ?? default) + Offset + perch.Position + to;

    /// <summary>
    /// All that it covers in the air: where it pops in, large, where it rests, and its rest swollen by a renewal. It only
    /// shrinks on the way, so the box around the first two holds every step between.
    /// </summary>
    Rect Flight => Covering(Rest, rise.From, pop.From.X);

    Rect Covering(Vector2 rest, Vector2 start, float firstScale)
    {
        var size = content.PreferredSize;
        var (at, then) = (Rect.Around(rest - (to - start), size * firstScale), Rect.Around(rest, size * RenewedSwell));
        var (left, bottom) = (Math.Min(at.Left, then.Left), Math.Min(at.Bottom, then.Bottom));
        return new(left, bottom, Math.Max(at.Right, then.Right) - left, Math.Max(at.Top, then.Top) - bottom);
    }

    Vector2 Clearance()
    {
        var step = new Vector2(0, content.PreferredSize.Y + Gap);
        for (var steps = 0; steps < MostSteps; steps++)
        {
            perch.Position += steps == 0 ? Vector2.Zero : step;
            var lifted = steps > 0;
            var flight = Covering(Rest, StartOf(lifted), FirstScaleOf(lifted));
            if (!aloft.Any(other => other.Flight.Overlaps(flight))) return step * steps;
        }
        return step * (MostSteps - 1);
    }

    Vector2 StartOf(bool lifted) => lifted && from != to ? to - new Vector2(0, LiftedRise) : from;

    float FirstScaleOf(bool lifted) => lifted ? Math.Min(swell.X, LiftedSwell) : swell.X;

    static long settledIn = -1;

    [ResetsWithGame]
    static void Reset()
    {
        aloft.Clear();
        settledIn = -1;
    }
}
