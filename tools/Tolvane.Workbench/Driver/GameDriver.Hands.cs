namespace Tolvane.Workbench;

// What a player does. Places are window pixels from the top left corner, as in a screenshot.
public sealed partial class GameDriver
{
    const float BetweenTaps = 0.25f, DragSeconds = 0.2f;

    // A target that moves less than this in a frame has arrived; one that never rests is tapped after a while all the same.
    const float Resting = 1, LongestArrival = 1;

    /// <summary>
    /// Taps what has this name, field name or text, through the real hit test. It waits for the target to be within reach, and
    /// scrolls or pans to it if need be. "Popup/Close" looks for Close inside Popup.
    /// </summary>
    /// <param name="target">The name or text.</param>
    /// <param name="index">Which of several that are in sight, in reading order.</param>
    public void Tap(string target, int index = 0) => TapAt(Approach(new Target(target, index)));

    public void Tap(Node node) => TapAt(Approach(new Target(node)));

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Taps a place, whatever is there.</summary>
    public void TapAt(float x, float y) => TapAt(new Vector2(x, y));

    /// <summary>Presses the target, and lets go after a time.</summary>
    public void Hold(string target, float seconds) => PressAt(Approach(new Target(target)), seconds);

    /// <summary>Whether a tap would reach it right now, without waiting or scrolling.</summary>
    public bool CanTap(string target) => new Target(target).Point(new Sight()) is not null;

    public bool CanTap(Node node) => new Target(node).Point(new Sight()) is not null;

    /// <summary>Drags, and comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(float fromX, float fromY, float toX, float toY)
    {
        const int Moves = (int)(DragSeconds * Engine.FramesPerSecond);
        Pointer.Press(fromX, fromY);
        for (int move = 1; move <= Moves; move++)
        {
            Step();
            Pointer.Move(float.Lerp(fromX, toX, (float)move / Moves), float.Lerp(fromY, toY, (float)move / Moves));
        }
        Wait(BetweenTaps);
        Pointer.Release(toX, toY);
        Wait(BetweenTaps);
    }

    /// <summary>Turns the wheel over a place. Notches away from the player are positive.</summary>
    public void Scroll(float x, float y, float notches)
    {
        Pointer.Move(x, y);
        Pointer.Scroll(notches);
        Wait(BetweenTaps);
    }

    /// <summary>Types into the field that has the keyboard; if none has, into the only one within reach.</summary>
    public void Type(string text)
    {
        if (Keyboard.Focus is null)
        {
            var fields = Stage.FindAll<TextField>().Where(CanTap).ToList();
            Tap(fields is [var only] ? only : throw Failure($"No field has the keyboard, and {fields.Count} are within reach."));
        }
        Keyboard.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Wait(BetweenTaps);
    }

    public void Back() => Press(Key.Back);

    void TapAt(Vector2 pixel) => PressAt(pixel, Engine.FrameLength);

    void PressAt(Vector2 pixel, float seconds)
    {
        Pointer.Press(pixel.X, pixel.Y);
        Wait(seconds);
        Pointer.Release(pixel.X, pixel.Y);
        Wait(BetweenTaps);
    }

    /// <summary>Waits until the target can be tapped and is at rest, and gives the pixel to tap.</summary>
    Vector2 Approach(Target target)
    {
        const int FramesBetweenSearches = Engine.FramesPerSecond;
        Vector2? before = null;
        int framesInReach = 0;
        for (int frame = 0; frame < Patience * Engine.FramesPerSecond; frame++)
        {
            var point = target.Point(new Sight());
            if (point is null && frame % FramesBetweenSearches == FramesBetweenSearches / 2)
                point = target.BringIntoReach();
            if (point is { } now && before is { } then
                && (Vector2.Distance(now, then) < Resting || ++framesInReach > LongestArrival * Engine.FramesPerSecond))
            {
                return Screen.ToPixels(now);
            }
            before = point;
            Step();
        }
        throw Failure(target.Explain(new Sight()));
    }
}
