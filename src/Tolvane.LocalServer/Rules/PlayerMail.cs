using System.Globalization;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>
/// A line of a mail as a text of the content and the values that fill it, so that each reader gets it in their own
/// language. Without a key, its values are the words themselves, such as a coupon's code.
/// </summary>
public sealed class Wording
{
    public string key = "";
    public List<string> values = [];

    /// <summary>The places in <see cref="values"/> that hold the key of a text, such as a league's name.</summary>
    public List<int> keyed = [];

    public static Wording Of(string key, params object[] values) =>
        new() { key = key, values = [.. values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")] };

    public static Wording Plain(string text) => new() { values = [text] };

    /// <summary>Takes the value at <paramref name="place"/> as the key of a text.</summary>
    public Wording Keying(int place)
    {
        keyed.Add(place);
        return this;
    }
}

/// <summary>The wording of each mail that has one, by the mail's uid.</summary>
public sealed class MailWordings
{
    public Dictionary<long, Wording[]> mails = [];
}

/// <summary>The player's mailbox, for gifts that the client cannot apply on the spot.</summary>
public sealed class PlayerMail(Player player)
{
    const string GameSender = "Tolvane";

    Dictionary<long, Wording[]> Wordings => player.State<MailWordings>().mails;

    /// <summary>
    /// Sends any id that can be granted, with its two lines in the reader's language. The account keeps them in English
    /// too, as mails have always been kept.
    /// </summary>
    public UsersMailbox Send(
        long seedUid, long amount, Wording message, Wording? subMessage = null, string sender = GameSender, int grade = 0)
    {
        subMessage ??= Wording.Plain("");
        var mail = new UsersMailbox
        {
            uid = player.NewUid(),
            senderName = sender,
            message = Words(message, Enums.LanguageCode.en),
            subMessage = Words(subMessage, Enums.LanguageCode.en),
            itemCategory = player.Tables.Category(seedUid),
            contents = new UsersMailbox.ContentsData { uid = seedUid, amount = amount, grade = grade },
        };
        player.User.mailbox.Add(mail);
        Wordings[mail.uid] = [message, subMessage];
        return mail;
    }

    /// <summary>Grants a mail's attachment and removes the mail, or refuses with 404.</summary>
    public RewardDTO Collect(long uid)
    {
        var mail = player.User.mailbox.Find(mail => mail.uid == uid)
            ?? throw Refuse.With(Status.NotFound, "There is no such mail.");
        player.User.mailbox.Remove(mail);
        Wordings.Remove(uid);
        return player.Rewards.Grant(mail.contents.uid, mail.contents.amount, grade: (int)mail.contents.grade);
    }

    /// <summary>The mailbox as a reader of a language sees it. A mail without a wording is shown as it was kept.</summary>
    public List<UsersMailbox> Served(Enums.LanguageCode language) => player.User.mailbox.ConvertAll(mail =>
    {
        var copy = Wire.Copy<UsersMailbox>(mail);
        if (Wordings.GetValueOrDefault(mail.uid) is [var message, var subMessage])
            (copy.message, copy.subMessage) = (Words(message, language), Words(subMessage, language));
        return copy;
    });

    string Words(Wording wording, Enums.LanguageCode language)
    {
        var content = player.World.Content;
        if (wording.key == "")
            return string.Concat(wording.values);
        var values = wording.values.Select((value, place) => wording.keyed.Contains(place) ? content.Served(language, value) : value);
        return content.Text(language, wording.key, [.. values]);
    }
}
