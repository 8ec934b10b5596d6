using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>A candidate: first for the target, and once there is one, for a sacrifice.</summary>
public sealed class ForgeEvoItem(ForgeEvolve panel) : ForgeEquipCell
{
    protected override List<UsersInventory.Equip> Items => panel.GetItemList();

    protected override void OnTap()
    {
        if (panel.GetCurrentlySelectItem() is null)
            panel.ClickSlot(Item, select: true);
        else
            panel.OnItemSelect(Item);
    }
}

/// <summary>The place for one sacrifice. A tap puts it back in the list.</summary>
public sealed class ForgeEvoSacrificeSlot(ForgeEvolve panel) : Component
{
    public Socket slot = null!;
    public Rig effect = null!;

    [Inject] readonly AudioPlayer audioPlayer = null!;

    UsersInventory.Equip? item;

    public void SetUpUI(UsersInventory.Equip sacrifice)
    {
        slot.Occupy().Show(item = sacrifice);
        audioPlayer.PlayUiSound("(ui)Equip");
        effect.Show();
        effect.Play("play_1", completed: effect.Hide);
    }

    public void ResetUI()
    {
        // Remembered, the weapon would be pulled out of whichever slot it went to next.
        item = null;
        slot.Empty();
        effect.Hide();
    }

    protected override void OnCreated() => slot.OnClick(() => panel.OnSacrificeSlotClick(item));
}

/// <summary>The weapon at its new grade. It is made for one showing.</summary>
public sealed class ForgeEvolveComplete() : ForgeResult("forge_evolved:name")
{
    public const string Path = "Prefab/Forge/Popup_Forge_EvoResult";

    protected override void OnClosed()
    {
        Node.GetInParents<ForgeEvolve>()!.ResetUI();
        Node.Destroy();
    }

    [Template(Path)]
    static Node Template() => new ForgeEvolveComplete().Build();
}
