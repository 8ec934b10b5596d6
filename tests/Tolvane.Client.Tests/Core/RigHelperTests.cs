/*
 * Tests the helpers that play animations and swap weapons on a rig, using a small rig written as
 * text. For each test the constructor resets the engine and puts a new rig with its
 * SkeletalGraphicUtil on a canvas. Tests then give orders through the util or an added component,
 * advance the engine with Step and look at the current animation, the attachments or the list of
 * callbacks that ran.
 */
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Core;

public class RigHelperTests
{
    /// <summary>
    /// Engine steps that are enough to finish one of the six-frame animations below.
    /// </summary>
    const int OneAnimation = 10;

    /// <summary>
    /// The order matters, since Play_Once also takes an index: idle is 0 and wave is 1. Both slots
    /// start on the form ending in _1, and the art holds a _2 for both, so a wrong swap would show.
    /// </summary>
    static readonly RigData Data = RigLibrary.Parse("helpers", """
        slot hand root sword_weapon_1
        slot arm root shield_1
        anim idle 6
        anim wave 6
          event 1 other idle
        anim appear 6
          event 3 play_loop wave
        """, """<svg><g id="sword_weapon_1"/><g id="sword_weapon_2"/><g id="shield_1"/><g id="shield_2"/></svg>""");

    readonly SkeletalGraphicUtil util = new();
    readonly Rig rig;
    readonly List<string> ran = [];

    public RigHelperTests()
    {
        Engine.Reset();
        rig = Stage.Root.Add(new Canvas()).Add(new Rig(Data, "idle").With(util));
    }

    [Fact]
    public void Only_the_latest_callback_runs_and_only_once()
    {
        util.Play_Once("wave", () => ran.Add("first"));
        util.Play_Once("wave", () => ran.Add("second"));
        // The loop that follows must not drop the waiting callback, which still runs once.
        util.Play_Loop("idle");

        Step(3 * OneAnimation);

        Assert.Equal(["second"], ran);
    }

    [Fact]
    public void A_callback_may_play_on_but_leaves_no_callback_behind()
    {
        // The inner call starts wave, but a callback handed over while another is running is not
        // kept, so the list stays empty.
        util.Play_Once(0, () => util.Play_Once(1, () => ran.Add("second")));

        Step(OneAnimation);
        Assert.Equal("wave", rig.Playback.Current());
        Step(OneAnimation);
        Assert.Empty(ran);
    }

    [Fact]
    public void The_dedicated_weapon_changes_weapons_only_and_a_swap_of_data_takes_it_away()
    {
        util.SetDedicatedWeapon();
        Assert.Equal(("sword_weapon_2", "shield_1"), (rig.GetAttachment("hand"), rig.GetAttachment("arm")));

        // Even the same data counts as a swap and puts the ordinary weapon back.
        util.ReplaceRigData(Data);
        Assert.Equal("sword_weapon_1", rig.GetAttachment("hand"));
    }

    [Fact]
    public void An_attacher_skips_entries_without_a_slot_or_a_name()
    {
        // The first entry has no dedicated name and the second no slot, so the arm alone changes.
        var attacher = new WeaponAttacher(
            new("hand", "sword_weapon_1", ""), new(null, "a", "b"), new("arm", "shield_1", "shield_2"));

        attacher.SetUp(rig, WeaponAttacher.WpSlot.Dedicated_Weapon);

        Assert.Equal(("sword_weapon_1", "shield_2"), (rig.GetAttachment("hand"), rig.GetAttachment("arm")));
    }

    [Fact]
    public void The_weapon_probe_shows_the_dedicated_form_by_itself()
    {
        rig.With(new WeaponAttacher(), new Test());

        Step(1);

        Assert.Equal("sword_weapon_2", rig.GetAttachment("hand"));
    }

    [Fact]
    public void Only_a_play_loop_event_hands_over_to_a_loop()
    {
        rig.AddComponent(new RigUiPlayLoop());
        util.Play_Once("appear");

        // Long enough for wave to reach its own event, which names idle but is of another kind and
        // must not switch the animation.
        Step(4 * OneAnimation);

        Assert.Equal("wave", rig.Playback.Current());
    }

    [Fact]
    public void A_tap_plays_an_animation_and_then_the_starting_one()
    {
        rig.Add(new Node().Sized(100).With(new RigTouchPlay(util, "wave")));
        // The node lies around the centre of the stage, and the pointer wants pixels, so the point
        // is converted first.
        var middle = Screen.ToPixels(Vector2.Zero);

        Pointer.Press(middle.X, middle.Y);
        Pointer.Release(middle.X, middle.Y);
        Assert.Equal("wave", rig.Playback.Current());
        Step(OneAnimation);
        Assert.Equal("idle", rig.Playback.Current());
    }

    static void Step(int frames)
    {
        for (var i = 0; i < frames; i++) Engine.Step();
    }
}
