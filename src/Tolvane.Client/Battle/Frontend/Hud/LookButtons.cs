namespace Tolvane.Scene;

/// <summary>A button that shows one of its looks at a time, and is grey while it is not interactable.</summary>
public sealed class LookButton : TapArea
{
    public LookButton(params IEnumerable<Node> looks)
    {
        Face.Holding(looks);
        ShowLook(0);
    }

    public void ShowLook(int index)
    {
        foreach (var look in Face.Children) look.Shown = look.SiblingIndex == index;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Grey = !Interactable;
    }
}

/// <summary>A toggle with a look for off and one for on, which is grey while it is not interactable.</summary>
public sealed class LookToggle : Toggle
{
    readonly Node face, off, on;

    public LookToggle(Node off, Node on)
    {
        (this.off, this.on) = (off, on.Hidden());
        face = Add(new Node { off, on });
    }

    protected override void OnStateChanged()
    {
        Feel.Show(this, face);
        (off.Shown, on.Shown, Grey) = (!IsOn, IsOn, !Interactable);
    }

    protected override void OnTapped()
    {
        Feel.Play(Feel.Click);
        base.OnTapped();
    }
}
