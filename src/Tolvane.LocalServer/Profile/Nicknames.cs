using System.Collections.Frozen;
using System.Text;
using System.Text.RegularExpressions;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Which names a player may take.</summary>
static partial class Nicknames
{
    public const int MinLength = 2;
    public const int MaxLength = 12;

    /// <summary>
    /// Greek and Cyrillic letters, in small form, each before the Latin one that it or its capital looks like. Friends are
    /// invited by name, so a name must not pass for another one.
    /// </summary>
    const string LookAlikes = "аaвbеeкkмmнhоoрpсcтtуyхxіiјjѕsһhԁdԛqԝwӏlүyѵv" + "αaβbεeζzηhιiκkμmνnοoρpτtυyχxϲcϳj";

    static readonly FrozenDictionary<char, char> Latin = Enumerable.Range(0, LookAlikes.Length / 2)
        .ToFrozenDictionary(pair => LookAlikes[2 * pair], pair => LookAlikes[2 * pair + 1]);

    public static UsernameDTO Rename(Player player, string typed)
    {
        string name = typed.Trim();
        Refuse.If(name.Length is < MinLength or > MaxLength, Status.TooLong, "That name is too short or too long.");
        // A name that equals the user code means "not named yet" to the client.
        Refuse.If(!Plain().IsMatch(name) || name == player.User.sid, Status.Forbidden, "That name cannot be used.");
        Refuse.If(player.World.FindPlayer(name) is { } holder && holder != player, Status.Conflict, "That name is taken.");

        player.User.username = name;
        return new UsernameDTO { new_username = name };
    }

    /// <summary>
    /// What two names that look alike have in common: the compatible form, without case, with look-alike letters as the
    /// Latin ones. "José" is the same whether its accent is a letter of its own or follows the e, and with a Cyrillic "о".
    /// </summary>
    public static string Key(string name)
    {
        string folded = name.Normalize(NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant().Replace("ß", "ss");
        var key = new StringBuilder(folded.Length);
        foreach (char letter in folded.Normalize(NormalizationForm.FormD))
            key.Append(Latin.GetValueOrDefault(letter, letter));
        return key.ToString().Normalize(NormalizationForm.FormC);
    }

    /// <summary>Words of letters and digits in any script. Names appear in chat lines and rich text, so no markup.</summary>
    [GeneratedRegex(@"\A[\p{L}\p{M}\p{Nd}]+([ _'-][\p{L}\p{M}\p{Nd}]+)*\z")]
    private static partial Regex Plain();
}
