/*
 * Adds the campaign's board and user repository to the siege's bindings, and offers the scene
 * under two types. A subclass calls this first and then binds what is its own.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Repository;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The bindings that the adventure and the tutorial share.</summary>
abstract class CampaignInstaller(BattleHudKind kind) : SiegeInstaller(kind)
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Bind<BlackBoard>().To<AdventureBattleBlackBoard>().Eager();
        Bind<IAdventureBattleView>().FromScene();
        Bind<CampaignScene>().FromScene();
        Bind<UserRepository>().Transient();
    }
}
