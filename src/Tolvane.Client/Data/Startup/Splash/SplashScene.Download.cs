using System.Collections;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene.Lobby;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

// The two downloads, which the server answers with empty lists while the device's copies are current.
public sealed partial class SplashScene
{
    const int Tries = 3;

    public Node progressSlider = null!;

    [Inject] readonly IRepository repository = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly TimerManager timerManager = null!;

    bool isLatestTerm;
    int retryCount;

    void Request_LoadData() => Run(retryCount < Tries ? TryDownloads() : AwaitReconnect());

    IEnumerator TryDownloads()
    {
        bool criteriaError = true, localizeError = true;
        yield return Wait.All(
            Run(repository.GetCriteria("/constant/criteria", answer => criteriaError = !Install(answer), LogError)),
            Run(repository.GetLocalize(answer => localizeError = !localizeService.ParseLocalizeData(answer), LogError)));

        if (criteriaError || localizeError)
        {
            retryCount++;
            Request_LoadData();
        }
        else
        {
            DataLoadcomplete();
        }

        static void LogError(string status) => Log.Diagnostic($"Error : {status}");
    }

    bool Install(Criteria answer)
    {
        if (!criteriaService.SetCriteria(answer))
            return false;
        if (!isLatestTerm)
            criteriaService.SetLatestTerm();
        isLatestTerm = true;
        return true;
    }

    IEnumerator AwaitReconnect()
    {
        if (!confirmMsg.Node.Shown)
            confirmMsg.SetMessageNotShow("NOTICE", "Server is being checked").SetCallback(null);

        // The network dialog may replace the notice much later, and every good ping until then forgets the action.
        // Any other notice, such as the call to update, also ends the wait once it is closed: nothing else would.
        bool reconnected = false;
        while (!reconnected && confirmMsg.Node.Shown)
        {
            timerManager.NetErorAction ??= () => reconnected = true;
            yield return null;
        }
        timerManager.NetErorAction = null;
        retryCount = 0;
        Request_LoadData();
    }

    void DataLoadcomplete()
    {
        progressSlider.Hide();
        gameManager.SetBackButtonLock(false);
        CopyLight.Text = localizeService.GetLocalize("copyright:name");
        txtChange.Text = localizeService.GetLocalizeOr("login_trase:name", localizeService.login_trase);
        if (MoreGame.IsDownloadComplit() && !GameConfig.FirstTime)
            moreGame.SetUi();
        Run(SNSLoginCheck());
    }
}
