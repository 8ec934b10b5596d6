namespace Tolvane.Manager;

/// <summary>What the REST client needs of the screen, when something goes wrong that concerns the whole game.</summary>
public interface IRestNotices
{
    /// <summary>Lifts every layer of the loading overlay.</summary>
    void LiftOverlay();

    /// <summary>A notice with one button, whose caption stays as it is when none is given.</summary>
    void Show(string title, string body, string? button = null, Action? confirmed = null);

    /// <summary>A notice without buttons and with the back key locked, on which the game stays.</summary>
    void ShowForGood(string title, string body);
}
