using Tolvane.Model;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The victory popup of a campaign stage, which lights the stars that were earned.</summary>
public abstract class CampaignVictory : VictoryPopup
{
    public List<ResultStar> stars = [];

    [Inject] readonly CampaignScene scene = null!;

    public virtual void SetUp(AdvBattleEndRespDTO dto)
    {
        Celebrate(dto.boxRewards);
        foreach (var (index, star) in stars.Take(dto.stars).Index())
            star.Light(index);
    }

    protected override void GoHome()
    {
        scene.ClearedData?.Invoke();
        base.GoHome();
    }
}
