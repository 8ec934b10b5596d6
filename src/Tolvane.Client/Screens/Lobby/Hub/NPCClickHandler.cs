namespace Tolvane;

/// <summary>Lets one of the townsfolk answer a tap. It sits on the figure's rig.</summary>
public sealed class NPCClickHandler(Button body) : Component
{
    const int GestureTrack = 1;

    Rig Figure => (Rig)Node;

    protected override void OnCreated() => body.OnClick(() => Figure.Play("touch_1", completed: Rest, track: GestureTrack));

    void Rest() => Figure.Play("idle", loop: true, track: GestureTrack);
}
