using System.Globalization;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Decides whether the client's cached copy of a big download is still good.</summary>
static class Downloads
{
    static readonly ConditionalWeakTable<object, Encoded> Encodings = [];

    /// <param name="stamp">The server time of the client's last download.</param>
    public static object Serve(World world, object bundle, string stamp, object unchanged)
    {
        var encoded = Encodings.GetValue(bundle, Encode);

        // Files' dates do not survive a checkout, so content counts as changed when it is first served with a new hash.
        var editions = world.State<Editions>().byBundle;
        string name = bundle.GetType().Name;
        if (!editions.TryGetValue(name, out var edition) || edition.hash != encoded.Hash)
        {
            editions[name] = new Edition { hash = encoded.Hash, since = world.Now };
            return encoded.Answer;
        }

        // A stamp from the future was made by another clock, and proves nothing.
        bool isCurrent = DateTimeOffset.TryParseExact(stamp, "r", CultureInfo.InvariantCulture, default, out var fetched)
            && fetched >= edition.since
            && fetched <= world.Now;
        return isCurrent ? unchanged : encoded.Answer;
    }

    static Encoded Encode(object bundle)
    {
        byte[] json = Wire.ToBytes(bundle);
        return new Encoded(new RawAnswer(json), Convert.ToHexString(SHA256.HashData(json)));
    }

    sealed record Encoded(RawAnswer Answer, string Hash);

    /// <summary>Which edition of each download is being served.</summary>
    sealed class Editions
    {
        public Dictionary<string, Edition> byBundle = [];
    }

    sealed class Edition
    {
        public string hash = "";
        public DateTimeOffset since;
    }
}
