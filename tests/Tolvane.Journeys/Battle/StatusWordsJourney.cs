/*
 * Checks the words for battle states that are lettered as sprites in the player's language: their
 * wording, their size, and that a second look-up gives the same sprite. Each test signs in first,
 * because the language comes with the sign-in and StatusWords answers for the language in use.
 * English is the exception, where the drawn picture itself comes back.
 */
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class StatusWordsJourney : Journey
{
    [Theory]
    [InlineData(Enums.LanguageCode.de, "CC_KnockBack", "RÜCKSTOSS")]
    [InlineData(Enums.LanguageCode.de, StatusWords.Hidden, "VERBORGEN")]
    [InlineData(Enums.LanguageCode.de, "CC_Stone", "VERSTEINERT")]
    [InlineData(Enums.LanguageCode.ru, "CC_Stone", "В КАМНЕ")]
    [InlineData(Enums.LanguageCode.ru, StatusWords.Hidden, "В ТЕНИ")]
    [InlineData(Enums.LanguageCode.fr, "CC_Stun", "ÉTOURDI")]
    [InlineData(Enums.LanguageCode.fr, "CC_KnockBack", "RECUL")]
    [InlineData(Enums.LanguageCode.pt, "CC_Bleed", "SANGRANDO")]
    [InlineData(Enums.LanguageCode.ja, "CC_Stun", "気絶")]
    [InlineData(Enums.LanguageCode.th, "CC_Poison", "พิษ")]
    public void A_status_word_is_lettered_in_the_players_language_once_and_within_the_drawn_words_box(
        Enums.LanguageCode language, string picture, string word)
    {
        SignIn(options: new DriverOptions { Language = language });

        Assert.Equal(word, StatusWords.Word(picture));
        var sprites = StatusWords.Pictures.Select(StatusWords.Find).ToList();
        // The pattern also fails on a missing sprite, so the checks after it may take each one as
        // present. The next one allows 210 or a quarter more than the drawn width, whichever is
        // larger: a picture 100 wide leaves the limit at 210, one 180 wide lifts it to 225, with
        // half a pixel to spare.
        Assert.All(sprites, sprite => Assert.True(sprite is { Size.Y: 40, Size.X: <= 230 }, $"{sprite?.Size}"));
        // About the drawn picture's footprint, so that the word clears the hit's burst and the number beside it.
        Assert.All(sprites, sprite => Assert.True(sprite!.Size.X <= Math.Max(210, Sprites.Find(sprite.Name)!.Size.X * 1.25f) + 0.5f,
            $"{sprite.Name} {sprite.Size.X} beside {Sprites.Find(sprite.Name)!.Size.X}"));
        // Lettered once: the battle looks the same picture up again.
        Assert.Same(StatusWords.Find(picture), StatusWords.Find(picture));
        // Catches a fall back to the drawn picture, which would pass the checks on size.
        Assert.DoesNotContain(sprites, sprite => sprite == Sprites.Find(StatusWords.Folder + picture));
    }

    [Theory]
    [InlineData(Enums.LanguageCode.de)]
    [InlineData(Enums.LanguageCode.fr)]
    [InlineData(Enums.LanguageCode.es)]
    [InlineData(Enums.LanguageCode.pt)]
    [InlineData(Enums.LanguageCode.ru)]
    [InlineData(Enums.LanguageCode.vi)]
    [InlineData(Enums.LanguageCode.th)]
    [InlineData(Enums.LanguageCode.ja)]
    [InlineData(Enums.LanguageCode.ko)]
    [InlineData(Enums.LanguageCode.zhc)]
    [InlineData(Enums.LanguageCode.zht)]
    public void A_languages_words_stand_at_about_one_size_near_the_drawn_words_and_are_narrowed_only_a_little(Enums.LanguageCode language)
    {
        SignIn(options: new DriverOptions { Language = language });

        var settings = StatusWords.Pictures.Select(picture => (picture, LetteredWord.SettingOf(StatusWords.Find(picture)!)!)).ToList();

        // The thousandth spares a word narrowed right down to the limit from failing on float
        // rounding.
        Assert.All(settings, word => Assert.True(word.Item2 is { Narrow: >= StatusWords.Narrowest - 0.001f, Share: >= 0.9f, Full: >= 0.85f },
            $"{word.picture} {StatusWords.Word(word.picture)}: {word.Item2}"));
    }

    [Fact]
    public void English_shows_the_drawn_words()
    {
        SignIn();

        Assert.Same(Sprites.Find(StatusWords.Folder + "CC_Stun"), StatusWords.Find("CC_Stun"));
    }
}
