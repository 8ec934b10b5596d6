namespace Tolvane.UI;

/// <summary>A place on a workbench for one thing. While it is empty, a plus invites a tap.</summary>
public sealed class Socket : TapArea
{
    const float PlusShare = 0.42f;

    readonly Image plus;

    public Socket(float size = Sizes.SlotM)
    {
        Slot = Face.Add(new ItemSlot(size));
        plus = Face.Add(Decor.Icon("plus", size * PlusShare).Pulsing());
    }

    public ItemSlot Slot { get; }

    /// <summary>Takes the plus away, and gives the slot in which to show the thing.</summary>
    public ItemSlot Occupy()
    {
        plus.Hide();
        return Slot;
    }

    public void Empty()
    {
        Slot.Clear();
        plus.Show();
    }
}
