using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>What the server writes, and the words that the player types, come in the player's language.</summary>
public sealed class ReadersLanguageJourney : Journey
{
    [Fact]
    public void The_news_the_mails_and_the_summons_speak_French()
    {
        SignIn(SampleAccount.Mid, new DriverOptions { Language = Enums.LanguageCode.fr, EntryPopups = true });
        game.Open("Lobby");

        game.UntilSees("La Gazette d'Âtrebourg");
        Assert.True(game.Sees("Un cadeau de la ville"));
        game.Tap("» Lire la suite", index: 1);
        game.UntilSees("Les deux cadeaux arrivent dans votre courrier.");
        game.Tap("Popup_Notice/Close");
        game.Tap("Reward");
        game.Until(() => !game.Sees("Daily Gifts"), seconds: 1.5f);

        game.Open("Mailbox");
        game.UntilSees("Un petit quelque chose pour la route.");
        Assert.Contains(game.User.user.mailbox,
            mail => (mail.message, mail.subMessage) == ("Cadeau du jour, jour 1", "Merci de passer nous voir à Âtrebourg."));

        game.Open("Summon");
        game.Tap("HeroGate");
        game.UntilSees("Levée de la ville");
        Assert.True(game.Sees("Des héros d'une à trois étoiles."));
    }

    [Theory]
    [InlineData(Enums.LanguageCode.de, "mein Konto löschen", true)]
    [InlineData(Enums.LanguageCode.de, "remove my account", false)]
    [InlineData(Enums.LanguageCode.vi, "xóa tài khoản của tôi", true)]
    [InlineData(Enums.LanguageCode.en, "remove my account", true)]
    public void Each_language_types_its_own_words_to_remove_the_account(Enums.LanguageCode language, string typed, bool armed)
    {
        SignIn(SampleAccount.Mid, new DriverOptions { Language = language });
        GManager.instance.stLocale = "FR";
        game.Open("Lobby");
        game.Tap("settingBtn");
        game.Tap("Privacy");
        game.Tap("Decline");
        game.Tap("Confirm_Btn");
        game.Tap("inputField");
        // The Vietnamese keyboard sends the e of "xóa" and its accent apart.
        game.Type(language is Enums.LanguageCode.vi ? typed.Normalize(System.Text.NormalizationForm.FormD) : typed);

        Assert.Equal(armed, game.CanTap("btnRemove"));
    }
}
