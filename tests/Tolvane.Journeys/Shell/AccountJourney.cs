/*
 * Drives the title screen's sign-in buttons through linking a guest to a profile, switching
 * accounts, and failures of a service or the server. Each test launches the game against the local
 * server, acts through taps, and reads StoredSignIn, which holds the kind of sign-in and the
 * tokens kept on the device. EnterAsGuest has to come before Link, because Link starts from the
 * settings button that is reached once the lobby is open.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class AccountJourney : Journey
{
    const string Title = "Splash", Confirm = "Confirm_Btn";

    [Fact]
    public void A_linked_guest_plays_on_and_comes_back_by_the_start_button_even_after_a_failed_renewal()
    {
        Launch(SampleAccount.Mid);
        int uid = EnterAsGuest();
        Link();
        game.Tap(Confirm);
        Assert.Equal(("google", false), (StoredSignIn.Kind, StoredSignIn.HasToken(StoredSignIn.Guest)));

        // The credential from before the link still serves this run.
        game.Open("Mailbox");
        game.Tap("GetAll");
        Assert.Empty(Account.mailbox);

        game.Restart();
        // The start button's renewal meets this 500. That the google button then leads to the same
        // uid shows that the server kept the link.
        server.Faults.Fail("GET /auth/sign", 500);
        game.Tap("start");
        game.UntilSees("Player Profile Login Fail!");
        game.Tap(Confirm);
        game.Tap("google");
        game.Until(GameDriver.Lobby);
        Assert.Equal(uid, game.User.user.uid);
    }

    [Fact]
    public void A_profile_with_play_data_of_its_own_is_offered_instead_of_linked()
    {
        Launch(SampleAccount.Mid);
        game.Tap("google");
        game.Until("TutorialBattle");
        int profile = game.User.user.uid;
        game.Restart();
        game.Tap("change");
        // The profile became an account with play data when it entered the tutorial; "change"
        // brings back the buttons, and the guest is a different account.
        Assert.NotEqual(profile, EnterAsGuest());

        Link();
        game.Tap("Cancel_Btn");
        Assert.Equal(("guest", false), (StoredSignIn.Kind, game.Device.GamesService.IsSignedIn));

        game.Tap("Player Profile Login");
        game.Tap(Confirm);
        game.Until(Title);
        game.Tap("start");
        game.Until("TutorialBattle");
        // Switching to the profile keeps the guest's token, whereas a completed link drops it.
        Assert.Equal((profile, true), (game.User.user.uid, StoredSignIn.HasToken(StoredSignIn.Guest)));
    }

    [Fact]
    public void A_link_that_fails_keeps_the_guest_and_can_be_tried_again()
    {
        Launch(SampleAccount.Mid);
        EnterAsGuest();
        server.Faults.Fail("PUT /auth/sign/google_client", 500);

        Link();
        game.UntilSees("Player Profile Login Fail!");
        game.Back();

        Assert.Equal(("guest", true), (StoredSignIn.Kind, StoredSignIn.HasToken(StoredSignIn.Guest)));
        // The settings are still open after the notice is closed, so the button is tapped directly
        // instead of through Link. The fault was used up by the first attempt.
        game.Tap("Player Profile Login");
        game.UntilSees("Player Profile Login Success!");
    }

    [Theory]
    [InlineData("google", SignInResult.Cancelled, "Player Profile Login Fail!")]
    [InlineData("facebook", SignInResult.Cancelled, "Guild Pass Login Fail!")]
    [InlineData("facebook", SignInResult.Error, null)]
    public void A_service_that_signs_nobody_in_leaves_the_buttons(string button, SignInResult result, string? notice)
    {
        Launch(SampleAccount.Mid);
        // Both services get the row's result, so one body serves both buttons.
        game.Device.GamesService.Results.Enqueue(result);
        game.Device.GamesService.Results.Enqueue(result);
        game.Device.SocialNetwork.Results.Enqueue(result);

        game.Tap(button);
        if (notice is not null)
        {
            game.UntilSees(notice);
            game.Tap(Confirm);
        }

        EnterAsGuest();
        // The sample guest signs in without this request, so a count above zero would mean that an
        // account was created.
        Assert.Equal(0, server.Log.Count("POST /auth/sign"));
    }

    [Fact]
    public void A_credential_that_the_server_does_not_know_is_dropped_and_a_new_guest_can_begin()
    {
        Launch(SampleAccount.Mid);
        StoredSignIn.Store(StoredSignIn.Guest, "1", "stale");

        game.Tap("guest");
        game.Tap(Confirm);
        game.UntilSees("Login Fail!");
        Assert.Equal((null, false), (StoredSignIn.Kind, StoredSignIn.HasToken(StoredSignIn.Guest)));

        game.Back();
        // With the stale token gone, the same button signs up a new account, which lands in the
        // tutorial and not in the lobby.
        game.Tap("guest");
        game.Tap(Confirm);
        game.Until("TutorialBattle");
    }

    /// <summary>
    /// Closes the daily gifts with Reward, so that later taps reach the lobby, and returns the uid
    /// for comparing accounts.
    /// </summary>
    int EnterAsGuest()
    {
        game.Tap("guest");
        GManager.instance.isShowNotice = true;
        game.Tap(Confirm);
        game.Until(GameDriver.Lobby);
        game.Tap("Reward");
        return game.User.user.uid;
    }

    void Link()
    {
        game.Tap("settingBtn");
        game.Tap("Player Profile Login");
    }
}
