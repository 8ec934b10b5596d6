using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The master data and its texts while they are being expanded.</summary>
sealed class ContentDraft(ContentFolder folder)
{
    public ContentFolder Folder => folder;

    public Criteria Criteria { get; } = new();

    public List<TextEntry> Texts { get; } = [];

    public void Text(string key, string text) => Texts.Add(new TextEntry(key, text, "the tables"));

    /// <summary>Gives an id or a stem its name and, unless that is empty, its description.</summary>
    public void Name(object stem, string name, string description = "")
    {
        Text($"{stem}:name", name);
        if (description != "")
            Text($"{stem}:description", description);
    }

    /// <summary>
    /// Gives a stat or status the form that a skill's text fills in, which a language may write apart from the name, such
    /// as in lower case with its article; in English it is the name.
    /// </summary>
    public void Running(object stem, string name) => Text($"{stem}:running", name);

    public void Item(long uid, Enums.ItemSubType category, string name, string description)
    {
        Criteria.items.Add(new() { uid = uid, itemCategory = category });
        Name(uid, name, description);
    }

    /// <summary>Lets an item of a grade be sold for gold.</summary>
    public void Price(long item, int grade, long gold) => Criteria.items_sales_price.Add(new()
    {
        uid = Criteria.items_sales_price.Count + 1,
        itemUid = item,
        grade = grade,
        saleWealth = Ids.Gold,
        salePrice = gold,
    });

    public string NameOf(long id)
    {
        var key = $"{id}:name";
        return Texts.First(entry => entry.Key == key).Text;
    }
}
