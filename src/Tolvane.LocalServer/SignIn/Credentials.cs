using System.Security.Cryptography;
using System.Text;

namespace Tolvane.LocalServer;

/// <summary>What signs an account in. It does not print its token.</summary>
public sealed record Credential(int Uid, string Token)
{
    /// <summary>The value of the Authorization header, which is also what the client stores.</summary>
    public string Authorization => $"{Uid}:{Token}";

    public override string ToString() => $"Credential of {Uid}";
}

/// <summary>Secrets, of which the server keeps nothing but hashes.</summary>
static class Secrets
{
    const int Length = 48;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}

/// <summary>
/// Issues and checks credentials. A new one ends others only when it is first used, which proves that the device has
/// stored it: a lost answer or a crash never costs a guest the account.
/// </summary>
sealed class Credentials(World world)
{
    /// <summary>
    /// How many renewals an account keeps that are yet to be used, and as many sign-ins with a platform identity. A device
    /// stores only the last that reached it, and uses it next, so the older ones are answers that were lost, or a script's.
    /// </summary>
    const int MostUnused = 3;

    /// <param name="replaces">The credential that this one renews.</param>
    /// <param name="takesOver">Whether the account's other devices are to be signed out.</param>
    public Credential Issue(int uid, string? replaces = null, bool takesOver = false)
    {
        var credential = new Credential(uid, Secrets.New());
        world.Database.Execute(
            "INSERT INTO credentials (hash, account, replaces, takes_over) VALUES ($1, $2, $3, $4)",
            Secrets.Hash(credential.Authorization), uid, replaces is null ? null : Secrets.Hash(replaces), takesOver);
        if (replaces is not null)
            ForgetOldUnused(uid, renewals: true);
        if (takesOver)
            ForgetOldUnused(uid, renewals: false);
        return credential;
    }

    /// <summary>
    /// The player that a request comes from. An unknown credential gets 404, never 401: that status makes the client
    /// delete the token it has stored, which may be another, and a guest's only one.
    /// </summary>
    public Player Authenticate(string authorization, Status whenDisplaced = Status.SignedInElsewhere)
    {
        string hash = Secrets.Hash(authorization);
        var stored = world.Database.Query(
            "SELECT account, replaces, takes_over, displaced FROM credentials WHERE hash = $1",
            row => new Stored(row.GetInt32(0), row.IsDBNull(1) ? null : row.GetString(1), row.GetBoolean(2), row.GetBoolean(3)),
            hash).FirstOrDefault();
        Refuse.If(stored is null, Status.NotFound, "The credential is unknown.");
        Refuse.If(stored.Displaced, whenDisplaced, "The account was signed in on another device.");

        if (stored.Replaces is not null || stored.TakesOver)
            EndOthers(hash, stored);
        var player = world.FindPlayer(stored.Account)!;
        player.Account.lastRequest = world.Now;
        return player;
    }

    /// <summary>
    /// Forgets all but the last few renewals that are yet to be used, which lose <c>replaces</c> when first used, or the
    /// last few such sign-ins that sign the other devices out, which lose <c>takes_over</c>. Rows are numbered in the order
    /// of their issue.
    /// </summary>
    void ForgetOldUnused(int uid, bool renewals)
    {
        string unused = renewals ? "replaces IS NOT NULL" : "takes_over = 1";
        world.Database.Execute(
            $"""
            DELETE FROM credentials WHERE account = $1 AND {unused} AND rowid NOT IN (
                SELECT rowid FROM credentials WHERE account = $1 AND {unused} ORDER BY rowid DESC LIMIT $2)
            """,
            uid, MostUnused);
    }

    void EndOthers(string hash, Stored stored)
    {
        var database = world.Database;
        database.Execute("UPDATE credentials SET replaces = NULL, takes_over = 0 WHERE hash = $1", hash);
        database.Execute("DELETE FROM credentials WHERE hash = $1 OR replaces = $1", stored.Replaces);
        if (stored.TakesOver)
            database.Execute("UPDATE credentials SET displaced = 1 WHERE account = $1 AND hash <> $2", stored.Account, hash);
    }

    sealed record Stored(int Account, string? Replaces, bool TakesOver, bool Displaced);
}
