namespace Tolvane.Scene.Store;

/// <summary>An effect of the mileage bar, which plays once each time that it is shown.</summary>
public sealed class MileageObject(string strAni) : Component
{
    public void Replay()
    {
        Node.Hide();
        Node.Show();
    }

    protected override void OnEnabled() => ((Rig)Node).Play(strAni);
}
