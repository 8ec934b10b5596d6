/*
 * Sends the mailbox's three requests and keeps the mail list held by UserService in step with the
 * answers. A fetch replaces that list; a collect takes mails out of it and books their rewards
 * through Collect. The view is told the outcome by ThenShow and OrShow, and it redraws from the
 * same list, so the list has to be changed before the view is told.
 */
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.Scene.Mailbox;

/// <summary>Fetches the mails, and collects what they carry.</summary>
public sealed class MailboxPresenter(
    IMailboxView view, MailboxRepository repository, UserRepository userRepository, UserService userService)
{
    public List<UsersMailbox> Mails => userService.user.mailbox;

    public UsersMailbox GetMail(int i) => Mails[i];

    public void GetMailbox() =>
        Routine.Start(userRepository.GetMailList(answer => userService.user.mailbox = answer.mailbox)
            .ThenShow(answer => view.SetMailbox(answer.mailbox)));

    public void GetItemFromMail(long uid)
    {
        // The block is set before the request starts and lifted on both ways out: by Collect on
        // success, by the error callback on failure. A new way out must lift it too.
        LoadingInstance.NetworkBlock(true);
        Routine.Start(repository
            .GetMailItem(uid, answer => Collect(answer, () => RemoveMail(uid)), _ => LoadingInstance.UnBlock())
            .ThenShow(answer => view.OnSuccessMailItem(uid, answer))
            .OrShow(view.OnErrorMailItem));
    }

    public void GetAllItemFromMail()
    {
        LoadingInstance.NetworkBlock(true);
        Routine.Start(repository.GetMailAllItem(answer => Collect(answer, RemoveMailAll), _ => LoadingInstance.UnBlock())
            .ThenShow(view.OnSuccessMailAllItem)
            .OrShow(view.OnErroMailAllItem));
    }

    public void RemoveMail(long uid) => userService.RemoveMail(uid);

    public void RemoveMailAll() => userService.RemoveAllMail();

    /// <summary>
    /// Shared by both collects, which differ only in removeMails: one drops a single uid, the other
    /// the whole list.
    /// </summary>
    void Collect(MailItemRespDTO answer, Action removeMails)
    {
        LoadingInstance.UnBlock();
        removeMails();
        foreach (var reward in answer.rewards)
            userService.UpdateReward(reward);
    }
}
