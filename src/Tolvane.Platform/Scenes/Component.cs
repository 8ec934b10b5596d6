namespace Tolvane.Platform.Scenes;

/// <summary>Behaviour that sits on a node: a view, a unit's driver, a tween.</summary>
public abstract class Component : Actor
{
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component is created with its node, but gets no other hook. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    internal override bool IsOnShow => Node is { IsActive: true };
    internal override bool ShouldRun => Enabled && IsOnShow;

    public override void DestroyNow()
    {
        End();
        Node?.Forget(this);
    }
}
