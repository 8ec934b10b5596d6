using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>A burst of light with a sound, over whatever has just become better. It is hidden until it plays.</summary>
public sealed class Flourish : Node
{
    const float Seconds = 1;

    readonly Rig rig;
    readonly string sound;
    IDisposable? ending;

    [Inject] readonly AudioPlayer audioPlayer = null!;

    Flourish(string path, string sound)
    {
        (rig, this.sound) = (Add(Rig.Load(path)), sound);
        this.Floating().Hidden();
    }

    /// <summary>For something that is put on.</summary>
    public static Flourish Sparkle() => new("Rig/Ui/sparkle", "(ui)Equip");

    /// <summary>For something that has grown.</summary>
    public static Flourish Success(string sound = "(ui)Success") => new("Rig/Ui/success", sound);

    public void Play(string animation, int track = 0)
    {
        Show();
        rig.Play(animation, track: track);
        audioPlayer.PlayUiSound(sound);
        ending?.Dispose();
        ending = After(Seconds, Hide);
    }
}
