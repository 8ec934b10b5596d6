namespace Tolvane.Desktop;

/// <summary>Something that keeps the game from starting, worded in one line for the player.</summary>
sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
