/*
 * Sets up the tutorial battle: the campaign's bindings come first, then the tutorial's own
 * presenter behind AdventureBattlePresenter, and BuildScene pairs its scene with an enemy
 * schedule.
 */
using Tolvane.MVP;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;

namespace Tolvane.Scene.TutorialBattle;

[Installs(nameof(Enums.Scene.TutorialBattle))]
sealed class TutorialBattleInstaller() : CampaignInstaller(BattleHudKind.Tutorial)
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Bind<AdventureBattlePresenter>().To<TutorialBattlePresenter>().Transient();
    }

    protected override Node BuildScene() => Assemble(new TutorialBattleScene(), new EnemyUnitSchedule());
}
