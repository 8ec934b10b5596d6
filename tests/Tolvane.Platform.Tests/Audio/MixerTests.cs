/*
 * Checks how the mixer adds music and sounds into one stereo stream, by playing tiny clips of
 * known samples and reading back a few frames. Each Read moves playback on, so the order and
 * length of the reads decide which samples a test hears.
 */
using Tolvane.Platform.Audio;

namespace Tolvane.Platform.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// As shares of the 16-bit full scale, 4096 / 32768 = 0.125 and 8192 / 32768 = 0.25, which
    /// floats hold exactly, so most results compare without a tolerance.
    /// </summary>
    const short Eighth = 4096;
    const short Quarter = 8192;

    readonly Mixer mixer = new();

    static async Task<AudioClip> Clip(int channels, params short[] data)
    {
        // Waits for the samples, as a clip that is not yet rendered plays as silence.
        var clip = new AudioClip("clip", () => new AudioSamples(data, channels));
        await clip.Samples;
        return clip;
    }

    float[] Read(int frames)
    {
        // Left and right alternate, so frame n starts at index 2n.
        var stereo = new float[frames * 2];
        mixer.Read(stereo);
        return stereo;
    }

    [Fact]
    public async Task Clips_add_up_under_their_channels_volumes_and_only_loops_repeat()
    {
        mixer[SoundChannel.Sounds] = 0.5f;
        mixer.PlayMusic(await Clip(2, Quarter, 0, 0, Quarter), volume: 1, loop: true);
        mixer.Play(await Clip(1, Quarter), SoundChannel.Sounds, volume: 1);

        // Frame 0 is music plus the sound at half volume: 0.25 + 0.125 on the left, 0 + 0.125 on
        // the right. The one-frame sound then ends, and in frame 2 the two-frame music begins
        // again.
        Assert.Equal([0.375f, 0.125f, 0, 0.25f, 0.25f, 0], Read(3));
    }

    [Fact]
    public async Task New_music_fades_the_old_out_but_the_same_loop_carries_on()
    {
        var town = await Clip(1, Eighth, Quarter);
        mixer.PlayMusic(town, 1, loop: true);
        Read(1);
        mixer.StopMusic();
        mixer.PlayMusic(town, 1, loop: true);
        // The loop goes on at its second sample, 0.25; a restart would give 0.125.
        Assert.Equal([0.25f, 0.25f], Read(1));

        mixer.PlayMusic(await Clip(1, -Quarter), 1, loop: true);
        // The old loop is still near full at 0.125 while the new one sounds at -0.25; half a
        // second later only the new one is left.
        Assert.Equal(-0.125f, Read(1)[0], tolerance: 0.001f);
        Assert.Equal(-0.25f, Read(AudioSamples.Rate / 2)[^1]);
    }

    [Fact]
    public async Task A_crowd_of_sounds_neither_clips_nor_pushes_the_music_out()
    {
        mixer.PlayMusic(await Clip(1, Eighth), 1, loop: true);
        for (int i = 0; i < 100; i++)
            mixer.Play(await Clip(1, short.MaxValue), SoundChannel.Sounds, 1);

        float[] heard = Read(2);

        Assert.InRange(heard[0], 0.9f, 0.9999f);
        // Index 2 is the second frame, where the one-frame sounds are over and the music is back
        // at its own level.
        Assert.Equal(0.125f, heard[2]);
    }

    [Fact]
    public async Task A_clip_is_silent_until_it_is_rendered_and_then_plays_from_its_start()
    {
        using var ready = new ManualResetEventSlim();
        var clip = new AudioClip("slow", () =>
        {
            ready.Wait();
            return new AudioSamples([Quarter], 1);
        });
        mixer.Play(clip, SoundChannel.UiSounds, 1);
        mixer.Play(clip, SoundChannel.UiSounds, 1);
        Assert.Equal([0, 0], Read(1));

        ready.Set();
        await clip.Samples;

        // Two plays of the waiting clip sound as one: both together would give 0.5.
        Assert.Equal([0.25f, 0.25f], Read(1));
    }
}
