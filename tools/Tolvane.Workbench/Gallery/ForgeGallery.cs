/*
 * Pictures the Forge scene at steps of crafting, combining, evolving and upgrading. Most exhibits
 * go through Tapping, which uses the Rich account, opens the scene named before the first dot,
 * taps a list of targets in order and then runs one last step. The four arrays hold the beginnings
 * that several of those lists share, so a change to one alters each picture built on it.
 */
using Tolvane.LocalServer;

namespace Tolvane.Workbench;

sealed class ForgeGallery : IGallery
{
    static readonly string[] Crafting = ["CraftDoor", "Recipes", "Make", "Confirm_Btn"];
    /// <summary>
    /// Ends one Wish short of a full set: Forge.Combine adds the third, and DoCombine comes only
    /// after that.
    /// </summary>
    static readonly string[] Wishing = ["CombineDoor", "Weapon1", "Item", "Choose", "Item", "Choose", "Wishes", "Wish", "Wish"];
    static readonly string[] Sacrificing = ["EvoDoor", "Target", "Item", "Choose", "Item", "Item", "Item"];
    static readonly string[] Upgrading = ["UpgradeDoor", "Item", "Choose"];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Tapping("Forge.Help", "helpBtn"),
        Tapping("Forge.Craft", Crafting, game => game.Wait(1)),
        Exhibit.InScene("Forge.Craft.Recipes", game => Tap(game, ["CraftDoor", "Recipes"])),
        Tapping("Forge.Craft.Done", [.. Crafting, "Unlock", "Confirm_Btn"], game =>
        {
            game.Skip(TimeSpan.FromHours(1));
            game.Wait(3);
        }),
        Tapping("Forge.Craft.Result", [.. Crafting, "FinishNow", "Confirm_Btn"]),
        Tapping("Forge.Combine", [.. Wishing, "Wish"]),
        Tapping("Forge.Combine.Weapons", "CombineDoor", "Weapon1"),
        Tapping("Forge.Combine.Wishes", Wishing),
        Tapping("Forge.Combine.Forging", [.. Wishing, "Wish", "DoCombine"]),
        Tapping("Forge.Combine.Result", [.. Wishing, "Wish", "DoCombine"], AwaitResult),
        Tapping("Forge.Evolve", "EvoDoor"),
        Tapping("Forge.Evolve.Sacrifices", Sacrificing),
        Tapping("Forge.Evolve.Result", [.. Sacrificing, "Item", "DoEvolve"], AwaitResult),
        Exhibit.InScene("Forge.Upgrade.Empty", game => game.Tap("UpgradeDoor")),
        Tapping("Forge.Item", "UpgradeDoor", "Item"),
        Tapping("Forge.Upgrade", Upgrading),
        Tapping("Forge.Upgrade.Success", Upgrading, game => UpgradeUntil(game, "Tier Up!")),
        Tapping("Forge.Upgrade.Failure", Upgrading, game => UpgradeUntil(game, "Upgrade Failed")),
    ];

    static Exhibit Tapping(string name, params string[] taps) => Tapping(name, taps, _ => { });

    static Exhibit Tapping(string name, string[] taps, Action<GameDriver> then) => Exhibit.InScene(name, game =>
    {
        Tap(game, taps);
        then(game);
    }, SampleAccount.Rich);

    static void Tap(GameDriver game, string[] targets) => Array.ForEach(targets, target => game.Tap(target));

    static void AwaitResult(GameDriver game) => game.Until(() => game.CanTap("CloseResult"));

    /// <summary>
    /// Upgrades again and again until the result shows the wanted text, since one try may end
    /// either way. A miss closes the result, picks and chooses an item anew, and calls itself. The
    /// text must be one that a result can show, as the tries end only on it.
    /// </summary>
    static void UpgradeUntil(GameDriver game, string outcome)
    {
        game.Tap("DoUpgrade");
        AwaitResult(game);
        if (game.Sees(outcome))
            return;
        Tap(game, ["CloseResult", "Item", "Choose"]);
        UpgradeUntil(game, outcome);
    }
}
