using Tolvane.Model;

namespace Tolvane.Scene.Forge;

/// <summary>How the forge words an item's options.</summary>
static class ForgeTexts
{
    /// <summary>The main option as a bare number and without its enchantment, then the random ones with their unit.</summary>
    public static IEnumerable<(long Uid, string Value)> OptionLines(this UsersInventory.Equip item, string unit = " %") =>
        item.options.Select((option, index) => (option.uid, LiveTexts.Plain(option.value) + (index == 0 ? "" : unit)));
}
