/*
 * Signs in with a language set in the driver options and compares literal texts with what the
 * player reads. The first test walks from the popups at entry to the mailbox and the summons; the
 * second types phrases into the box that removes an account and looks at whether the remove button
 * is armed.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>What the server writes comes in the player's language; the words that remove an account do not.</summary>
public sealed class ReadersLanguageJourney : Journey
{
    [Fact]
    public void The_news_the_mails_and_the_summons_speak_French()
    {
        // EntryPopups is on because the news and the daily gifts are read as soon as the lobby
        // opens.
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
        // Looks at the mail data itself, so the French is shown to come with the account and not
        // just from a label.
        Assert.Contains(game.User.user.mailbox,
            mail => (mail.message, mail.subMessage) == ("Cadeau quotidien, jour 1", "Merci de passer nous voir à Âtrebourg."));

        game.Open("Summon");
        game.Tap("HeroGate");
        game.UntilSees("Levée de la ville");
        Assert.True(game.Sees("Des héros d'une à trois étoiles."));
    }

    [Theory]
    [InlineData(Enums.LanguageCode.de, "mein Konto löschen")]
    [InlineData(Enums.LanguageCode.ja, "アカウントを削除")]
    [InlineData(Enums.LanguageCode.th, "ลบบัญชีของฉัน")]
    public void Every_language_types_the_same_English_words_to_remove_the_account(Enums.LanguageCode language, string ownWords)
    {
        SignIn(SampleAccount.Mid, new DriverOptions { Language = language });
        GManager.instance.stLocale = "FR";
        game.Open("Lobby");
        game.Tap("settingBtn");
        game.Tap("Privacy");
        game.Tap("Decline");
        game.Tap("Confirm_Btn");
        game.Tap("inputField");
        var lobby = game.Get<LobbyScene>();

        (string Typed, bool Armed)[] tries =
        [
            ("remove my account", true), ("REMOVE My Account", true), ("mein Konto löschen", false), (ownWords, false),
            ("remove my account ", false),
        ];
        // Case is ignored, but a trailing space is not trimmed, and a translated phrase does not
        // arm the button even in its own language.
        foreach (var (typed, armed) in tries)
        {
            game.Type(typed);
            // The phrase stands on both sides so that a failure names the try it belongs to.
            Assert.Equal((typed, armed, armed), (typed, game.CanTap("btnRemove"), lobby.objRemoveText.Shown));
            // One Backspace for each character empties the box; anything left over would become
            // part of the next phrase.
            foreach (char _ in typed)
                game.Press(Key.Backspace);
        }
    }
}
