/*
 * Opens the accounts' SQLite file, or a database in memory when no folder is given, and creates
 * the tables that are missing. Execute and Query both build their statements through Command, and
 * Number and Text are Query cut down to one value. Statements run after Begin belong to its
 * transaction until that is committed, or rolled back by being disposed uncommitted.
 */
using Microsoft.Data.Sqlite;

namespace Tolvane.LocalServer;

/// <summary>The SQLite file, behind one connection that its owner uses from one thread at a time.</summary>
sealed class Database : IDisposable
{
    const string FileName = "accounts.db";

    /// <summary>
    /// Runs at each opening. IF NOT EXISTS leaves the tables of an existing file as they are, so a
    /// column added here does not reach them; AccountColumns.Upgrade does that for accounts. SQLite
    /// holds foreign_keys per connection and not in the file, so the cascades rely on its being set
    /// here.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA foreign_keys = ON;
        CREATE TABLE IF NOT EXISTS accounts (
            uid INTEGER PRIMARY KEY AUTOINCREMENT,
            typed_key TEXT,
            folded_key TEXT,
            document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS shared (
            name TEXT PRIMARY KEY,
            document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS credentials (
            hash TEXT PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            replaces TEXT,
            takes_over INTEGER NOT NULL,
            displaced INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS identities (
            hash TEXT PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS sign_in_tickets (
            hash TEXT PRIMARY KEY,
            provider TEXT NOT NULL,
            links_to INTEGER REFERENCES accounts ON DELETE CASCADE,
            expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS removals (
            account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
            due INTEGER NOT NULL);
        """;

    readonly SqliteConnection connection;

    public Database(string? folder)
    {
        if (folder is not null)
            Directory.CreateDirectory(folder);
        // A database in memory lasts as long as its connection, which therefore stays open until
        // Dispose. Without pooling, Dispose closes the file instead of keeping its handle for
        // reuse.
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = folder is null ? ":memory:" : Path.Combine(folder, FileName),
            Pooling = false,
        };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Execute(Schema);
    }

    public SqliteTransaction Begin() => connection.BeginTransaction();

    /// <summary>Runs a statement whose parameters are $1, $2 and so on.</summary>
    public void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs a query whose parameters are $1, $2 and so on, and reads each row.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        // The rows are read to the end before the reader closes, so a caller may write to the same
        // table while it walks the list, as AccountColumns.Upgrade does.
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of a query's first row, or null when it has none.</summary>
    public int? Number(string sql, params object?[] values) =>
        Query(sql, row => (int?)row.GetInt32(0), values).FirstOrDefault();

    /// <inheritdoc cref="Number"/>
    public string? Text(string sql, params object?[] values) => Query(sql, row => row.GetString(0), values).FirstOrDefault();

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Parameters count from 1, so values[0] is $1. Null goes in as DBNull, because
        // SqliteCommand rejects a parameter whose value is not set.
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
