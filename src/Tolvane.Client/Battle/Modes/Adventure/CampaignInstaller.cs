using Tolvane.GameAI;
using Tolvane.MVP;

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
    }
}
