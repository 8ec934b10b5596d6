using Tolvane.UI;

namespace Tolvane.Workbench;

/// <summary>The last page of each of the story's cuts, and the page that asks for a name.</summary>
sealed class CutGallery : IGallery
{
    const float PageSeconds = 0.6f;

    public IEnumerable<Exhibit> Exhibits =>
        Templates.In(CutTemplates.Scenarios.TrimEnd('/')).Concat(Templates.In(CutTemplates.Epilogues.TrimEnd('/')))
            .Select(path => Exhibit.SignedIn($"Cut.{Path.GetFileName(path)}", game => PlayThrough(game, path)));

    static void PlayThrough(GameDriver game, string path)
    {
        var pages = Stage.Container.Instantiate(path).GetAllInChildren<WaitCut>();
        foreach (var _ in pages.TakeWhile(page => page is { last: false, nickForm: null }))
        {
            game.Wait(PageSeconds);
            game.Tap("waitcut_dim");
        }
    }
}
