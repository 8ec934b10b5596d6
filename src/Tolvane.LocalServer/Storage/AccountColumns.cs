using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>What is kept beside each account's document, so that accounts can be found and ranked without reading it.</summary>
static class AccountColumns
{
    /// <summary>The columns' version, in the file's <c>user_version</c>.</summary>
    const int Version = 5;

    /// <summary>
    /// Writes an account with its columns. Each account keeps its name's keys, though names taken before they were compared
    /// as <see cref="Nicknames.Keys"/> does may meet: both keep their names, and a new name that meets either is taken.
    /// </summary>
    public static void Write(Database database, int uid, UserDTO user, string document)
    {
        var keys = Nicknames.Keys(user.username ?? "");
        database.Execute(
            "UPDATE accounts SET typed_key = $2, folded_key = $3, full_team = $4, document = $5 WHERE uid = $1",
            uid, keys.Typed, keys.Folded, RumbleLadder.HasFullTeam(user), document);
    }

    /// <summary>Brings the columns of a file that an older server wrote up to date.</summary>
    public static void Upgrade(Database database)
    {
        if (database.Number("PRAGMA user_version") >= Version)
            return;

        // The table is built anew without the one key that each name had, which had to be unique; the other tables refer to
        // the accounts, so they are not checked until it stands again, and then all at once.
        database.Execute("PRAGMA foreign_keys = OFF");
        try
        {
            using var transaction = database.Begin();
            if (!HasColumn(database, "full_team"))
                database.Execute("ALTER TABLE accounts ADD COLUMN full_team INTEGER NOT NULL DEFAULT 0");
            if (HasColumn(database, "name_key"))
                Rebuild(database);
            database.Execute("CREATE INDEX IF NOT EXISTS accounts_by_typed_key ON accounts (typed_key)");
            database.Execute("CREATE INDEX IF NOT EXISTS accounts_by_folded_key ON accounts (folded_key)");

            // Names were keyed by their capitals alone, then with what is not drawn, then with only Greek and Cyrillic
            // letters taken for Latin ones, then by skeletons that took Cyrillic "н" for a small capital, and then by one
            // skeleton of the folded name, which parted a capital I from the small l.
            var accounts = database.Query(
                "SELECT uid, document FROM accounts ORDER BY uid", row => (Uid: row.GetInt32(0), Document: row.GetString(1)));
            foreach (var (uid, document) in accounts)
                Write(database, uid, Wire.FromJson<Account>(document).user, document);

            if (database.Number("SELECT count(*) FROM pragma_foreign_key_check") is > 0)
                throw new InvalidOperationException("The accounts' file refers to accounts that it does not hold.");
            database.Execute($"PRAGMA user_version = {Version}");
            transaction.Commit();
        }
        finally
        {
            database.Execute("PRAGMA foreign_keys = ON");
        }
    }

    static bool HasColumn(Database database, string column) =>
        database.Number("SELECT count(*) FROM pragma_table_info('accounts') WHERE name = $1", column) > 0;

    /// <summary>
    /// The accounts' table as <see cref="Database"/> makes it, with every account and the count of ids given out, so that
    /// no id comes back.
    /// </summary>
    static void Rebuild(Database database)
    {
        int? given = database.Number("SELECT seq FROM sqlite_sequence WHERE name = 'accounts'");
        database.Execute("""
            CREATE TABLE accounts_keyed (
                uid INTEGER PRIMARY KEY AUTOINCREMENT,
                typed_key TEXT,
                folded_key TEXT,
                document TEXT NOT NULL,
                full_team INTEGER NOT NULL DEFAULT 0);
            INSERT INTO accounts_keyed (uid, document, full_team) SELECT uid, document, full_team FROM accounts;
            DROP TABLE accounts;
            ALTER TABLE accounts_keyed RENAME TO accounts;
            """);
        if (given is { } seq)
        {
            database.Execute("DELETE FROM sqlite_sequence WHERE name = 'accounts'");
            database.Execute(
                "INSERT INTO sqlite_sequence (name, seq) VALUES ('accounts', max($1, (SELECT coalesce(max(uid), 0) FROM accounts)))",
                seq);
        }
    }
}
