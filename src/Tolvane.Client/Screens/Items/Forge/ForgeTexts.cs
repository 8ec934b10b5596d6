using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Forge;

/// <summary>How the forge words an item's options.</summary>
static class ForgeTexts
{
    /// <summary>The main option as a bare number, then the random ones with their unit.</summary>
    public static List<(string Name, string Value)> OptionLines(this UsersInventory.Equip item, AssetService assets, string unit = " %") =>
    [
        .. item.options.Select((option, index) =>
            (assets.GetOptionName(option.uid), LiveTexts.Plain(option.value) + (index == 0 ? "" : unit))),
    ];
}
