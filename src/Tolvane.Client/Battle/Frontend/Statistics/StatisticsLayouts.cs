/*
 * Builds the node trees for the three views of the statistics: the popup with the lists, a hero's
 * row in them and the popup with a hero's details. Each template method creates its view
 * component, assigns the nodes to the view's fields while it lays them out, and attaches the view
 * to the root with With. The views fill these nodes later, so a field left unassigned here would
 * still be null when they use it. The helpers below keep icons, captions and bars alike in all
 * three.
 */
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;

namespace Tolvane.Scene;

static class StatisticsLayouts
{
    /// <summary>
    /// Three bars of 22 with two gaps of 3 make a row's stack 72 high, unless the icons beside them
    /// are taller.
    /// </summary>
    const float ListPopupHeight = 670, StackedBar = 22, StackGap = 3;

    // A bar's number stands at its end, past the reach of the filling: room for "99,999,999" in any language's digits.
    const float NumberRoom = 96;

    static readonly Color Orange = Palette.Grade(5);

    /// <summary>
    /// The order is binding, since bars are matched to these entries by position: red is damage
    /// dealt, orange damage taken and pupple deployments, as HeroStatView fills them. Moving an
    /// entry here alone would put the wrong icon and caption beside a bar.
    /// </summary>
    static readonly (string Icon, string Key)[] Columns =
        [("swords", "battle_stat_dealt:name"), ("heart", "battle_stat_taken:name"), ("flag", "battle_stat_deployed:name")];

    /// <summary>
    /// Both layouts are built into the one popup, and the two-sided one starts hidden until OpenVs
    /// shows it. Each has its own name labels and row containers, so the view can fill one without
    /// touching the other.
    /// </summary>
    [Template(PopupStatistics.Template)]
    static Node Overview()
    {
        var view = new PopupStatistics();
        var popup = new Popup("battle_statistics:name", Sizes.PopupL,
            view.single = Side(Enums.Tag.Player, view.pSingleName = PlayerName(), view.singleContent = Flow.Column(Space.XS)),
            view.vs = Flow.Row(Space.M,
                Side(Enums.Tag.Player, view.pVsName = PlayerName(), view.vsLeftContent = Flow.Column(Space.XS)),
                Side(Enums.Tag.Enemy, view.eVsName = PlayerName(), view.vsRightContent = Flow.Column(Space.XS))).Fill().Hidden(),
            view.blueText = Footnote());
        view.close = popup.CloseButton;
        return popup.Tall(ListPopupHeight).With(view);

        static Label PlayerName() => new Label(TextStyle.Heading).AsLiteral();
    }

    /// <summary>
    /// Only the rows sit inside the ScrollView, so the crest, the name and the legend stay in place
    /// while a long list scrolls.
    /// </summary>
    static Node Side(Enums.Tag side, Label name, Node rows) => Flow.Column(Space.XS,
        Flow.Row(Space.S, BattleArt.Crest(side).Sized(Sizes.IconM), name).Centred(),
        Flow.Row(Space.L, Columns.Select(column => Legend(column.Icon, column.Key))).Centred(),
        new Inset { new ScrollView(rows) }.Padded(Space.S).Fill()).Fill();

    /// <summary>The key to the bars, each of which wears the same icon.</summary>
    static Node Legend(string icon, string key) => Flow.Row(Space.XS, Decor.Icon(icon, Sizes.IconS), Labels.Body(key));

    [Template(ItemStat.Template)]
    static Node Row()
    {
        var row = new ItemStat();
        return new Card
        {
            // The bars lie one under another, so that each is as long as the row allows and a share can be read.
            Flow.Row(Space.S,
                row.thumb = new ItemSlot(Sizes.SlotS),
                Flow.Column(StackGap,
                    Columns.Zip([row.red = Share(Palette.Ember), row.orange = Share(Orange), row.pupple = Share(Palette.Violet)],
                        (column, bar) => Flow.Row(Space.XS, Decor.Icon(column.Icon, Sizes.IconS), bar.High(StackedBar).Grow())))
                    .Grow(),
                row.detailBtn = Buttons.Icon("search", ButtonLook.Sky, Sizes.ButtonS).Named("Detail")),
        }.Padded(new Insets(Space.M, Space.XS, Space.M, Space.S)).With(row);
    }

    [Template(ItemStatDetail.Template)]
    static Node Detail()
    {
        var view = new ItemStatDetail();
        // The labels are made at once and kept in a list, so that the grid below and SetStat reach
        // the same ones. A query left lazy would make new labels each time it was read.
        view.counters = [.. ItemStatDetail.Counters.Select(_ => new Label(TextStyle.Body))];
        // Shares puts icons, captions and bars into three separate columns, which line up only
        // because this array follows the order of Columns and all their entries are equally
        // spaced.
        Bar[] bars = [view.red = Share(Palette.Ember), view.orange = Share(Orange), view.pupple = Share(Palette.Violet)];
        var popup = new Popup(null, Sizes.PopupM,
            new Inset
            {
                Flow.Row(Space.L,
                    view.thumb = new ItemSlot(Sizes.SlotL),
                    Shares(bars).Grow()),
            },
            new Inset
            {
                new Grid(columns: 2) { Gap = new Vector2(Space.XL, Space.S) }.Holding(
                    ItemStatDetail.Counters.Zip(view.counters, (counter, value) => Counter(counter.Name, counter.Icon, value))),
            },
            view.blueText = Footnote());
        (view.heroName, view.closeBtn) = (popup.Title, popup.CloseButton);
        return popup.With(view);
    }

    // The three bars start at one line, after the widest of their captions.
    static Flow Shares(Bar[] bars) =>
        Flow.Row(Space.S,
            Flow.Column(Space.S, Columns.Select(column => Decor.Icon(column.Icon))),
            Flow.Column(Space.S, Columns.Select(column => Labels.Body(column.Key).High(Sizes.IconM)))
                .Set(captions => captions.MinWidth = Sizes.SlotM),
            Flow.Column(Space.S, bars.Select(bar => new Node { bar.Fill(Axes.X) }.High(Sizes.IconM))).Grow());

    static Bar Share(Color color) => new Bar(color) { NumberRoom = NumberRoom };

    /// <summary>
    /// The caption's text key is built from the name of the StatData member: totalHealAmount reads
    /// battle_stat_totalHealAmount:name. Renaming such a member changes the key, so the texts must
    /// change with it.
    /// </summary>
    static Node Counter(string name, string icon, Label value) =>
        Flow.Row(Space.S, Decor.Icon(icon), Labels.Caption($"battle_stat_{name}:name").Wrapping().Grow(), value);

    /// <summary>
    /// Both popups keep this label as blueText and hide it on their first frame in the Rumble
    /// battle.
    /// </summary>
    static Label Footnote() =>
        Labels.Caption("battle_stat_shares:description").Colored(Palette.Sky.Darker(0.45f)).Centred().Named("BlueText");
}
