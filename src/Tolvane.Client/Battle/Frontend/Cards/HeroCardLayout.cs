/*
 * Builds the node tree of a hero card for the campaign and the daily dungeon, and hands its parts
 * to the public fields through which HeroCard later drives them. Both templates go through Build,
 * which differs only in the card it is given. Every part starts in the state of a card that is not
 * raised, because HeroCard acts on changes alone.
 */
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene;

static class HeroCardLayout
{
    public const float Width = 96, Height = 116;

    const float Portrait = 84, Bubble = 15, AlertSize = 40;

    static readonly Vector2 Lowered = new(0, -10);
    static readonly Color Shaded = new(0.56f, 0.56f, 0.66f);

    [Template(AdventureBattle.HeroBtn.Template)]
    static Node Campaign() => Build(new AdventureBattle.HeroBtn());

    [Template(SevenDaysBattle.HeroBtn.Template)]
    static Node Dungeon() => Build(new SevenDaysBattle.HeroBtn());

    static Node Build(HeroCard card)
    {
        // These must exist before the next line, since Face lays them out in its row.
        // HeroCard.SetUnit then shows as many as the hero costs: for a cost of 3, those at 0, 1
        // and 2.
        card.bubbles = [.. Enumerable.Range(0, HeroCard.MostBubbles).Select(_ => Picture("soul_full").Sized(Bubble))];
        // Starts disabled to agree with cardOn, which is false at first. SetCardOn returns early
        // when nothing changes, so it would not disable a card that began enabled.
        card.button = new TapArea(new Node { Face(card) }) { Interactable = false }.Sized(Width, Height).Named("Card");
        return new Node
        {
            new Node
            {
                // The button, the fury rig and the alerts share the node that the two position
                // tweens move, so they rise by 10 together. The burst belongs to the outer node
                // and stays put.
                card.button,
                (card.furyAnim = Rig.Load("Rig/Ui/fury_card").Hidden()),
                (card.weakAlert = Alert("alert_prey")),
                (card.weakAlert2 = Alert("alert_ally")),
            }.At(Lowered.X, Lowered.Y).With(
                card.cardOnTween = new TweenPosition(Lowered, Vector2.Zero, 0.25f) { Ease = Ease.OutBack },
                card.cardOffTween = new TweenPosition(Vector2.Zero, Lowered, 0.15f)),
            (card.tabFeedback = Burst()),
        }.With(card);
    }

    /// <summary>
    /// The tint starts at the shade tween's first colour: playing it forward lights the face, in
    /// reverse darkens it. The cooldown overlay starts empty.
    /// </summary>
    static Node Face(HeroCard card) => new Node
    {
        (card.unitThumbImage = Decor.Picture(Portrait).At(Anchor.Top, y: -6)),
        (card.frame = Picture("card_frame").Fill()
            .With(new TweenColor(Color.White, Palette.Loss, 0.5f) { Style = TweenStyle.PingPong })),
        Flow.Row(card.bubbles).At(Anchor.Bottom, y: 7),
        (card.cooltimeImage = Picture("card_shade").Fill()
            .Set(shade => (shade.FillFrom, shade.FillAmount) = (FillFrom.Bottom, 0))),
        (card.furyFrame = Decor.Highlight().Hidden()),
        (card.clazzImage = new Medal(Sizes.IconM).At(Anchor.TopLeft, -2, 3)),
        Picture("soul_full").Sized(Sizes.IconM).At(Anchor.TopRight, 2, 3)
            .Holding(card.cost = new Label(TextStyle.Heading).Centred().Floating()),
    }.Fill().Set(face => face.Tint = Shaded).With(card.shade = new TweenColor(Shaded, Color.White, 0.15f));

    /// <summary>
    /// HeroCard.ShowAlert finds the inner picture by the name "JobIcon" and does not check for
    /// null, so the name must stay the same in both places.
    /// </summary>
    static Node Alert(string pin) =>
        Picture(pin).Sized(AlertSize, AlertSize * 1.2f).At(Anchor.Top, y: AlertSize).Floating().Hidden().Bobbing()
            .Holding(Decor.Picture(AlertSize * 0.66f).At(0, AlertSize * 0.1f).Named("JobIcon"));

    /// <summary>The light that leaves a card when it is played.</summary>
    static Node Burst()
    {
        // Replay starts the tweens of one node, so all four sit on this one and share a length.
        // The alpha ends at 0, which leaves nothing to see though the node is still shown.
        const float seconds = 0.5f;
        return new Image(KitArt.Find("rays")) { Additive = true, Color = Palette.Sky.Lighter(0.5f) }
            .Sized(Height * 1.6f).Floating().Hidden().With(
                new TweenPosition(Vector2.Zero, new Vector2(0, Height / 2), seconds),
                new TweenAlpha(1, 0, seconds) { Ease = Ease.InQuad },
                new TweenScale(0.5f, 1.3f, seconds),
                new TweenRotation(0, 60, seconds));
    }
}
