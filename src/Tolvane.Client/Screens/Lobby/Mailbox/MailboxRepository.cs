/*
 * Sends the two collecting requests as GETs through HttpManager, one for a given mail and one for
 * all; both answer with the same type, so the presenter can handle them alike.
 */
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Repository;

/// <summary>The two ways of collecting mail.</summary>
public sealed class MailboxRepository(HttpManager httpManager)
{
    public RestRequest<MailItemRespDTO> GetMailItem(long uid, Action<MailItemRespDTO> onSuccess, Action<string> onError) =>
        httpManager.Get($"/user/mails/{uid}", onSuccess, onError);

    public RestRequest<MailItemRespDTO> GetMailAllItem(Action<MailItemRespDTO> onSuccess, Action<string> onError) =>
        httpManager.Get("/user/mails/all", onSuccess, onError);
}
