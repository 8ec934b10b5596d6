using Tolvane.LocalServer.Content.Tables;
using Tolvane.Model;

namespace Tolvane.LocalServer.Content;

/// <summary>The master data and texts that the server serves, expanded from a content folder.</summary>
public sealed class GameContent
{
    const int Languages = 12;
    const string TermsDate = "2026-01-01";

    static readonly Lazy<GameContent> Shipped = new(() => Read(ContentFolder.DefaultPath));

    GameContent(ContentDraft draft)
    {
        Folder = draft.Folder;
        Criteria = draft.Criteria;
        TextEntries = [.. draft.Texts, .. Folder.Texts()];
        Texts = TextEntries.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Text);

        // A text that falls back to English comes back with its placeholders unfilled, so every language carries it.
        var english = new LocalizeDTO
        {
            localize_strings = [.. Texts.Select(text => new LocalizeData { key = text.Key, value = text.Value })],
        };
        Localize = new Localize { localize_strings = [.. Enumerable.Repeat(english, Languages)] };

        StarterHeroes = Folder.Table("stages.md", "Starters").ConvertAll(row => row.Long("hero"));
    }

    /// <summary>The files, for a feature that keeps a table of its own there.</summary>
    public ContentFolder Folder { get; }

    public Criteria Criteria { get; }

    public Localize Localize { get; }

    /// <summary>The English texts by key.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; }

    /// <summary>Every definition of a text; of two with one key, the first is served.</summary>
    public IReadOnlyList<TextEntry> TextEntries { get; }

    /// <summary>The heroes that a new account owns and fields.</summary>
    public IReadOnlyList<long> StarterHeroes { get; }

    /// <summary>The content that ships with the game. It is read once and shared, so nobody may change it.</summary>
    public static GameContent Load() => Shipped.Value;

    /// <summary>A fresh copy of a folder's content.</summary>
    /// <exception cref="InvalidDataException">A table or a file of texts is malformed.</exception>
    public static GameContent Read(string folder)
    {
        var draft = new ContentDraft(new ContentFolder(folder));
        draft.Criteria.latest_term_date = TermsDate;
        new AccountTables(draft).Build();
        new UnitTables(draft).Build();
        new GrowthTables(draft).Build();
        new ItemTables(draft).Build();
        new EquipmentTables(draft).Build();
        new CraftTables(draft).Build();
        new StoreTables(draft).Build();
        new StageTables(draft).Build();
        new DungeonTables(draft).Build();
        new QuestTables(draft).Build();
        new StoryTables(draft).Build();
        return new GameContent(draft);
    }
}
