namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The names of the shops' products. Their prices are no master data: the shops ask for them.</summary>
sealed class StoreTables(ContentDraft draft)
{
    public void Build()
    {
        foreach (var row in draft.Folder.Table("store.md", "Shop").Concat(draft.Folder.Table("store.md", "Packages")))
            draft.Name(row.Id, row["name"]);
    }
}
