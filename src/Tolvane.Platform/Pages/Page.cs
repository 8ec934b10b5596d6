/*
 * Turns HTML into a flat list of blocks by walking the parsed body depth first. Words gather in a
 * shared buffer and links in a list beside it, until a block element starts or ends and EndBlock
 * turns both into blocks of the current kind. Each Read has a Page of its own, so this state lasts
 * for one document.
 */
using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using Tolvane.Platform.Devices;

namespace Tolvane.Platform.Pages;

/// <summary>What a stretch of a page is, as far as its look goes.</summary>
public enum PageBlockKind { Title, Heading, Paragraph, ListItem, Note, Link, Rule }

/// <summary>A stretch of plain text on a page; a link also says where it leads.</summary>
public sealed record PageBlock(PageBlockKind Kind, string Text, Uri? Target = null);

/// <summary>
/// Boils a web page down to its headings, paragraphs, lists and links. No script runs, and nothing else is fetched.
/// </summary>
public sealed class Page
{
    // Deeper than any honest page, and shallow enough for the stack.
    const int DeepestNesting = 200;

    readonly Uri address;
    readonly List<PageBlock> blocks = [];
    readonly List<PageBlock> links = [];
    readonly StringBuilder text = new();
    PageBlockKind kind = PageBlockKind.Paragraph;

    Page(Uri address) => this.address = address;

    public static IReadOnlyList<PageBlock> Read(string html, Uri address)
    {
        var page = new Page(address);
        using var document = new HtmlParser().ParseDocument(html);
        if (document.Body is { } body)
            page.ReadBlock(body, PageBlockKind.Paragraph, depth: 0);
        return page.blocks;
    }

    /// <summary>
    /// Squeezes runs of spaces and tabs but keeps line breaks within the text, so "a  b\n c"
    /// becomes "a b\nc".
    /// </summary>
    static string Tidy(string raw) => string.Join('\n', raw
        .Split('\n')
        .Select(line => string.Join(' ', line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))))
        .Trim();

    void ReadChildren(INode parent, int depth)
    {
        // Whatever lies below this depth is left out, its text included, while the rest of the
        // page is still read.
        if (depth == DeepestNesting)
            return;

        foreach (var child in parent.ChildNodes)
        {
            // Line breaks in the source are mere spacing, so they become spaces; only a br element
            // puts a real one into the buffer.
            if (child is IText words)
                text.Append(words.Data.ReplaceLineEndings(" "));
            else if (child is IElement element && !element.HasAttribute("hidden"))
                ReadElement(element, depth + 1);
        }
    }

    void ReadElement(IElement element, int depth)
    {
        switch (element.LocalName)
        {
            case "script" or "style" or "template" or "iframe" or "svg":
                break;
            case "br":
                text.Append('\n');
                break;
            case "hr":
                EndBlock();
                blocks.Add(new PageBlock(PageBlockKind.Rule, ""));
                break;
            case "a":
                ReadLink(element, depth);
                break;
            case "h1":
                ReadBlock(element, PageBlockKind.Title, depth);
                break;
            case "h2" or "h3" or "h4" or "h5" or "h6" or "dt":
                ReadBlock(element, PageBlockKind.Heading, depth);
                break;
            case "li":
                ReadBlock(element, PageBlockKind.ListItem, depth);
                break;
            case "footer" or "blockquote" or "figcaption":
                ReadBlock(element, PageBlockKind.Note, depth);
                break;
            // These pass on the kind around them, so a p inside an li is still a list item and one
            // inside a blockquote is still a note.
            case "p" or "div" or "section" or "article" or "header" or "nav" or "main" or "ul" or "ol" or "tr" or "dd" or "pre":
                ReadBlock(element, kind, depth);
                break;
            case "td" or "th":
                ReadChildren(element, depth);
                // The space keeps neighbouring cells apart, since a whole row runs together into
                // one block.
                text.Append(' ');
                break;
            default:
                ReadChildren(element, depth);
                break;
        }
    }

    void ReadBlock(IElement element, PageBlockKind inner, int depth)
    {
        // Text gathered so far belongs to the outer kind, so it must be closed before the kind
        // changes. For the same reason the inner text is closed before the outer kind returns.
        EndBlock();
        var outer = kind;
        kind = inner;
        ReadChildren(element, depth);
        EndBlock();
        kind = outer;
    }

    void ReadLink(IElement element, int depth)
    {
        // An empty href, a jump within the page, an address that Browser refuses or a link without
        // words adds no link block, but its text is still read below.
        if (element.GetAttribute("href") is [not '#', ..] href
            && Uri.TryCreate(address, href, out var resolved) && Browser.TryParse(resolved.AbsoluteUri, out var target)
            && Tidy(element.TextContent.ReplaceLineEndings(" ")) is { Length: > 0 } caption)
        {
            links.Add(new PageBlock(PageBlockKind.Link, caption, target));
        }
        ReadChildren(element, depth);
    }

    // Links stand on lines of their own after the text that holds them, where they are easy to hit.
    void EndBlock()
    {
        string words = Tidy(text.ToString());
        // Whitespace alone makes no block, so nested elements that end together give one block and
        // not several.
        if (words.Length == 0)
            return;

        // A block made up of nothing but links would show their words twice. "One Two" from two
        // links gives just the two link blocks, whereas "See One" keeps its text and is followed
        // by the link.
        if (words != string.Join(' ', links.Select(link => link.Text)))
            blocks.Add(new PageBlock(kind, words));
        blocks.AddRange(links);
        links.Clear();
        text.Clear();
    }
}
