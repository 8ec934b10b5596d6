using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tolvane.LocalServer;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>
/// Kills a game at a random moment, again and again on one data folder. The victim signs in, buys, stores a setting and restarts
/// in a loop, and says what it has after each step. The next victim must start, and must find no less.
/// </summary>
sealed class KillVerb : Verb
{
    const string Counter = "kill-counter";
    const int Fortune = 1_000_000_000, PurchasesPerStart = 3;

    readonly Option<int> rounds = new("--rounds") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
    readonly Option<string?> victim = new("--victim") { Hidden = true };

    public KillVerb() : base("kill", "Kill the game at random moments, and see that nothing is lost.")
    {
        Add(rounds);
        Add(victim);
    }

    protected override bool Run(ParseResult given)
    {
        if (given.GetValue(victim) is { } folder)
            PlayUntilKilled(folder);

        var data = Directory.CreateTempSubdirectory();
        try
        {
            Hunt(data.FullName, given.GetValue(rounds));
            return true;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static void Hunt(string folder, int kills)
    {
        // A run that gets to speak also tells how long one takes, so that the kills spread over the start and the play alike.
        var (known, span) = Survey(folder, lastKnown: null);
        for (int kill = 0; kill < kills; kill++)
        {
            using var process = Sibling.Start("Tolvane.Workbench", "kill", "--victim", folder);
            var said = process.StandardOutput.ReadToEndAsync();
            if (process.WaitForExit(span * 2 * Random.Shared.NextDouble()))
                throw new DriverException($"Start {kill + 1} failed.");
            process.Kill();
            foreach (string line in said.Result.Split('\n').SkipLast(1))
                known = Belongings.Parse(line).NoLessThan(known);
        }
        Console.WriteLine($"{kills} kills lost nothing: {Survey(folder, known).Found}");
    }

    static (Belongings Found, TimeSpan Span) Survey(string folder, Belongings? lastKnown)
    {
        var watch = Stopwatch.StartNew();
        using var process = Sibling.Start("Tolvane.Workbench", "kill", "--victim", folder);
        string? line = process.StandardOutput.ReadLine();
        process.Kill();
        process.WaitForExit();
        var found = Belongings.Parse(line ?? throw new DriverException("The game did not start."));
        return (found.NoLessThan(lastKnown ?? found), watch.Elapsed);
    }

    static void PlayUntilKilled(string folder)
    {
        var options = new DriverOptions
        {
            DataFolder = folder,
            Now = DateTimeOffset.UtcNow,
            Arrange = player => player.Wallet.Set(CODE.GOLD, Fortune),
        };
        for (var game = GameDriver.Launch(SampleAccount.Mid, options); ; game.Restart())
        {
            game.Tap("guest");
            game.Tap("Confirm_Btn");
            game.Until(GameDriver.Lobby);
            Report(game);
            game.Open(nameof(Enums.Scene.Shop));
            for (int bought = 0; bought < PurchasesPerStart; bought++)
            {
                foreach (string target in (string[])["Cell 0", "Confirm_Btn", "Confirm_Btn"])
                    game.Tap(target);
                Device.Settings.SetInt(Counter, Device.Settings.GetInt(Counter) + 1);
                Device.Settings.Save();
                Report(game);
                game.Wait(1);
            }
        }

        static void Report(GameDriver game) => Console.WriteLine(
            $"{game.User.user.uid} {game.User.commonUI.GetWealth(CODE.JEWEL)} {Device.Settings.GetInt(Counter)}");
    }

    /// <summary>The account, the jewels that it has bought, and the setting that counts up.</summary>
    sealed record Belongings(long Account, long Jewels, long Setting)
    {
        public static Belongings Parse(string line) =>
            Array.ConvertAll(line.Split(' '), word => long.Parse(word, CultureInfo.InvariantCulture))
                is [var account, var jewels, var setting]
                ? new Belongings(account, jewels, setting)
                : throw new DriverException($"The game said: {line}");

        public Belongings NoLessThan(Belongings before) =>
            Account == before.Account && Jewels >= before.Jewels && Setting >= before.Setting
                ? this
                : throw new DriverException($"Something was lost: {before} became {this}.");
    }
}
