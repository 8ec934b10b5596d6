/*
 * Builds the Rumble's HUD and, while doing so, fills the scene's public labels, cards and flags,
 * so that the node tree and the scene share the same objects. Build puts the parts together and
 * calls Header, Goals and Cards once for each side. It has to run before the scene's first frame,
 * which writes to those labels and cards. The lists are added to and not replaced, so a scene
 * should be built only once.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The two Wardens, their goals and the clock along the top; their heroes' cards along the bottom.</summary>
static class RumbleHudLayout
{
    /// <summary>
    /// Goals that can be shown for each side; the scene ignores a count above this.
    /// </summary>
    const int Flags = 3;
    const float HeaderWidth = 300, CardSize = 58, HpHeight = 14, TrayHeight = 74, FlagSize = 56, UnscoredAlpha = 0.45f;

    public static Node Build(RumbleBattleScene scene)
    {
        // Both components are made first because their parts are placed inside the tree; With
        // attaches them to the finished canvas.
        var (clock, speed) = (new BattleUI(), new BattleCtrlBtn());
        return new Canvas(Orders.Scene)
        {
            Flow.Row(Space.M,
                Header(Enums.Tag.Player, out scene.lUsername, out scene.lRank, out scene.lPoint),
                Goals("player", scene.leftFlags),
                TopHudLayout.ClockPlate(clock.timer = new Label(TextStyle.Title)),
                Goals("enemy", scene.rightFlags),
                Header(Enums.Tag.Enemy, out scene.rUsername, out scene.rRank, out scene.rPoint)).At(Anchor.Top, y: -Space.S),
            Chat.NewButton().At(Anchor.BottomLeft, Space.M, TrayHeight + Space.XL),
            Picture("tray").High(TrayHeight).Fill(Axes.X).At(Anchor.Bottom),
            Flow.Row(Space.M,
                Cards(Enums.Tag.Player, scene.myRumbleBtns),
                TopHudLayout.SpeedButton(speed),
                Cards(Enums.Tag.Enemy, scene.oppoBtns)).At(Anchor.Bottom, y: Space.M),
        }.Named("Hud").Set(canvas => canvas.Ink = Palette.Cream).With(clock, speed);
    }

    /// <summary>
    /// The out parameters write the new labels straight into the scene's fields, where SetLeftUser
    /// and SetRightUser find them.
    /// </summary>
    static Node Header(Enums.Tag side, out Label name, out Label rank, out Label points) =>
        new Glass
        {
            Flow.Row(Space.M,
                Crest(side).Sized(Sizes.IconL, Sizes.ButtonM),
                Flow.Column(
                    name = new Label(TextStyle.Heading).AsLiteral(),
                    Flow.Row(Space.XS,
                        rank = new Label(TextStyle.Caption).Grow(),
                        Decor.Icon("trophy", Sizes.IconS),
                        points = new Label(TextStyle.Caption))).Grow()),
        }.Wide(HeaderWidth);

    static Node Goals(string side, List<Node> flags)
    {
        string rig = $"Rig/Prop/life_flag_{side}";
        // AddRange stores the nodes, so the wells below hold the very flags that the scene shows
        // later. Each well keeps a faint grey ghost in view, and its flag stays hidden until that
        // goal is scored.
        flags.AddRange(Enumerable.Range(0, Flags).Select(_ => Rig.Load(rig, "idle").Hidden().PoppingIn()));
        return Flow.Row(Space.XS, flags.Select(flag =>
            new Well { Rig.Load(rig).Set(ghost => (ghost.Grey, ghost.Alpha) = (true, UnscoredAlpha)), flag }
                .Padded(0).Sized(FlagSize)));
    }

    static Node Cards(Enums.Tag side, List<RmbHeroBtn> cards)
    {
        // TeamSize is also the limit in UnitSchedule, whose index runs over these cards.
        cards.AddRange(Enumerable.Range(0, RumbleTerms.TeamSize).Select(_ => new RmbHeroBtn()));
        return Flow.Row(2, cards.Select(card => Build(card, side)));
    }

    /// <summary>
    /// Assigns each part to the card's field as it is placed, so the card can change it later
    /// without a search. The bar starts at 1, which is full, and the skull and the goal mark start
    /// hidden.
    /// </summary>
    static Node Build(RmbHeroBtn card, Enums.Tag side) =>
        Flow.Column(2,
            new Node
            {
                (card.thumb = new ItemSlot(CardSize)),
                (card.cooltime = Picture("card_shade").Sized(CardSize).Set(shade => shade.FillFrom = FillFrom.Bottom)),
                (card.cooltimeText = new Label(TextStyle.Title).Centred().Floating()),
                (card.dead = Decor.Icon("skull", Sizes.IconM + Space.S).Hidden().PoppingIn()),
                (card.goal = new Node { Decor.Highlight(), Decor.Icon("flag").At(Anchor.BottomRight) }
                    .Fill().Hidden().PoppingIn()),
            },
            card.hp = new Bar(Palette.Side(side)) { Value = 1 }.High(HpHeight)).With(card);
}
