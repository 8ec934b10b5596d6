/*
 * Shows the team, tower and ability screens, reached by taps on their own controls. Taps presses a
 * list of targets in order, and Unlock turns ability cell numbers into such a list. Some exhibits
 * ask for the rich or the new sample account, because what can be opened or unlocked depends on
 * what the player has.
 */
using Tolvane.LocalServer;
using Tolvane.Scene.Tower;

namespace Tolvane.Workbench;

sealed class TeamGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.InScene("Team.NewPlayer", account: SampleAccount.New),
        Exhibit.InScene("Team.Hero", game => game.Tap("Squad_archer")),
        Exhibit.InScene("Team.Commander", game => game.Tap("Squad_commander")),
        Exhibit.InScene("Team.Tower", game =>
        {
            // The category comes first, so that the unit tapped next is taken from the tower's
            // list.
            game.Tap("Category_tower");
            game.Tap("Unit", index: 1);
        }, SampleAccount.Rich),
        Exhibit.InScene("Team.MakingWay", game => Taps(game, "daily_dungeon", "Job_glider", "Unit", "Join", "OK")),
        Exhibit.InScene("Tower.Locked", game => game.Tap("Tower_beast")),
        Exhibit.InScene("Tower.Unlocking", game => game.Tap("Tower_undead"), SampleAccount.Rich),
        Exhibit.InScene("Tower.LevelUp", game =>
        {
            Taps(game, "ToLvUp", "LevelUp", "OK");
            // Waits until the level-up effect is hidden, so that it does not cover the tower.
            game.Until(() => !game.Get<TowerScene>().levelupEffectSkel.Node.Shown);
        }),
        Exhibit.InScene("Tower.Skills", game => game.Tap("ToSkill")),
        Exhibit.InScene("Tower.Help", game => game.Tap("helpBtn")),
        Exhibit.InScene("Ability.Cell", game => game.Tap("Cell12")),
        Exhibit.InScene("Ability.Lines", game => Unlock(game, 0, 1, 2, 3, 4, 6, 18, 24, 7, 17, 22, 12), SampleAccount.Rich),
        Exhibit.InScene("Ability.Mine", game =>
        {
            // Cells are unlocked first, so that the player's own abilities have something to list.
            Unlock(game, 0, 1, 2, 3, 4);
            game.Tap("MyAbilityBtn");
        }),
        Exhibit.InScene("Ability.Help", game => game.Tap("helpBtn")),
    ];

    /// <summary>
    /// Each cell is tapped and confirmed before the next: 0 and 1 become Cell0, OK, Cell1, OK. The
    /// cells are unlocked in the order given.
    /// </summary>
    static void Unlock(GameDriver game, params int[] cells) =>
        Taps(game, [.. cells.SelectMany(cell => new[] { $"Cell{cell}", "OK" })]);

    static void Taps(GameDriver game, params string[] targets)
    {
        foreach (string target in targets)
            game.Tap(target);
    }
}
