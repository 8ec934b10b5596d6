using Tolvane.Utils;

namespace Tolvane;

/// <summary>Plays the "sound" events of the rig that it sits on.</summary>
public abstract class RigSound : Component
{
    /// <summary>Listens to the rig for good, so that a pooled unit keeps its voice. Calling it again changes nothing.</summary>
    public void Initialize()
    {
        var rig = (Rig)Node;
        rig.AnyEvent -= OnEvent;
        rig.AnyEvent += OnEvent;
    }

    protected override void OnCreated() => Initialize();

    protected abstract void Play(string clip);

    void OnEvent(RigEvent e)
    {
        if (e.Name != "sound")
            return;

        Play(e.Text);
        if (Log.DiagnosticsEnabled)
            Log.Diagnostic($"RigUiSound : {e.Text}");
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
