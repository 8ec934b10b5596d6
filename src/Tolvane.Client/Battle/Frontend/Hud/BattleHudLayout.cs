/*
 * Assembles the HUD's canvas from the views that a BattleHud holds. Build joins the top of the
 * screen, the bottom panel, the notice of a full field and the pause popup. While the tree is
 * made, the nodes that change during play are assigned to fields of their views, so tree and view
 * share the same objects. Bottom leaves out the walk controls and the commander for a battle whose
 * tower cannot walk.
 */
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene;

/// <summary>The HUD as a whole, and its bottom panel. The top of the screen is in <see cref="TopHudLayout"/>.</summary>
static class BattleHudLayout
{
    /// <summary>
    /// Corner sizes both lower corners, the cannon's and the fury dial's. The commander's button is
    /// raised by it too, to stand clear of the dial.
    /// </summary>
    const float Corner = 148, DialRadius = 113, DialThickness = 20, TrayHeight = 74, SoulRow = 50, Bubble = 34;
    const float NoticeDrop = 160, SlideSeconds = 0.45f;

    static readonly Vector2 BelowScreen = new(0, -380);

    /// <summary>
    /// The children are built before With attaches BattleUI, so its fields for the panel and the
    /// popup are already filled by then.
    /// </summary>
    public static Node Build(BattleHud hud) => new Canvas(Orders.Scene)
    {
        TopHudLayout.Build(hud),
        (hud.battleUI.bottomUi = Bottom(hud)),
        hud.costFull.At(Anchor.Top, y: -NoticeDrop),
        PausePopup(hud.battleUI),
    }.Named("Hud").Set(canvas => canvas.Ink = Palette.Cream).With(hud.battleUI);

    static Node Bottom(BattleHud hud)
    {
        var panel = new Node
        {
            Picture("tray").High(TrayHeight).Fill(Axes.X).At(Anchor.Bottom).Blocking(),
            Picture("corner").Sized(Corner).At(Anchor.BottomLeft).Blocking().Holding(CannonsPlace()),
            Fury(hud.battleUI).At(Anchor.BottomRight),
            hud.teamBtnGrid.At(Anchor.Bottom, y: SoulRow + Space.M).Tagged(LessonTargets.Cards),
            Flow.Row(Space.L, Cost(hud.battleUI), Soul(new SoulProgressbar()), Refill(hud.battleUI))
                .High(SoulRow).At(Anchor.Bottom, y: 2),
            TowerLayouts.Cannon(hud.towerSkill),
        };
        // The daily dungeon has no TowerMove, and this one test therefore decides on the commander
        // as well. Adding a walking tower there would also bring in the commander's button.
        if (hud.towerMove is { } towerMove)
            panel.Holding(
                TowerLayouts.Walk(towerMove, hud.towerSkill),
                CommanderLayout.Build(hud.cmdrBtn).At(Anchor.BottomRight, -Space.M, Corner + Space.L));

        // The commander's button floats over the panel, so both of its layouts come and go alike.
        return panel.Fill().Hidden().With(SlideIn(), SlideIn(), SlideOut(), SlideOut());

        // Starts where SlideOut ends and ends where it starts, so the two must keep using the same
        // pair of positions. Each call makes a new tween.
        static Tween SlideIn() => new TweenPosition(BelowScreen, Vector2.Zero, SlideSeconds) { Ease = Ease.OutCubic };
        static Tween SlideOut() => new TweenPosition(Vector2.Zero, BelowScreen, SlideSeconds) { Ease = Ease.InQuad };
    }

    /// <summary>What lies under the cannon's button, and is seen while that is put away.</summary>
    static Node CannonsPlace() =>
        Decor.Icon("cannon", Sizes.IconXL).At(Anchor.BottomLeft, Space.L, Space.L)
            .Set(icon => (icon.Grey, icon.Alpha) = (true, 0.4f));

    /// <summary>
    /// The plate has a fixed width and the label grows within it, so a longer number does not push
    /// the soul row aside.
    /// </summary>
    static Node Cost(BattleUI view) =>
        new Plate { Flow.Row(Space.S, Decor.Icon("friends"), view.currCost = new Label(TextStyle.Heading).Centred().Grow()) }
            .Wide(Sizes.SlotXL - Space.S).Tagged(LessonTargets.Room);

    static Node Soul(SoulProgressbar view)
    {
        // The spread builds the images once and stores them. A bare Select would make new ones on
        // each pass, and the view would then fill images other than those in the row below.
        view.sliders = [.. Enumerable.Range(0, SoulProgressbar.Bubbles).Select(_ => Filling())];
        return Flow.Row(Space.XS,
            Decor.Icon("soul", Sizes.IconL - Space.S),
            view.count = new Label(TextStyle.Title).Colored(Palette.Cream).Centred().Wide(Sizes.IconL - Space.S),
            Flow.Row(2, view.sliders.Select(filling => Picture("soul_empty").Sized(Bubble).Holding(filling))))
            .Tagged(LessonTargets.Soul).With(view);

        // Fills upwards over an empty bubble. The glow carries the name SoulProgressbar.Light,
        // which has to match, and starts hidden with a tween that fades it out.
        static Image Filling() => Picture("soul_full").Fill().Set(filling => filling.FillFrom = FillFrom.Bottom).Holding(
            Decor.Glow(Bubble * 1.7f, Color.White).Named(SoulProgressbar.Light).Hidden().With(new TweenAlpha(0.9f, 0, 0.45f)));
    }

    static Node Refill(BattleUI view)
    {
        // Made ahead of the button because two places need it: the view keeps its Amount label to
        // write to, and the button displays the same object.
        var price = new Price(CODE.JEWEL).Small();
        view.soulFullTxt = price.Amount;
        return view.soulFullBtn = Buttons.Confirm("battle_refill:name").Small().WithPrice(price).Named("Refill");
    }

    /// <summary>The dial and its needle turn about the corner of the screen.</summary>
    static Node Fury(BattleUI view) => new Node
    {
        Picture("corner_dial").Fill(),
        new Node
        {
            (view.weakProgressbar = new FuryDial(DialRadius, DialThickness)),
            (view.weakContainer = new Node { Picture("needle").Sized(DialThickness * 1.8f).At(0, DialRadius).Floating() }),
        }.At(Anchor.BottomRight),
        (view.weakAnim = Rig.Load("Rig/Ui/fury_gauge").With(new RigUiSound()).At(Anchor.BottomRight, -42, 42)),
    }.Sized(Corner).Blocking().Tagged(LessonTargets.Fury).With(new RoundSpot(Anchor.BottomRight, Corner));

    /// <summary>
    /// Built once with the HUD and kept hidden. It has no close button, so the two buttons handed
    /// to the view, exit and resume, are the choices it offers.
    /// </summary>
    static Popup PausePopup(BattleUI view) => view.pause = new Popup("battle_pause:name", Sizes.PopupS,
        new Inset
        {
            Flow.Row(Space.L, Decor.Icon("flag", Sizes.IconXL), Labels.Body("battle_pause:description").Wrapping().Grow()),
        }.Padded(Space.L),
        Buttons.Row(
            view.closeBtn = Buttons.Danger("battle_exit:name").WithIcon("exit").Named("Exit"),
            view.cancelBtn = Buttons.Confirm("battle_resume:name").WithIcon("play").Named("Resume"))).WithoutClose().Hidden();
}
