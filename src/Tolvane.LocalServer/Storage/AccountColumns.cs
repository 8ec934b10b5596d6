using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>What is kept beside each account's document, so that accounts can be found and ranked without reading it.</summary>
static class AccountColumns
{
    /// <summary>The columns' version, in the file's <c>user_version</c>.</summary>
    const int Version = 4;

    /// <summary>
    /// Writes an account with its columns. A name's key stays with the account that holds it: names taken before they were
    /// compared as <see cref="Nicknames.Key"/> does may look alike, and the younger ones keep their names, but cannot be found
    /// by them.
    /// </summary>
    public const string Update = """
        UPDATE accounts SET
            name_key = CASE WHEN EXISTS (SELECT 1 FROM accounts WHERE name_key = $2 AND uid <> $1) THEN NULL ELSE $2 END,
            full_team = $3,
            document = $4
        WHERE uid = $1
        """;

    /// <summary>Brings the columns of a file that an older server wrote up to date.</summary>
    public static void Upgrade(Database database)
    {
        if (database.Number("PRAGMA user_version") >= Version)
            return;

        using var transaction = database.Begin();
        if (database.Number("SELECT count(*) FROM pragma_table_info('accounts') WHERE name = 'full_team'") == 0)
            database.Execute("ALTER TABLE accounts ADD COLUMN full_team INTEGER NOT NULL DEFAULT 0");

        // Names were keyed by their capitals alone, then with what is not drawn, then with only Greek and Cyrillic letters
        // taken for Latin ones, then by skeletons that took Cyrillic "н" for a small capital. The oldest of those that now
        // look alike keeps its key.
        database.Execute("UPDATE accounts SET name_key = NULL");
        var accounts = database.Query(
            "SELECT uid, document FROM accounts ORDER BY uid", row => (Uid: row.GetInt32(0), Document: row.GetString(1)));
        foreach (var (uid, document) in accounts)
        {
            var user = Wire.FromJson<Account>(document).user;
            database.Execute(Update, uid, Nicknames.Key(user.username ?? ""), RumbleLadder.HasFullTeam(user), document);
        }
        database.Execute($"PRAGMA user_version = {Version}");
        transaction.Commit();
    }
}
