/*
 * Follows a launch from the permission prompt through the terms to the splash and its title. Each
 * exhibit starts from a fresh launch, some with a step that sets up the device beforehand, such as
 * its permission, locale or stored login. PassTerms gets by the terms if they appear, AwaitTitle
 * builds on it and waits for the prologue to end, and AtTitle runs further steps from there.
 */
using Tolvane.LocalServer;
using Tolvane.Platform.Devices;
using Tolvane.Scene;
using Tolvane.Utils;

namespace Tolvane.Workbench;

sealed class StartupGallery : IGallery
{
    const float PrologueSeconds = 30;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.FromLaunch("PermissionGrant", game => game.Wait(1), Ungranted),
        Exhibit.FromLaunch("PermissionGrant.SecondChance", game => game.Tap("OK"), Ungranted),
        Exhibit.FromLaunch("PermissionGrant.Farewell", game =>
        {
            // The first tap leads to the second chance, as in the exhibit above; the second goes
            // on from it.
            game.Tap("OK");
            game.Tap("OK");
        }, Ungranted),
        Exhibit.FromLaunch("PermissionGrant.Restart", game => game.Tap("OK"), device =>
        {
            (device.Permissions.Granted, device.Info.SdkLevel) = (false, 23);
            // Unlike Ungranted, this queues a yes, so the tap on OK ends in a grant.
            device.Permissions.Answers.Enqueue(PermissionAnswer.Grant);
        }),
        Exhibit.FromLaunch("Provision.Refusal", game =>
        {
            game.Until("Provision");
            game.Back();
        }, device => device.Info.Locale = "de_DE"),
        Exhibit.FromLaunch("Provision", game => game.Until("Provision"), device => device.Info.Locale = "de_DE"),
        Exhibit.FromLaunch("Provision.Terms", game => game.Until("Provision"), device => device.Info.Locale = "ko_KR"),
        Exhibit.FromLaunch("Splash.Prologue", game =>
        {
            PassTerms(game);
            // Until the splash exists the comparison is with null, which is false, so the wait
            // simply goes on.
            game.Until(() => Stage.Find<SplashScene>()?.txtPrologue.Alpha == 1, PrologueSeconds);
        }),
        Exhibit.FromLaunch("Splash", AwaitTitle),
        // Met before any text has come down: the label and the units are the language's built-in ones.
        Exhibit.FromLaunch("Splash.Maintenance", game =>
        {
            // Set before the terms are passed, so that the splash meets it. The odd span leaves
            // days, hours and minutes all to be shown.
            game.Server.Faults.MaintenanceUntil = game.Server.Now.AddDays(1).AddHours(2).AddMinutes(30);
            PassTerms(game);
            game.UntilSees("Server is being checked.", PrologueSeconds);
        }),
        Exhibit.FromLaunch("Splash.Start", AwaitTitle, device => device.Settings.SetString("UserLogin", "google")),
        AtTitle("Splash.Removal", game =>
        {
            // The account is made and marked as leaving on the server, then remembered on the
            // device, all before the guest tap, so that the sign-in finds this account.
            var credential = game.Server.CreateAccount(SampleAccount.Mid);
            game.Server.Edit(credential.Uid, player => player.User.deactivateStartAt = player.Now.ToWire());
            SignInShortcut.Remember(game.Device, credential);
            game.Tap("guest");
            game.Tap("Confirm_Btn");
        }),
        AtTitle("Splash.Guest", game => game.Tap("guest")),
        AtTitle("Splash.Quit", game => game.Back()),
        AtTitle("Splash.MoreGames", game =>
        {
            game.Back();
            game.Tap("more");
        }),
    ];

    static void Ungranted(DesktopDevice device)
    {
        // Permission is withheld and a refusal is waiting, so the first request for it is turned
        // down.
        device.Permissions.Granted = false;
        device.Permissions.Answers.Enqueue(PermissionAnswer.Refuse);
    }

    static void AwaitTitle(GameDriver game)
    {
        PassTerms(game);
        // The splash must be the current scene before its prologue is asked for; the prologue then
        // has up to 30 seconds to go.
        game.Until("Splash");
        game.Until(() => !game.Get<SplashScene>().prologue.Shown, PrologueSeconds);
    }

    /// <summary>In Korean, the terms are asked for before the splash.</summary>
    static void PassTerms(GameDriver game)
    {
        // Waits for whichever comes first, the splash or terms that can be tapped. AcceptTerms is
        // called in both cases, so it has to cope with there being no terms on show.
        game.Until(() => game.Scene == nameof(Enums.Scene.Splash) || game.CanTap("objPopupProvision/Terms"));
        game.AcceptTerms();
    }

    static Exhibit AtTitle(string name, Action<GameDriver> steps) => Exhibit.FromLaunch(name, game =>
    {
        AwaitTitle(game);
        steps(game);
    });
}
