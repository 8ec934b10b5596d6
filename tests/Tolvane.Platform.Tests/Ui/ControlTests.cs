/*
 * Exercises buttons, toggles, sliders and recycling lists, by simulated taps and drags or by
 * calling Click. Points are measured from the screen's centre. Handlers leave notes, which Saw
 * compares in order with those expected since the last Saw. The list tests fill a dictionary from
 * CellBound, since a reused cell can only be told apart by the index it was last bound to.
 */
using R3;

namespace Tolvane.Platform.Tests.Ui;

public class ControlTests : EngineTest
{
    [Fact]
    public void A_tap_goes_to_the_front_most_catcher_even_if_that_is_not_interactable()
    {
        var back = OnScreen(Listening("back").Sized(200));
        var front = OnScreen(Listening("front").Sized(50));
        OnScreen(new Box(Color.White).Fill());

        Tap(new(0, 0));
        Tap(new(80, 0));
        // The press lands on back, but the release at 300 is past its edge at 100, so no click is
        // noted.
        Drag(new(80, 0), new(300, 0));
        front.Interactable = false;
        Tap(new(0, 0));
        Saw("front", "back");

        back.Order = 1;
        Tap(new(0, 0));
        front.Hide();
        // Click raises Clicked even though front is now hidden and not interactable.
        front.Click();
        Saw("back", "front");
    }

    [Theory]
    [InlineData(false, false, "card")]
    [InlineData(false, true)]
    [InlineData(true, true, "dialog")]
    public void A_dialog_ignores_a_press_that_began_before_it_was_shown(bool pressSawDialog, bool releaseSawDialog,
        params string[] clicked)
    {
        OnScreen(Listening("card").Sized(100));
        int before = Painted();
        OnScreen(Listening("dialog").Sized(300));
        int after = Painted();

        var pixel = Screen.ToPixels(Vector2.Zero);
        // The last argument is the paint that the pointer event answers to: a tap wholly from
        // before the dialog still reaches the card, and one that straddles its showing reaches
        // neither.
        Pointer.Press(pixel.X, pixel.Y, pressSawDialog ? after : before);
        Pointer.Release(pixel.X, pixel.Y, releaseSawDialog ? after : before);

        Saw(clicked);
    }

    [Fact]
    public void A_throttled_listener_hears_the_first_click_of_each_second_even_while_paused()
    {
        var button = OnScreen(new Button());
        button.OnClick(() => Note($"{Clock.FrameCount}"), throttle: 1);
        Clock.Scale = 0;
        // Clicks fall on frames 0, 20, 40, 60, 80 and 100. At 0.02 s a frame a second is 50
        // frames, so 60 is the next one heard after 0, and 100 comes only 40 after that.
        for (var i = 0; i < 6; i++, Step(20))
            button.Click();
        Saw("0", "60");
    }

    [Fact]
    public void In_a_group_both_toggles_have_changed_before_the_one_going_off_is_told()
    {
        var group = new ToggleGroup();
        Toggle a = new() { Group = group, IsOn = true }, b = new() { Group = group };
        // Subscribing delivers the current value at once, which gives the first two notes.
        a.Values.Subscribe(on => Note($"a {on} b {b.IsOn}"));
        b.Values.Subscribe(on => Note($"b {on}"));
        Saw("a True b False", "b False");

        b.Click();
        // Clicking the toggle that is already on leaves it on, and setting the same value again
        // tells nobody.
        b.Click();
        b.IsOn = true;
        Saw("a False b True", "b True");
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits()
    {
        var slider = OnScreen(new Slider { Min = 1, Max = 11, WholeNumbers = true }.Sized(200, 20));
        slider.Changed += value => Note($"{value}");
        // -42 is 58 of 200 units along, so 1 + 0.29 * 10 = 3.9 rounds to 4; 500 is held to 11.
        Drag(new(-42, 0), new(500, 90));
        Saw("4", "11");
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_and_reuses_its_few_cells()
    {
        var made = 0;
        var list = OnScreen(new RecyclingList(() => Listening($"cell {made++}"), cellLength: 90, columns: 2, gap: 10)
            .Sized(210, 250));
        var shown = new Dictionary<Node, int>();
        list.CellBound += (cell, index) => shown[cell] = index;
        list.TotalCount = 1001;
        list.RefillCells();

        // Rows are 100 apart, so scrolling by 430 puts the top of the view 30 into row 4, and rows
        // 4 to 6 hold cells 8 to 13.
        Drag(new(-50, -100), new(-50, 330));
        Saw();
        Assert.Equal([8, 9, 10, 11, 12, 13], list.Cells.Select(cell => shown[cell]));
        Assert.Equal(new Rect(5, 65, 100, 90), list.Cells[1].ScreenBounds);

        // Cell 9 reaches up to 155 but the list ends at 125, so this tap falls on the part cut
        // off.
        Tap(new(50, 140));
        Saw();

        list.RefillCellsFromEnd();
        Assert.Equal((1000, -125), (shown[list.Cells[^1]], list.Cells[^1].ScreenBounds.Bottom));

        list.TotalCount = 3;
        list.RefreshCells();
        Step();
        Assert.Equal([0, 1, 2], list.Cells.Select(cell => shown[cell]));
        Assert.Equal(6, made);
    }

    [Theory]
    [InlineData(3, 0, 264)]
    [InlineData(5, 0, 444)]
    [InlineData(8, 3, 500)]
    [InlineData(40, 35, 500)]
    public void A_list_of_whole_cells_spaces_them_so_that_none_is_cut_at_its_ends(int count, int firstAtEnd, float reach)
    {
        // Five cells of 84 and their gaps of 6 take 444 of the 500; with more to come, the four gaps take 20 each.
        var list = OnScreen(new RecyclingList(() => new Node(), 84, gap: 6, axis: Axes.X) { ShowsWholeCells = true }
            .Sized(500, 100));
        var shown = new Dictionary<Node, int>();
        list.CellBound += (cell, index) => shown[cell] = index;
        list.TotalCount = count;
        (float Start, int First, float End) InView()
        {
            Step();
            var left = list.ScreenBounds.Left;
            // Goes by position, not by order in Cells; a cell cut at either end would show as a
            // negative start or an end past 500.
            var first = list.Cells.MinBy(cell => cell.ScreenBounds.Left)!;
            return (first.ScreenBounds.Left - left, shown[first], list.Cells.Max(cell => cell.ScreenBounds.Right) - left);
        }

        list.RefillCells();
        Assert.Equal((0f, 0, reach), InView());
        list.RefillCellsFromEnd();
        Assert.Equal((0f, firstAtEnd, reach), InView());
    }

    [Fact]
    public void A_list_refilled_while_hidden_binds_its_cells_once_it_is_shown()
    {
        var list = OnScreen(new RecyclingList(() => new Node(), 100) { TotalCount = 2 }.Hidden());
        list.CellBound += (_, index) => Note($"{index}");
        list.RefillCells();
        list.Show();
        Step();
        Saw("0", "1");
    }

    static int Painted()
    {
        // Reading a pixel first paints what was just added, so the count takes it in.
        PixelAt(0, 0);
        return DrawList.Paints;
    }

    Button Listening(string name) => new Button().Set(button => button.Clicked += () => Note(name));
}
