using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>Short cuts into the middle of a real battle, for journeys and the gallery.</summary>
public static class BattlePlay
{
    extension(GameDriver game)
    {
        public BlackBoard World => game.Get<BlackBoard>();

        public IReadOnlyList<HeroCard> Cards => [.. Stage.FindAll<HeroCard>()];

        /// <summary>
        /// Opens a stage that is cleared already, without paying for it, and waits until the HUD is at rest. The server takes
        /// it as started, so that it sells the stage's soul.
        /// </summary>
        public void EnterBattle(long stage)
        {
            var team = game.User.GetCurrentTeam().teamType;
            game.Server.Edit(game.User.user.uid, player => AdventureRules.Begin(player, stage, team));
            BlackBoard.ScenarioID = stage;
            game.Open(nameof(Enums.Scene.AdventureBattle));
            game.UntilBattleRuns();
        }

        public void UntilBattleRuns() =>
            game.Until(() => BlackBoard.tickCount.Value > Ticks.PerSecond / 2, 2 * GameDriver.Patience);

        /// <summary>Sets the battle's clock, so that nothing happens in between.</summary>
        public void SkipToSecond(int second)
        {
            BlackBoard.tickCount.Value = second * Ticks.PerSecond;
            game.Step();
        }

        public void CallBoss() =>
            game.SkipToSecond(game.Get<CriteriaService>().GetBattlesScenarioBossData(BlackBoard.ScenarioID)!.spawnTime);

        public void UntilCommanderIsReady()
        {
            game.CallBoss();
            game.Until(() => game.CanTap("Commander"));
        }

        /// <summary>Puts a unit of the tables on the enemy's side.</summary>
        public Boid SendEnemy(long uid, float x)
        {
            var unit = game.Get<CriteriaService>().GetUnitData(uid).Clone();
            var boid = game.Get<BattleField>().EUnitFactory.Create(unit).Get<GameAI.View.Unit>()!.Boid;
            boid.SetPosition(new FixVector((Fix)x, boid.Position.CurrPos.Y, 0));
            return boid;
        }

        /// <summary>Presses on something and stays down, until <see cref="LetGo"/>.</summary>
        public void PressOn(string target)
        {
            var pixel = Screen.ToPixels(game.Find(target).ScreenPosition);
            Pointer.Press(pixel.X, pixel.Y);
        }

        public void LetGo()
        {
            var pixel = Screen.ToPixels(Pointer.Position);
            Pointer.Release(pixel.X, pixel.Y);
            game.Step();
        }
    }
}
