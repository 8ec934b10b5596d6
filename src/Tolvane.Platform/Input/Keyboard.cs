namespace Tolvane.Platform.Input;

/// <summary>The keys that the game knows. Back is Escape or the mouse's back button.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste, Q }

/// <summary>What takes the keyboard while the player is typing.</summary>
public interface ITextTarget
{
    /// <summary>Returning false leaves the key to the game.</summary>
    bool OnKey(Key key, bool shift);

    void OnText(string text);

    /// <summary>The input method shows text that is not final yet.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}

/// <summary>The keyboard, which the host reports between frames.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> down = [];

    /// <summary>While there is one, the host turns text input on.</summary>
    public static ITextTarget? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before is not null && before != value)
                Log.Guard(before.OnFocusLost);
        }
    }

    /// <summary>The key went down since the last frame.</summary>
    public static bool WentDown(Key key) => down.Contains(key);

    public static void Press(Key key, bool shift = false) => Log.Guard(() =>
    {
        if (Focus?.OnKey(key, shift) != true)
            down.Add(key);
    });

    public static void Type(string text) => Log.Guard(() => Focus?.OnText(text));

    public static void Compose(string text) => Log.Guard(() => Focus?.OnComposition(text));

    /// <summary>A press elsewhere ends the typing first, so that the button pressed finds the field's final value.</summary>
    internal static void NoticePress(Node? caught)
    {
        if (Focus is Node field && caught?.IsWithin(field) != true)
            Focus = null;
    }

    internal static void EndFrame() => down.Clear();

    [ResetsWithGame]
    static void Reset()
    {
        down.Clear();
        Focus = null;
    }
}
