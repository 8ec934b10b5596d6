using Tolvane.LocalServer.Content;
using Tolvane.Workbench.Checks;

namespace Tolvane.Journeys.Checks;

public sealed class TranslationCheckTests
{
    const string Words = "## Words\n\n| English | Text | Note |\n|---|---|---|\n";

    /// <summary>A few faulty translations beside the shipped tables and English texts.</summary>
    static readonly Lazy<List<string>> Faults = new(() => new TranslationRules(ContentFixture.Read(
        ("de/a.json", """
            {
              "sell:name": "Verkaufen",
              "no_such_key:name": "Nichts",
              "story:Prologue_Start:1:speaker": "31010304",
              "reject_locked_contents:description": "Schließe erst Stufe {1}-{0} ab, Hüter.",
              "reject:lack_amount:description": "Dir fehlt es.",
              "confirm:sell:description": "Das Gewählte verkaufen?",
              "after_sale_with_price:description": "Erledigt! (name1){name2} +{mount}",
              "alchemy_help:description": "<b>Steine</b> in einer Zeile",
              "2004:mark": "Betäubt",
              "invisible:mark": "Versteckt",
              "4001:mark": "Gestärkt",
              "3006:mark": "{0} brennt"
            }
            """),
        ("de/b.json", """{ "sell:name": "Verkaufen" }"""),
        ("de/glossary.md", Words + "| Warden | Hüter | |\n"),
        ("ja/texts.json", """
            { "lobby_door:Hero:name": "Heroes", "31010301:name": "Corin", "lobby_door:Tower:name": "タワー MAX" }
            """),
        ("ja/glossary.md", Words + "| Corin | Corin | kept in Latin letters |\n"),
        ("ru/texts.json", """
            {
              "sell:name": "Продать",
              "confirm:sell:description": "Продать выбранное?",
              "after_sale_with_price:description": "Продано! (name1){name2} +{mount}"
            }
            """))).Faults());

    [Theory]
    [InlineData("de text cut_skip:name: it has no text")]
    [InlineData("de text no_such_key:name: English has no such text")]
    [InlineData("de text sell:name: it stands more than once: in languages/de/a.json and languages/de/b.json")]
    [InlineData("de text story:Prologue_Start:1:speaker: it is story data, which is the English in every language: leave it out")]
    [InlineData("de text reject:lack_amount:description: it must hold ()")]
    [InlineData("de text confirm:sell:description: it says \"verkaufen\", a form of \"Verkaufen\" (sell:name) that decomposing")]
    [InlineData("ru text after_sale_with_price:description: it says \"Продано\", a form of \"Продать\" (sell:name)")]
    [InlineData(
        "de text alchemy_help:description: its placeholders, tags and line breaks differ from the English: </b> <b> for \\n \\n")]
    [InlineData("ja text lobby_door:Hero:name: it is written in Latin letters only; the glossary keeps no \"Heroes\"")]
    [InlineData("de text 4001:mark: no status shows a word by that id")]
    [InlineData("de text 3006:mark: a mark is a word: not empty, with no placeholders or tags")]
    [InlineData("ko texts: there are none: languages/ko is missing")]
    [InlineData("ru glossary: it has no words: languages/ru/glossary.md wants a table under \"Words\"")]
    public void A_faulty_translation_is_named(string fault) =>
        Assert.Contains(Faults.Value, found => found.StartsWith(fault, StringComparison.Ordinal));

    [Theory]
    [InlineData("de text reject_locked_contents:description")]
    [InlineData("ja text 31010301:name")]
    [InlineData("ja text lobby_door:Tower:name")]
    [InlineData("ja text story:Prologue_Start:1:speaker")]
    [InlineData("de text after_sale_with_price:description")]
    [InlineData("ru text confirm:sell:description")]
    [InlineData("de text 2004:mark")]
    [InlineData("de text invisible:mark")]
    public void Reordered_placeholders_Latin_names_story_data_selling_worded_for_both_and_status_marks_are_sound(string text) =>
        Assert.DoesNotContain(Faults.Value, found => found.StartsWith(text + ":", StringComparison.Ordinal));
}
