/*
 * Builds the short-lived banners of a battle: two plain calls with an icon and a line, and two
 * title cards for newcomers. Call and TitleCard make the content, and Band puts it on a strip
 * across the screen that destroys itself after Seconds. Introduction.Play instantiates the title
 * cards and fills them through SetUp.
 */
using Tolvane.Scene.AdventureBattle;
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene;

/// <summary>What crosses the screen for a moment during a battle. None of it stops the pointer.</summary>
static class BannerLayouts
{
    /// <summary>
    /// A card lasts slightly longer than Introduction.HoldSeconds. At an age of 2 seconds it has
    /// 0.2 left, and 0.2 / 0.25 gives an alpha of 0.8, so it is just fading as the camera's rest
    /// ends.
    /// </summary>
    const float Seconds = 2.2f, Rise = 172, BandHeight = 96, CardHeight = 148, TextWidth = 620, SlideLength = 260;

    [Template(BattleUI.TimeWarning)]
    static Node TimeWarning() => Call(Palette.Ember, "clock", "battle_time_warning:name");

    [Template("Prefab/Battle/CommanderAdvent")]
    static Node CommanderAdvent() => Call(Palette.Sky, "crown", "battle_commander_advent:name");

    [Template(Introduction.Boss)]
    static Node BossTitle() => TitleCard(new Introduction(), Palette.Ember, "skull", from: SlideLength);

    /// <summary>
    /// The negative offset brings the commander's card in from the opposite side to the boss's.
    /// </summary>
    [Template(Introduction.Commander)]
    static Node CommanderTitle() => TitleCard(new Introduction(), Palette.Sky, "crown", from: -SlideLength);

    static Node Call(Color color, string icon, string key) => Band(color, BandHeight,
        Flow.Row(Space.L, Decor.Icon(icon, Sizes.IconXL), new Label(TextStyle.Banner).Keyed(key)).At(Anchor.Centre).PoppingIn());

    /// <summary>
    /// The slide is on the row, so the content moves while the band stays still. The portrait and
    /// labels are left empty here, since Introduction.SetUp fills them by unit id.
    /// </summary>
    static Node TitleCard(Introduction view, Color color, string icon, float from) => Band(color, CardHeight,
        Flow.Row(Space.XL,
            new Node
            {
                Decor.Rays(CardHeight * 2, color.Lighter(0.5f)),
                (view.portrait = Decor.Picture(Sizes.SlotXL - Space.L)),
                Picture("gilt_frame").Sized(Sizes.SlotXL),
                Decor.Icon(icon, Sizes.IconL).At(Anchor.Top, y: Space.L),
            },
            Flow.Column(
                view.area = new Label(TextStyle.Heading).Colored(color.Lighter(0.6f)).Named("Area"),
                view.name = new Label(TextStyle.Banner).Named("Name"),
                view.talk = new Label(TextStyle.Body).Wrapping().Named("Talk")).Wide(TextWidth))
            .At(Anchor.Centre)
            .With(new TweenPosition(new(from, 0), Vector2.Zero, 0.4f) { Ease = Ease.OutCubic, PlaysWhenShown = true }))
        .With(view);

    static Canvas Band(Color color, float height, Node content) => new Canvas(Orders.TopBar)
    {
        Picture("band").Set(band => (band.Color, band.Fit) = (color, ImageFit.Stretch)).High(height).Fill(Axes.X)
            .At(Anchor.Centre, y: Rise).Holding(content),
    }.Set(canvas => canvas.Ink = Palette.Cream).Fleeting(Seconds);
}
