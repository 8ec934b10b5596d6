using Microsoft.Data.Sqlite;
using Tolvane.Model;
using Tolvane.Repository;

namespace Tolvane.LocalServer.Tests;

public sealed class UpgradeTests : ServerTest
{
    /// <summary>
    /// Version 0 keyed names by their capitals and had no column for the ladder; 1 kept invisible letters; 2 took only Greek
    /// and Cyrillic letters for Latin ones, so that "CamiIle" was a name of its own; 3 took Cyrillic "н" for a small capital,
    /// so that "НОН" was not "HOH"; and up to 4 each account had one key, which had to be unique.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task A_file_of_an_older_server_keeps_its_names_and_ranks_its_teams(int version)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Restart(Options with { DataFolder = folder.FullName });
            var (older, younger, invisible) = (Named("Jos\u00e9"), Named("Jose\u0301"), Named("Jos\u00e9\u034f"));
            var alone = Named("Ada\u034f");
            var (camille, camiIle) = (Named("Camille"), Named("CamiIle"));
            var (cyrillicHoh, hoh) = (Named("\u041d\u041e\u041d"), Named("HOH"));
            SignIn(SampleAccount.Mid);
            Edit(player => player.World.State<RumbleSeason>().points[player.Uid] = 1950);
            Server.Dispose();
            string file = Path.Combine(folder.FullName, "accounts.db");
            WithOneKey(file);
            if (version == 0)
                WriteAsVersionZero(file);
            else if (version == 1)
                WriteAsVersion(file, 1, [(invisible.Uid, "jos\u00e9\u034f"), (alone.Uid, "ada\u034f")]);
            else if (version == 2)
                WriteAsVersion(file, 2, [(camille.Uid, "camille"), (camiIle.Uid, "camiile")]);
            else
                WriteAsVersion(file, 3, [(cyrillicHoh.Uid, "\u029co\u029c"), (hoh.Uid, "hoh")]);

            Restart(Options with { DataFolder = folder.FullName });
            var kings = await Ask<RmbRankRespDTO>("GET /battles/rumble/ranking?offset=0&limit=2&league=kings");
            Assert.Equal([(1, "LastLight"), (2, "Rowan")], kings.ranking.Select(row => (row.rank, row.username)));
            Assert.Equal(
                ("Jos\u00e9", "Jose\u0301", "Jos\u00e9\u034f"),
                (Server.Read(older.Uid).username, Server.Read(younger.Uid).username, Server.Read(invisible.Uid).username));
            Assert.Equal(("Camille", "CamiIle"), (Server.Read(camille.Uid).username, Server.Read(camiIle.Uid).username));
            Assert.Equal(("HOH", "\u041d\u041e\u041d"), (Server.Read(hoh.Uid).username, Server.Read(cyrillicHoh.Uid).username));

            // All keep their names; a name is found as its holder spells it, or else as the oldest that looks the same spells
            // it. The younger may spell its own name with the accent as a letter, but take no other that is held.
            Me = younger;
            var found = await Ask<UsersListGetResponse>("GET /social/internal/users?username=JOS%C3%89");
            Assert.Equal("Jos\u00e9", Assert.Single(found.users).username);
            found = await Ask<UsersListGetResponse>("GET /social/internal/users?username=CamiIle");
            Assert.Equal("CamiIle", Assert.Single(found.users).username);
            found = await Ask<UsersListGetResponse>("GET /social/internal/users?username=camille");
            Assert.Equal("Camille", Assert.Single(found.users).username);
            found = await Ask<UsersListGetResponse>("GET /social/internal/users?username=Hoh");
            Assert.Equal("\u041d\u041e\u041d", Assert.Single(found.users).username);
            await AssertRefused(409, "PUT /user/name", new UsernameDTO { new_username = "Ada" });
            Assert.Equal(200, (await Send("PUT /user/name", new UsernameDTO { new_username = "jos\u00e9" })).Status);
            Assert.Equal(200, (await Send("PUT /user/name", new UsernameDTO { new_username = "Bea" })).Status);
        }
        finally
        {
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A file that the previous server wrote, with names that it let through and that now meet: "Alan" and "AIan", "Eli" and
    /// "EIi", "ЗОРА" and "3ОРА", "1van", "Ivan" and "lvan" (which it had left without a key, as "1van" held it), and a
    /// "Camille" with all that a Mid account has. Each account keeps every byte, its id, its sign-in and its name, and each
    /// player may save that name again, while a newcomer, with an id of its own, may take none of them.
    /// </summary>
    [Fact]
    public async Task A_file_of_the_previous_server_keeps_every_account_and_each_may_save_its_own_name()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            string fixture = Path.Combine(AppContext.BaseDirectory, "Upgrades", "version4");
            File.Copy(Path.Combine(fixture, "accounts.db"), Path.Combine(folder.FullName, "accounts.db"));
            // As if ten more accounts had been made and removed since: their ids are not given out again.
            using (var connection = Open(Path.Combine(folder.FullName, "accounts.db")))
            using (var command = connection.CreateCommand())
            {
                command.CommandText = "UPDATE sqlite_sequence SET seq = 20 WHERE name = 'accounts'";
                Assert.Equal(1, command.ExecuteNonQuery());
            }
            var before = Rows(Path.Combine(folder.FullName, "accounts.db"));
            var players = File.ReadAllLines(Path.Combine(fixture, "tokens.txt"))
                .Select(line => line.Split(' ')).Select(line => new Credential(int.Parse(line[0]), line[1])).ToList();

            Restart(Options with { DataFolder = folder.FullName });

            Assert.Equal(before, Server.Transact(world => Rows(world.Database)));
            Assert.Equal([5, 8, 9], Server.Transact(world => world.Holders("lvan")));
            string[] names = ["Alan", "AIan", "Eli", "EIi", "1van", "\u0417\u041e\u0420\u0410", "3\u041e\u0420\u0410", "Ivan", "lvan", "Camille"];
            Assert.Equal(names, players.Select(player => Server.Read(player.Uid).username));
            foreach (var player in players)
            {
                Me = player;
                string name = User.username;
                Assert.Equal((name, 200), (name, (await Send("PUT /user/name", new UsernameDTO { new_username = name })).Status));
            }
            Assert.Equal(names, players.Select(player => Server.Read(player.Uid).username));

            SignIn();
            Assert.Equal(21, Me.Uid);
            foreach (string name in names.Append("IVAN").Append("\u0437\u043e\u0440\u0430"))
                await AssertRefused(409, "PUT /user/name", new UsernameDTO { new_username = name });
        }
        finally
        {
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Every account's id and document, every sign-in, and the records that all players share but the count of the server's
    /// runs, as the file holds them.
    /// </summary>
    static List<string> Rows(string file)
    {
        using var connection = Open(file);
        return Rows((sql, read) =>
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            using var reader = command.ExecuteReader();
            var rows = new List<string>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        });
    }

    static List<string> Rows(Database database) => Rows((sql, read) => database.Query(sql, read));

    static List<string> Rows(Func<string, Func<SqliteDataReader, string>, List<string>> query) =>
    [
        .. query("SELECT uid, document FROM accounts ORDER BY uid", Row),
        .. query("SELECT hash, account, takes_over FROM credentials ORDER BY hash", Row),
        .. query("SELECT name, document FROM shared WHERE name <> 'ServerRuns' ORDER BY name", Row),
    ];

    static string Row(SqliteDataReader row) =>
        string.Join('\t', Enumerable.Range(0, row.FieldCount).Select(column => $"{row.GetValue(column)}"));

    Credential Named(string name)
    {
        SignIn();
        Edit(player => player.User.username = name);
        return Me;
    }

    /// <summary>Takes the accounts' table back to one key for each name, which was unique.</summary>
    static void WithOneKey(string file)
    {
        using var connection = Open(file);
        using var command = connection.CreateCommand();
        command.CommandText = """
            PRAGMA foreign_keys = OFF;
            CREATE TABLE accounts_of_one_key (
                uid INTEGER PRIMARY KEY AUTOINCREMENT,
                name_key TEXT UNIQUE,
                document TEXT NOT NULL,
                full_team INTEGER NOT NULL DEFAULT 0);
            INSERT INTO accounts_of_one_key (uid, document, full_team) SELECT uid, document, full_team FROM accounts;
            DROP TABLE accounts;
            ALTER TABLE accounts_of_one_key RENAME TO accounts;
            """;
        command.ExecuteNonQuery();
    }

    /// <summary>Takes the file back to before the ladder's column, with names keyed by their capitals as they were.</summary>
    static void WriteAsVersionZero(string file)
    {
        using var connection = Open(file);
        using var command = connection.CreateCommand();
        command.CommandText = """
            ALTER TABLE accounts DROP COLUMN full_team;
            UPDATE accounts SET name_key = NULL;
            SELECT uid, document ->> '$.user.username' FROM accounts;
            """;
        var names = new List<(long Uid, string Name)>();
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                names.Add((reader.GetInt64(0), reader.GetString(1)));
        }
        foreach (var (uid, name) in names)
        {
            command.CommandText = "UPDATE accounts SET name_key = $key WHERE uid = $uid";
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", name.ToUpperInvariant());
            command.Parameters.AddWithValue("$uid", uid);
            command.ExecuteNonQuery();
        }
        command.CommandText = "PRAGMA user_version = 0";
        command.Parameters.Clear();
        command.ExecuteNonQuery();
    }

    /// <summary>Gives names back the keys that an older version gave them.</summary>
    static void WriteAsVersion(string file, int version, (int Uid, string Key)[] keys)
    {
        using var connection = Open(file);
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE accounts SET name_key = $key WHERE uid = $uid";
        foreach (var (uid, key) in keys)
        {
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$uid", uid);
            command.ExecuteNonQuery();
        }
        command.CommandText = $"PRAGMA user_version = {version}";
        command.Parameters.Clear();
        command.ExecuteNonQuery();
    }

    static SqliteConnection Open(string file)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        connection.Open();
        return connection;
    }
}
