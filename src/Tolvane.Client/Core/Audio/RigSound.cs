using Tolvane.Utils;

namespace Tolvane;

/// <summary>Plays the "sound" events of the rig that it sits on.</summary>
public abstract class RigSound : Component
{
    /// <summary>Listens to the rig's present playback. New data brings a new one, so call this again after a swap.</summary>
    public void Initialize()
    {
        var playback = ((Rig)Node).Playback;
        playback.Event -= OnEvent;
        playback.Event += OnEvent;
    }

    protected override void OnCreated() => Initialize();

    protected abstract void Play(string clip);

    void OnEvent(Playback playback, RigEvent e)
    {
        if (e.Name == "sound") Play(e.Text);
    }
}

/// <summary>The voice of a rig on a screen.</summary>
public sealed class RigUiSound : RigSound
{
    [Inject] readonly AudioPlayer audioPlayer = null!;

    protected override void Play(string clip) => audioPlayer.PlayUiSound(clip);
}

/// <summary>The voice of a rig in the battle world.</summary>
public sealed class RigEfxSound : RigSound
{
    protected override void Play(string clip) => AudioPlayer.PlayEfxSound(clip);
}
