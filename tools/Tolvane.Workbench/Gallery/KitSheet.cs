/*
 * Builds a page of two panels side by side, controls on the left and things that show items,
 * heroes and rewards on the right. Build is the entry point, and KitGallery puts its result on an
 * empty stage. The small helpers below turn literal captions and sprite paths into finished
 * widgets, so that the two panel methods read as a plan of the page. The values are samples,
 * picked to bring out different states of a widget.
 */
using Tolvane.UI;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>Every widget of the kit on one page.</summary>
static class KitSheet
{
    public static Node Build() =>
        new Page("Library", Flow.Row(Space.M, Controls().Fill(), Things().Fill()));

    /// <summary>
    /// The title has no text key and is set by hand, as are the captions. Widgets appear in more
    /// than one state where the state changes their look: a button that can't be pressed, a red dot
    /// with and without a count, a switch on and off.
    /// </summary>
    static Panel Controls() =>
        new Panel(titleKey: null).Set(panel => panel.Title!.Text = "Controls").Holding(Flow.Column(Space.S,
            new TabBar(Tab("Heroes"), Tab("Items"), new Tab(picture: "Sprite/Icon/Job/archer")),
            Buttons.Row(Captioned(Buttons.Cancel(), "Cancel"), Captioned(Buttons.Confirm(), "Confirm"),
                Captioned(Buttons.Primary(), "Battle!").WithIcon("swords")),
            Buttons.Row(
                Captioned(Buttons.Secondary(), "Details").Small(),
                Captioned(Buttons.Danger(), "Sell").Small(),
                Captioned(Buttons.Primary(), "Locked").Small().Set(button => button.Interactable = false),
                Buttons.Icon("mail").Holding(new RedDot { Shown = true }),
                Buttons.Icon("gear")
                    .Holding(new RedDot { Shown = true }.Set(dot => (dot.Count.Shown, dot.Count.Text) = (true, "12")))),
            Flow.Row(Space.M,
                new CheckBox { IsOn = true }.Set(box => box.Label.Text = Spellings.Shown("Repeat")), new Switch { IsOn = true }, new Switch(),
                new GameSlider { Value = 0.6f }.Grow()),
            Flow.Row(Space.M, new Field("Your name").Grow(), new Stepper(new Field { Text = "12", IsCentred = true })),
            new Inset
            {
                Flow.Column(Stat("attack", "Attack", Numbers.Stat(1_240), "+85"), Stat("hp", "Health", Numbers.Stat(18_300), ""),
                    new Bar(Palette.Leaf) { Preview = 0.8f }.Set(bar => bar.Show(640, 1200))),
            },
            new Card
            {
                Flow.Row(Space.M,
                    Item("Sprite/Icon/Item/10010100", 0, Numbers.Amount(5_000)),
                    Flow.Column(
                        new Label(TextStyle.Heading, "A heading"),
                        new Label(TextStyle.Caption,
                            "A caption that wraps, with <color=#FFC83D>colour</color>, <b>bold</b>, 한글, かな and ไทย.")
                            .Wrapping()).Grow(),
                    Captioned(Buttons.Primary(), "Buy").WithPrice(new Price().Set(price => price.Show(10010200, 300)))),
            }));

    /// <summary>
    /// The dark counterpart of Controls. Its figure is the first template found in the hero folder
    /// and its portraits are the first three thumbnails, so new art that sorts earlier may change
    /// the picture.
    /// </summary>
    static Panel Things() =>
        new Panel(titleKey: null, dark: true).Set(panel => panel.Title!.Text = "Things").Holding(Flow.Column(Space.S,
            new Well { new Grid(6).Holding(Enumerable.Range(1, 6).Select(Equipment)) },
            Flow.Row(Space.M,
                new FigureStand().Set(stand => stand.Show(Templates.Build(Templates.In("Prefab/Unit/Hero/UI").First()))),
                Flow.Column(Space.M,
                    new Label(TextStyle.Banner, Spellings.Shown("Victory")).Centred(),
                    new Rating { Count = 2 },
                    Flow.Row(Space.M, Sprites.In("Sprite/Thumnail").Take(3).Select(Portrait)).Centred(),
                    new Glass { new Price().Set(price => price.Show(10010100, 12500, affordable: false)) },
                    new Card(dark: true) { new Plate { new Label(TextStyle.Body, "04:59") } }).Grow())));

    static Tab Tab(string caption) => new Tab().Set(tab => tab.Label.Text = Spellings.Shown(caption));

    /// <summary>
    /// Sets the label on the button it was given and hands the same button back, so that calls such
    /// as Small or WithIcon can follow.
    /// </summary>
    static GameButton Captioned(GameButton button, string caption) =>
        button.Set(it => it.Label.Text = Spellings.Shown(caption));

    static StatRow Stat(string stat, string caption, string value, string bonus) => new StatRow(stat: stat)
        .Set(row => (row.Caption.Text, row.Value.Text, row.Bonus.Text) = (Spellings.Shown(caption), value, bonus));

    static Slot Item(string path, int grade, string amount = "") =>
        new Slot().Set(slot => slot.Show(Sprites.Find(path), grade, amount));

    /// <summary>
    /// One grade drives the whole slot. Grade 3 gives the icon 11010303 and enchantment 2; grade 6
    /// gives 11010605 and enchantment 5, because the icon's last digit stops at 5. Only grade 2 has
    /// the check mark.
    /// </summary>
    static Slot Equipment(int grade) => Item($"Sprite/Icon/Item/11010{grade}0{Math.Min(grade, 5)}", grade).Set(slot =>
    {
        slot.SetTier(Enums.Tier.A);
        slot.SetEnchantment(grade - 1);
        slot.Check.Shown = grade == 2;
    });

    /// <summary>
    /// Select passes the position as the index, which becomes grades 3, 4 and 5. The first portrait
    /// is focused, the second locked and the third plain, so each state can be compared with the
    /// others.
    /// </summary>
    static Slot Portrait(string path, int index) => Item(path, index + 3, "24").Set(slot =>
        (slot.TopLeft.Sprite, slot.Focus.Shown, slot.Lock.Shown) =
            (Sprites.Find("Sprite/Icon/Job/warrior"), index == 0, index == 1));
}
