/*
 * Builds the node tree of the line-up screen and stores in the scene the nodes that it will fill
 * or switch later. From top to bottom the page holds the two name plates, the ground with both
 * sides, and the cards with the auto button. The screen lock is added after the page, outside it.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattleReady;

/// <summary>The two sides face each other under their names, above the player's cards.</summary>
static class RumbleReadyLayout
{
    const float NameWidth = 380;

    public static Node Build(RumbleBattleReadyScene scene)
    {
        // Made before the tree, since the row of cards below takes them from the scene. There is
        // one for each place in the team, and a card's position here is the index by which the
        // scene and the presenter know its hero.
        scene.slots = [.. Enumerable.Range(0, RumbleTerms.TeamSize).Select(_ => new LineUpCard().Named("Card"))];
        return new Node
        {
            new Page("Colosseum",
                Flow.Column(Space.S,
                    Flow.Row(Space.XL,
                        Warden(Enums.Tag.Player, out scene.userName, out scene.userPow),
                        new Node { Decor.Rays(Sizes.SlotXL * 1.5f), new Label(TextStyle.Banner).Keyed("rumble_versus:name") },
                        Warden(Enums.Tag.Enemy, out scene.oppoName, out scene.oppoPow)).Centred(),
                    Ground(scene).Grow(),
                    new Glass
                    {
                        Flow.Row(Space.L,
                            Flow.Row(Space.S, scene.slots),
                            scene.auto = Buttons.Secondary("rumble_auto:name").WithIcon("auto").Named("Auto")),
                    }.At(Anchor.Centre))),
            (scene.screenLock = new ScreenLock()),
        }.With(scene);
    }

    /// <summary>
    /// Serves both sides: the caller's fields receive the labels through the out parameters, and
    /// the side only decides the crest.
    /// </summary>
    static Node Warden(Enums.Tag side, out Label name, out Label power) =>
        new Glass
        {
            Flow.Row(Space.M,
                BattleArt.Crest(side).Sized(Sizes.IconL, Sizes.ButtonM),
                Flow.Column(
                    name = new Label(TextStyle.Title).AsLiteral(),
                    Flow.Row(Space.XS, Decor.Icon("power", Sizes.IconS), power = new Label(TextStyle.Body))).Grow()),
        }.Wide(NameWidth);

    /// <summary>
    /// Both sides are given the same anchor and height, and LineUpSide itself mirrors the enemy's.
    /// The hint and the start button share the top edge, which works because the button stays
    /// hidden until the scene hides the hint.
    /// </summary>
    static Node Ground(RumbleBattleReadyScene scene) =>
        new Node
        {
            (scene.left = new LineUpSide(Enums.Tag.Player).At(Anchor.Bottom, y: Sizes.IconL)),
            (scene.right = new LineUpSide(Enums.Tag.Enemy).At(Anchor.Bottom, y: Sizes.IconL)),
            (scene.hint = new Plate { Labels.Body("rumble_ready:description") }.At(Anchor.Top)),
            (scene.startBtn = Buttons.Primary("ready_start:name").WithIcon("swords").Large().Named("Start")
                .At(Anchor.Top, y: -Space.S).Hidden().PoppingIn()),
        };
}
