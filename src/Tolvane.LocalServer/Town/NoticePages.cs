/*
 * Builds the HTML for the town's news from the story list in the content folder and the localized
 * texts. Index and Article both take their story ids from Stories and hand a title and body
 * fragments to Page, which wraps them and encodes the result as UTF-8. Page escapes the title
 * itself but inserts the body as it stands, so callers escape each text they put there.
 */
using System.Net;
using System.Text;
using Tolvane.LocalServer.Content;
using Tolvane.LocalServer.Content.Tables;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The town's news as web pages, in the reader's language: a front page of summaries, and a page for each story.</summary>
static class NoticePages
{
    const string TitleKey = "notice_herald:name", ReadOnKey = "notice_read_on:name";

    public static RawAnswer Index(GameContent content, Enums.LanguageCode language)
    {
        string readOn = Escape(content.Text(language, ReadOnKey));
        // The title goes in raw, since escaping it here as well would turn "&" into "&amp;amp;".
        // The link is relative, so from "/web/notice/index" it leads to "/web/notice/{page}".
        return Page(content.Text(language, TitleKey), Stories(content).Select(page =>
            $"<h2>{Escape(Title(content, language, page))}</h2>"
            + $"<p>{Escape(content.Text(language, $"{NoticeTables.StoryKey(page)}:summary"))}</p>"
            + $"<a href=\"{Escape(page)}\">{readOn}</a>"));
    }

    public static RawAnswer Article(GameContent content, Enums.LanguageCode language, string page)
    {
        // The id comes from the request, so it must match a listed story before it becomes part of
        // a text key.
        Refuse.Unless(Stories(content).Contains(page), Status.NotFound, "There is no such page.");
        var lines = content.Text(language, $"{NoticeTables.StoryKey(page)}:description").Split('\n');
        return Page(Title(content, language, page), lines.Select(line => $"<p>{Escape(line)}</p>"));
    }

    static List<string> Stories(GameContent content) => NoticeTables.Stories(content.Folder).ConvertAll(story => story["page"]);

    static string Title(GameContent content, Enums.LanguageCode language, string page) =>
        content.Text(language, $"{NoticeTables.StoryKey(page)}:name");

    static string Escape(string text) => WebUtility.HtmlEncode(text);

    static RawAnswer Page(string title, IEnumerable<string> body)
    {
        string html = $"<!doctype html><title>{Escape(title)}</title><h1>{Escape(title)}</h1><hr>{string.Concat(body)}";
        return new RawAnswer(Encoding.UTF8.GetBytes(html), RawAnswer.Html);
    }
}
