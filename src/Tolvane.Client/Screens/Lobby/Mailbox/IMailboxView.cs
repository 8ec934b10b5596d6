/*
 * Carries the outcome of the presenter's requests back to the screen: the fetched list, and
 * success or failure in collecting one mail or all of them.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Mailbox;

/// <summary>What the mailbox's presenter tells its screen.</summary>
public interface IMailboxView
{
    void SetMailbox(List<UsersMailbox> mailbox);

    void OnErrorMailItem(string e);

    void OnSuccessMailItem(long uid, MailItemRespDTO dto);

    void OnSuccessMailAllItem(MailItemRespDTO dto);

    void OnErroMailAllItem(string e);
}
