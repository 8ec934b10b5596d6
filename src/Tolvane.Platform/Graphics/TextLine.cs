namespace Tolvane.Platform.Graphics;

/// <summary>A line of a text as it is laid out.</summary>
/// <param name="Text">Its letters, with a space where a space stands between its words.</param>
/// <param name="BrokenInsideWord">It ends inside a word that was too wide for a line of its own.</param>
public readonly record struct TextLine(string Text, bool BrokenInsideWord);
