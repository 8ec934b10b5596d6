/*
 * Builds the screen where a daily dungeon is chosen, and hands the parts that change later to
 * SevenDaysBattleMatchUi. Build stacks the week's tabs, the level cards and the day's panel in the
 * gate, with a hidden note beside it for a failed request. Everything starts locked, hidden or
 * switched off until the UI's SetUp receives the server's list.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleMatch;

static class SevenDaysBattleMatchLayout
{
    /// <summary>
    /// Rewards is the number of places; ShowDay hides those that a day does not need.
    /// </summary>
    const int Days = 7, Rewards = 3;
    const float SceneryHeight = 236, RiftSize = 300, PedestalWidth = 200, Feet = 42, DayWidth = 260, UnansweredWidth = 520;

    /// <summary>
    /// One colour for each level, from the shallowest to the deepest. The length also sets the
    /// number of cards, so it has to agree with SevenDaysBattleMatchUi.Levels.
    /// </summary>
    static readonly Color[] Depths = [Palette.Leaf, Palette.Sky, Palette.Violet, Palette.Ember];

    public static Node Build(SevenDaysBattleMatchScene scene, SevenDaysBattleMatchUi ui)
    {
        // The slots are stored in a list before the cards are built from them, so the UI later
        // changes the same slots that the tree shows.
        ui.dungeonList = [.. Depths.Select(_ => new DungeonSlot())];
        var levels = Flow.Row(Space.M, ui.dungeonList.Select((slot, index) => Level(slot, index + 1).Grow()));
        return new Node
        {
            new Page("DungeonGate",
                ui.gate = Flow.Column(Space.S, Week(ui), levels.Grow(), Day(ui)).Fill(),
                ui.unanswered = new Glass { Decor.EmptyNote("dungeon_unreachable:description", "warning") }
                    .Padded(Space.XL).Wide(UnansweredWidth).At(Anchor.Centre).Hidden()),
            (scene.goHelpPopup = new HelpPanel("daily_dungeoun_title:name", "daily_dungeoun_help:description")),
        }.With(scene, ui);
    }

    // No day can be chosen until the server has said which one it is.
    static Node Week(SevenDaysBattleMatchUi ui)
    {
        var week = new TabBar(
            Enumerable.Range(1, Days).Select(day => new Tab($"dungeon_day_{day}:name") { Interactable = false }));
        // With no tab on, switching on today's in SetUp is a real change, and that change is what
        // fills the page.
        week.Group.SwitchAllOff();
        ui.toggleList = week.Tabs;
        return week;
    }

    /// <summary>
    /// The level starts at 1: level 3 takes Depths[2] and shows three skulls.
    /// </summary>
    static Node Level(DungeonSlot slot, int level)
    {
        slot.scenery = new Node
        {
            Decor.Rays(RiftSize, Depths[level - 1]),
            Decor.Glow(RiftSize, Depths[level - 1]),
            Decor.Pedestal(PedestalWidth).At(Anchor.Bottom),
            (slot.stand = new Node { new Rig().With(slot.guard = new SkeletalGraphicUtil()) })
                .Sized(0).At(Anchor.Bottom, y: Feet),
        };
        var card = new Glass
        {
            Flow.Column(Space.S,
                Labels.Heading($"level{level}_daily_dungeoun_title:name").Colored(Palette.Gold).Centred(),
                Flow.Row(Space.XS, Enumerable.Range(0, level).Select(_ => Decor.Icon("skull"))).Centred(),
                new Node { slot.scenery.Fill(), (slot.padlock = Decor.Icon("lock", Sizes.IconXL).Named("Lock")) }
                    .High(SceneryHeight),
                slot.btnOn = Buttons.Primary("dungeon_enter:name").WithIcon("swords").Named("btn_On"),
                slot.btnOff = Buttons.Cancel("dungeon_closed:name").Named("btn_Off").Set(off => off.Interactable = false)),
        };
        // Has to follow the card, because SetOpen uses the buttons and the padlock that are
        // assigned while the card is built.
        slot.SetOpen(false);
        return card.Named($"Level{level}");
    }

    static Node Day(SevenDaysBattleMatchUi ui)
    {
        ui.rewards = [.. Enumerable.Range(0, Rewards).Select(_ => new Slot(Sizes.SlotM))];
        // Button and slot share an index, by which ShowDay and NameReward find them. The row has a
        // fixed height, so hidden rewards do not make the panel shrink.
        ui.btnRewards = [.. ui.rewards.Select(slot => new TapArea(new Node { slot }).Named("Reward").Hidden())];
        return new Panel(dark: true)
        {
            Flow.Row(Space.XL,
                Decor.Icon("calendar", Sizes.IconXL),
                Flow.Column(Space.XS,
                    ui.weekDay = new Label(TextStyle.Title),
                    ui.countdown = Flow.Row(Space.XS, Decor.Icon("clock"), ui.remainTime = new Label(TextStyle.Heading)).Hidden())
                    .Wide(DayWidth),
                Flow.Column(Space.XS,
                    Labels.Heading("dungeon_banned:name").Colored(Palette.Loss),
                    ui.bans = new BannedJobs(Sizes.IconL)).Grow(),
                Labels.Heading("ready_rewards:name"),
                Flow.Row(Space.S, ui.btnRewards).High(Sizes.SlotM)),
        };
    }
}
