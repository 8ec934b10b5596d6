/*
 * Checks the drawn figures and their animations against the game's content and sounds. The tests
 * load rigs either straight from the library or through the unit templates, then measure them:
 * parts and sounds, motions, bounds frame by frame, and the attachments that a weapon changes.
 * StrikesOn ties content to art by comparing a unit's hit frames with the sound events of its
 * swing. Rig data counts in seconds and the content in frames, so every comparison goes through
 * RigAnimation.FramesPerSecond.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Platform.Audio;

namespace Tolvane.Client.Tests.Art;

public class FigureTests
{
    // The sound of a swing begins a moment before the blow lands.
    const float LongestLead = 3.01f;

    /// <summary>
    /// Heroes and commanders must both have all of these; "born" is left out because it is checked
    /// apart, as a commander's alone.
    /// </summary>
    static readonly string[] Motions = ["idle", "run", "active_1", "active_2", "dead", "down", "knock_back", "win", "lose"];

    /// <summary>
    /// The engine's state is static and xUnit constructs the class anew for each test case, so
    /// every case starts from a reset engine.
    /// </summary>
    public FigureTests() => Engine.Reset();

    [Fact]
    public void Every_finished_rig_has_its_parts_colours_and_sounds()
    {
        var all = RigLibrary.In("Rig", deep: true).ToList();
        // Collects the rigs that others build on. Splitting the line also yields the word
        // "extends" itself, which does no harm, because the set only serves to be subtracted from
        // the paths.
        var extended = all.SelectMany(path => Assets.Text($"{path}.rig")!.Split('\n'))
            .Where(line => line.StartsWith("extends ", StringComparison.Ordinal)).SelectMany(line => line.Split(' '));
        string[] soundFolders = ["Sound/character", "Sound/UI", "Sound/commons"];
        var clips = soundFolders.SelectMany(SoundLibrary.LoadAll).Select(clip => clip.Name).ToHashSet();

        // A rig that another extends is a base and may lack parts of its own, so only the
        // remaining ones are loaded and judged.
        Assert.All(all.Except(extended), path =>
        {
            var data = RigLibrary.Load(path);
            // The result is dropped: an attachment fails here only if looking up its sprite
            // throws.
            Assert.All(data.Attachments(), attachment => data.SpriteOf(attachment));
            Assert.All(data.Animations.SelectMany(Sounds), sound => Assert.Contains(sound.Text, clips));
        });
    }

    [Theory]
    [InlineData("3101", "Hero", 54)]
    [InlineData("3501", "Commander", 6)]
    public void Every_hero_and_commander_has_its_motions_and_strikes_on_its_hit_frames(string prefix, string folder, int count)
    {
        // Units are picked by the leading digits of their uid, and the exact count below keeps a
        // changed prefix or a lost unit from shrinking the test unnoticed.
        var units = GameContent.Load().Criteria.units.FindAll(unit => $"{unit.uid}".StartsWith(prefix, StringComparison.Ordinal));

        Assert.Equal(count, units.Count);
        Assert.All(units, unit =>
        {
            var data = ((Rig)Templates.Build($"Prefab/Unit/{folder}/{unit.uid}")).Data;
            // The battle figure and the one for the screens must share a single data object, not
            // merely equal data, so what is checked on one holds for both.
            Assert.Same(data, ((Rig)Templates.Build($"Prefab/Unit/{folder}/UI/{unit.uid}")).Data);
            Assert.NotNull(Sprites.Find($"Sprite/Thumnail/{unit.uid}"));
            Assert.All(Motions, motion => Assert.True(data.HasAnimation(motion), $"{unit.uid} lacks {motion}."));
            // This works both ways: a commander must have "born", and a hero must not.
            Assert.Equal(folder == "Commander", data.HasAnimation("born"));
            StrikesOn(data.Animation("active_1"), unit.activeSkill1Frame);
            StrikesOn(data.Animation("active_2"), unit.activeSkill2Frame);
        });
    }

    // The room that the figures' contact sheets give each frame, from the feet: a titan's, standing or swinging, over a
    // little grass. A figure may touch the edge by a few units; one that stands taller than the frame is not judged by its top.
    const float Behind = 270, Ahead = 290, Above = 450, Below = 40, Touch = 4;

    // A death lies on the ground, a little into the grass, as deep as the shadow under the feet.
    const float Sinks = 18;

    // What stands around a figure and is not the figure: its shadow and ring on the ground, a swing's trail, a flash, a glow.
    static readonly string[] Effects = ["shadow", "ring", "swish", "flare", "sparks", "stars", "aura", "wisp"];

    [Theory]
    [InlineData("03", "dead")]
    [InlineData("06", "dead")]
    [InlineData("06", "active_2")]
    public void Knights_and_titans_of_every_tribe_die_onto_the_ground_and_swing_within_their_frame(string job, string motion)
    {
        // The end of the path selects the job, and the count of six below stands for one hero of
        // that job per tribe.
        var heroes = RigLibrary.In("Rig/Hero").Where(path => path.StartsWith("Rig/Hero/3101", StringComparison.Ordinal)
            && path.EndsWith(job, StringComparison.Ordinal)).ToList();

        Assert.Equal(6, heroes.Count);
        Assert.All(heroes, path =>
        {
            var data = RigLibrary.Load(path);
            // The first idle frame, without effects, tells how tall the figure stands; the check
            // of the top edge needs it.
            var standing = data.BoundsAt("idle", 0, Effects);
            // The duration in seconds becomes a whole number of frames; rounding absorbs float
            // error, and the loop stops before the frame at the very end.
            var frames = (int)MathF.Round(data.Animation(motion).Duration * RigAnimation.FramesPerSecond);
            for (var frame = 0; frame < frames; frame++)
            {
                var box = data.BoundsAt(motion, frame / RigAnimation.FramesPerSecond, Effects);
                var at = $"{path} at frame {frame} of {motion}, from {box.Left:0},{box.Bottom:0} to {box.Right:0},{box.Top:0},";
                if (motion == "dead")
                {
                    // Up is positive and the feet are at 0, so a lying body may reach down to -18.
                    // The frame's other edges don't apply to a death.
                    Assert.True(box.Bottom >= -Sinks, $"{at} sinks into the ground.");
                    continue;
                }
                // With the allowance, a figure may span from -274 to 294.
                Assert.True(box.Left >= -Behind - Touch && box.Right <= Ahead + Touch, $"{at} reaches out of its frame.");
                // The top may reach 454, unless the figure already stands above 450 when idle. The
                // lower edge, checked next, has no allowance.
                Assert.True(box.Top <= Above + Touch || standing.Top > Above, $"{at} reaches over its frame.");
                Assert.True(box.Bottom >= -Below, $"{at} reaches under its frame.");
            }
        });
    }

    [Theory]
    [InlineData("3201", "Monster", 25)]
    [InlineData("3202", "Commander", 5)]
    [InlineData("33", "Tower", 12)]
    public void Every_monster_boss_and_tower_strikes_on_its_hit_frames(string prefix, string folder, int count)
    {
        var units = GameContent.Load().Criteria.units.FindAll(unit => $"{unit.uid}".StartsWith(prefix, StringComparison.Ordinal));

        Assert.Equal(count, units.Count);
        Assert.All(units, unit =>
        {
            var data = ((Rig)Templates.Build($"Prefab/Unit/{folder}/{unit.uid}")).Data;
            StrikesOn(data.Animation("active_1"), unit.activeSkill1Frame);
            StrikesOn(data.Animation("active_2"), unit.activeSkill2Frame);
        });
    }

    /// <summary>
    /// Screens ask for these animations by position, so reordering them in the rig would play the
    /// wrong one without any error.
    /// </summary>
    [Theory]
    [InlineData("capsule", "appear", "wait")]
    [InlineData("capsule_rare", "appear", "wait")]
    [InlineData("sparkle", "play", "play_2")]
    [InlineData("success", "play", "play_2")]
    public void Rigs_that_screens_play_by_index_keep_their_order(string rig, string first, string second) =>
        Assert.Equal([first, second], RigLibrary.Load($"Rig/Ui/{rig}").Animations.Take(2).Select(animation => animation.Name));

    [Fact]
    public void Every_hero_can_take_up_a_dedicated_weapon_and_put_it_down_again()
    {
        Assert.All(Templates.In("Prefab/Unit/Hero"), path =>
        {
            var hero = (Rig)Templates.Build(path);
            // Taken before any weapon is set up, as the state that the last step must restore.
            var plain = Worn(hero);

            hero.Get<WeaponAttacher>()!.SetUp(hero, WeaponAttacher.WpSlot.Dedicated_Weapon);
            // At least one attachment must be new. ToList makes the lookup run for every new
            // attachment; otherwise the check could stop at the first.
            Assert.NotEmpty(Worn(hero).Except(plain).Select(hero.Data.SpriteOf).ToList());

            hero.Get<WeaponAttacher>()!.SetUp(hero, WeaponAttacher.WpSlot.Normal_Weapon);
            Assert.Equal(plain, Worn(hero));
        });
    }

    /// <summary>
    /// Lists attachments in the order of the rig's slots, so two lists can be compared directly;
    /// OfType drops the empty slots.
    /// </summary>
    static List<string> Worn(Rig rig) => [.. rig.Data.Slots.Select(slot => rig.GetAttachment(slot.Name)).OfType<string>()];

    static IEnumerable<RigEvent> Sounds(RigAnimation animation) => animation.Events.Where(e => e.Name == "sound");

    /// <summary>
    /// Each hit needs a sound from 0 to 3 frames before it, with 0.01 of slack for rounding. For a
    /// hit on frame 12, a sound on frame 9 passes, and one on frame 8 or 13 fails. A unit without
    /// hit frames passes.
    /// </summary>
    static void StrikesOn(RigAnimation animation, List<int> hitFrames) => Assert.All(hitFrames, hit =>
        Assert.Contains(
            Sounds(animation), sound => hit - sound.Time * RigAnimation.FramesPerSecond is > -0.01f and < LongestLead));
}
