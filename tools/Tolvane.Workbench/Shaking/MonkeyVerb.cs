/*
 * Starts a game on a sample account through PlayVerb.Begin and lets a Monkey play it for a span of
 * game time. When a DriverException ends the run, the steps are printed as script lines under a
 * heading that names the account and seed to replay them with, and the exception goes on to Verb,
 * which turns it into exit code 1.
 */
using System.CommandLine;
using Tolvane.LocalServer;

namespace Tolvane.Workbench;

/// <summary>Lets the <see cref="Monkey"/> loose.</summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<int> seed =
        new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "How long, in game time.", DefaultValueFactory = _ => 10 };
    readonly Option<SampleAccount> account = new("--account") { DefaultValueFactory = _ => SampleAccount.Rich };
    readonly Option<bool> faults = new("--faults") { Description = "Adds failed, late and cut-off answers." };

    public MonkeyVerb() : base("monkey", "Play at random. A failure prints its steps as a script for play.")
    {
        Add(seed);
        Add(minutes);
        Add(account);
        Add(faults);
    }

    protected override bool Run(ParseResult given)
    {
        var sample = given.GetValue(account);
        using var game = PlayVerb.Begin(sample, scene: null, new DriverOptions { Seed = given.GetValue(seed) });
        // One seed feeds both the game and the monkey's own dice, so a run can be repeated.
        var monkey = new Monkey(game, new Random(given.GetValue(seed)), given.GetValue(faults));
        try
        {
            monkey.Play(TimeSpan.FromMinutes(given.GetValue(minutes)));
            return true;
        }
        catch (DriverException)
        {
            // The leading # makes this line a comment to PlayScript, as it does the closing
            // summary, so the printed text can be played as it stands.
            Console.WriteLine($"# play FILE --account {sample} --seed {given.GetValue(seed)}");
            monkey.Steps.ForEach(Console.WriteLine);
            throw;
        }
        finally
        {
            Console.WriteLine($"# {monkey.Steps.Count} steps reached {string.Join(' ', monkey.Reached)}");
        }
    }
}
