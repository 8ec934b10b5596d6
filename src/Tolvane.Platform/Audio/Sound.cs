namespace Tolvane.Platform.Audio;

/// <summary>A clip that the game started.</summary>
public readonly record struct PlayedSound(SoundChannel Channel, string Name, bool Loop = false);

/// <summary>Plays music, sounds and UI sounds. One piece of music is heard at a time.</summary>
public static class Sound
{
    const int Remembered = 512;

    static readonly Queue<PlayedSound> played = new(Remembered);
    static bool musicOutlivesScene;

    /// <summary>What the host's sound device reads from.</summary>
    public static Mixer Mixer { get; private set; } = new();

    public static float MusicVolume { get => Mixer[SoundChannel.Music]; set => Mixer[SoundChannel.Music] = value; }
    public static float SoundsVolume { get => Mixer[SoundChannel.Sounds]; set => Mixer[SoundChannel.Sounds] = value; }
    public static float UiSoundsVolume { get => Mixer[SoundChannel.UiSounds]; set => Mixer[SoundChannel.UiSounds] = value; }

    /// <summary>The music that was started last and not stopped since.</summary>
    public static AudioClip? Music { get; private set; }

    /// <summary>The latest clips that were started, oldest first, whether or not there is a device to hear them on.</summary>
    public static IReadOnlyCollection<PlayedSound> Played => played;

    public static void PlayMusic(AudioClip clip, float volume = 1, bool loop = true, bool keepAcrossScenes = false)
    {
        Music = clip;
        musicOutlivesScene = keepAcrossScenes;
        Remember(new PlayedSound(SoundChannel.Music, clip.Name, loop));
        Mixer.PlayMusic(clip, volume, loop);
    }

    public static void PlaySound(AudioClip clip, float volume = 1) => Play(clip, SoundChannel.Sounds, volume);

    public static void PlayUiSound(AudioClip clip, float volume = 1) => Play(clip, SoundChannel.UiSounds, volume);

    public static void StopAllMusic()
    {
        Music = null;
        Mixer.StopMusic();
    }

    internal static void LeaveScene()
    {
        if (!musicOutlivesScene)
            StopAllMusic();
    }

    static void Play(AudioClip clip, SoundChannel channel, float volume)
    {
        Remember(new PlayedSound(channel, clip.Name));
        Mixer.Play(clip, channel, volume);
    }

    static void Remember(PlayedSound sound)
    {
        if (played.Count == Remembered)
            played.Dequeue();
        played.Enqueue(sound);
    }

    [ResetsWithGame]
    static void Reset()
    {
        Mixer = new Mixer();
        Music = null;
        musicOutlivesScene = false;
        played.Clear();
    }
}
