/*
 * Checks the sound clips themselves and the names by which the game asks for them. One test awaits
 * the samples of a whole folder and measures peak, average loudness and the join between end and
 * start; the other gathers the names from all four folders and looks for the required ones.
 */
using Tolvane.Platform.Audio;

namespace Tolvane.Client.Tests.Art;

public class SoundAssetTests
{
    [Theory]
    [InlineData("Sound/bgm", 0.18f, 0.32f)]
    [InlineData("Sound/character", 0.4f, 0.9f)]
    [InlineData("Sound/commons", 0.4f, 0.9f)]
    [InlineData("Sound/UI", 0.4f, 0.9f)]
    public async Task Every_clip_is_audible_unclipped_and_ends_without_a_click(string folder, float lowest, float highest)
    {
        var clips = SoundLibrary.LoadAll(folder);
        var rendered = await Task.WhenAll(clips.Select(clip => clip.Samples));

        Assert.NotEmpty(clips);
        Assert.All(clips.Zip(rendered, (clip, samples) => (clip.Name, samples.Data)), clip =>
        {
            const float Full = short.MaxValue;
            // The peak is the larger swing in either direction, as a share of full scale: 0.4 is
            // about 13107. Music has a lower range than effects.
            Assert.InRange(Math.Max(clip.Data.Max(), -clip.Data.Min()) / Full, lowest, highest);
            // The root mean square catches a clip that is nearly silent apart from one loud peak.
            Assert.InRange(Math.Sqrt(clip.Data.Average(sample => (double)sample * sample)) / Full, 0.02, 0.3);

            // From the last frame to the first: the seam of a loop, and silence on both sides of anything else.
            Assert.InRange((clip.Data[0] - clip.Data[^2]) / Full, -0.02, 0.02);
        });
    }

    [Fact]
    public void Every_sound_that_the_game_names_exists_once()
    {
        string[] music =
        [
            "intro", "lobby", "worldmap", "act_stage_1", "act_stage_2", "act_stage_3", "act_stage_4", "act_stage_5",
            "daily_dungeon_battle", "labyrinth", "rumble_lobby", "rumble_battle", "battle_win", "battle_lose", "summon",
            "summon_gacha", "blackmarket", "smith", "alchemy", "library",
        ];
        string[] named = ["(ui)Button_click", "OpenBox", "OpenContents", "(battle)victorypopup", "(battle)hero_levelup"];
        string[] folders = ["Sound/bgm", "Sound/character", "Sound/commons", "Sound/UI"];
        string[] all = [.. folders.SelectMany(SoundLibrary.LoadAll).Select(clip => clip.Name)];

        // Names must be unique across the folders, not just within one.
        Assert.Distinct(all);
        Assert.All(named, name => Assert.Contains(name, all));
        Assert.All(music, name => Assert.NotNull(SoundLibrary.Load($"Sound/bgm/(bgm){name}")));
        // A clip of this name must not be found under the UI folder.
        Assert.Null(SoundLibrary.Load("Sound/UI/hit"));
    }
}
