using Tolvane.Workbench.Checks;

namespace Tolvane.Journeys.Checks;

public sealed class WordListCheckTests
{
    /// <summary>A list of words beside texts that it has read, and one text with a pair that it hasn't.</summary>
    static readonly Lazy<List<string>> Faults = new(() => new WordListRules(ContentFixture.Read(
        ("vi/a.json", """
            {
              "read": "Hoàn thành trên thiết bị. Trên",
              "unread": "Hoàn thành trên thiết bị mới, trên Thiết Bị cũ.",
              "parted": "<b>Hoàn</b> thành, thiết {0} bị. Trên"
            }
            """),
        ("vi/words.md", """
            # Words

            ## Words
            hoàn thành
            thiết bị
            ba

            ## Not words
            thành trên
            trên thiết
            thiết bị
            """))).Faults());

    [Theory]
    [InlineData("vi words: \"ba\" is one syllable")]
    [InlineData("vi words: \"thiết bị\" is listed both as a word and as none")]
    [InlineData("vi text unread: languages/vi/words.md has not read \"bị mới\", \"bị cũ\"")]
    public void A_pair_of_syllables_that_the_list_has_not_read_is_named(string fault) =>
        Assert.Contains(Faults.Value, found => found.StartsWith(fault, StringComparison.Ordinal));

    [Theory]
    [InlineData("read")]
    [InlineData("parted")]
    public void Listed_words_pairs_read_as_none_and_syllables_parted_by_a_mark_or_a_placeholder_are_sound(string key) =>
        Assert.DoesNotContain(Faults.Value, found => found.StartsWith($"vi text {key}:", StringComparison.Ordinal));
}
