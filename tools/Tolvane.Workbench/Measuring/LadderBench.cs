using System.Diagnostics;
using Tolvane.LocalServer;

namespace Tolvane.Workbench;

/// <summary>
/// Times the Rumble's opening request on a server with its accounts in a file, as the league grows from one player to
/// several hundred. Each count is timed at its median, after a warm-up.
/// </summary>
sealed class LadderBench : IBenchmark
{
    const int WarmUp = 5, Timed = 30, Crowd = 300, LargeCrowd = 500;

    /// <summary>Points within the lowest league, whose floor is 0 and the next's 400, so that everyone races in one.</summary>
    const int TopOfLeague = 399;

    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public IEnumerable<(string Name, double Value)> Figures()
    {
        var data = Directory.CreateTempSubdirectory();
        try
        {
            using var server = GameServer.Start(new GameServerOptions { DataFolder = data.FullName, Seed = 1 });
            var me = Join(server, 1, points: 200)[0];
            double alone = Median(server, me);
            Join(server, Crowd - 1, points: null);
            double crowd = Median(server, me);
            Join(server, LargeCrowd - Crowd, points: null);
            double large = Median(server, me);

            yield return ("ladder_ms", alone);
            yield return ($"ladder_{Crowd}_ms", crowd);
            yield return ($"ladder_{LargeCrowd}_ms", large);
            yield return ($"ladder_{Crowd}_ratio", crowd / alone);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>So many new players with a full team, each put at a number of points of its own unless one is given.</summary>
    static List<Credential> Join(GameServer server, int count, int? points)
    {
        var joined = new List<Credential>();
        for (int i = 0; i < count; i++)
        {
            var player = server.CreateAccount(SampleAccount.Mid);
            server.Edit(player.Uid, account =>
                account.World.State<RumbleSeason>().points[player.Uid] = points ?? account.Random.Next(TopOfLeague + 1));
            joined.Add(player);
        }
        return joined;
    }

    static double Median(GameServer server, Credential me)
    {
        var times = new List<double>();
        for (int i = 0; i < WarmUp + Timed; i++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{server.ApiAddress}/battles/rumble");
            request.Headers.TryAddWithoutValidation("Authorization", me.Authorization);
            long started = Stopwatch.GetTimestamp();
            using var answer = Http.Send(request);
            answer.EnsureSuccessStatusCode();
            if (i >= WarmUp)
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }
}
