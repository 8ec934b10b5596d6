namespace Tolvane.Platform.Tests.Graphics;

public class LineBreakTests : EngineTest
{
    static readonly TextStyle Plain = new(20);

    static float Width(string text) => new TextBlock(text, Plain).Measure().X;

    static Vector2 Wrapped(string text, string fits) => new TextBlock(text, Plain).Measure(Width(fits) + 0.5f);

    [Theory]
    // Thai ends a line at the space that fits, rather than inside the word that follows it.
    [InlineData("กขคง จฉชซฌญ", "กขคง จฉชซ", "จฉชซฌญ")]
    // A closing mark never begins a line: its letter goes down with it.
    [InlineData("漢字漢字。", "漢字漢字", "漢字漢")]
    // An opening mark never ends a line.
    [InlineData("漢字漢「字」", "漢字漢「", "漢字漢")]
    public void Lines_end_where_the_script_allows(string text, string room, string widestLine)
    {
        var size = Wrapped(text, room);

        Assert.Equal(Width(widestLine), size.X, 0.5f);
        Assert.Equal(2 * Wrapped(widestLine, widestLine).Y, size.Y, 0.5f);
    }

    [Fact]
    public void A_Thai_phrase_without_spaces_still_breaks_between_its_letters()
    {
        var size = Wrapped("กขคงจฉชซ", "กขคง");

        Assert.Equal(Width("กขคง"), size.X, 0.5f);
    }
}
