/*
 * Walks the seven-day battle from its match screen through its ready screen into the fight. The
 * later states are reached by playing through the earlier ones: End runs Fight, and Fight runs
 * Choose. A change to Choose therefore moves the ready screen and each battle exhibit with it.
 */
using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Workbench;

sealed class SevenDaysGallery : IGallery
{
    const string Match = "SevenDaysBattleMatch", Ready = "SevenDaysBattleReady", Battle = "SevenDaysBattle";
    const float BoxSeconds = 5, FightSeconds = 16;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.InScene(Match),
        Exhibit.InScene($"{Match}.OtherDay", game => game.Tap("Sat")),
        Exhibit.InScene($"{Match}.Help", game => game.Tap("help")),
        Exhibit.SignedIn($"{Match}.Unanswered", game =>
        {
            // The fault has to be set before the scene opens, so the exhibit starts signed in and
            // opens the scene itself.
            game.Server.Faults.Drop("GET /battles/dungeon/daily");
            game.Open(Match);
        }),
        Exhibit.SignedIn(Ready, Choose),
        Exhibit.SignedIn(Battle, Fight),
        Exhibit.SignedIn($"{Battle}.Mission", game =>
        {
            Fight(game);
            game.Get<Scene.SevenDaysBattle.Mission>().UpdateMission2();
            game.Until(() => game.FindAll("title_mission_achieve").Count > 0);
        }),
        Exhibit.SignedIn($"{Battle}.Victory", game => End(game, Enums.GameOver.Victory)),
        Exhibit.SignedIn($"{Battle}.Defeat", game => End(game, Enums.GameOver.Defeat)),
    ];

    static void Choose(GameDriver game)
    {
        game.Open(Match);
        game.Tap("Level2/btn_On");
        game.Until(Ready);
        game.Wait(1);
    }

    static void Fight(GameDriver game)
    {
        Choose(game);
        game.StartBattle();
        // The battle's clock counts ticks, so the seconds are turned into ticks first; play ends
        // at the first check past 16 seconds' worth.
        game.PlayUntil(() => BlackBoard.tickCount.Value > FightSeconds * Ticks.PerSecond);
    }

    static void End(GameDriver game, Enums.GameOver outcome)
    {
        Fight(game);
        // The outcome is decided only after a real fight, so the result appears over a field in
        // use, and the wait then gives its box time to come up.
        game.Decide(outcome);
        game.Wait(BoxSeconds);
    }
}
