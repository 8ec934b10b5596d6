namespace Tolvane.Platform.Devices;

/// <summary>The system's clipboard, as plain text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a game without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
