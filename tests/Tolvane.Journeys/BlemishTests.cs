/*
 * Builds small layouts, shows each over a black screen and compares what the gallery's check
 * reports with what is expected. Layouts holds the builders by name, and Cases gives for each name
 * the start of the finding, or null. Two more theories call Blemishes directly, one on numbers
 * within a text, the other on line breaks written out by hand. The helpers at the end build the
 * nodes; the width of a label and the names that LineBreaks keeps whole decide where its lines
 * break.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.UI;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>The slips of layout and art that the gallery reports, each beside a layout that looks like it and is sound.</summary>
public sealed class BlemishTests : Journey
{
    /// <summary>
    /// The anvil spans 150 to 250 across and 200 to 260 down in a picture of 400 by 300, so its
    /// centre lies 80 below the picture's centre. AnvilInYard and FloatingOverYard rest on that 80.
    /// The group's id names the part in the finding, as "Sample/yard#anvil".
    /// </summary>
    const string Yard = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 300">
          <defs><g id="anvil"><rect width="100" height="60" fill="#565672"/></g></defs>
          <rect width="400" height="300" fill="#493556"/>
          <use href="#anvil" x="150" y="200"/>
        </svg>
        """;

    /// <summary>
    /// Text draws with this style and WidthOf measures with it; were they to differ, the widths
    /// that place the line breaks would no longer hold.
    /// </summary>
    static readonly TextStyle Letters = new(20);

    /// <summary>
    /// Builders rather than nodes, because the layouts draw on sprites, the minimap and the
    /// language rules, which are wanted as they stand after the sign-in; each run also gives fresh
    /// nodes. The keys are repeated word for word in Cases. In the entries made by Before and After
    /// the last argument is the text that just fits on a line: with "Sample trois" there is no room
    /// for "buts", so the number is parted from its word.
    /// </summary>
    static readonly Dictionary<string, Func<Node>> Layouts = new()
    {
        ["a text cut by its parent"] = () => Clipping(Text("Sample cut").At(Anchor.Left, x: -30)),
        ["a text cut by the window"] = () => Text("Sample cut").At(Anchor.Right, x: 40),
        ["a text inside its clipping parent"] = () => Clipping(Text("Sample whole")),
        ["a row that a list scrolls out of sight"] = () =>
            new ScrollView(Flow.Column(Text("Sample row"), new Node().High(400))).Sized(200, 10),
        ["two texts on top of each other"] = () => new Node { Text("Sample one"), Text("Sample two").At(12, 6) },
        ["two texts side by side"] = () => Flow.Row(20, Text("Sample one"), Text("Sample two")),
        ["a text hidden under a dimmer with one over it"] = () =>
            new Node { Text("Sample one"), new Box(Color.Black.WithAlpha(0.5f)).Sized(200, 60), Text("Sample two").At(12, 6) },
        ["a toast over a text"] = () =>
            new Node { Text("Sample one"), new Canvas { new Box(Color.Black).Sized(200, 60), Text("Sample two").At(12, 6) } },
        ["two icons on top of each other"] = () => new Node { Icon("gift", 48), Icon("lock", 48).At(14, 0) },
        ["two floating battle texts over a crowd"] = () => new Node { Floating("Sample 519"), Floating("Sample 230") },
        ["a floating battle text over a label"] = () => new Node { Text("Sample one").At(32, 166), Floating("Sample 230") },
        ["two minimap icons of a crowd"] = () =>
            new Node { OnMinimap(1, Icon("gift", 48)), OnMinimap(2, Icon("lock", 48).At(14, 0)) },
        ["a minimap icon over another icon"] = () => new Node { Icon("gift", 48), OnMinimap(1, Icon("lock", 48).At(14, 0)) },
        ["a badge in an icon's corner"] = () => new Node { Icon("gift", 48), Icon("lock", 16).At(18, 18) },
        ["an icon fading out over another"] = () =>
            new Node { Icon("gift", 48), Icon("lock", 48).At(14, 0).Set(icon => icon.Alpha = 0.2f) },
        ["an anvil over the backdrop's anvil"] = () => AnvilInYard(y: -80),
        ["an anvil beside the backdrop's anvil"] = () => AnvilInYard(y: 80),
        ["a floating word over the effect of its name"] = () => FloatingOverYard(),
        ["an amount without its separators"] = () => Text("Sample 24000"),
        ["a range in a form of no screen"] = () => Text("Sample 2.4 - 4.8%"),
        ["a screen's own bare digits"] = () => Text("Sample 10000").With(new BareDigits()),
        ["numbers as the kit writes them"] = () => Flow.Column(Text("Sample 24,000"), Text("Sample 2.4%–4.8%")),
        ["a text in letters too small to read"] = () => Text("<size=9>Sample small</size>"),
        ["a kit's text squeezed to its floor"] = () => new Label(TextStyle.Caption, "Sample squeezed").Sized(105, 30),
        ["a Thai word wider than its line"] = () => Text("Sample กขคงจฉชซฌญฎฏฐฑ").Wrapping().Sized(90, 200),
        ["Thai words on lines of their own"] = () => Text("Sample ไม่เสียหาย").Wrapping().Sized(WidthOf("Sample ไม่เสีย"), 200),
        ["a letter left alone on a line"] = () => Text("サン漢").Wrapping().Sized(WidthOf("サン"), 200).Named("SampleLone"),
        ["two letters together on a line"] = () => Text("サン漢字").Wrapping().Sized(WidthOf("サン"), 200).Named("SamplePair"),
        ["a word of one letter on a line"] = () => Text("Sam 漢").Wrapping().Sized(WidthOf("Sam"), 200),
        // Laid out before the rules of the language are known, as a careless layout would have it; and after.
        ["a name broken although it fits a line"] = () => Before("fr", ["Lame de fer"], "Sample Lame de fer", "Sample Lame de"),
        ["a name on a line of its own"] = () => After("fr", ["Lame de fer"], "Sample Lame de fer", "Sample Lame de"),
        ["a number parted from its word"] = () => Before("fr", [], "Sample trois buts gagnent", "Sample trois"),
        ["a number with its word"] = () => After("fr", [], "Sample trois buts gagnent", "Sample trois"),
        ["a listed Vietnamese word broken although it fits a line"] =
            () => Before("vi", [], "Sample trên thiết bị này", "Sample trên thiết"),
        ["a listed Vietnamese word on the next line"] =
            () => After("vi", ["thiết bị"], "Sample trên thiết bị này", "Sample trên thiết"),
        ["a name broken inside its epithet"] =
            () => Before("vi", ["Bertram Vạm Vỡ"], "Bertram Vạm Vỡ Sample", "Bertram Vạm"),
        ["a name broken between name and epithet"] =
            () => After("vi", ["Bertram Vạm Vỡ", "vạm vỡ"], "Bertram Vạm Vỡ Sample", "Bertram Vạm"),
        ["a short word at a line's end"] = () => Before("es", [], "Sample y la reina", "Sample y la"),
        ["a short word with the word after it"] = () => After("es", [], "Sample y la reina", "Sample y la"),
        ["tabs of one row on one line and on two"] = () => TwoTabs("Sample one", "Sample two words"),
        ["tabs of one row on one line each"] = () => TwoTabs("Sample one", "Sample two"),
        ["a column of cells on one line and on two"] = () => TwoRows(grouped: false),
        ["rows of cells that their layout groups by row, one on one line and one on two"] = () => TwoRows(grouped: true),
        ["a tab of one long word beside one of two lines"] = () => TwoTabs("Sampleone", "Sample two words"),
        ["a status's word lettered twice as wide as its drawn picture"] = () => StatusWord("SAMPLE STUNNED", new(230, 40)),
        ["a status's word lettered within its drawn picture's footprint"] = () => StatusWord("SAMPLE STUNNED", new(120, 40)),
        ["a status's word lettered much smaller than the other words of its set"] =
            () => StatusWordBeside("SAMPLE STUNNED", "BURN", new(100, 40)),
        ["a status's word lettered a little narrower to keep its set's size"] =
            () => StatusWordBeside("STUNNED", "BURN", new(110, 40)),
        ["a status's drawn picture"] = () => new Image(Sprites.Find(StatusWords.Folder + "CC_Stun")).Named("SampleStun"),
        ["tabs that break their first words at different joints"] = () => TwoTabs("Sample one twotwo", "Sample one twotwotwotwo"),
        ["tabs that hold their first words together"] = () => TwoTabs("Sample\u00A0one twotwo", "Sample\u00A0one twotwotwotwo"),
        ["a text shrunk onto one line in a box with room below"] = () => InPlate(30),
        ["a text on two lines in a box with room below"] = () => InPlate(60),
    };

    /// <summary>
    /// Null marks a sound layout. Otherwise the string is only the beginning of the finding, which
    /// leaves measured values open: "lettered at 0." accepts whatever digits follow. A key that
    /// Layouts lacks makes its case fail on the look-up, and a layout without a row here is not
    /// built by the test.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "a text cut by its parent", "a text is cut at its left" },
        { "a text cut by the window", "a text is cut at its right" },
        { "a text inside its clipping parent", null },
        { "a row that a list scrolls out of sight", null },
        { "two texts on top of each other", "two texts overlap" },
        { "two texts side by side", null },
        { "a text hidden under a dimmer with one over it", null },
        { "a toast over a text", null },
        { "two icons on top of each other", "two icons overlap" },
        { "two floating battle texts over a crowd", null },
        { "a floating battle text over a label", "two texts overlap" },
        { "two minimap icons of a crowd", null },
        { "a minimap icon over another icon", "two icons overlap" },
        { "a badge in an icon's corner", null },
        { "an icon fading out over another", null },
        { "an anvil over the backdrop's anvil", "\"Sample/anvil\" stands over \"Sample/yard#anvil\"" },
        { "an anvil beside the backdrop's anvil", null },
        { "a floating word over the effect of its name", null },
        { "an amount without its separators", "a number is not written as the kit writes it" },
        { "a range in a form of no screen", "a number is not written as the kit writes it" },
        { "a screen's own bare digits", null },
        { "numbers as the kit writes them", null },
        { "a text in letters too small to read", "a text is drawn at 9 pixels, below reading size" },
        { "a kit's text squeezed to its floor", null },
        { "a Thai word wider than its line", "a line breaks inside a word" },
        { "Thai words on lines of their own", null },
        { "a letter left alone on a line", "a line holds a lone letter" },
        { "two letters together on a line", null },
        { "a word of one letter on a line", null },
        { "a name broken although it fits a line", "a line breaks inside the word \"Lame de fer\"" },
        { "a name on a line of its own", null },
        { "a number parted from its word", "a number is parted from its word, \"trois buts\"" },
        { "a number with its word", null },
        { "a listed Vietnamese word broken although it fits a line", "a line breaks inside the word \"thiết bị\" of the list" },
        { "a listed Vietnamese word on the next line", null },
        { "a name broken inside its epithet", "a line breaks inside the word \"Vạm Vỡ\" of the list" },
        { "a name broken between name and epithet", null },
        { "a short word at a line's end", "a line ends on \"y\"" },
        { "a short word with the word after it", null },
        { "tabs of one row on one line and on two", "the texts of a row take different numbers of lines" },
        { "tabs of one row on one line each", null },
        { "a column of cells on one line and on two", "the texts of a row take different numbers of lines" },
        { "rows of cells that their layout groups by row, one on one line and one on two", null },
        { "a tab of one long word beside one of two lines", null },
        { "a status's word lettered twice as wide as its drawn picture", "a status's word is " },
        { "a status's word lettered within its drawn picture's footprint", null },
        { "a status's word lettered much smaller than the other words of its set", "a status's word is lettered at 0." },
        { "a status's word lettered a little narrower to keep its set's size", null },
        { "a status's drawn picture", null },
        { "tabs that break their first words at different joints", "a text breaks \"Sample one\" after \"Sample\"" },
        { "tabs that hold their first words together", null },
        { "a text shrunk onto one line in a box with room below", "a text is shrunk where its box has room for another line" },
        { "a text on two lines in a box with room below", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_slip_of_layout_or_art_is_a_flaw_and_its_sound_twin_is_not(string layout, string? flaw)
    {
        SignIn(SampleAccount.New);
        // The black box fills the canvas and blocks what lies behind, so that the screen left by
        // the sign-in stays out of the way. The builder runs only here.
        game.Show(new Canvas { new Box(Color.Black).Fill().Blocking(), Layouts[layout]() });

        // Findings about the rest of the screen are dropped by this word. A layout's flaw is
        // therefore seen only if the finding quotes a text, a node or a sprite with "Sample" in
        // it.
        var ours = game.Flaws().Where(found => found.Contains("Sample", StringComparison.Ordinal)).ToList();

        // A sound layout may bring no such finding at all, while a flawed one may bring others
        // beside the expected one.
        if (flaw is null)
            Assert.Empty(ours);
        else
            Assert.Contains(ours, found => found.StartsWith(flaw, StringComparison.Ordinal));
    }

    /// <summary>
    /// The second value is the part of the text that is off, or null. In these cases runs of five
    /// or more digits without separators are reported and four are not, while dates, times, colours
    /// and ids are passed over. Of the ranges, "2.4 - 4.8%" is reported but "0.8% - 3.2%" passes,
    /// and "2.4%-4.8%" is reported but the same with an en dash passes.
    /// </summary>
    [Theory]
    [InlineData("Power 4831", null)]
    [InlineData("Cost 24000 gold", "24000")]
    [InlineData("1500000", "1500000")]
    [InlineData("50,000,000 and 24.000", null)]
    [InlineData("Rate 2.4 - 4.8%", "2.4 - 4.8%")]
    [InlineData("2.4%-4.8%", "2.4%-4.8%")]
    [InlineData("2.4 ~ 4.8%", "2.4 ~ 4.8%")]
    [InlineData("2.4%–4.8%", null)]
    [InlineData("4%~6.4%, 0.8% - 3.2% and 2.4~4.8%", null)]
    [InlineData("Area 1-6, 00:10:00, 2026-12-28, #123456, ID A1234567", null)]
    public void A_number_off_the_kit_is_found_in_what_a_label_shows(string text, string? found) =>
        Assert.Equal(found, Blemishes.OffKit(text));

    /// <summary>
    /// Each case gives the language, the text with a bar at every line break, a text whose width
    /// sets the width of the line, and the slip to find or null. For "Erreiche|Stufe|1" the line
    /// has room for "Erreiche Stufe", so "Stufe 1" would have fitted on one line and is reported as
    /// parted; "Erreiche|Stufe 1" gives nothing.
    /// </summary>
    [Theory]
    // A short word alone on a line, where it could go down with a kept name or up to the line before.
    [InlineData("pt", "Fragmento|de|Lâmina de ferro", "Lâmina de ferro", "alone \"de\"")]
    [InlineData("pt", "Fragmento de|Lâmina de ferro", "Lâmina de ferro", null)]
    [InlineData("fr", "Maintenez ce|bouton", "Maintenez ce bouton", "ends \"ce\"")]
    [InlineData("fr", "Maintenez|ce bouton", "Maintenez ce bouton", null)]
    // The first short words of a sentence at a line's end where they could go down, unless a short word after them
    // holds the next line together; and a short word that ends words held together before a name.
    [InlineData("de", "Gut gemacht. Noch|eine Runde?", "Noch eine Runde?", "opens \"Noch\"")]
    [InlineData("de", "Gut gemacht.|Noch eine Runde?", "Noch eine Runde?", null)]
    [InlineData("fr", "Sinon|il ne rejoindra pas.", "Sinon il ne", null)]
    [InlineData("es", "Fragmento de|Hoja gastada", "Fragmento de Hoja", "ends \"de\"")]
    [InlineData("es", "Fragmento\u00A0de|Hoja gastada", "Fragmento de Hoja", null)]
    // A number alone after its word, and a share parted from the word it counts.
    [InlineData("de", "Erreiche|Stufe|1", "Erreiche Stufe", "parted \"Stufe 1\"")]
    [InlineData("de", "Erreiche|Stufe 1", "Erreiche Stufe", null)]
    [InlineData("en", "Deals 35.5%|chance to bleed", "Deals 35.5% chance", "parted \"35.5% chance\"")]
    [InlineData("en", "Deals|35.5% chance to bleed", "Deals 35.5% chance", null)]
    // A Vietnamese short word or demonstrative apart, and a Thai word parted from its number.
    [InlineData("vi", "Bạn nhận một|trong ba món", "Bạn nhận một trong", "ends \"một\"")]
    [InlineData("vi", "Giữ nút|này để ngắm", "Giữ nút này", "begins with \"nút này\"")]
    [InlineData("vi", "Giữ|nút này để ngắm", "Giữ nút này", null)]
    [InlineData("vi", "Ra trận. Khi hắn|xuất hiện", "Ra trận. Khi hắn xuất", "ends \"hắn\" apart")]
    [InlineData("vi", "Ra trận.|Khi hắn xuất hiện", "Ra trận. Khi hắn xuất", null)]
    [InlineData("vi", "Được lưu trên|thiết bị này", "Được lưu trên thiết bị", "ends \"trên\" apart")]
    [InlineData("vi", "Được lưu trên|bàn này", "Được lưu trên bàn", null)]
    // A short word that closes a clause or a dash at a line's start, apart from the word before it; a short word after
    // a hyphen that holds the words after it to its line's first word.
    [InlineData("de", "Schau dich ruhig|um. Die", "Schau dich ruhig um.", "begins with \"ruhig um.\"")]
    [InlineData("de", "Schau dich|ruhig um. Die", "Schau dich ruhig um.", null)]
    [InlineData("ru", "а золото и опалы|— навыки.", "а золото и опалы —", "begins with \"опалы —\"")]
    [InlineData("fr", "Accomplissez-en un|et voilà", "Accomplissez-en un et", null)]
    // A mark that French sets after a space, apart from the word that it closes.
    [InlineData("fr", "Ça vous va bien|! Venez", "Ça vous va bien !", "begins with \"bien !\"")]
    [InlineData("fr", "Regardez bien|: celui de l'ennemi", "Regardez bien :", "begins with \"bien :\"")]
    [InlineData("fr", "Ça vous va|bien ! Venez", "Ça vous va bien !", null)]
    [InlineData("th", "รับทอง และเลเวล|1 ทันที", "รับทอง และเลเวล 1", "parted \"และเลเวล 1\"")]
    [InlineData("th", "รับทอง|และเลเวล 1 ทันที", "รับทอง และเลเวล 1", null)]
    // A name of katakana words broken at its middle dot, and a katakana word parted from the number that names it.
    [InlineData("ja", "ピップ・|ラチェット専用", "ピップ・ラチェット", "cuts \"ピップ・ラチェット\"")]
    [InlineData("ja", "ピップ・ラチェット|専用", "ピップ・ラチェット", null)]
    [InlineData("ja", "道が待っています。ステージ|1-1に挑みましょうか？", "道が待っています。ステージ", "cuts \"ステージ1-1\"")]
    [InlineData("ja", "道が待っています。|ステージ1-1に挑みましょうか？", "道が待っています。ステージ", null)]
    public void A_break_that_leaves_a_short_word_or_a_number_apart_is_found(string language, string lines, string fits, string? found)
    {
        // Set before the label is made, since the names to keep whole are held by LineBreaks and
        // not by the label.
        LineBreaks.KeepWhole(["Fragmento de Lâmina de ferro", "Lâmina de ferro", "Hoja gastada", "thiết bị"], language);
        // One ideographic letter anywhere marks the whole text as written without spaces. Its bars
        // then vanish on joining, where other texts get a space: "Stufe|1" becomes "Stufe 1", but
        // "ピップ・|ラチェット専用" closes up.
        var spaced = !lines.Any(LineBreaks.IsIdeographic);
        var text = lines.Replace("|", spaced ? " " : "");
        // The label supplies the full text, the style and the width. The breaks to judge are those
        // of the case, handed over below, so that a break can be tested even where the layout
        // itself would not make it.
        var label = Text(text).Wrapping().Sized(WidthOf(fits), 200);
        var laid = lines.Split('|').Select((line, i) => new TextLine(line, false, spaced || i == lines.Count(mark => mark == '|')))
            .ToList();

        // The whole list is compared, so a second slip in the same text fails the case as much as
        // a missing one.
        Assert.Equal(found is null ? [] : [found], Blemishes.BreakSlipsOf(label, laid));
        // The kept names are held for all labels, and would otherwise bear on texts laid out
        // later.
        LineBreaks.KeepWhole([]);
    }

    static Label Text(string text) => new(Letters, text);

    // Two tabs of one row, in a plain parent that sets no size for the row.
    static Node TwoTabs(string one, string two) => new Node
    {
        new Button { Text(one).Wrapping().Centred().Fill() }.Sized(150, 64).At(-90, 0),
        new Button { Text(two).Wrapping().Centred().Fill() }.Sized(150, 64).At(90, 0),
    };

    // Two rows of two cells, the first of captions on one line and the second on two: a layout may set each row apart.
    static Node TwoRows(bool grouped)
    {
        Label[] first = [Text("Sample one").Wrapping().Centred(), Text("Sample two").Wrapping().Centred()];
        Label[] second = [Text("Sample two words").Wrapping().Centred(), Text("Sample more words").Wrapping().Centred()];
        // Making a group is enough to tie its labels together, so the objects themselves are
        // discarded. With a group for each row, one row on one line and the other on two is
        // accepted; without groups the same cells are reported.
        if (grouped)
            (_, _) = (new LabelGroup(first), new LabelGroup(second));
        // Both variants share this placing, two rows 80 apart, so that the grouping alone decides
        // the outcome.
        return new Node
        {
            new Button { first[0].Fill() }.Sized(150, 64).At(-90, 40),
            new Button { first[1].Fill() }.Sized(150, 64).At(90, 40),
            new Button { second[0].Fill() }.Sized(150, 64).At(-90, -40),
            new Button { second[1].Fill() }.Sized(150, 64).At(90, -40),
        };
    }

    // A text at the top of a plate that has room below it.
    static Node InPlate(float height) => new Box(Color.Rgb(0x606070))
    {
        Text("Sample words that wrap").Wrapping().Sized(160, height).At(Anchor.Top, y: -10),
    }.Sized(300, 240);

    // On the canvas's own layer, rather than in front of the world, so that it meets what the canvas draws. With no unit
    // to follow, it stands at (20, 160).
    // The drawn stun picture is 99 wide.
    static Image StatusWord(string word, Vector2 box) =>
        new Image(LetteredWord.Make(StatusWords.Folder + "CC_Stun", word, new Lettering(Color.White, Color.Black, box))).Named("SampleStun");

    // The first of a set of two words lettered alike.
    static Image StatusWordBeside(string word, string neighbour, Vector2 box) => new Image(LetteredWord.MakeAlike(
    [
        (StatusWords.Folder + "CC_Stun", word, new Lettering(Color.White, Color.Black, box) { Narrowest = StatusWords.Narrowest }),
        (StatusWords.Folder + "CC_Burn", neighbour, new Lettering(Color.White, Color.Black, box) { Narrowest = StatusWords.Narrowest }),
    ])[0]).Named("SampleStun");

    /// <summary>
    /// Both points are zero, so two of these fall on the same spot, which the check accepts as a
    /// crowd. A label at (32, 166) lies only 12 across and 6 up from that spot, and there the
    /// overlap is a flaw.
    /// </summary>
    static FloatingText Floating(string text) =>
        new(Text(text), Vector2.Zero, Vector2.Zero, firstScale: 1, seconds: 1) { Layer = null };

    /// <summary>
    /// Enters the icon on the minimap, which is all that sets the accepted crowd apart from the
    /// same two icons reported elsewhere. Icons of one layout take different keys, so that each has
    /// its own entry.
    /// </summary>
    static Image OnMinimap(int key, Image icon)
    {
        // Dividing by the map's scale makes the entered point agree with where the icon is drawn:
        // one at 14 is entered at 14 / scaleFactor, which scales to 14 again.
        BlackBoard.Minimap.OnCreate(key, icon, new Vector2(icon.Position.X / Minimap.scaleFactor, 0));
        return icon;
    }

    /// <summary>
    /// The one unit to spare lets the measured text itself fit on its line despite rounding,
    /// without making room for another word.
    /// </summary>
    static float WidthOf(string text) => new TextBlock(text, Letters).Measure().X + 1;

    /// <summary>
    /// Makes a label whose lines were broken without the language's rules, for the check to find
    /// fault with.
    /// </summary>
    static Label Before(string language, string[] kept, string text, string fits)
    {
        var label = Text(text).Wrapping().Sized(WidthOf(fits), 200);
        // Reading the lines makes the label lay itself out now, while the names are still unknown;
        // after KeepWhole it would break as in After, and the flaw would be gone. At the width of
        // "Sample Lame de" the text "Sample Lame de fer" breaks before "fer", inside the name that
        // the check will know by the time it runs.
        _ = label.Lines;
        LineBreaks.KeepWhole(kept, language);
        return label;
    }

    /// <summary>
    /// Takes the same arguments as Before with the order turned round: the name is known when the
    /// lines are laid out, so "Lame de fer" goes down whole and "Sample" stays alone above it.
    /// </summary>
    static Label After(string language, string[] kept, string text, string fits)
    {
        LineBreaks.KeepWhole(kept, language);
        return Text(text).Wrapping().Sized(WidthOf(fits), 200);
    }

    /// <summary>
    /// Cuts whatever passes the edges of a box 200 by 40: a text anchored at the left and moved by
    /// -30 loses its beginning, while one in the middle stays whole.
    /// </summary>
    static Node Clipping(Node inside) => new Node { inside }.Sized(200, 40).Set(node => node.ClipsChildren = true);

    /// <summary>
    /// The node's name carries "Sample" so that findings about the icon pass the test's filter.
    /// </summary>
    static Image Icon(string name, float side) => new Image($"Sprite/Icon/Ui/{name}").Sized(side).Named($"Sample{name}");

    /// <summary>
    /// At a y of -80 the anvil covers the one drawn in the yard exactly. At 80 it spans 50 to 110
    /// against -110 to -50, well clear of it.
    /// </summary>
    static Node AnvilInYard(float y)
    {
        var (yard, anvil) = YardAndAnvil();
        return new Node
        {
            new Image(yard).Sized(400, 300).Named("SampleYard"),
            new Image(anvil).Sized(100, 60).At(0, y).Named("SampleAnvil"),
        };
    }

    // The floating text stands at (20, 160), so the yard is moved for its anvil to lie just where the floating one does.
    static Node FloatingOverYard()
    {
        var (yard, anvil) = YardAndAnvil();
        // With the yard's centre at 240, its anvil lies at 240 - 80 = 160, right under the
        // floating one. That overlap is accepted, unlike the one in AnvilInYard, because here the
        // anvil is a floating text's picture.
        return new Node
        {
            new Image(yard).Sized(400, 300).At(20, 240).Named("SampleYard"),
            new FloatingText(new Image(anvil).Sized(100, 60).Named("SampleAnvil"), Vector2.Zero, Vector2.Zero, 1, 1) { Layer = null },
        };
    }

    static (Sprite Yard, Sprite Anvil) YardAndAnvil()
    {
        var yard = Sprite.FromSvg("Sample/yard", Yard);
        // Teaches the check which parts the yard's picture holds and where, from the same SVG that
        // it was drawn from. Without this the yard would be one flat picture to it, with no anvil
        // to compare.
        PictureParts.Learn(yard, Yard);
        // The end of this sprite's name is the id of the yard's group, and its size is the same
        // 100 by 60, so the two count as the same thing drawn twice.
        var anvil = Sprite.FromSvg("Sample/anvil",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 60"><rect width="100" height="60"/></svg>""");
        return (yard, anvil);
    }
}
