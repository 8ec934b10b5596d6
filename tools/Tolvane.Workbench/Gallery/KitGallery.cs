namespace Tolvane.Workbench;

/// <summary>The page that shows every widget of the kit.</summary>
sealed class KitGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits => [Exhibit.SignedIn("Kit", game => game.Show(KitSheet.Build()))];
}
