/*
 * Drives a text field as a player would, by clicks, keys, pasting and composed letters, and checks
 * its text, caret, focus and events. The field initialisers build the controls before the
 * constructor resets the engine, and only then do they join the stage. Each test must focus the
 * field before it types.
 */
using Tolvane.Platform.Devices;

namespace Tolvane.Platform.Tests.Ui;

public sealed class TextFieldTests
{
    readonly TextField field = new TextField(new TextStyle(20), "Name").Sized(300, 40).At(Anchor.Centre);
    readonly Button send = new Button().Sized(100, 40).At(0, -100);

    public TextFieldTests()
    {
        Engine.Reset();
        Stage.Root.Add(new Canvas { field, send });
    }

    /// <summary>
    /// The limit never splits a character: the emoji takes two UTF-16 units, so it is dropped whole
    /// when one is left. An inner line break becomes one space, and only ASCII digits count as
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "abcdefg", "abcde")]
    [InlineData(false, 5, "abcd😀", "abcd")]
    [InlineData(false, 20, "two\r\nlines\0\n", "two lines")]
    [InlineData(true, 3, "-1,2a٣34", "123")]
    public void Only_what_is_allowed_gets_in(bool digitsOnly, int limit, string pasted, string kept)
    {
        (field.DigitsOnly, field.Limit, Device.Clipboard.Text) = (digitsOnly, limit, pasted);
        Click(field.ScreenPosition);
        Keyboard.Press(Key.Paste);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Keys_edit_by_whole_characters_and_stay_away_from_the_game()
    {
        field.Text = "old";
        Click(field.ScreenPosition);
        Keyboard.Type("ab😀e\u0301");
        // The first click selected "old", so typing replaced it. Backspace removes the e with its
        // accent, the cut takes the emoji, and pasting it at the start gives "😀ab"; Delete then
        // removes the a after the caret.
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Left, shift: true);
        Keyboard.Press(Key.Cut);
        Keyboard.Press(Key.Home);
        Keyboard.Press(Key.Paste);
        Keyboard.Press(Key.Delete);
        Assert.Equal("😀b", field.Text);

        Keyboard.Press(Key.Q);
        Keyboard.Press(Key.Back);
        Assert.False(Keyboard.WentDown(Key.Q) || Keyboard.WentDown(Key.Back) || field.IsFocused);
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects()
    {
        field.Text = "middle";
        Click(field.ScreenPosition);
        Engine.Step(1);
        Click(new Vector2(-150, 0));
        Keyboard.Type("<");
        Assert.Equal("<middle", field.Text);

        Engine.Step(1);
        // Pixels 490 and 780 are -150 and 140 from the centre, so the drag starts at the field's
        // left edge and ends beyond the short text, selecting all of it.
        Pointer.Press(490, 360);
        Pointer.Release(780, 360);
        Keyboard.Press(Key.Copy);
        Assert.Equal("<middle", Device.Clipboard.Text);
    }

    [Fact]
    public void Editing_ends_once_with_the_unfinished_syllable_before_the_button_hears_its_click()
    {
        var heard = new List<string>();
        field.EndEdit += text => heard.Add($"end {text}");
        send.OnClick(() => heard.Add("click"));

        Click(field.ScreenPosition);
        Keyboard.Type("안");
        Keyboard.Compose("녕");
        Click(send.ScreenPosition);
        // Hiding the field after it has lost focus must not raise EndEdit a second time.
        field.Hide();

        Assert.Equal(["end 안녕", "click"], heard);
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_the_field()
    {
        field.Focus();
        Keyboard.Type(new string('W', 80));
        // The field's right edge is at 150, with a little room for rounding.
        Assert.InRange(field.CaretBounds.Right, 140, 150.1f);
        Keyboard.Press(Key.Home);
        Assert.Equal(-150, field.CaretBounds.Left, precision: 1);
    }

    static void Click(Vector2 point)
    {
        var pixel = Screen.ToPixels(point);
        Pointer.Press(pixel.X, pixel.Y);
        Pointer.Release(pixel.X, pixel.Y);
    }
}
