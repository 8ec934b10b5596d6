/*
 * Builds the tavern's page and the row for one quest. The page's Build creates tabs, list and
 * labels and stores them in the QuestScene's fields; the list gets the other Build as its factory,
 * which fills a QuestSlot's fields the same way. No quest is read here: the scene and the slots
 * fill the parts in later.
 */
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane.Scene.Quest;

static class QuestLayout
{
    /// <summary>
    /// QuestSlot hides the cells that a quest has no reward for. A fourth reward would have no
    /// cell.
    /// </summary>
    const int RewardCells = 3;
    const float SideWidth = 280, ActionWidth = 150, StampScale = 0.8f;

    public static Node Build(QuestScene scene)
    {
        // Made before the tabs, which take them by index: 0 achievements, 1 daily, 2 weekly.
        // QuestPresenter counts in the same order.
        scene.goRedDot = [new RedDot(), new RedDot(), new RedDot()];
        return new Page("Tavern",
            Flow.Row(Space.L,
                TownHost.Saying(scene.boardNote = new Label(TextStyle.Body), "herald", SideWidth),
                new Panel().Grow().Holding(Flow.Column(Space.S,
                    new TabBar(
                        scene.achievementToggle = Board(Enums.QuestType.achieve, "trophy", scene.goRedDot[0]),
                        scene.dailyQuestToggle = Board(Enums.QuestType.daily, "clock", scene.goRedDot[1]),
                        scene.weeklyQuestToggle = Board(Enums.QuestType.weekly, "calendar", scene.goRedDot[2])),
                    new Inset
                    {
                        (scene.QuestScrollRect = new RecyclingList(() => Build(new QuestSlot(scene)), Sizes.Row, gap: Space.XS)),
                        (scene.noQuest = Decor.EmptyNote("no_quest:description", "trophy").Hidden()),
                    }.Grow()))).Aligned(Align.Stretch))
            .With(scene);
    }

    /// <summary>
    /// The enum's name is part of the text key, so the weekly board reads
    /// "quest_board:weekly:name".
    /// </summary>
    static Tab Board(Enums.QuestType board, string icon, RedDot dot) =>
        new Tab($"quest_board:{board}:name", $"Sprite/Icon/Ui/{icon}").Holding(dot);

    static Node Build(QuestSlot row)
    {
        row.itemImage = [.. Enumerable.Range(0, RewardCells).Select(_ => new Slot())];
        // One press target around each cell, so both arrays share an index, on which QuestSlot
        // relies.
        row.Clicks = [.. row.itemImage.Select(slot => new TapArea(slot))];
        // The last column stacks shortcut, claim button and stamp in one place, and QuestSlot
        // shows just one of them at a time.
        return new Card
        {
            Flow.Row(Space.M,
                new Image("Sprite/Lobby/medallion") { (row.emblem = Decor.Picture(Sizes.IconL)) },
                Flow.Column(
                    row.Title = new Label(TextStyle.Heading),
                    row.Desc = new Label(TextStyle.Caption),
                    row.progress = new Bar(Palette.Leaf).Margined(new Insets(Top: Space.XS))).Grow(),
                Flow.Row(Space.XS, row.Clicks),
                new Node
                {
                    (row.readyGlow = Decor.Glow(ActionWidth)),
                    (row.ShortcutBtn = Buttons.Secondary("lobby_go:name").Small()),
                    (row.RewardBtn = Buttons.Primary("quest_claim:name")),
                    (row.goClear = new Node
                    {
                        Rig.Load("Rig/Ui/stamp").Scaled(StampScale).At(0, Space.XS),
                        new Plate { Labels.Caption("quest_claimed:name") }.At(0, -Space.XL + Space.XS),
                    }),
                }.Wide(ActionWidth)),
            Rig.Load("Rig/Ui/success").With(row.effectGraphic = new SkeletalGraphicUtil()).Hidden(),
        }.With(row);
    }
}
