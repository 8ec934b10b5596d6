using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.LocalServer;

/// <summary>The report of a battle: its length in seconds, "$" and the sender's credential.</summary>
static class BattleToken
{
    /// <summary>Reads the length, and refuses a report that does not carry the credential of its own request.</summary>
    public static int Seconds(string token, Request request)
    {
        if (token.Split('$', 2) is not [var length, var credential]
            || !int.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out int seconds))
        {
            throw Refuse.With(Status.BadRequest, "That is no battle token.");
        }

        bool isOwn = CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(credential), Encoding.UTF8.GetBytes(request.Authorization));
        Refuse.If(!isOwn, Status.BadRequest, "The token is somebody else's.");
        return seconds;
    }
}
