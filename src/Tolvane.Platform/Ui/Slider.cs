/*
 * Presses and drags both go through FollowPointer, which maps the pointer's place between the
 * padded edges to Min..Max and leaves the limiting to Value's setter.
 */
namespace Tolvane.Platform.Ui;

/// <summary>A value between two limits that the pointer sets along the node's width. It has no look of its own.</summary>
public class Slider : Node, IPressHandler, IDragHandler
{
    public Slider() => CatchesPointer = true;

    public event Action<float>? Changed;

    public bool WholeNumbers { get; set; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            // MathF.Round takes halves to the even number, so 2.5 becomes 2.
            value = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            if (field == value || float.IsNaN(value))
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// Changing Min or Max leaves Value as it was, hence the clamp; an empty range gives 0.
    /// </summary>
    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    void IPressHandler.OnPress() => FollowPointer();

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    void FollowPointer()
    {
        var track = Bounds.Inset(Padding);
        if (track.Width > 0)
            Value = float.Lerp(Min, Max, (ScreenToLocal(Pointer.Position).X - track.Left) / track.Width);
    }
}
