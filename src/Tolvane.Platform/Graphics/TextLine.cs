namespace Tolvane.Platform.Graphics;

/// <summary>A line of a text as it is laid out.</summary>
/// <param name="Text">Its letters, with a space where a space stands between its words.</param>
/// <param name="BrokenInsideWord">It ends inside a word that was too wide for a line of its own.</param>
/// <param name="EndsAtSpace">It ends at a space or at the end of a paragraph, rather than between two letters.</param>
public readonly record struct TextLine(string Text, bool BrokenInsideWord, bool EndsAtSpace)
{
    /// <summary>It holds no more than <paramref name="most"/> letters of a script that has no spaces.</summary>
    public bool Holds(int most) =>
        !Text.Contains(' ') && Text.TrimEnd(LineBreaks.NoLineStart.ToCharArray()).Length <= most
        && Text.Any(letter => LineBreaks.IsIdeographic(letter) || LineBreaks.IsThai(letter));
}
