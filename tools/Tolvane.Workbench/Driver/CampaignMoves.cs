using Tolvane.GameAI;
using Tolvane.Scene;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>The steps that journeys and pictures take through a battle.</summary>
public static class CampaignMoves
{
    public const string Nickname = "Marigold";

    const float LongestPlay = 900, Pause = 0.25f;

    extension(GameDriver game)
    {
        /// <summary>From the first scene of a new installation to the prologue.</summary>
        public void SignUp()
        {
            for (float spent = 0; game.Scene != nameof(Enums.Scene.TutorialBattle); spent += Pause)
            {
                if (spent > LongestPlay)
                    throw new DriverException($"The prologue never began.\n{game.Tree()}");
                if (Array.Find(["Agree", "Skip", "Confirm_Btn", "guest"], game.CanTap) is { } button)
                    game.Tap(button);
                game.Wait(Pause);
            }
        }

        /// <summary>From a ready screen to the first tick.</summary>
        public void StartBattle()
        {
            game.Tap("Start");
            game.AwaitBattle();
        }

        /// <summary>Waits out a change of scene and the opening flight, and skips what is told before it.</summary>
        public void AwaitBattle()
        {
            var left = BlackBoard.tickCount;
            game.Until(() => BlackBoard.tickCount != left || BlackBoard.gameOver == Enums.GameOver.Init);
            game.PlayUntil(() => BlackBoard.gameOver == Enums.GameOver.Running);
        }

        /// <summary>Ends the battle as the fall of a tower would.</summary>
        public void Decide(Enums.GameOver outcome)
        {
            game.Get<BlackBoard>().Decide(outcome);
            game.Wait(Pause);
        }

        /// <summary>Plays by taps alone: turns pages, gives a name when asked, and sends the heroes in turn.</summary>
        public void PlayUntil(Func<bool> isDone)
        {
            int sent = 0;
            for (float spent = 0; !isDone(); spent += Pause)
            {
                if (spent > LongestPlay)
                    throw new DriverException($"Playing on led nowhere.\n{game.Tree()}");
                if (game.CanTap("btnRequest"))
                    GiveName(game);
                else if (game.CanTap("waitcut_dim"))
                    game.Tap("waitcut_dim");
                else if (ReadyCard(game, sent) is { } card)
                    sent += TapCard(game, card);
                else
                    game.Wait(Pause);
            }
        }
    }

    static void GiveName(GameDriver game)
    {
        game.Tap("InputField");
        game.Type(Nickname);
        game.Tap("btnRequest");
    }

    static HeroCard? ReadyCard(GameDriver game, int turn)
    {
        var cards = Stage.Root.GetAllInChildren<HeroCard>().ToList();
        var card = cards.Count > 0 && BlackBoard.gameOver == Enums.GameOver.Running ? cards[turn % cards.Count] : null;
        return card is { cardOn: true } && game.CanTap(card.button) ? card : null;
    }

    // By its place: a lesson may cover the card at any moment, and then gets the tap, as it would from a player.
    static int TapCard(GameDriver game, HeroCard card)
    {
        var pixel = Screen.ToPixels(card.button.ScreenPosition);
        game.TapAt(pixel.X, pixel.Y);
        return 1;
    }
}
