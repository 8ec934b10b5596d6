namespace Tolvane;

/// <summary>A development aid: put on a figure that has a weapon attacher, it shows the dedicated weapon.</summary>
public sealed class Test : Component
{
    protected override void OnFirstFrame() =>
        Node.Get<WeaponAttacher>()?.SetUp((Rig)Node, WeaponAttacher.WpSlot.Dedicated_Weapon);
}
