/*
 * Sets the daily dungeon's battle up on top of the bindings of a siege. BuildScene makes one
 * Mission and places it in the tree with its corner note. The container finds it there and hands
 * out the same one as Mission and as IDeployMission.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattle;

[Installs(nameof(Enums.Scene.SevenDaysBattle))]
sealed class SevenDaysBattleInstaller() : SiegeInstaller(BattleHudKind.SevenDays)
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Bind<BlackBoard>().To<SevenDaysBattleBlackBoard>().Eager();
        Bind<SevenDaysBattlePresenter>().Transient();
        Bind<ISevenDaysBattleView>().FromScene();
        Bind<SevenDaysBattleRepository>().Transient();
        Bind<Mission>().FromScene();
        Bind<IDeployMission>().SameAs<Mission>();
    }

    protected override Node BuildScene()
    {
        var scene = new SevenDaysBattleScene { missionPopup = MissionLayouts.InBattle(new Mission()) };
        return Assemble(scene, new SvnEnemyUnitSchedule(), scene.missionPopup);
    }
}
