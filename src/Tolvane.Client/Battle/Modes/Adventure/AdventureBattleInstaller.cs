/*
 * Sets up the adventure's battle by adding its presenter to the campaign's bindings and building
 * its scene. Each mood goes both into a field of the scene, which LoadMap shows or hides, and into
 * the assembled tree.
 */
using Tolvane.MVP;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

[Installs(nameof(Enums.Scene.AdventureBattle))]
sealed class AdventureBattleInstaller() : CampaignInstaller(BattleHudKind.Adventure)
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Bind<AdventureBattlePresenter>().Transient();
    }

    protected override Node BuildScene()
    {
        var scene = new AdventureBattleScene
        {
            hard = new DifficultyMood(Enums.BattlesDifficulty.Hard, Hud.environment),
            hell = new DifficultyMood(Enums.BattlesDifficulty.Hell, Hud.environment),
        };
        return Assemble(scene, new EnemyUnitSchedule(), scene.hard, scene.hell);
    }
}
