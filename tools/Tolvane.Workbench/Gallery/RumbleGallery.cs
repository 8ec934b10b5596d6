/*
 * Pictures the rumble from its match page through the choice of cards to the battle and its end.
 * Each exhibit goes through AsVeteran, which gives the player season points, opens the match page
 * and only then runs the steps. Ready and Battle are reached from there by Challenge and
 * StartRace, so their names serve only to name the pictures.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Utils;

namespace Tolvane.Workbench;

sealed class RumbleGallery : IGallery
{
    const string Match = "RumbleBattleMatch", Ready = "RumbleBattleReady", Battle = "RumbleBattle";
    const int VeteranPoints = 1010;
    const float EntranceSeconds = 5;

    public IEnumerable<Exhibit> Exhibits =>
    [
        AsVeteran(Match, _ => { }),
        AsVeteran($"{Match}.Rankings", game => game.Tap("Rankings")),
        AsVeteran($"{Match}.Rewards", game => game.Tap("Rewards")),
        AsVeteran($"{Match}.Help", game => game.Tap("help")),
        AsVeteran(Ready, game =>
        {
            game.Challenge();
            foreach (int card in (int[])[4, 0, 2])
                game.Tap("Card", card);
            game.Wait(EntranceSeconds);
        }),
        AsVeteran($"{Ready}.Full", game =>
        {
            game.Challenge();
            game.Tap("Auto");
            game.Wait(EntranceSeconds);
        }),
        AsVeteran($"{Ready}.BuyPlay", game =>
        {
            game.Challenge();
            // Emptied after the challenge and before Start, so that the tap meets a player with no
            // plays left.
            RumbleBattleBlackBoard.playCount = 0;
            game.Tap("Auto");
            game.Wait(EntranceSeconds);
            game.Tap("Start");
        }),
        AsVeteran(Battle, game =>
        {
            game.StartRace();
            game.Wait(26);
        }),
        AsVeteran($"{Battle}.Victory", game => End(game, Enums.GameOver.Victory)),
        AsVeteran($"{Battle}.Defeat", game => End(game, Enums.GameOver.Defeat)),
        AsVeteran($"{Battle}.Statistics", game =>
        {
            game.StartRace();
            game.WatchRace();
            game.Tap("Statistics");
        }),
    ];

    static Exhibit AsVeteran(string name, Action<GameDriver> steps) => Exhibit.SignedIn(name,
        game =>
        {
            game.Open(Match);
            steps(game);
        },
        arrange: player => player.World.State<RumbleSeason>().points[player.Uid] = VeteranPoints);

    /// <summary>
    /// Lets the race run for ten seconds before it is decided, so that the end comes over a battle
    /// under way, then waits for the result to make its entrance.
    /// </summary>
    static void End(GameDriver game, Enums.GameOver outcome)
    {
        game.StartRace();
        game.Wait(10);
        game.Decide(outcome);
        game.Wait(EntranceSeconds);
    }
}
