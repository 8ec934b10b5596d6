using Tolvane.LocalServer.Content;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The tables that the server keeps to itself: whatever they give or charge must exist.</summary>
sealed class OfferRules(GameContent content) : Rules(content)
{
    protected override void Check()
    {
        foreach (var row in Content.Folder.AllRows())
        {
            About(row.Place);
            if (row.Has("item") && row.Has("amount"))
                RequireReward(row.Long("item"), row.Long("amount"));
            if (row.Has("pay"))
                RequireItem(row.Long("pay"), Enums.ItemSubType.wealth);
        }
    }
}
