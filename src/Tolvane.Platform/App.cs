namespace Tolvane.Platform;

/// <summary>The running application, as the host reports it to the game.</summary>
public static class App
{
    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;
    public static event Action? Quitting;

    /// <summary>The game has asked to end. The host sees this after the frame and calls <see cref="ReportQuit"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    public static void Quit() => WantsToQuit = true;

    public static void ReportFocus(bool focused) => Log.Guard(() => FocusChanged?.Invoke(focused));

    public static void ReportPause(bool paused) => Log.Guard(() => PauseChanged?.Invoke(paused));

    public static void ReportQuit() => Log.Guard(Quitting);

    [ResetsWithGame]
    static void Reset()
    {
        (FocusChanged, PauseChanged, Quitting) = (null, null, null);
        WantsToQuit = false;
    }
}
