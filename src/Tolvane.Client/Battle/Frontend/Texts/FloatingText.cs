using Tolvane.GameAI;
using Tolvane.Manager;

namespace Tolvane;

/// <summary>
/// A pooled text that pops up over a unit, keeps to it while it rises and fades, and then goes back to the pool.
/// </summary>
public sealed class FloatingText : Node
{
    static readonly Vector2 Offset = new(20, 160);

    readonly Node perch;
    readonly TweenScale pop;
    readonly TweenPosition rise;
    readonly TweenAlpha fade;
    readonly float firstScale;
    Node? followed;
    Vector2 lift;

    /// <param name="content">What is shown.</param>
    /// <param name="from">Where it starts, from its place over the unit.</param>
    /// <param name="to">Where it ends.</param>
    /// <param name="firstScale">How large it is at first.</param>
    /// <param name="seconds">How long it lives.</param>
    public FloatingText(Node content, Vector2 from, Vector2 to, float firstScale, float seconds)
    {
        const float FadeShare = 0.3f;

        this.firstScale = firstScale;

        // The tweens sit on the content, because following the unit overwrites the position of this node.
        Layer = SortingLayers.Texts;
        perch = Add(new Node());
        perch.Add(content).With(
            pop = new(firstScale, 1, seconds) { Ease = Ease.OutCubic, UsesGameTime = true },
            rise = new(from, to, seconds) { Ease = Ease.OutCubic, UsesGameTime = true },
            fade = new(1, 0, seconds * FadeShare) { Ease = Ease.Linear, UsesGameTime = true, Delay = seconds * (1 - FadeShare) });
        pop.Finished += () => ObjectPool.Destroy(this);
        Label = content.GetInChildren<Label>();
        Picture = content as Image;
    }

    public Label? Label { get; }

    public Image? Picture { get; }

    /// <param name="over">The unit that it keeps to.</param>
    /// <param name="step">How far it stands from its template's place, so as to clear a text that is still there.</param>
    public void Begin(Node over, Vector2 step = default)
    {
        (followed, lift) = (over, step);
        // A name, such as a skill's, is there to be read: however far the camera stands, as over the Rumble's arena,
        // its letters are never drawn under the kit's smallest, even as it pops up.
        if (Label is { Style.DrawnAsSprites: false } name)
        {
            var pixels = name.Style.Size * Math.Min(firstScale, 1) * (Camera.Main?.Magnification ?? 1) * Screen.PixelsPerUnit;
            perch.Scale = new Vector2(Math.Max(1, TextStyles.SmallestPixels / pixels));
        }
        OnLateFrame();
        pop.PlayFromBeginning();
        rise.PlayFromBeginning();
        fade.PlayFromBeginning();
    }

    protected override void OnLateFrame() => Position = (followed?.Position ?? default) + Offset + lift;
}
