/*
 * Brings up shared dialogs, toasts and overlays one at a time above the mailbox. Each exhibit goes
 * through Over, which signs in, opens the mailbox and only then runs the exhibit's own step, so a
 * step may use what is on that screen, such as its GetAll button. Some steps build a dialog from
 * its template with Make, some call the manager that shows it, and some bring about the condition
 * on the local server that makes the game show it.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.UI;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>The dialogs and overlays that every screen shares, over the mailbox.</summary>
sealed class ShellGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Over("ConfirmMsg", game =>
            game.Get<ConfirmMsg>().SetMessage(Spellings.Shown("Notice"), SampleTexts.Shown.March).SetCallback(null)),
        Over("ConfirmCost", _ => Make<ConfirmCost>(ConfirmCost.Path)
            .SetMessage(Spellings.Shown("Notice"), SampleTexts.Shown.Anvil)
            .SetCost([CODE.GOLD, CODE.JEWEL], [12_000, 50], null)),
        Over("ConfirmCostCount", _ =>
        {
            var dialog = Make<ConfirmCostCount>(ConfirmCostCount.Path);
            dialog.SetMessage(Spellings.Shown("Sell"), Spellings.Shown("How many do you want to sell?"));
            dialog.SetData(max: 40, price: 150, _ => { });
        }),
        Over("Message", _ => GManager.instance.ShowPopupMessage(SampleTexts.Shown.Gates, duration: 5, isClose: true)),
        Over("Toast", game =>
            GManager.instance.ShowToastPopup(SampleTexts.Shown.Collect, game.Find("GetAll"), isTrans: true)),
        Over("ActionComplete", _ =>
        {
            var popup = Make<PopupActionComplete>(PopupActionComplete.Path);
            (popup.title.Text, popup.amount.Text) = (Spellings.Shown("Sold"), Numbers.Amount(4_500));
            popup.SetImageIcon(PopupActionComplete.Gold);
        }),
        Over("OpenContents", game =>
        {
            // Two lookups: the dungeon's localized name is fetched first, then filled into the
            // localized sentence that announces it.
            var texts = game.Get<LocalizeService>();
            string dungeon = texts.GetLocalizeName("daily_dungeoun_title");
            Make<PopupOpenContents>(PopupOpenContents.Path).SetText(texts.GetLocalizeDesc("confirm:new_contents", dungeon));
            game.Wait(1);
        }),
        Over("QuestAlarm", game => QuestAlarm.Instance.ShowAlarm(game.User.ProgressQuests[0])),
        Over("Loading", game =>
        {
            // The overlay is posed by hand with no load running: the ring's parent is shown as
            // well as the fade, and progress is pinned at 0.65 so that the ring stands partly
            // filled.
            var ring = Stage.Global.Resolve<RadialProgressbar>(RadialProgressbar.Id);
            Stage.Global.Resolve<FadeAnimator>(FadeAnimator.Id).FadeOut = true;
            ring.Node.Parent!.Show();
            ring.Progress.Value = 0.65f;
        }),
        Over("NetworkError", game =>
        {
            // The fault must stand before the ping goes out; the ping is called directly so that
            // the exhibit has a request to lose.
            game.Server.Faults.Drop("GET /health", Faults.Always);
            TimerManager.instance.NetworkPing();
        }),
        Over("Maintenance", game =>
        {
            // Counted from the server's own clock, so a server at 10:00 is down until 12:00. The
            // tap that follows makes the game turn to the server and learn of it.
            game.Server.Faults.MaintenanceUntil = game.Server.Now.AddHours(2);
            game.Tap("GetAll");
        }),
        Over("Waiting", game =>
        {
            // The block is raised with no request behind it and is not lifted here, so it still
            // holds after the second's wait.
            LoadingInstance.NetworkBlock(true);
            game.Wait(1);
        }),
    ];

    static T Make<T>(string template) where T : class => Stage.Container.Instantiate<T>(template);

    static Exhibit Over(string name, Action<GameDriver> show) => Exhibit.SignedIn($"Shell.{name}", game =>
    {
        game.Open("Mailbox");
        show(game);
    });
}
