namespace Tolvane.Scene.Forge;

/// <summary>The equipment taken off an anvil. Its options are bare numbers.</summary>
public sealed class ForgeCraftComplete(ForgeCraft forgeCraft) : ForgeResult("forge_crafted:name")
{
    protected override string Unit => "";

    protected override void OnClosed() => forgeCraft.ResetScene();
}
