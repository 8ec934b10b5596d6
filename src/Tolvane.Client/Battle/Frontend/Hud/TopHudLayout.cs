/*
 * Builds the node tree of the HUD's upper half and, while building, stores the nodes in the fields
 * of the views that will drive them: BattleUI, Telescope and the control bar. Build is the entry
 * point and puts the private parts together, while ClockPlate and SpeedButton can also be used on
 * their own. The tutorial gets no pause button and a hidden control bar. Some orders matter:
 * BattleUI picks the telescope's tweens by index, and looks are picked by their place in the list.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene;

/// <summary>The upper half of the HUD: towers' health, clock, minimap, control bar, tower arrow and telescope.</summary>
public static class TopHudLayout
{
    /// <summary>
    /// Both halves of the field at the same scale that BattleUI applies to the camera's x. Changing
    /// the scale in one place only would set the camera frame off from the map.
    /// </summary>
    const float MinimapWidth = 2 * BattleCamera.HalfField * Minimap.scaleFactor, MinimapHeight = 40;
    const float ClockWidth = 140, ClockHeight = 56, HealthHeight = 30, Switch = 62, Lens = 84, SideRise = 150;

    /// <summary>A clock on its plate. Replaying the tweens of both sounds the alarm.</summary>
    public static Image ClockPlate(Label clock) =>
        Picture("clock_plate").Sized(ClockWidth, ClockHeight).Padded(new Insets(Bottom: Space.XS))
            .With(new TweenColor(Color.White, Palette.Loss, 0.5f) { Style = TweenStyle.PingPong })
            .Holding(clock.Centred().Colored(Palette.Cream).Named("timer").With(
                new TweenColor(Palette.Cream, Palette.Loss, 0.5f),
                new TweenScale(1, 1.15f, 0.5f) { Style = TweenStyle.PingPong }));

    /// <summary>
    /// Makes one look for each entry of Speeds, in the same order, because SetSpeedUpBtn picks the
    /// look by that index: 0 is night, 1 is sky, 2 is gold. A new speed also needs its own case
    /// there.
    /// </summary>
    public static LookButton SpeedButton(SpeedControl view) => view.speedUpBtn = new LookButton(
        SpeedControl.Speeds.Select((speed, step) => Look(step switch { 0 => "night", 1 => "sky", _ => "gold" }, "fast",
            new Label(TextStyle.Caption, $"x{speed}")))).Named("Speed").Tagged(LessonTargets.Speed);

    /// <summary>
    /// The control bar is built in the tutorial too and only hidden, so the button fields of
    /// battleCtrlBtn are set for every kind of battle. The two health bars both grow, which keeps
    /// the clock between them in the middle.
    /// </summary>
    internal static Node Build(BattleHud hud) => new Node
    {
        Flow.Column(
            Flow.Row(
                Health(Enums.Tag.Player),
                hud.battleUI.timer = ClockPlate(hud.battleUI.clock = new Label(TextStyle.Title)),
                Health(Enums.Tag.Enemy)),
            Map(hud)).Wide(MinimapWidth).At(Anchor.Top, y: -Space.XS),
        Menu(hud).At(Anchor.TopLeft, Space.M, -Space.M),
        Controls(hud.battleCtrlBtn).At(Anchor.TopRight, -Space.S, -Space.M)
            .Set(bar => bar.Shown = hud.Kind != BattleHudKind.Tutorial),
        Homeward(hud.battleUI).At(Anchor.Left, Space.M, SideRise / 3),
        new Node { Spyglass(hud.battleUI, hud.telescope) }.At(Anchor.Right, 0, SideRise),
    }.Fill();

    static Node Menu(BattleHud hud)
    {
        var row = Flow.Row(Space.S, new Plate { (hud.battleUI.stage = new Label(TextStyle.Heading)) }.Padded((Space.M, Space.S)));
        // In the tutorial pauseBtn stays null, which BattleUI allows for with its null checks.
        if (hud.Kind != BattleHudKind.Tutorial)
        {
            // Added after the stage plate, then moved in front of it by sibling index 0. It stays
            // disabled until ShowBottomUI.
            hud.battleUI.pauseBtn = row.Add(Buttons.Icon("pause", size: Sizes.ButtonM).Named("Pause"));
            (hud.battleUI.pauseBtn.Interactable, hud.battleUI.pauseBtn.SiblingIndex) = (false, 0);
        }
        row.Add(Chat.NewButton());
        return row;
    }

    static Node Health(Enums.Tag side)
    {
        // The two bars mirror each other. Each fills from its outer end, where the crest stands,
        // so lost health empties the end next to the clock. No view field keeps the filling; its
        // tag tells the two sides apart.
        var isPlayer = side == Enums.Tag.Player;
        var color = Palette.Side(side).Lighter(0.1f);
        var filling = Picture("health_fill").Fill().Tagged(isPlayer ? "pHpBar" : "eHpBar")
            .Set(image => (image.Color, image.FillFrom) = (color, isPlayer ? FillFrom.Left : FillFrom.Right))
            .With(new TweenColor(color, Palette.Cream, 0.3f) { Style = TweenStyle.PingPong });
        // The crest is IconL wide but the track is inset by Space.M less, so the crest overlaps
        // the end of the track by Space.M.
        return new Node
        {
            Picture("health_track").High(HealthHeight).Fill(Axes.X).Padded(5).Holding(filling)
                .Margined(isPlayer ? new Insets(Left: Sizes.IconL - Space.M) : new Insets(Right: Sizes.IconL - Space.M)),
            Crest(side).Sized(Sizes.IconL, ClockHeight - Space.XS)
                .At(isPlayer ? Anchor.Left : Anchor.Right),
        }.Grow();
    }

    /// <summary>
    /// The whole strip is the button that BattleUI wires to JumpToPointer. The camera frame gets
    /// only its height here; its width and position come from BattleUI's watchers.
    /// </summary>
    static Node Map(BattleHud hud) => hud.battleUI.minimap = new Button
    {
        Picture("minimap").Fill(),
        (hud.battleUI.camMinimap = Picture("minimap_frame").High(MinimapHeight).Floating()),
        hud.minimap,
    }.High(MinimapHeight).Named("Minimap").Tagged(LessonTargets.Minimap);

    static Node Controls(BattleCtrlBtn view)
    {
        // In both switches the night look comes first: it is look 0 of the repeat button, which is
        // shown at the start, and the off side of the auto toggle.
        var bar = Flow.Row(Space.XS,
            SpeedButton(view),
            view.continuityBtn = new LookButton(Repeat("night"), Repeat("leaf")).Named("Repeat"),
            view.autoToggle = new LookToggle(Auto("night"), Auto("leaf")).Named("Auto"));
        view.SetEnable(false);
        // The view is attached after its buttons are assigned, because OnCreated in SpeedControl
        // already sets a look on speedUpBtn.
        return bar.With(view);

        static Node Repeat(string look) => Look(look, "repeat", Labels.Caption("battle_repeat:name"));
        static Node Auto(string look) => Look(look, "auto", Labels.Caption("battle_auto:name"));
    }

    // A switch is square unless its caption needs more width to keep reading size.
    static Node Look(string look, string icon, Label caption) => new Image(KitArt.Find($"button_{look}"))
    {
        Decor.Icon(icon).At(Anchor.Top, y: -Space.XS),
        caption.Centred().At(Anchor.Bottom, y: Space.S).Margined((Space.XS, 0)),
    }.Set(image => image.MinWidth = Switch).High(Switch + Space.XS);

    /// <summary>The way back to the player's tower, with the alarm that it raises.</summary>
    static Node Homeward(BattleUI view) => new Node
    {
        (view.warning = new Node
        {
            Decor.Glow(Sizes.SlotXL * 2, Palette.Ember).Twinkling(),
            Decor.Icon("warning", Sizes.IconL).At(0, Sizes.ButtonM).Pulsing(),
        }.Floating().Hidden()),
        (view.arrowToMoveToTower = new TapArea(Flow.Row(
            Decor.Icon("arrow_left", Sizes.IconS),
            Crest(Enums.Tag.Player).Sized(Sizes.IconL - Space.S, Sizes.IconL))).Named("ToTower")),
    };

    static Node Spyglass(BattleUI ui, Telescope view)
    {
        // Offsets from the resting place. With Lens at 84, the telescope waits 210 to the right,
        // the medal 168, and the portrait 84, which is outside the clipping lens of 0.8 * 84 =
        // 67.2.
        Vector2 here = Vector2.Zero, away = new(Lens * 2.5f, 0), pastLens = new(Lens, 0), pastEdge = new(Lens * 2, 0);
        // The outer node's two tweens must stay in the order in, out: ShowBottomUI plays index 0
        // and HideBottomUI index 1. The inner ones are reached through the view's fields instead.
        // The portrait enters from the right and leaves to the left, while the medal goes back the
        // way it came.
        return ui.telescope = new Node
        {
            new Box(Palette.Night)
            {
                Picture("lens").Fill(),
                new Node { (view.thumb = Decor.Picture(Lens)) }.At(pastLens.X, 0).With(
                    view.inThumb = new TweenPosition(pastLens, here, 0.6f) { Ease = Ease.OutCubic, UsesGameTime = true },
                    view.outThumb = new TweenPosition(here, -pastLens, 0.5f) { Ease = Ease.InQuad, UsesGameTime = true }),
            }.Sized(Lens * 0.8f).At(Anchor.Left, 15).Set(lens => lens.ClipsChildren = true),
            Picture("spyglass"),
            new Node
            {
                (view.clazz = new Medal(Sizes.IconM + Space.XS).At(pastEdge.X, 0).With(
                    view.inClazz = new TweenPosition(pastEdge, here, 0.6f) { Ease = Ease.OutCubic, UsesGameTime = true },
                    view.outClazz = new TweenPosition(here, pastEdge, 0.5f) { Ease = Ease.InQuad, UsesGameTime = true })),
            }.At(Anchor.BottomLeft, -Space.XS, -Space.XS),
        }.At(away.X, 0).With(new TweenPosition(away, here, 0.45f), new TweenPosition(here, away, 0.45f), view);
    }
}
