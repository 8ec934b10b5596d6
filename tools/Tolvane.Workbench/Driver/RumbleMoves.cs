using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>The steps that journeys and pictures take through the Rumble.</summary>
public static class RumbleMoves
{
    const float LongestRace = 125;

    extension(GameDriver game)
    {
        /// <summary>From the list of opponents to the line-up against the first.</summary>
        public void Challenge()
        {
            game.Tap("Challenge", index: 0);
            game.Until(nameof(Enums.Scene.RumbleBattleReady));
        }

        /// <summary>From the list of opponents to the race's first tick.</summary>
        public void StartRace()
        {
            game.Challenge();
            game.Tap("Auto");
            game.Tap("Start");
            game.AwaitRace();
        }

        public void AwaitRace()
        {
            game.Until(nameof(Enums.Scene.RumbleBattle));
            game.Until(() => BlackBoard.gameOver == Enums.GameOver.Running);
        }

        /// <summary>Lets the race run until its result is up.</summary>
        public void WatchRace() => game.Until(() => game.Sees("Statistics"), LongestRace);
    }
}
