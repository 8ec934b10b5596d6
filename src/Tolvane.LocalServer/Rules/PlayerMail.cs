using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The player's mailbox, for gifts that the client cannot apply on the spot.</summary>
public sealed class PlayerMail(Player player)
{
    const string GameSender = "Tolvane";

    /// <summary>Sends any id that can be granted. The two messages are shown as they stand.</summary>
    public UsersMailbox Send(
        long seedUid, long amount, string message, string subMessage = "", string sender = GameSender, int grade = 0)
    {
        var mail = new UsersMailbox
        {
            uid = player.NewUid(),
            senderName = sender,
            message = message,
            subMessage = subMessage,
            itemCategory = player.Tables.Category(seedUid),
            contents = new UsersMailbox.ContentsData { uid = seedUid, amount = amount, grade = grade },
        };
        player.User.mailbox.Add(mail);
        return mail;
    }

    /// <summary>Grants a mail's attachment and removes the mail, or refuses with 404.</summary>
    public RewardDTO Collect(long uid)
    {
        var mail = player.User.mailbox.Find(mail => mail.uid == uid)
            ?? throw Refuse.With(Status.NotFound, "There is no such mail.");
        player.User.mailbox.Remove(mail);
        return player.Rewards.Grant(mail.contents.uid, mail.contents.amount, grade: (int)mail.contents.grade);
    }
}
