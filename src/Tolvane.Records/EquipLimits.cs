namespace Tolvane.Model;

/// <summary>How far a piece of equipment can be improved.</summary>
public static class EquipLimits
{
    public const int TopEnchantLevel = 5;

    /// <summary>The most that one enchantment takes.</summary>
    public const int EnchantMaterials = 20;

    public const int Rerolls = 10;
}
