using System.Net;
using System.Text;
using Tolvane.LocalServer.Content;

namespace Tolvane.LocalServer;

/// <summary>The town's news as web pages: a front page of summaries, and a page for each story.</summary>
static class NoticePages
{
    public static RawAnswer Index(ContentFolder content) => Page("The Hearthwick Herald", Stories(content).Select(story =>
        $"<h2>{Escape(story["title"])}</h2><p>{Escape(story["summary"])}</p><a href=\"{Escape(story["page"])}\">Read on</a>"));

    public static RawAnswer Article(ContentFolder content, string page)
    {
        var story = Stories(content).Find(story => story["page"] == page)
            ?? throw Refuse.With(Status.NotFound, "There is no such page.");
        return Page(story["title"], story["text"].Split("<br>").Select(line => $"<p>{Escape(line)}</p>"));
    }

    static List<Row> Stories(ContentFolder content) => content.Table("town.md", "Notices");

    static string Escape(string text) => WebUtility.HtmlEncode(text);

    static RawAnswer Page(string title, IEnumerable<string> body)
    {
        string html = $"<!doctype html><title>{Escape(title)}</title><h1>{Escape(title)}</h1><hr>{string.Concat(body)}";
        return new RawAnswer(Encoding.UTF8.GetBytes(html), RawAnswer.Html);
    }
}
