/*
 * Checks the game content that the server reads from its folder: complete tables, texts by
 * language with English as the fallback, word lists, and errors for malformed tables. Some tests
 * load the shipped content as it is. Those that need content of their own write it to a temporary
 * folder and delete that in a finally block, so a failed assertion leaves nothing behind.
 */
using System.Collections;
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests.Content;

public sealed class GameContentTests
{
    [Fact]
    public void Every_table_has_rows_and_every_language_has_every_key()
    {
        var content = GameContent.Load();
        // Finds the tables by reflection, as the public fields that hold a list. A field left null
        // is no IList and drops out here, so the exact count below is what reveals it.
        var tables = typeof(Criteria).GetFields().Where(field => field.GetValue(content.Criteria) is IList).ToList();

        Assert.Equal(66, tables.Count);
        Assert.All(tables, table => Assert.NotEmpty((IList)table.GetValue(content.Criteria)!));
        Assert.Equal(12, content.Localize.localize_strings.Count);
        Assert.Contains(content.Localize.localize_strings[1].localize_strings,
            text => text is { key: "31010301:name", value: "Corin" });
        // The English keys in order, then only the optional ones that a language has of its own.
        Assert.All(content.Localize.localize_strings, language =>
        {
            // Compares keys in order, not as a set, so a language with a missing, extra or moved
            // key among the shared ones fails.
            Assert.Equal(content.Texts.Keys, language.localize_strings.Take(content.Texts.Count).Select(text => text.key));
            // Passes for a language with nothing left after the shared keys.
            Assert.All(language.localize_strings.Skip(content.Texts.Count), text => Assert.EndsWith(":mark", text.key));
        });
        Assert.Equal(content.Texts.Count, content.Localize.localize_strings[(int)Enums.LanguageCode.en].localize_strings.Count);
    }

    [Fact]
    public void A_language_is_served_its_own_texts_at_its_place_and_English_for_data_and_for_what_it_lacks()
    {
        // The copy has no translations, so whatever differs from English below comes from the two
        // files written here.
        var folder = CopyOfContent();
        try
        {
            var german = Directory.CreateDirectory(Path.Combine(folder.FullName, "languages", "de")).FullName;
            // The speaker entry holds an id, not a text to translate. The test gives it another id
            // to show that the English file's value, 31010304, is kept.
            File.WriteAllText(Path.Combine(german, "heroes.json"), """
                { "31010301:name": "Korinna", "story:Prologue_Start:1:speaker": "32020501" }
                """);
            File.WriteAllText(Path.Combine(german, "common.json"),
                """{ "sell:name": "Verkaufen", "alert_title:name": "", "2004:mark": "Betäubt", "3006:mark": "" }""");

            // ToDictionary throws on a repeated key, so this also checks that a language is sent
            // no key twice.
            var served = GameContent.Read(folder.FullName).Localize.localize_strings
                .ConvertAll(language => language.localize_strings.ToDictionary(text => text.key, text => text.value));

            Assert.Equal(("Korinna", "Verkaufen"), (served[4]["31010301:name"], served[4]["sell:name"]));
            Assert.Equal(("Corin", "Sell"), (served[1]["31010301:name"], served[1]["sell:name"]));
            // Place 0 has no texts of its own in the copy and so gets the English ones.
            Assert.Equal(("Corin", "Sell"), (served[0]["31010301:name"], served[0]["sell:name"]));
            Assert.Equal("31010304", served[4]["story:Prologue_Start:1:speaker"]);
            // The first key is translated as an empty string and the second not at all; both fall
            // back to English.
            Assert.Equal(("Notice", "Select"), (served[4]["alert_title:name"], served[4]["choice:name"]));
            // A short word that only a language has reaches it alone; an empty one reaches nobody.
            Assert.Equal("Betäubt", served[4]["2004:mark"]);
            Assert.All(served.Where((_, language) => language != 4), texts => Assert.DoesNotContain("2004:mark", texts.Keys));
            Assert.DoesNotContain("3006:mark", served[4].Keys);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_words_of_a_languages_list_are_sent_to_be_kept_whole_with_its_glossary_and_its_names()
    {
        var words = GameContent.Load().Localize.localize_strings[(int)Enums.LanguageCode.vi].words;

        Assert.Contains("Bertram Vạm Vỡ", words);
        Assert.Contains("vạm vỡ", words);
        Assert.Contains("thiết bị", words);
        // An ordinary phrase stays off the list, so the list is not simply every text of the
        // language.
        Assert.DoesNotContain("của bạn", words);
        Assert.Empty(GameContent.Load().Localize.localize_strings[(int)Enums.LanguageCode.en].words);
    }

    /// <summary>The shipped tables and English texts, without the translations.</summary>
    internal static DirectoryInfo CopyOfContent()
    {
        // The caller owns the new folder and must delete it.
        var copy = Directory.CreateTempSubdirectory();
        foreach (var source in Directory.GetFiles(ContentFolder.DefaultPath, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(ContentFolder.DefaultPath, source);
            // Compares the start of the path relative to the content folder, so a root file whose
            // name began with "languages" would be left out too.
            if (name.StartsWith("languages", StringComparison.Ordinal))
                continue;
            var target = new FileInfo(Path.Combine(copy.FullName, name));
            // File.Copy does not create missing folders, so the subfolder has to exist first.
            target.Directory!.Create();
            File.Copy(source, target.FullName);
        }

        return copy;
    }

    [Theory]
    [InlineData("| 7 |", "sheet.md:5: 1 cells under 2 columns.")]
    [InlineData("| 7 | many |", "sheet.md:5: \"many\" is not a number.")]
    public void A_malformed_row_is_named_by_file_and_line(string row, string message)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The row under test is the fifth line written, after the heading, the blank line, the
            // column names and the separator, which gives the 5 in both messages.
            File.WriteAllLines(Path.Combine(folder.FullName, "sheet.md"), ["## Prices", "", "| id | gold |", "|---|---|", row]);

            // Reading the table and reading the number both happen inside the lambda, so the error
            // is caught whichever of them throws it.
            var error = Assert.Throws<InvalidDataException>(
                () => new ContentFolder(folder.FullName).Table("sheet.md", "Prices")[0].Int("gold"));

            Assert.Equal(message, error.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
