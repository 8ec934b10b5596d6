using Tolvane.GameAI;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The dungeon's first mission, which counts the heroes of one job that are sent out.</summary>
public interface IDeployMission
{
    void UpdateMission1();
}

/// <summary>The daily dungeon's hero card, which reports its job to the first mission.</summary>
public sealed class HeroBtn : HeroCard
{
    public const string Template = "Prefab/Battle/HeroBtn_mission";

    [Inject] readonly IDeployMission mission = null!;

    protected override void OnDeployed()
    {
        if (SevenDaysBattleBlackBoard.missions is [var first, ..] && first.job == GetUnit().job) mission.UpdateMission1();
    }
}
