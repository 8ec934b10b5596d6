/*
 * Pictures the Inventory scene: its tabs, its item popups, and its enchanting, rerolling and
 * ticket reveals. Each exhibit is a list of targets tapped in order, followed by a wait that
 * chooses the moment of an animation to show.
 */
namespace Tolvane.Workbench;

sealed class InventoryGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Tapping("Inventory"),
        Tapping("Inventory.Filter", "Filter", "Filter3"),
        Tapping("Inventory.Sell", "SellMode", "Grade3"),
        Tapping("Inventory.Expand", "Expand"),
        Tapping("Inventory.EquipInfo", "Cell 0"),
        Tapping("Inventory.Badges", "badge"),
        Tapping("Inventory.BadgeInfo", "badge", "Cell 0"),
        Tapping("Inventory.Crafting", "craft"),
        Tapping("Inventory.Tools", "tool"),
        Tapping("Inventory.ItemInfo", "tool", "Cell 1"),
        Tapping("Inventory.SellAmount", "tool", "Cell 1", "SellItem"),
        Tapping("Inventory.Quest", "quest"),
        Tapping("Inventory.Tickets", "ticket"),
        Tapping("Inventory.RandomTicket", "ticket", "Cell 2"),
        Tapping("Inventory.HeroChoice", "ticket", "Cell 0", "InventoryTicketInfo/Cell 1"),
        Tapping("Inventory.WeaponChoice", "ticket", "equipTicket", "Cell 0"),
        Playing("Inventory.HeroReveal", seconds: 10, "ticket", "Cell 2", "UseTicket"),
        Playing("Inventory.EquipReveal", seconds: 10, "ticket", "equipTicket", "Cell 2", "UseTicket"),
        Tapping("Inventory.Enchant", Enchanting),
        Playing("Inventory.EnchantBlow", seconds: 1.05f, [.. Enchanting, "DoEnchant", "OK"]),
        Playing("Inventory.Enchanted", seconds: 2.5f, [.. Enchanting, "DoEnchant", "OK"]),
        Tapping("Inventory.Reroll", "Cell 0", "Options"),
        Playing("Inventory.Rolling", seconds: 0.5f, "Cell 0", "Options", "DoReroll", "OK"),
        Playing("Inventory.Rerolled", seconds: 2.5f, "Cell 0", "Options", "DoReroll", "OK"),
    ];

    /// <summary>
    /// Chooses the item and three candidates but stops before DoEnchant, so the same beginning
    /// serves the picture of the choice and those of the blow and its result.
    /// </summary>
    static string[] Enchanting => ["Cell 0", "OpenEnchant", "Candidate 1", "Candidate 5", "Candidate 12"];

    static Exhibit Tapping(string name, params string[] targets) => Playing(name, 0, targets);

    /// <summary>
    /// The wait comes on top of the half second that Exhibit lets pass before each shot:
    /// EnchantBlow's 1.05 gives 1.55 seconds after the last tap, and Enchanted's 2.5 gives 3.
    /// </summary>
    static Exhibit Playing(string name, float seconds, params string[] targets) => Exhibit.InScene(name, game =>
    {
        foreach (string target in targets)
            game.Tap(target);
        game.Wait(seconds);
    });
}
