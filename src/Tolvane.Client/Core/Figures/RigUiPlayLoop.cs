namespace Tolvane;

/// <summary>Lets an animation hand over to a loop, by an event "play_loop" that names it.</summary>
public sealed class RigUiPlayLoop : Component
{
    protected override void OnCreated() => ((Rig)Node).Playback.Event += OnEvent;

    static void OnEvent(Playback playback, RigEvent e)
    {
        if (e.Name == "play_loop") playback.Set(0, e.Text, loop: true);
    }
}
