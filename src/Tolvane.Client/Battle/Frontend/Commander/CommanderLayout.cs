/*
 * Builds the commander's corner of the HUD and fills the fields of the CommanderBtn it is given.
 * The summon and skill buttons occupy the same place, with the skill hidden until
 * CommanderBtn.PrepareForSkill swaps them. The rays and the arrow start hidden, while the lock's
 * dimmer is visible until the summon is allowed.
 */
using Tolvane.Scene.AdventureBattle;
using static Tolvane.Scene.BattleArt;

namespace Tolvane.Scene;

static class CommanderLayout
{
    /// <summary>
    /// The picture is 20 smaller than the button, which leaves 10 on each side for the gilt frame.
    /// </summary>
    const float Side = 104, Window = 84;

    public static Node Build(CommanderBtn view) => new Node
    {
        (view.cmdrReady = Decor.Rays(Side * 2.1f).Hidden()),
        (view.skillReady = Decor.Rays(Side * 2.1f, Palette.Violet).Hidden()),
        (view.cmdrBtn = Framed("crown", "battle_summon:name",
            view.cmdrImage = Decor.Picture(Window),
            view.dim = new Box(Palette.Dimmer.WithAlpha(0.4f)) { Decor.Icon("lock") }.Sized(Window)).Named("Commander")),
        (view.skillBtn = Framed("power", "battle_strike:name", view.cmdrSkillImage = Decor.Picture(Window))
            .Named("Skill").Hidden()),
        (view.cmdrFocus = Decor.Icon("arrow_down", Sizes.IconL).At(Anchor.Top, y: Sizes.IconXL).Floating().Bobbing().Hidden()),
        (view.tabFeedback = Decor.Glow(Side * 2, Palette.Cream).Hidden()
            .With(new TweenScale(0.5f, 1.6f, 0.5f), new TweenAlpha(1, 0, 0.5f))),
    }.Tagged(LessonTargets.Commander).With(view);

    /// <summary>
    /// Takes several window nodes so that the summon button can lay its dimmer over the portrait.
    /// Both buttons start disabled, and CommanderBtn enables each in its turn.
    /// </summary>
    static TapArea Framed(string icon, string captionKey, params IEnumerable<Node> window) =>
        new TapArea(new Node().Holding(window).Holding(
            Picture("gilt_frame").Fill(),
            Decor.Icon(icon).At(Anchor.Top, y: Space.M),
            // The caption's plate may reach past the frame's sides, so that a long word keeps reading size.
            new Plate { Labels.Caption(captionKey) }.At(Anchor.Bottom, y: -Space.M).Margined((-Space.M, 0))))
        { Interactable = false }.Sized(Side);
}
