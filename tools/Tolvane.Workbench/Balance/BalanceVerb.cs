/*
 * Turns the command's ids and ranges into stages, has Bout.Fight play each one with seeds counting
 * up from 1, and prints a line per stage, then totals over the whole run. Stages are worked out
 * while the loop runs, so an unknown id throws only when its turn comes, after the ranges before
 * it were played and printed. Lost battles do not change the result, which is true.
 */
using System.CommandLine;
using Tolvane.LocalServer.Content;

namespace Tolvane.Workbench;

/// <summary>Plays stages of the campaign or levels of the dungeon, and prints how each went.</summary>
sealed class BalanceVerb : Verb
{
    readonly Argument<string[]> stages = new("stages")
    {
        Description = "Ids, or ranges such as 10101-10115; the dungeon's are 101 to 407. The whole campaign, if none.",
    };
    readonly Option<Contender> contender = new("--as") { Description = "Who plays." };
    readonly Option<bool> byHand = new("--by-hand") { Description = "Taps the cards and calls the commander instead." };
    readonly Option<int> tries = new("--tries") { Description = "Battles for each stage.", DefaultValueFactory = _ => 1 };

    public BalanceVerb() : base("balance", "Leave stages to auto-play, and print who won and how soon.")
    {
        Add(stages);
        Add(contender);
        Add(byHand);
        Add(tries);
    }

    protected override bool Run(ParseResult given)
    {
        List<Bout> all = [];
        foreach (long stage in Chosen(given.GetValue(stages) ?? []))
        {
            var bouts = Enumerable.Range(1, given.GetValue(tries))
                .Select(seed => Bout.Fight(given.GetValue(contender), stage, given.GetValue(byHand), seed))
                .ToList();
            var results = bouts.Select(bout => $"{bout.Outcome,-7} {bout.Seconds,3} s");
            Console.WriteLine($"{stage}  power {bouts[0].Power,3}%  {string.Join("  ", results)}");
            all.AddRange(bouts);
        }

        var wins = all.Where(bout => bout.IsWon).Select(bout => bout.Seconds).Order().ToList();
        Console.WriteLine($"Won {wins.Count} of {all.Count}.");
        // Without a win there is no first or last entry to read. For an even count the median is
        // the upper middle one: of 4 wins, the third.
        if (wins.Count > 0)
            Console.WriteLine($"Wins took {wins[0]} to {wins[^1]} s, and the median {wins[wins.Count / 2]} s.");
        // A forecast of 0 means that there was no ready screen, so such battles count only in the
        // totals above.
        foreach (var forecast in all.Where(bout => bout.Forecast > 0).GroupBy(bout => bout.Forecast).OrderBy(group => group.Key))
            Console.WriteLine($"Forecast {forecast.Key} won {forecast.Count(bout => bout.IsWon)} of {forecast.Count()}.");
        return true;
    }

    static IEnumerable<long> Playable => [.. Bout.Dungeons, .. Campaign.Stages];

    static IEnumerable<long> Chosen(string[] ranges) => ranges.Length == 0 ? Campaign.Stages : ranges.SelectMany(range =>
    {
        // A lone id gives one end, which serves as both first and last. Both ends must be playable
        // themselves, but ids missing between them are simply passed over.
        var ends = range.Split('-', 2).Select(StageOf).ToList();
        return Playable.Where(stage => stage >= ends[0] && stage <= ends[^1]);
    });

    static long StageOf(string word) => long.TryParse(word, out long stage) && Playable.Contains(stage)
        ? stage
        : throw new DriverException($"There is no stage {word}.");
}
