using System.Collections;
using Tolvane.LocalServer.Content;
using Tolvane.Model;

namespace Tolvane.LocalServer.Tests.Content;

public sealed class GameContentTests
{
    [Fact]
    public void Every_table_has_rows_and_every_language_has_the_English_texts()
    {
        var content = GameContent.Load();
        var tables = typeof(Criteria).GetFields().Where(field => field.GetValue(content.Criteria) is IList).ToList();

        Assert.Equal(66, tables.Count);
        Assert.All(tables, table => Assert.NotEmpty((IList)table.GetValue(content.Criteria)!));
        Assert.Equal(12, content.Localize.localize_strings.Count);
        Assert.All(content.Localize.localize_strings, language =>
            Assert.Contains(language.localize_strings, text => text is { key: "31010301:name", value: "Corin" }));
    }

    [Theory]
    [InlineData("| 7 |", "sheet.md:5: 1 cells under 2 columns.")]
    [InlineData("| 7 | many |", "sheet.md:5: \"many\" is not a number.")]
    public void A_malformed_row_is_named_by_file_and_line(string row, string message)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllLines(Path.Combine(folder.FullName, "sheet.md"), ["## Prices", "", "| id | gold |", "|---|---|", row]);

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
