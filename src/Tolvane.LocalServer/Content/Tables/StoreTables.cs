namespace Tolvane.LocalServer.Content.Tables;

/// <summary>
/// The names of the shops' products, and the titles and blurbs of the summons. Their prices are no master data: the
/// shops ask for them.
/// </summary>
sealed class StoreTables(ContentDraft draft)
{
    public void Build()
    {
        foreach (var row in draft.Folder.Table("store.md", "Shop").Concat(draft.Folder.Table("store.md", "Packages")))
            draft.Name(row.Id, row["name"]);
        foreach (var row in draft.Folder.Table("store.md", "Summons"))
            draft.Name(SummonKey(row.Id), row["title"], row["description"]);
    }

    /// <summary>The stem of a summon's title and description.</summary>
    public static string SummonKey(long id) => $"gacha_{id}";
}
