using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>The steps that journeys and pictures take through a battle.</summary>
public static class CampaignMoves
{
    public const string Nickname = "Marigold";

    const float LongestPlay = 900, Pause = 0.25f;

    static bool IsRunning => BlackBoard.gameOver == Enums.GameOver.Running;

    extension(GameDriver game)
    {
        /// <summary>From the first scene of a new installation to the prologue.</summary>
        public void SignUp()
        {
            for (float spent = 0; game.Scene != nameof(Enums.Scene.TutorialBattle); spent += Pause)
            {
                if (spent > LongestPlay)
                    throw new DriverException($"The prologue never began.\n{game.Tree()}");
                game.AcceptTerms();
                if (Array.Find(["Agree", "Skip", "Confirm_Btn", "guest"], game.CanTap) is { } button)
                    game.Tap(button);
                game.Wait(Pause);
            }
        }

        /// <summary>Ticks the boxes of the terms that a Korean player is asked to accept, if they are shown.</summary>
        public void AcceptTerms()
        {
            foreach (string box in (string[])["objPopupProvision/Terms", "objPopupProvision/Privacy"])
            {
                if (game.FindAll(box) is [Toggle { IsOn: false }, ..] && game.CanTap(box))
                    game.Tap(box);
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
            game.PlayUntil(() => IsRunning);
        }

        /// <summary>
        /// Ends the battle as the fall of a tower would. A victory comes no sooner than the server's fastest win: if the battle
        /// is younger, its clock and the calendar both jump to that, as if it had been played so long.
        /// </summary>
        public void Decide(Enums.GameOver outcome)
        {
            var board = game.Get<BlackBoard>();
            if (outcome == Enums.GameOver.Victory)
                game.PassBattleTime(board.Mode == BattleMode.Rumble ? BattleClock.FastestRace : BattleClock.FastestSiege);
            board.Decide(outcome);
            game.Wait(Pause);
        }

        /// <summary>Moves the battle's clock on to so many seconds, and the calendar by as much, without playing a tick.</summary>
        public void PassBattleTime(int seconds)
        {
            // The report divides by a tick rate in fixed point, which comes out a hair above the whole number.
            int ticks = BlackBoard.tickCount.Value;
            while ((int)(ticks / BlackBoard.frameCountPerSec) < seconds)
                ticks++;
            game.Advance(TimeSpan.FromSeconds((double)(ticks - BlackBoard.tickCount.Value) / Ticks.PerSecond));
            BlackBoard.tickCount.Value = ticks;
        }

        /// <summary>Plays by taps alone: turns pages, gives a name, calls the commander, and sends the heroes in turn.</summary>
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
                else if (Stage.Find<CommanderBtn>()?.cmdrBtn is { } commander && IsRunning && game.CanTap(commander))
                    TapPlaceOf(game, commander);
                else if (ReadyCard(game, sent) is { } card)
                    Send(card);
                else
                    game.Wait(Pause);
            }

            void Send(HeroCard card)
            {
                TapPlaceOf(game, card.button);
                sent++;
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
        var card = cards.Count > 0 && IsRunning ? cards[turn % cards.Count] : null;
        return card is { cardOn: true } && game.CanTap(card.button) ? card : null;
    }

    // A lesson may cover a button at any moment, and then gets the tap, as it would from a player.
    static void TapPlaceOf(GameDriver game, Node button)
    {
        var pixel = Screen.ToPixels(button.ScreenPosition);
        game.TapAt(pixel.X, pixel.Y);
    }
}
