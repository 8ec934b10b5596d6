/*
 * Checks that a mail can be claimed once and by its owner alone, by switching Me between two
 * accounts.
 */
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class MailboxTests : ServerTest
{
    [Fact]
    public async Task A_mail_pays_once_and_only_its_owner()
    {
        SignIn();
        var owner = Me;
        var mail = With(player => player.Mail.Send(CODE.OPAL, 70, Wording.Plain("Hello"))).uid;
        var opals = Balance(CODE.OPAL);

        SignIn();
        await AssertRefused(404, $"GET /user/mails/{mail}");
        await AssertRefused(400, "GET /user/mails/first");

        // The stranger's refused tries come before the owner's claim, so its success also shows
        // that they did not use up the mail.
        Me = owner;
        var (_, body) = await Send($"GET /user/mails/{mail}");
        Assert.StartsWith("""{"rewards":[{""", body);
        Assert.Contains("""wealths":[{"amount":70,"seedUid":10010400}]""", body);
        await AssertRefused(404, $"GET /user/mails/{mail}");
        Assert.Equal(opals + 70, Balance(CODE.OPAL));
    }
}
