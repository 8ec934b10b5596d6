namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The town's news, as texts that each language translates: a story's title, summary and lines.</summary>
sealed class NoticeTables(ContentDraft draft)
{
    public void Build()
    {
        foreach (var story in Stories(draft.Folder))
        {
            string stem = StoryKey(story["page"]);
            draft.Name(stem, story["title"], story["text"].Replace("<br>", "\n", StringComparison.Ordinal));
            draft.Text($"{stem}:summary", story["summary"]);
        }
    }

    public static List<Row> Stories(ContentFolder folder) => folder.Table("town.md", "Notices");

    /// <summary>The stem of a story's texts: its title is the name, and its lines are the description.</summary>
    public static string StoryKey(string page) => $"notice_{page}";
}
