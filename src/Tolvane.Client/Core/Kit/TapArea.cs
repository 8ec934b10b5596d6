using Tolvane.Platform.Audio;

namespace Tolvane.UI;

/// <summary>Makes anything a button: its content swells under the pointer, gives when pressed, and clicks.</summary>
public class TapArea : Button
{
    public TapArea(Node? content = null) => Face = Add(content?.Fill() ?? new Node().Fill());

    /// <summary>What reacts. The button's own transform is left to its screen.</summary>
    public Node Face { get; }

    protected override void OnStateChanged() => Feel.Show(this, Face);

    protected override void OnTapped()
    {
        Feel.Play(Feel.Click);
        base.OnTapped();
    }
}

/// <summary>How every control answers the pointer.</summary>
static class Feel
{
    public const string Click = "(ui)Button_click", Tab = "(ui)Tab";

    const float HoverScale = 1.03f, PressScale = 0.96f, LargestSwell = 6;

    static readonly Color PressTint = new(0.86f, 0.86f, 0.86f);

    public static void Show(Button button, Node face)
    {
        var wanted = !button.Interactable ? 1 : button.IsPressed ? PressScale : button.IsHovered ? HoverScale : 1;

        // A long row must not swell out of its list.
        var limit = wanted == 1 ? 0 : LargestSwell / Math.Max(button.Size.X, 1);
        face.Scale = new Vector2(Math.Clamp(wanted, 1 - limit, 1 + limit));
        face.Tint = button.IsPressed ? PressTint : Color.White;
    }

    public static void Play(string sound)
    {
        if (SoundLibrary.Load($"Sound/UI/{sound}") is { } clip)
            Sound.PlayUiSound(clip);
    }
}
