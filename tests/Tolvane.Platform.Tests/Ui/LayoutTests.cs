namespace Tolvane.Platform.Tests.Ui;

public class LayoutTests : EngineTest
{
    static readonly TextStyle Plain = new(20);

    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    [InlineData(1000, 600, 1200, 720)]
    public void A_canvas_matches_the_width_of_a_squarish_window_and_the_height_of_a_wide_one(
        int pixelsX, int pixelsY, int width, int height)
    {
        var corner = OnScreen(new Node().Sized(100, 40).At(Anchor.TopRight, -10, -10));
        _ = corner.Size;
        Screen.Resize(pixelsX, pixelsY);

        Assert.Equal(width / 2f - 60, corner.WorldPosition.X, 0.01f);
        Assert.Equal(height / 2f - 30, corner.WorldPosition.Y, 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_closes_up_at_once_when_a_child_is_hidden()
    {
        Node icon = new Node().Sized(50), narrow = new Node().Grow(), wide = new Node().Grow(3);
        OnScreen(Flow.Row(10, icon, narrow, wide).Sized(490, 100).Padded(10));
        Assert.Equal((100, 300, -210), (narrow.Size.X, wide.Size.X, icon.WorldPosition.X));

        icon.Hide();
        Assert.Equal((115, 345), (narrow.Size.X, wide.Size.X));
        Assert.Equal(new Vector2(50), icon.Size);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node().High(30)).ToArray();
        var grid = OnScreen(new Grid(3, gap: 10).Holding(cells).Wide(320).At(Anchor.Centre));

        Assert.Equal(new Vector2(320, 70), grid.Size);
        Assert.Equal((new Vector2(0, -20), new Vector2(100, 30)), (cells[4].WorldPosition, cells[4].Size));
    }

    [Fact]
    public void A_long_text_wraps_and_grows_its_panel_or_else_shrinks_and_at_last_spills()
    {
        var wrapped = new Label(Plain, "one").Wrapping();
        var panel = OnScreen(new Node { Flow.Column(wrapped) }.Wide(100).Padded(10));
        var oneLine = panel.Size.Y - 20;
        wrapped.Text = "seven seven seven";
        Assert.Equal(3 * oneLine + 20, panel.Size.Y, 0.01f);

        var squeezed = new Label(Plain, "seven seven");
        OnScreen(Flow.Row(new Node().Sized(100), squeezed).Sized(190, 40));
        Assert.Equal((90, false), (MathF.Round(squeezed.Size.X), squeezed.Spills));
        squeezed.Text = "seven seven seven seven";
        Assert.True(squeezed.Spills);
    }

    [Fact]
    public void Letters_shrink_to_the_floor_of_their_style_then_take_a_second_line_and_at_last_spill()
    {
        var floored = Plain with { Smallest = 15 };
        var oneLine = new TextBlock("seven seven", Plain).Measure();
        var label = OnScreen(new Label(floored, "seven seven").Sized(oneLine.X * 0.6f, oneLine.Y * 2));
        Assert.Equal((20, 2, false), (label.LetterSize, label.Lines.Count, label.Spills));

        label.Sized(oneLine.X * 0.6f, oneLine.Y);
        Assert.Equal((15, 1, true), (label.LetterSize, label.Lines.Count, label.Spills));

        // Without a floor it still takes the second line at its full size rather than shrink, and shrinks as far as it
        // always has where it has only the height of one.
        var plain = OnScreen(new Label(Plain, "seven seven").Sized(oneLine.X * 0.6f, oneLine.Y * 2));
        Assert.Equal((20, 2), (plain.LetterSize, plain.Lines.Count));
        plain.Sized(oneLine.X * 0.6f, oneLine.Y);
        Assert.Equal((12, 1), (plain.LetterSize, plain.Lines.Count));
    }

    [Fact]
    public void The_captions_of_a_row_of_buttons_come_out_at_one_size_the_largest_at_which_all_fit()
    {
        string[] captions = ["Stufe erhöhen", "Verstärken", "Entwickeln"];
        var oneLine = new TextBlock("Verstärken", Plain).Measure();
        var labels = captions.Select(caption => new Label(Plain, caption).Centred()).ToList();
        var amount = new Label(Plain, "1,500").Centred();
        OnScreen(Flow.Row(10, [.. labels.Select(label => new Button { label.Fill() }.Grow()),
                new Button { amount.Fill() }.Wide(oneLine.X * 0.25f)])
            .Aligned(Align.Stretch).Sized(3 * oneLine.X + 20 + oneLine.X * 0.25f + 10, oneLine.Y).At(Anchor.Centre));

        // "Stufe erhöhen" needs the most shrinking, and the others follow it; the amount keeps to its own size.
        var longest = new TextBlock("Stufe erhöhen", Plain).Measure().X;
        var scale = labels[0].LetterScale;
        Assert.InRange(scale, oneLine.X / longest - 0.05f, oneLine.X / longest + 0.001f);
        Assert.All(labels, label => Assert.Equal((scale, false), (label.LetterScale, label.Spills)));
        Assert.NotEqual(scale, amount.LetterScale);

        // A caption that is hidden sets no size, and one that has the height takes a second line rather than shrink.
        labels[0].Hide();
        Assert.Equal([1, 1], labels.Skip(1).Select(label => label.LetterScale));
        labels[0].Show();
        labels[0].Parent!.Parent!.High(oneLine.Y * 2);
        Assert.Equal([1, 1, 1], labels.Select(label => label.LetterScale));
        Assert.Equal(2, labels[0].Lines.Count);
    }

    [Theory]
    // Tabs with the height for two lines: a short caption takes its second line beside a long one.
    [InlineData(2.2f, "Minor League|Veterans' League|Kings' League", 1, 2)]
    // Without it, the long one goes back onto one line, at the size of the row.
    [InlineData(1.2f, "Minor League|Veterans' League|Kings' League", 0.85f, 1)]
    // A caption of one word keeps its one line beside the others' two.
    [InlineData(2.2f, "Minor|Veterans' League|Kings' League", 1, 2)]
    public void The_captions_of_a_row_take_one_number_of_lines(float lines, string captions, float scale, int count)
    {
        var width = new TextBlock("Veterans' League", Plain).Measure().X * 0.8f;
        var labels = captions.Split('|').Select(caption => new Label(Plain, caption).Wrapping().Centred()).ToList();
        OnScreen(Flow.Row(10, labels.Select(label => new Button { label.Fill() }.Sized(width, 1.28f * 20 * lines)))
            .At(Anchor.Centre));

        Assert.All(labels, label => Assert.InRange(label.LetterScale, scale - 0.1f, scale));
        Assert.Single(labels.Select(label => label.LetterScale).Distinct());
        Assert.All(labels.Where(label => label.Text.Contains(' ')), label => Assert.Equal(count, label.Lines.Count));
    }

    [Theory]
    // Names in rows that take a size smaller rather than a second line go onto one line at it, beside a name that
    // needs more than that size, which keeps its lines; elsewhere a name that fits two at full size takes them, and so
    // does one of a row that goes onto one line together or not at all.
    [InlineData(true, false, 1)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 2)]
    public void Names_that_a_size_smaller_puts_on_one_line_take_it_where_the_group_says(bool oneLine, bool together, int lines)
    {
        var width = new TextBlock("Veterans' League", Plain).Measure().X * 0.9f;
        var labels = "Minor|Veterans' League|Extraordinarily Unbelievable League".Split('|')
            .Select(caption => new Label(Plain, caption).Wrapping().Centred()).ToList();
        _ = new LabelGroup(labels) { OneLineAStepSmaller = oneLine, OneLineTogether = together };
        OnScreen(Flow.Row(10, labels.Select(label => new Node { label.Fill() }.Sized(width, 1.28f * 20 * 3))).At(Anchor.Centre));

        Assert.Equal(lines, labels[1].Lines.Count);
        Assert.True(labels[2].Lines.Count > 1);
        Assert.Single(labels.Select(label => label.LetterScale).Distinct());
        Assert.InRange(labels[0].LetterScale, oneLine && !together ? 0.85f : 1, oneLine && !together ? 0.95f : 1);
    }

    [Theory]
    // Names that all take two lines of their own go onto one a step smaller too, as far as the group lets them shrink;
    // further than that they keep their two lines at full size.
    [InlineData(0.97f, 0.051f, 1, 0.95f)]
    [InlineData(0.88f, 0.051f, 2, 1)]
    [InlineData(0.88f, 0.151f, 1, 0.84f)]
    public void Names_that_each_take_two_lines_take_one_where_the_group_lets_them_shrink_so_far(
        float share, float shrink, int lines, float least)
    {
        var width = new TextBlock("Veterans' League", Plain).Measure().X * share;
        var labels = Enumerable.Range(0, 2).Select(_ => new Label(Plain, "Veterans' League").Wrapping().Centred()).ToList();
        _ = new LabelGroup(labels) { OneLineAStepSmaller = true, OneLineShrink = shrink };
        OnScreen(Flow.Row(10, labels.Select(label => new Node { label.Fill() }.Sized(width, 1.28f * 20 * 3))).At(Anchor.Centre));

        Assert.All(labels, label => Assert.Equal(lines, label.Lines.Count));
        Assert.All(labels, label => Assert.InRange(label.LetterScale, least, lines == 1 ? 0.95f : 1));
    }

    [Fact]
    public void Cards_of_a_row_whose_names_share_a_group_stand_at_one_height()
    {
        // Each card's row measures its name at the width that it grows to, not at the short name's own width, at which
        // "Harvest of the Swing" would take four lines and the first card as many lines' height.
        var width = new TextBlock("Harvest of the Swing", Plain).Measure().X * 0.9f;
        var labels = new[] { "Slash", "Harvest of the Swing" }.Select(name => new Label(Plain, name).Wrapping().Grow()).ToList();
        _ = new LabelGroup(labels);
        var cards = labels.Select(label => new Node
        {
            Flow.Column(4, Flow.Row(4, label, new Label(Plain, "Lv.1")), new Node().Sized(40, 20)).Wide(width + 50),
        }).ToList();
        OnScreen(Flow.Row(10, cards).At(Anchor.Centre));

        Assert.Equal(cards[1].Size.Y, cards[0].Size.Y, 0.01f);
        Assert.True(cards[0].Size.Y < 20 + 4 + 3 * 1.28f * 20, $"{cards[0].Size.Y}");
    }

    [Fact]
    public void Names_kept_whole_of_a_row_stand_on_one_line_where_one_would_break_only_for_want_of_width()
    {
        // "Silverine Blade" breaks inside at full size; "Iron Blade" fits and can't take two lines: both take one.
        LineBreaks.KeepWhole(["Iron Blade", "Silverine Blade"], "en");
        var width = new TextBlock("Silverine Blade", Plain).Measure().X * 0.9f;
        var labels = new[] { "Iron Blade", "Silverine Blade" }.Select(name => new Label(Plain, name).Wrapping().Centred()).ToList();
        OnScreen(Flow.Row(10, labels.Select(label => new Button { label.Fill() }.Sized(width, 1.28f * 20 * 2.2f)))
            .At(Anchor.Centre));

        Assert.Equal([1, 1], labels.Select(label => label.Lines.Count));
        Assert.Single(labels.Select(label => label.LetterScale).Distinct());
        Assert.InRange(labels[1].LetterScale, 0.8f, 0.9f);
        LineBreaks.KeepWhole([]);
    }

    [Fact]
    public void A_name_too_wide_for_its_line_at_the_smallest_size_leaves_its_column_on_its_number_of_lines()
    {
        // "ピップ・ラチェット" fits no line even at its floor, so it breaks at its dot; "コリン専用" still takes two lines.
        LineBreaks.KeepWhole([], "ja");
        string[] names = ["コリン専用", "ピップ・ラチェット専用"];
        var width = new TextBlock("ピップ・ラチェット", Plain).Measure().X * 0.85f;
        var list = new RecyclingList(() => new Node { new Label(Plain with { Smallest = 18 }).Wrapping().Fill() }, 1.28f * 20 * 2.2f)
        {
            TotalCount = names.Length,
        };
        list.CellBound += (cell, index) => cell.GetAllInChildren<Label>().Single().Text = names[index];
        OnScreen(list.Sized(width, 400).At(Anchor.Centre));
        list.RefillCells();

        var labels = list.Cells.Select(cell => cell.GetAllInChildren<Label>().Single()).ToList();
        Assert.Equal(["コリン", "専用"], labels[0].Lines.Select(line => line.Text));
        Assert.Equal(["ピップ・", "ラチェット専用"], labels[1].Lines.Select(line => line.Text));
    }

    [Fact]
    public void The_names_of_a_list_column_take_one_size_and_one_number_of_lines()
    {
        // "Ice Shard" fits one line, but the column takes two rather than shrink "Silvery Shard" by a third.
        string[] names = ["Ice Shard", "Silvery Shard", "Linen"];
        var width = new TextBlock("Ice Shard", Plain).Measure().X + 4;
        var list = new RecyclingList(() => new Node { new Label(Plain).Wrapping().Centred().Fill() }, 1.28f * 20 * 2.2f)
        {
            TotalCount = names.Length,
        };
        list.CellBound += (cell, index) => cell.GetAllInChildren<Label>().Single().Text = names[index];
        OnScreen(list.Sized(width, 400).At(Anchor.Centre));
        list.RefillCells();

        var labels = list.Cells.Select(cell => cell.GetAllInChildren<Label>().Single()).ToList();
        Assert.Equal([2, 2, 1], labels.Select(label => label.Lines.Count));
        Assert.All(labels, label => Assert.Equal(1, label.LetterScale));
    }

    [Theory]
    // A kind named before the name keeps it a name, so that titles of a row take one number of lines together; a label
    // before its value, or a sentence, is none.
    [InlineData("Splitter: Königin Isolde", true)]
    [InlineData("Éclat : Reine Isolde", true)]
    [InlineData("Silberbarren", true)]
    [InlineData("Gifts sent : 0", false)]
    [InlineData("[Name] :", false)]
    [InlineData("Power: 37,556", false)]
    [InlineData("Send each friend a key.", false)]
    [InlineData("Time: left: now", false)]
    [InlineData("Только для: Ренна", false)]
    [InlineData("Только\u00A0для: Ренна", false)]
    public void A_name_may_name_its_kind_before_a_colon(string text, bool isName) =>
        Assert.Equal(isName, Label.IsNameText(text));

    [Fact]
    public void A_bubble_balances_its_lines_and_takes_no_more_than_filling_them_would()
    {
        const string Text = "Fair prices, and a little extra when you buy big!";
        var width = new TextBlock("Fair prices, and a little", Plain).Measure().X + 1;
        var filled = new TextBlock(Text, Plain).Lines(width);
        var bubble = OnScreen(new Label(Plain, Text).Wrapping().Balancing().Centred().Sized(width, 200));

        Assert.Equal(filled.Count, bubble.Lines.Count);
        float Widest(IEnumerable<TextLine> lines) => lines.Max(line => new TextBlock(line.Text, Plain).Measure().X);
        Assert.True(Widest(bubble.Lines) < Widest(filled) - 20, string.Join('|', bubble.Lines.Select(line => line.Text)));
        Assert.True(new TextBlock(bubble.Lines[^1].Text, Plain).Measure().X > width / 2);
    }

    [Theory]
    // Filling each line in turn leaves a short line where short words keep to their neighbours ("Nenn mir", "Platz
    // für"); a bubble takes the fewest lines its width allows, as even as they come, after a sentence where it can.
    [InlineData("de", "Ich kenne jeden Hüter in der Stadt. Nenn mir einen Namen oder such dir einen von diesen aus.",
        "Nenn mir einen Namen", "Ich kenne jeden|Hüter in der Stadt.|Nenn mir einen Namen|oder such dir|einen von diesen aus.")]
    [InlineData("en", "Send each friend a key a day. It costs you nothing, and they may send one back!",
        "Send each friend a key", "Send each friend a key|a day. It costs you|nothing, and they|may send one back!")]
    // A Thai bubble whose lines end at its phrases' spaces keeps them there rather than narrow into a phrase.
    [InlineData("th", "ส่งกุญแจให้เพื่อนวันละดอก คุณไม่เสียอะไรเลย และเพื่อนอาจส่งกลับมา!", "ส่งกุญแจให้เพื่อนวันละดอก คุณ",
        "ส่งกุญแจให้เพื่อนวันละดอก|คุณไม่เสียอะไรเลย|และเพื่อนอาจส่งกลับมา!")]
    public void A_bubble_sets_its_words_on_the_fewest_even_lines(string language, string text, string widest, string lines)
    {
        LineBreaks.KeepWhole([], language);
        var width = new TextBlock(widest, Plain).Measure().X + 1;
        var bubble = OnScreen(new Label(Plain, text).Wrapping().Balancing().Centred().Sized(width, 400));

        Assert.Equal(lines.Split('|'), bubble.Lines.Select(line => line.Text));
        Assert.True(new TextBlock(text, Plain).Lines(width).Count >= bubble.Lines.Count);
        LineBreaks.KeepWhole([]);
    }

    [Fact]
    public void A_text_whose_box_has_the_height_takes_a_second_line_at_full_size_rather_than_shrink()
    {
        // The alchemist's greeting in a bubble of two lines' height: a phrase of its own goes down, not one word.
        const string Greeting = "เข้ามา เข้ามาเลย! อย่าแตะอะไรที่มีฟองปุด ๆ นะ";
        var whole = new TextBlock(Greeting, Plain).Measure();
        var bubble = OnScreen(new Label(Plain, Greeting).Wrapping().Centred().Sized(whole.X * 0.8f, whole.Y * 2.2f));
        Assert.Equal((20, 2, false), (bubble.LetterSize, bubble.Lines.Count, bubble.Spills));
        Assert.True(bubble.Lines[^1].Text.Length > 2);

        // A Chinese notice whose last letters would stand alone breaks after its first sentence instead of shrinking.
        const string Notice = "本场战斗的战报未能送达。如果现在离开，奖励可能会丢失。";
        var one = new TextBlock(Notice, Plain).Measure();
        var body = OnScreen(new Label(Plain, Notice).Wrapping().Centred().Sized(one.X * 0.97f, one.Y * 2.2f));
        Assert.Equal((20, 2), (body.LetterSize, body.Lines.Count));
        Assert.True(body.Lines[^1].Text.Length > 3, body.Lines[^1].Text);
    }

    [Theory]
    [InlineData(1280, 720, 12)]
    [InlineData(1920, 1080, 12)]
    // The canvas is 1280 units wide in 1024 pixels: 11 pixels are 13.75 units.
    [InlineData(1024, 768, 13.75)]
    public void A_floor_in_pixels_holds_in_a_smaller_window(int pixelsX, int pixelsY, float floor)
    {
        Screen.Resize(pixelsX, pixelsY);
        Assert.Equal(floor, (Plain with { Smallest = 12, SmallestPixels = 11 }).Floor, 0.001f);
        Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
    }

    [Fact]
    public void A_short_wrapping_text_shrinks_rather_than_leave_two_letters_on_a_line()
    {
        var whole = new TextBlock("ルーンの欠片", Plain).Measure();
        var label = OnScreen(new Label(Plain, "ルーンの欠片").Wrapping().Sized(whole.X * 0.9f, whole.Y * 2));
        Assert.Single(label.Lines);
        Assert.InRange(label.LetterSize, 15, 18);

        // A longer one breaks as before.
        label.Text = "ルーンの欠片とルーンの欠片";
        Assert.Equal(2, label.Lines.Count);
    }

    [Theory]
    // A roster card's name, in a box of two lines: one that fits stays on one line, a longer one takes a second line at
    // full size, breaking between the words of the name ("フューズ" and "ばあちゃん", "เบอร์แทรม" and "ร่างยักษ์").
    [InlineData("ja", "フューズばあちゃん", 128, "フューズ|ばあちゃん")]
    [InlineData("ja", "フューズばあちゃんの", 128, "フューズ|ばあちゃんの")]
    [InlineData("th", "เบอร์แทรมร่างยักษ์", 128, "เบอร์แทรมร่างยักษ์")]
    [InlineData("th", "เบอร์แทรมร่างยักษ์", 100, "เบอร์แทรม|ร่างยักษ์")]
    [InlineData("th", "สัปเหร่อกรับบ์", 80, "สัปเหร่อ|กรับบ์")]
    public void A_name_of_two_words_takes_a_second_line_at_full_size(string language, string name, float width, string lines)
    {
        LineBreaks.KeepWhole(["เบอร์แทรมร่างยักษ์", "ร่างยักษ์", "สัปเหร่อกรับบ์", "กรับบ์"], language);
        var style = new TextStyle(16);
        var label = OnScreen(new Label(style, name).Wrapping().Centred().Sized(width, 2 * 1.28f * style.Size));
        Assert.Equal(lines.Split('|'), label.Lines.Select(line => line.Text));
        Assert.Equal(16, label.LetterSize);
        LineBreaks.KeepWhole([]);
    }

    [Fact]
    public void A_label_that_carries_a_lone_word_down_still_asks_for_the_width_to_shrink_onto_one_line()
    {
        const string Text = "Two old blades in, one wish out.";
        float Width(string text) => new TextBlock(text, Plain).Measure().X;
        var (whole, filled) = (Width(Text), Width("Two old blades in, one wish") + 1);
        // Squeezed to one line's height, it fits only on one line, at a size that the box of the carried lines is too
        // narrow for.
        var floor = (filled - 2) / whole;
        Assert.True(floor * whole > Math.Max(Width("Two old blades in, one"), Width("wish out.")));
        var label = new Label(Plain with { Smallest = Plain.Size * floor }, Text).Wrapping().Centred();
        OnScreen(new Node { label }.Sized(filled, new TextBlock(Text, Plain).Measure().Y).At(Anchor.Centre));

        Assert.False(label.Spills);
        Assert.Single(label.Lines);
    }

    [Theory]
    [InlineData("zh-TW", "4星或5星", 1)]
    [InlineData("zh-CN", "“寻找好友”", 1)]
    [InlineData("ja", "ランクA（70%）……", 1)]
    [InlineData("ko", "4초 동안 3골", 1)]
    // The Thai face has no Latin letters: they come from the plain member of its family, of the same weight.
    [InlineData("th", "ได้ 50 ชิ้น (A)", 2)]
    public void A_text_of_a_language_with_a_face_of_its_own_takes_from_it_every_letter_it_has(
        string language, string text, int families)
    {
        Fonts.Language = language;
        try
        {
            var faces = new Label(Plain, text).Faces.Concat(new Label(Plain, $"<b>{text}</b>").Faces).ToList();
            Assert.DoesNotContain(faces, face => face.Family == Fonts.LatinFamily);
            Assert.Equal(families, faces.Select(face => face.Family).Distinct().Count());
        }
        finally
        {
            Fonts.Language = "";
        }
    }

    [Theory]
    [InlineData("Ok, <b>Привет</b>, Tiếng Việt\u200B\n, 12%", "")]
    [InlineData("Ok \U0010FFFD and \uE0FF\U0010FFFD", "U+10FFFD U+E0FF")]
    public void A_letter_that_no_font_has_is_named(string text, string lacking) =>
        Assert.Equal(lacking, string.Join(' ', new Label(Plain, text).LettersWithoutGlyph.Select(letter => $"U+{letter.Value:X4}")));

    [Fact]
    public void Tags_nest_and_are_plain_text_in_a_literal_label()
    {
        const string Text = "a<color=#FF000080>b<size=40><b>c</b></size></color><i>";
        Assert.Equal(
            [new("a"), new("b", Color.Bytes(255, 0, 0, 128)),
            new("c", Color.Bytes(255, 0, 0, 128), 40, Bold: true), new TextRun("<i>")],
            RichText.Parse(Text));
        Assert.True(new Label(Plain, Text).AsLiteral().PreferredSize.X > 4 * new Label(Plain, Text).PreferredSize.X);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var node = OnScreen(new Node().At(30, 40));
        node.SetParent(OnScreen(new Node().Sized(100).At(Anchor.Left).Scaled(2)), keepWorldPosition: true);

        Assert.Equal((new Vector2(30, 40), new Vector2(310, 20)), (node.WorldPosition, node.Position));
    }
}
