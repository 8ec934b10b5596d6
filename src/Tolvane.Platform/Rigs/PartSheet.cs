using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Tolvane.Platform.Rigs;

/// <summary>A <c>*.parts.svg</c> file: symbols drawn around their joint, in materials that a rig's palette colours.</summary>
sealed class PartSheet
{
    readonly Dictionary<string, XElement> elements = [];
    readonly ConcurrentDictionary<string, Drawing> drawings = [];

    public PartSheet(string path, string svg)
    {
        Path = path;
        foreach (var element in XDocument.Parse(svg).Descendants())
        {
            if ((string?)element.Attribute("id") is { } id && !elements.TryAdd(id, element))
                throw new InvalidDataException($"{path}: the id '{id}' is used twice");
        }
    }

    public string Path { get; }

    public XElement Element(string id) =>
        elements.GetValueOrDefault(id) ?? throw new InvalidDataException($"{Path}: nothing has the id '{id}'");

    public bool Has(string part) => elements.ContainsKey(part);

    /// <summary>Portraits are put together on other threads, so this may be called from any.</summary>
    public Drawing Draw(string part) => drawings.GetOrAdd(part, id => new PartInker(this).Ink(Element(id)));
}
