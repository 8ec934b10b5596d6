/*
 * Builds the three templates shown after a victory: the reward box, the experience strip and the
 * level-up banner. Each template method creates its view, stores the nodes in the view's fields
 * while it builds the tree, and attaches the view to the finished root, so that the view can fill
 * in the data later. The strip and the banner are popup canvases limited to ShownSeconds; the box
 * has no such limit.
 */
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene;

/// <summary>What a victory brings: its boxes, its experience, and a new level.</summary>
static class GainLayouts
{
    const float ShownSeconds = 3, BoxScale = 0.85f, LevelBadge = 96, UserBar = 210, BannerRoom = 300, BannerFoot = 62;
    const int LargestTeam = 9;

    [Template(RewardSlot.Template)]
    static Node RewardBox()
    {
        var view = new RewardSlot();
        // The reward stays hidden until RewardSlot.Open shows it, at the end of the rig's opening
        // animation. The tap area wraps both, so one button serves the closed and the opened box.
        view.box = new TapArea(new Node
        {
            (view.rewardGo = new Node
            {
                Decor.Glow(Sizes.SlotXL),
                (view.slot = new Slot()),
                (view.eventImg = new Plate { (view.eventText = new Label(TextStyle.Caption).Colored(Palette.Gold).Named("tx")) }
                    .Padded((Space.S, 1)).At(Anchor.Top, y: Space.L).Floating()),
            }.PoppingIn().Hidden()),
            (view.rigGraphic = Rig.Load("Rig/Ui/reward_box").Scaled(BoxScale)),
        });
        // The root has a fixed size, so showing the reward does not shift the neighbouring boxes.
        return new Node { view.box.Fill() }.Sized(Sizes.SlotL, Sizes.SlotL + Space.L).With(view);
    }

    [Template(UserLevel.Template)]
    static Node Experience()
    {
        // Nine rows are made up front, each hidden, so a smaller team just leaves the rest unseen.
        // A larger team would need LargestTeam raised.
        var view = new UserLevel { heroes = [.. Enumerable.Range(0, LargestTeam).Select(_ => new UserLevel.HeroRow())] };
        view.userExpProgress = new Bar(Palette.Gold).Wide(UserBar);
        // The rate is written on the bar's own label, so the bar has to exist before this line.
        view.userExpRate = view.userExpProgress.Label;
        var strip = new Panel("battle_experience:name")
        {
            Flow.Row(Space.M,
                LevelStar(view.userLv = new Label(TextStyle.Title)),
                Flow.Column(Space.S,
                    view.userName = new Label(TextStyle.Title).Colored(Palette.Ink).AsLiteral().Wide(UserBar),
                    view.userExpProgress),
                new Inset { Flow.Row(Space.M, view.heroes.Select(HeroExperience)).Centred() }
                    .Padded(new Insets(Space.M, Space.M, Space.M, Space.XS))),
        };

        // It takes the place of the cards, and leaves the tower's fall and the cheering in sight.
        return new Canvas(Orders.Popup) { strip.At(Anchor.Bottom).PoppingIn() }.Fleeting(ShownSeconds).With(view);
    }

    /// <summary>
    /// The row and its level-up plate are hidden separately, so showing a hero's row does not yet
    /// announce a new level. The plate floats over the portrait.
    /// </summary>
    static Node HeroExperience(UserLevel.HeroRow row) => Flow.Column(2,
        new Node
        {
            (row.thumb = new ItemSlot(Sizes.SlotS + Space.S)),
            (row.levelup = new Plate { Labels.Caption("battle_level_up:name").Colored(Palette.Gain) }
                .Padded((Space.XS, 1)).Wide(Sizes.SlotM + Space.S).At(Anchor.Top, y: Space.L).Floating().Bobbing()
                .Named("levelup").Hidden()),
        },
        row.progress = new Bar(Palette.Leaf).High(Space.M),
        row.per = new Label(TextStyle.Caption).Centred()).Hidden().With(row);

    [Template(UserLevelUp.Template)]
    static Node LevelUp()
    {
        var view = new UserLevelUp();
        // The upper node keeps a fixed 300 of height for the rig and the banner text, which hang
        // from a point 62 above its bottom. The panel below therefore keeps its place whatever the
        // size of the rig.
        var content = Flow.Column(Space.S,
            new Node
            {
                new Node
                {
                    (view.rigGraphic = Rig.Load("Rig/Ui/level_up")),
                    new Label(TextStyle.Banner).Keyed("battle_level_up:name").Centred()
                        .Sized(Sizes.PopupS, Sizes.ButtonL).Floating().PoppingIn(),
                }.At(Anchor.Bottom, y: BannerFoot),
            }.High(BannerRoom),
            new Panel(dark: true)
            {
                Flow.Row(Space.L,
                    LevelStar(view.level = new Label(TextStyle.Title)),
                    Flow.Column(Space.S,
                        Gain(Decor.Icon("power"), "battle_ability_points:name", view.userPoint = Amount()),
                        Gain(KeyIcon(), "battle_keys_gained:name", view.keys = Amount()),
                        Gain(KeyIcon(), "battle_key_limit:name",
                            view.maxKeyHoldingFrom = new Label(TextStyle.Heading),
                            Decor.Icon("arrow_right", Sizes.IconS),
                            view.maxKeyHoldingTo = Amount())).Grow()),
            }.Wide(Sizes.PopupS).PoppingIn()).Centred();
        // The dimmer goes in before the content, so that the content lies on top of it.
        return new Canvas(Orders.Popup) { Decor.Dimmer(), content }.Fleeting(ShownSeconds).With(view);

        static Label Amount() => new Label(TextStyle.Heading).Colored(Palette.Gain);
        // A method and not a shared image, because two rows show the icon and a node can stand in
        // only one place in the tree.
        static Image KeyIcon() => new Image($"Sprite/Icon/Price/{CODE.KEY}").Sized(Sizes.IconM);
        // The caption grows and so pushes the amounts to the right edge. The key limit passes
        // three nodes: the old limit, an arrow and the new one.
        static Flow Gain(Image icon, string key, params IEnumerable<Node> amounts) =>
            Flow.Row(Space.S, [icon, Labels.Body(key).Grow(), .. amounts]);
    }

    /// <summary>
    /// Shared by the strip and the banner. The caller creates the label and keeps it in its view,
    /// so the number can change later. The rays get 96 * 1.7 = 163.2 to reach out from behind the
    /// badge, and the negative gap draws caption and number together.
    /// </summary>
    static Node LevelStar(Label level) => new Node
    {
        Decor.Rays(LevelBadge * 1.7f),
        Picture("level_badge").Sized(LevelBadge),
        Flow.Column(-Space.S, Labels.Caption("battle_level:name").Centred(), level.Colored(Palette.Cream).Centred())
            .At(Anchor.Centre),
    }.Set(star => star.Ink = Palette.Cream);
}
