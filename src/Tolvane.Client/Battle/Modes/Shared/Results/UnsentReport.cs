using Tolvane.Service;

namespace Tolvane.Scene;

/// <summary>The way on from a finished battle whose request has failed, where no other button is left.</summary>
public sealed class UnsentReport(ConfirmMsg confirmMsg, LocalizeService localizeService)
{
    /// <param name="error">The status of the failure, for the log.</param>
    /// <param name="resend">Sends the same request again.</param>
    /// <param name="leave">Gives up.</param>
    /// <param name="key">Its description says what has failed.</param>
    public void Offer(string error, Action resend, Action leave, string key = "result_unreported")
    {
        Log.Diagnostic($"Error : {error}");
        confirmMsg
            .SetMessage(LocalizeService.alert_title, localizeService.GetLocalizeDesc(key),
                localizeService.GetLocalizeName("result_resend"), localizeService.GetLocalizeName("result_leave"))
            .SetCallback(resend, leave);
    }
}
