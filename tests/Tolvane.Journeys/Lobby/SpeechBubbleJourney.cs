using Tolvane.Scene.Friends;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class SpeechBubbleJourney : Journey
{
    // The minstrel's notes run to five or six lines in a bubble as narrow as the pedestal, or one that asks only for the
    // width of lines filled in turn.
    [Theory]
    [InlineData(Enums.LanguageCode.pt, "friends_mine")]
    [InlineData(Enums.LanguageCode.pt, "friends_find")]
    [InlineData(Enums.LanguageCode.es, "friends_find")]
    [InlineData(Enums.LanguageCode.de, "friends_mine")]
    public void The_minstrels_notes_stand_on_three_or_four_lines(Enums.LanguageCode language, string note)
    {
        SignIn(options: new DriverOptions { Language = language });
        game.Open("Friends");
        var label = game.Get<FriendsScene>().pageNote;
        label.Text = Stage.Container.Resolve<LocalizeService>().GetLocalizeDesc(note);
        game.Step();

        Assert.InRange(label.Lines.Count, 3, 4);
    }
}
