/*
 * Splits one SVG document into separate pictures. The constructor indexes the parsed elements by
 * id. Cut picks a symbol and gives Sprite.FromSvg a callback, which has Standalone follow the
 * symbol's references through that index and write them out as a small document.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tolvane.Platform.Resources;

/// <summary>An SVG file of many pictures: each top-level symbol with an id and a view box is one.</summary>
sealed partial class SvgSheet
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] FrameAttributes = ["id", "viewBox", "width", "height", "overflow"];

    readonly XElement root;
    readonly Dictionary<string, XElement> byId = [];

    public SvgSheet(string text)
    {
        root = XElement.Parse(text);
        foreach (var element in root.Descendants())
        {
            // When an id occurs twice, TryAdd keeps the element that comes first in the document.
            if ((string?)element.Attribute("id") is { } id)
                byId.TryAdd(id, element);
        }
    }

    public IEnumerable<string> SymbolIds =>
        root.Elements(Svg + "symbol").Where(symbol => symbol.Attribute("viewBox") is not null)
            .Attributes("id").Select(id => id.Value);

    public Sprite Cut(string name, string id)
    {
        var symbol = root.Elements(Svg + "symbol").First(candidate => (string?)candidate.Attribute("id") == id);
        return Sprite.FromSvg(name, symbol, () => Standalone(symbol));
    }

    // Parsing is the dear part of drawing an SVG, so a picture takes along only what it refers to.
    string Standalone(XElement symbol)
    {
        var needed = new List<XElement> { symbol };
        // The list grows while it is walked, which a foreach would not allow; the Contains test
        // ends circular references.
        for (var i = 0; i < needed.Count; i++)
        {
            foreach (Match reference in References().Matches(needed[i].ToString(SaveOptions.DisableFormatting)))
            {
                if (byId.TryGetValue(reference.Groups[1].Value, out var target) && !needed.Contains(target))
                    needed.Add(target);
            }
        }

        // An element inside another needed one, or inside the symbol itself, is already written
        // with it and would otherwise appear twice.
        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
        // LINQ to XML copies nodes that already have a parent, so the sheet stays intact for later
        // cuts.
        var document = new XElement(Svg + "svg", Styling(root), symbol.Attribute("viewBox"),
            root.Descendants(Svg + "style"),
            new XElement(Svg + "defs", definitions),
            new XElement(Svg + "g", Styling(symbol), symbol.Nodes()));
        return document.ToString(SaveOptions.DisableFormatting);
    }

    static IEnumerable<XAttribute> Styling(XElement element) =>
        element.Attributes().Where(attribute => !FrameAttributes.Contains(attribute.Name.LocalName));

    [GeneratedRegex("""(?:url\(#|href="#)([^)"]+)""")]
    private static partial Regex References();
}
