using Microsoft.Data.Sqlite;
using Tolvane.Model;
using Tolvane.Repository;

namespace Tolvane.LocalServer.Tests;

public sealed class UpgradeTests : ServerTest
{
    /// <summary>
    /// Version 0 keyed names by their capitals and had no column for the ladder; 1 kept invisible letters; 2 took only Greek
    /// and Cyrillic letters for Latin ones, so that "CamiIle" was a name of its own; 3 took Cyrillic "н" for a small capital,
    /// so that "НОН" was not "HOH".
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

            // The older account holds the name that all spell alike; the younger keep their own until they change them.
            Me = younger;
            var found = await Ask<UsersListGetResponse>("GET /social/internal/users?username=JOS%C3%89");
            Assert.Equal("Jos\u00e9", Assert.Single(found.users).username);
            found = await Ask<UsersListGetResponse>("GET /social/internal/users?username=CamiIle");
            Assert.Equal("Camille", Assert.Single(found.users).username);
            found = await Ask<UsersListGetResponse>("GET /social/internal/users?username=Hoh");
            Assert.Equal("\u041d\u041e\u041d", Assert.Single(found.users).username);
            await AssertRefused(409, "PUT /user/name", new UsernameDTO { new_username = "jos\u00e9" });
            await AssertRefused(409, "PUT /user/name", new UsernameDTO { new_username = "Ada" });
            Assert.Equal(200, (await Send("PUT /user/name", new UsernameDTO { new_username = "Bea" })).Status);
        }
        finally
        {
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    Credential Named(string name)
    {
        SignIn();
        Edit(player => player.User.username = name);
        return Me;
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
