using System.Diagnostics.CodeAnalysis;
using Tolvane.Platform.Devices;

namespace Tolvane.Platform.Ui;

/// <summary>One line that the player can type in. It draws only its text, caret and selection: put it in a frame.</summary>
public class TextField : Graphic, ITextTarget, IPressHandler, IDragHandler
{
    const int DefaultLimit = 500;
    const float CaretWidth = 2, BlinkSeconds = 1, DoubleClickSeconds = 0.35f, PlaceholderAlpha = 0.5f, SelectionAlpha = 0.4f;

    static readonly Color SelectionColor = Color.Rgb(0x3fa7e0);

    readonly TextEditor editor = new() { Limit = DefaultLimit };
    readonly TextStyle style;
    string composition = "";
    Line? line;
    float scroll;
    double touchedAt, pressedAt = double.NegativeInfinity;

    public TextField(TextStyle style, string placeholder = "") =>
        (this.style, Placeholder, CatchesPointer) = (style, placeholder, true);

    /// <summary>The text has changed, by the player's hand or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>It has taken the keyboard.</summary>
    public event Action? Selected;

    /// <summary>It has lost the keyboard: to Enter, the back key, a press elsewhere, or by being hidden.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Enter was pressed. It follows <see cref="EndEdit"/>.</summary>
    public event Action<string>? Submitted;

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Replace(value ?? ""));
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set => (field, line) = (value, null); }

    /// <summary>How many UTF-16 code units the player may enter.</summary>
    public int Limit { get => editor.Limit; set => editor.Limit = value; }

    public bool DigitsOnly { get => editor.DigitsOnly; set => editor.DigitsOnly = value; }

    /// <summary>Whether a text that is shorter than the field stands in its middle, as suits a quantity.</summary>
    public bool IsCentred { get; set; }

    public bool IsFocused => Keyboard.Focus == this;

    /// <summary>Where the caret is on the screen, so that an input method can put its list beside it.</summary>
    public Rect CaretBounds => Span(Current.Caret, Current.Caret + CaretWidth).Transformed(ToScreen);

    protected override bool FillsByDefault => true;

    Line Current => line ??= Letter();
    Rect Inner => Bounds.Inset(Padding);

    /// <summary>The x of the text's start, scrolled just far enough to keep the caret in sight.</summary>
    float TextLeft
    {
        get
        {
            float room = Math.Max(Inner.Width - CaretWidth, 0);
            if (Current.Size.X <= room)
                return IsCentred ? Inner.Centre.X - Current.Size.X / 2 : Inner.Left;

            scroll = IsFocused ? Math.Clamp(scroll, Current.Caret - room, Current.Caret) : 0;
            scroll = Math.Clamp(scroll, 0, Current.Size.X - room);
            return Inner.Left - scroll;
        }
    }

    /// <summary>Takes the keyboard, with all of the text selected.</summary>
    public void Focus()
    {
        if (IsFocused || !IsActive)
            return;
        Keyboard.Focus = this;
        Edit(editor.SelectAll);
        Selected?.Invoke();
    }

    public void Blur()
    {
        if (IsFocused)
            Keyboard.Focus = null;
    }

    bool ITextTarget.OnKey(Key key, bool shift)
    {
        // The input method is still working with these keys.
        if (composition.Length > 0)
            return true;

        if (key is Key.Back or Key.Enter)
            Blur();
        else
            Edit(() => Obey(key, shift));
        if (key is Key.Enter)
            Submitted?.Invoke(Text);
        return true;
    }

    void ITextTarget.OnText(string text)
    {
        composition = "";
        Edit(() => editor.Insert(text));
    }

    void ITextTarget.OnComposition(string text) => Edit(() =>
    {
        composition = text;
        if (text.Length > 0 && editor.HasSelection)
            editor.Delete(forward: true);
    });

    void ITextTarget.OnFocusLost()
    {
        // Hangul stays a composition up to its last syllable, which must not be lost to a click on "send".
        string unfinished = composition;
        composition = "";
        Edit(() => editor.Insert(unfinished));
        EndEdit?.Invoke(Text);
    }

    void IPressHandler.OnPress()
    {
        bool isDoubleClick = Clock.Real.Seconds - pressedAt < DoubleClickSeconds;
        pressedAt = Clock.Real.Seconds;
        if (!IsFocused)
            Focus();
        else if (isDoubleClick)
            Edit(editor.SelectAll);
        else
            MoveToPointer(select: false);
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        // A drag that began with the press that selected everything starts a selection of its own.
        if (editor.SelectionStart == 0 && editor.SelectionEnd == Text.Length && touchedAt == pressedAt)
            Edit(() => editor.MoveTo(IndexAt(Pointer.Position - delta)));
        MoveToPointer(select: true);
    }

    protected internal override void OnDisabled() => Blur();

    protected internal override bool CanShrink(Axes axis) => axis == Axes.X && Width is null;

    protected override Vector2 MeasureContent(float room) => new(0, Current.Size.Y);

    protected internal override void Draw(Painter painter)
    {
        var (shown, ink) = (Current, style.Color ?? painter.Ink);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Painter.Down(Bounds with { Left = Inner.Left, Width = Inner.Width }));

        if (IsFocused && editor.HasSelection)
            painter.Fill(Span(shown.Anchor, shown.Caret), SelectionColor.WithAlpha(SelectionAlpha));
        var corner = new Vector2(TextLeft, Inner.Centre.Y + shown.Size.Y / 2);
        shown.Block.Draw(painter, corner, shown.IsPlaceholder ? ink.WithAlpha(PlaceholderAlpha) : ink);
        if (composition.Length > 0)
            painter.Fill(Span(shown.Anchor, shown.Caret) with { Height = CaretWidth }, ink);
        if (IsFocused && (Clock.Real.Seconds - touchedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(Span(shown.Caret, shown.Caret + CaretWidth), ink);

        painter.Canvas.Restore();
    }

    void Obey(Key key, bool shift)
    {
        if (key is Key.Copy or Key.Cut && editor.HasSelection)
            Device.Clipboard.Text = editor.Selection;

        switch (key)
        {
            case Key.Backspace or Key.Delete:
            case Key.Cut when editor.HasSelection:
                editor.Delete(forward: key is Key.Delete);
                break;
            case Key.Left or Key.Right:
                editor.Move(forward: key is Key.Right, shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key is Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                editor.SelectAll();
                break;
            case Key.Paste:
                editor.Insert(Device.Clipboard.Text);
                break;
        }
    }

    void Edit(Action edit)
    {
        string before = Text;
        edit();
        (line, touchedAt) = (null, Clock.Real.Seconds);
        if (Text != before)
            Changed?.Invoke(Text);
    }

    void MoveToPointer(bool select) => Edit(() => editor.MoveTo(IndexAt(Pointer.Position), select));

    int IndexAt(Vector2 screenPoint)
    {
        float x = ScreenToLocal(screenPoint).X - TextLeft;
        int index = 0;
        for (float left = 0; index < Text.Length;)
        {
            int next = editor.BoundaryAfter(index);
            float right = WidthOf(Text[..next]);
            if (x < (left + right) / 2)
                break;
            (index, left) = (next, right);
        }
        return index;
    }

    Rect Span(float from, float to) =>
        new(TextLeft + Math.Min(from, to), Inner.Centre.Y - Current.Size.Y / 2, Math.Abs(to - from), Current.Size.Y);

    Line Letter()
    {
        string beforeCaret = Text[..editor.Caret] + composition;
        string whole = beforeCaret + Text[editor.Caret..];
        var block = new TextBlock(whole.Length > 0 ? whole : Placeholder, style, rich: false);
        var size = block.Measure();
        return new Line(block, size with { X = Math.Max(size.X, WidthOf(whole)) },
            WidthOf(beforeCaret), WidthOf(Text[..editor.Anchor]), IsPlaceholder: whole.Length == 0);
    }

    // A block leaves out its trailing blanks, and the caret must move over them.
    float WidthOf(string text) => Measure(text + "|") - Measure("|");

    float Measure(string text) => new TextBlock(text, style, rich: false).Measure().X;

    /// <summary>The text as it is drawn, with the distances of both ends of the selection from its start.</summary>
    sealed record Line(TextBlock Block, Vector2 Size, float Caret, float Anchor, bool IsPlaceholder);
}
