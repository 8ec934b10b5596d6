/*
 * Builds the node trees of the cannon, its aiming arc and the walking panel, and writes the nodes
 * into the fields of the components that drive them. Cannon has to run before Walk, which reads
 * the button that Cannon stores. Much of what is built starts hidden, and CannonControl and
 * TowerMove show the gauge, the arc and the landing button when they are needed.
 */
using Tolvane.GameAI;
using Tolvane.Scene.AdventureBattle;
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene;

/// <summary>The tower's controls, in the bottom left corner.</summary>
static class TowerLayouts
{
    const float CannonSize = 104, GaugeWidth = 224, WalkButton = 50, AboveCorner = 184, BelowMinimap = 112;
    const float DotSize = 40, MarkerSize = 260;

    /// <summary>
    /// The shade starts at a fill of 0, which means ready: Fire sets it to 1, and the cooldown
    /// brings it back down.
    /// </summary>
    public static Node Cannon(CannonControl view) => view.cannon = new Node
    {
        new Node
        {
            (view.btnOn = Decor.Rays(CannonSize * 1.9f)),
            (view.cannonBtn = new TapArea(new Node
            {
                Picture("round_button").Fill(),
                Decor.Icon("cannon", CannonSize * 0.66f),
                (view.cooltime = Picture("round_shade").Fill()
                    .Set(shade => (shade.FillFrom, shade.FillAmount) = (FillFrom.Anticlockwise, 0))),
            }).Sized(CannonSize).Named("Cannon").Tagged(LessonTargets.Cannon).With(new RoundSpot(Anchor.Centre, CannonSize / 2))),
        }.At(Anchor.BottomLeft, Space.S, Space.S),
        (view.gauge = new Plate
        {
            Flow.Row(Space.S, Decor.Icon("cannon"), view.progress = new Bar(Palette.Gold).Wide(GaugeWidth).Named("progress")),
        }.At(Anchor.Top, y: -BelowMinimap).Hidden()),
    }.Fill().Hidden().With(view);

    /// <summary>The dotted arc and its marker, which belong in the world.</summary>
    public static Node Arc(CannonControl view)
    {
        // OnValueChanged gives each dot the arc point of the same index, computed with this same
        // dotCnt, so more dots than points would run past the array.
        view.dots = [.. Enumerable.Range(0, CannonControl.dotCnt).Select(_ => Picture("aim_dot").Sized(DotSize))];
        view.targetInst = new Node { Picture("aim_marker").Wide(MarkerSize).Pulsing() };
        return view.arc = new Node { Layer = SortingLayers.Texts }.Holding(view.dots).Holding(view.targetInst).Hidden();
    }

    public static Node Walk(TowerMove view, CannonControl cannon)
    {
        // The parent holds the rays as well as the button, so hiding it for a walk removes both at
        // once. It is null until Cannon has run.
        view.cannonBtn = cannon.cannonBtn.Parent!;
        return new Node
        {
            (view.ctrlTower = new Glass
            {
                Flow.Row(
                    view.left = Arrow("ArrowL", "arrow_left").Named("Retreat"),
                    view.landing = Buttons.Icon("arrow_down", ButtonLook.Ember, WalkButton).Named("Land").Hidden(),
                    view.right = Arrow("ArrowR", "arrow_right").Named("Advance")).Justified(Align.Stretch),
                new Medal { Sprite = Sprites.Find("Sprite/Icon/Ui/boot") }.At(Anchor.Top, y: Space.XL).Floating(),
            }.Padded(Space.S).Wide(TowerMove.sWidth).At(Anchor.BottomLeft, Space.S, AboveCorner).Blocking().Hidden()
                .Tagged(LessonTargets.Tower)),
            (view.unMovable = Notice("battle_tower_unmovable:description", "boot")
                .At(Anchor.BottomLeft, Space.S, AboveCorner + Sizes.ButtonL + Space.XL)),
        }.Fill().With(view);
    }

    /// <summary>
    /// TowerMove.Twinkle looks up the plain icon and its "_twinkle" twin by these names, so they
    /// must match there. The button ignores taps until SetEnable or ShowWalk turns it on.
    /// </summary>
    static Button Arrow(string name, string icon) => new TapArea(new Image(KitArt.Find("button_sky"))
    {
        Decor.Icon(icon).Named(name),
        new Node { Decor.Glow(WalkButton * 1.6f), Decor.Icon(icon) }.Named($"{name}_twinkle").Twinkling().Hidden(),
    }.Padded(new Insets(Bottom: 6)))
    { Interactable = false }.Sized(WalkButton);
}
