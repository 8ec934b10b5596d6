namespace Tolvane.Model;

/// <summary>The bounds of the alchemist's work, which the screens and the server both keep to.</summary>
public static class AlchemyLimits
{
    public const int TopBet = 100;
    public const int EnchantMaterials = 20;
    public const int TopEnchantLevel = 10;

    /// <summary>The key of the constant that prices a cauldron, in jewels.</summary>
    public const string UnlockCost = "badge_manufacuture_slot_unlock_cost";
}
