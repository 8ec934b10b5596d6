/*
 * Checks over HTTP how accounts are opened, how tokens are renewed, replaced and refused, and how
 * a platform identity is linked to an account. The tests obtain a one-time url or a token, turn
 * the answer into a Credential with ToCredential, and ask StatusAs what the server says to it. Me
 * is the credential that requests go out with: Renew acts for whoever it names, and StatusAs swaps
 * it for a single request. Using a token can end others, so the order of the StatusAs calls is
 * part of what is tested.
 */
using System.Text;
using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

public sealed class SignInTests : ServerTest
{
    const string Provider = "/auth/sign/google_client";

    [Theory]
    [InlineData("guest")]
    [InlineData("super_guest")]
    public async Task A_guest_signs_up_through_a_url_that_works_once(string kind)
    {
        var (_, body) = await Send($"POST /auth/sign/{kind}", "{}");
        Assert.Matches(
            """^\{"container":\{"message":"","url":"http://127\.0\.0\.1:\d+/live:/v1/auth/certify\?ticket=\w+",""", body);
        string url = Wire.FromJson<ContainerObject<Guest>>(body).container.url;

        (_, body) = await Send($"GET {url}");
        // The new server has no accounts yet, so this one gets uid 1. The pattern is anchored at
        // both ends, so an added or reordered field fails the test.
        Assert.Matches("""^\{"access_token":"\w{48}","access_uid":"1","already_signed":false\}$""", body);
        Me = ToCredential(Wire.FromJson<AccessToken>(body));

        var user = await Ask<UserDTO>("GET /user/data");
        Assert.Equal((1, user.sid), (user.uid, user.username));
        // The first GET used up the ticket, so the same url now finds nothing.
        await AssertRefused(404, $"GET {url}");
    }

    [Fact]
    public async Task A_renewed_token_ends_the_old_one_only_when_it_is_first_used()
    {
        SignIn();
        var old = Me;
        // Renew leaves Me alone, so both renewals are requested with the old token. This one plays
        // an answer that the client never received.
        var lostOnTheWay = await Renew();
        var fresh = await Renew();
        Assert.Equal(200, await StatusAs(old));

        Assert.Equal(200, await StatusAs(fresh));
        Assert.Equal((404, 404, 200), (await StatusAs(old), await StatusAs(lostOnTheWay), await StatusAs(fresh)));
    }

    [Fact]
    public async Task An_account_keeps_its_last_three_unused_renewals_and_no_more()
    {
        SignIn();
        var old = Me;
        var renewals = new List<Credential>();
        for (int i = 0; i < 300; i++)
            renewals.Add(await Renew());

        string rows = "SELECT count(*) FROM credentials WHERE account = $1";
        // The four rows are the credential in use and three unused renewals. Of indices 0 to 299,
        // 297 to 299 survive, and 296, which is ^4, is gone.
        Assert.Equal(4, Server.Transact(world => world.Database.Number(rows, old.Uid)));
        Assert.Equal((404, 200), (await StatusAs(renewals[^4]), await StatusAs(old)));
        Assert.Equal(200, await StatusAs(renewals[^3]));
        // Tuple items are evaluated from left to right, after the line above has used ^3. That use
        // ended the old token and the two newer renewals with it.
        Assert.Equal((404, 404, 200), (await StatusAs(old), await StatusAs(renewals[^1]), await StatusAs(renewals[^3])));
    }

    [Fact]
    public async Task An_account_keeps_its_last_three_unused_sign_ins_with_a_platform_identity_and_no_more()
    {
        var first = ToCredential(await Ask<AccessToken>($"GET {await Begin("POST")}alice"));
        Assert.Equal(200, await StatusAs(first));
        var signIns = new List<Credential>();
        for (int i = 0; i < 60; i++)
            signIns.Add(ToCredential(await Ask<AccessToken>($"GET {await Begin("POST")}alice")));

        Assert.All(signIns, signIn => Assert.Equal(first.Uid, signIn.Uid));
        string rows = "SELECT count(*) FROM credentials WHERE account = $1";
        Assert.Equal(4, Server.Transact(world => world.Database.Number(rows, first.Uid)));
        Assert.Equal((404, 200), (await StatusAs(signIns[^4]), await StatusAs(first)));
        Assert.Equal(200, await StatusAs(signIns[^3]));
        // Credentials ended by another sign-in get 401, unlike those ended by a renewal, which get
        // 404. The sign-in at ^4 was pushed out before its first use and got 404 as well.
        Assert.Equal((401, 401, 200), (await StatusAs(first), await StatusAs(signIns[^1]), await StatusAs(signIns[^3])));
    }

    [Fact]
    public async Task A_bad_credential_never_gets_401_and_never_another_account()
    {
        var other = Server.CreateAccount();
        SignIn();
        // The three cases are an unknown token, a valid token under another account's uid, and SQL
        // text as the token of a real uid.
        foreach (var bad in new Credential[] { new(7, "qwmz"), new(other.Uid, Me.Token), new(Me.Uid, "' OR 1=1 --") })
        {
            Assert.Equal(404, await StatusAs(bad));
            Assert.Equal(404, await StatusAs(bad, "GET /auth/sign"));
            // A client stuck with a bad credential can still sign up as a guest.
            Assert.Equal(200, await StatusAs(bad, "POST /auth/sign/guest"));
        }
    }

    [Fact]
    public async Task Linking_keeps_the_old_credential_and_refuses_an_identity_that_has_an_account()
    {
        SignIn();
        var guest = Me;
        var linked = ToCredential(await Ask<AccessToken>($"GET {await Begin("PUT")}alice"));
        Assert.Equal((guest.Uid, 200, 200), (linked.Uid, await StatusAs(linked), await StatusAs(guest)));

        SignIn();
        // Me is now a second guest, so alice already belongs to another account and linking
        // conflicts.
        await AssertRefused(409, $"GET {await Begin("PUT")}alice");
        await AssertRefused(400, $"GET {await Begin("PUT")}");
        var back = await Ask<AccessToken>($"GET {await Begin("POST")}alice");
        // Signing in as alice leads to the first guest's account, although the request began as
        // the second guest.
        Assert.Equal(($"{guest.Uid}", true), (back.access_uid, back.already_signed));
    }

    [Fact]
    public async Task Signing_in_on_a_second_device_signs_the_first_out()
    {
        var first = ToCredential(await Ask<AccessToken>($"GET {await Begin("POST")}alice"));
        Assert.Equal(200, await StatusAs(first));
        var second = ToCredential(await Ask<AccessToken>($"GET {await Begin("POST")}alice"));

        Assert.Equal(200, await StatusAs(second));
        // The replaced device gets 401 for data but 402 when it tries to renew.
        Assert.Equal((401, 402), (await StatusAs(first), await StatusAs(first, "GET /auth/sign")));
    }

    [Fact]
    public async Task A_removed_account_shows_its_notice_for_a_week_and_is_then_gone()
    {
        SignIn();
        Assert.Equal((200, """{"deactivateStartAt":"2030-01-07T12:00:00Z"}"""), await Send("DELETE /auth/sign"));

        Pass(TimeSpan.FromDays(6));
        // Renewal still works on the sixth day. Me must take the new token, because using it below
        // ends the old one.
        Me = await Renew();
        Assert.Equal("2030-01-07T12:00:00Z", (await Ask<UserDTO>("GET /user/data")).deactivateStartAt);

        Pass(TimeSpan.FromDays(1));
        // Six days and one more make exactly seven, and at that moment the account is already
        // gone.
        Assert.Equal(404, await StatusAs(Me, "GET /auth/sign"));
    }

    [Fact]
    public async Task Accounts_survive_a_restart_and_their_files_hold_no_secret()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var onDisk = Options with { DataFolder = folder.FullName };
            Restart(onDisk);
            Me = ToCredential(await Ask<AccessToken>($"GET {await Begin("POST")}platformsecret"));
            await Ask<UsernameDTO>("PUT /user/name", """{"new_username":"Maribel"}""");

            Restart(onDisk);
            Assert.Equal("Maribel", (await Ask<UserDTO>("GET /user/data")).username);

            // Moves the server off the folder before its files are read and deleted.
            Restart(Options);
            // Latin1 turns each byte into one character, so binary files can be searched for ASCII
            // text too.
            string stored = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName, Encoding.Latin1)));
            Assert.Contains("Maribel", stored);
            Assert.DoesNotContain(Me.Token, stored);
            Assert.DoesNotContain("platformsecret", stored);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Credential ToCredential(AccessToken token) => new(int.Parse(token.access_uid), token.access_token);

    async Task<Credential> Renew() => ToCredential(await Ask<AccessToken>("GET /auth/sign"));

    /// <summary>
    /// The url that comes back ends where the identity belongs, so callers append a name such as
    /// alice. Without one the server answers 400.
    /// </summary>
    async Task<string> Begin(string verb) => (await Ask<OAuthRespDTO>($"{verb} {Provider}", verb)).container.url;

    async Task<int> StatusAs(Credential credential, string request = "GET /user/data")
    {
        (var me, Me) = (Me, credential);
        var (status, _) = await Send(request);
        Me = me;
        return status;
    }
}
