/*
 * Serves the mailbox in the requested language and collects one mail or all of them, both through
 * `Collect`, which gives one entry of rewards per uid, in order.
 */
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The list of mails and their collection. The rules are <see cref="PlayerMail"/>'s.</summary>
sealed class MailboxEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Get("/user/mails",
            (player, request) => new MailListRespDTO { mailbox = player.Mail.Served(request.Language) });
        // The uids are copied to a list first, so collecting does not run over the mailbox itself.
        routes.Get("/user/mails/all", (player, _) => Collect(player, [.. player.User.mailbox.Select(mail => mail.uid)]));
        routes.Get("/user/mails/{uid}", (player, request) => Collect(player, [request.Id("uid")]));
    }

    static MailItemRespDTO Collect(Player player, List<long> uids) => new() { rewards = uids.ConvertAll(player.Mail.Collect) };
}
