using Tolvane.Platform.Audio;

namespace Tolvane.Utils;

/// <summary>The game's music and sounds by clip name. An unknown name plays nothing.</summary>
public sealed class AudioPlayer
{
    // Static, so that battle units can make a sound without being injected.
    static Dictionary<string, AudioClip> efxSound = [];

    readonly Dictionary<string, AudioClip> bgmSound = Catalogue("Sound/bgm");
    readonly Dictionary<string, AudioClip> uiSound = Catalogue("Sound/commons", "Sound/UI");

    public AudioPlayer() => efxSound = Catalogue("Sound/character");

    public static void PlayEfxSound(string name)
    {
        if (efxSound.TryGetValue(name, out var clip))
            Sound.PlaySound(clip);
    }

    public void PlayUiSound(string name) => PlayUiAudio(uiSound.GetValueOrDefault(name));

    public void PlayUiAudio(AudioClip? clip)
    {
        if (clip is not null)
            Sound.PlayUiSound(clip);
    }

    /// <summary>Replaces the music until the scene ends. For an unknown name the old music plays on.</summary>
    public AudioClip? PlayBgmSound(string name, bool loop = true)
    {
        if (bgmSound.TryGetValue(name, out var clip))
            Sound.PlayMusic(clip, loop: loop);
        return clip;
    }

    public void StopAllBgmSound() => Sound.StopAllMusic();

    static Dictionary<string, AudioClip> Catalogue(params string[] folders) =>
        folders.SelectMany(SoundLibrary.LoadAll).ToDictionary(clip => clip.Name);

    [ResetsWithGame]
    static void Reset() => efxSound = [];
}
