using System.Text.RegularExpressions;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Which names a player may take.</summary>
static partial class Nicknames
{
    public const int MinLength = 2;
    public const int MaxLength = 12;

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

    /// <summary>Words of letters and digits in any script. Names appear in chat lines and rich text, so no markup.</summary>
    [GeneratedRegex(@"\A[\p{L}\p{M}\p{Nd}]+([ _'-][\p{L}\p{M}\p{Nd}]+)*\z")]
    private static partial Regex Plain();
}
