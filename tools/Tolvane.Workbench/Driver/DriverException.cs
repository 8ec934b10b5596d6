namespace Tolvane.Workbench;

/// <summary>The game didn't do what was asked or expected of it; the message says what it did instead.</summary>
public sealed class DriverException(string message) : Exception(message);
