using System.Globalization;
using System.Text;

namespace Tolvane.Platform.Ui;

/// <summary>
/// One line of text with a caret and a selection. It moves and deletes by whole characters, as a reader sees them.
/// </summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; it equals the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Limit { get; set; }
    public bool DigitsOnly { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces everything. The limit and the filter are for the player, and don't apply here.</summary>
    public void Replace(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    /// <summary>Puts as much of the text as is allowed in place of the selection.</summary>
    public void Insert(string typed)
    {
        string allowed = Filter(typed);
        int room = Math.Max(0, Limit - (Text.Length - Selection.Length));
        if (allowed.Length > room)
            allowed = allowed[..BoundaryBefore(allowed, room + 1)];
        if (allowed.Length > 0)
            ReplaceSelection(allowed);
    }

    /// <summary>Deletes the selection, or else the character beside the caret.</summary>
    public void Delete(bool forward)
    {
        if (!HasSelection)
            Caret = Step(forward);
        ReplaceSelection("");
    }

    public void Move(bool forward, bool select)
    {
        if (HasSelection && !select)
            MoveTo(forward ? SelectionEnd : SelectionStart);
        else
            MoveTo(Step(forward), select);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = index;
        if (!select)
            Anchor = index;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public int BoundaryAfter(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    static int BoundaryBefore(string text, int index)
    {
        int boundary = 0;
        for (int next = 0; next < index; next += StringInfo.GetNextTextElementLength(text, next))
            boundary = next;
        return boundary;
    }

    int Step(bool forward) => forward ? BoundaryAfter(Caret) : BoundaryBefore(Text, Caret);

    string Filter(string typed)
    {
        var allowed = new StringBuilder();
        foreach (char letter in typed.Trim('\r', '\n').ReplaceLineEndings(" ").Replace('\t', ' '))
        {
            if (DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter))
                allowed.Append(letter);
        }
        return allowed.ToString();
    }

    void ReplaceSelection(string text)
    {
        int start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length);
    }
}
