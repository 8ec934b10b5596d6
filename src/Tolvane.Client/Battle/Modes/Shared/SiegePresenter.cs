using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.MVP;

/// <summary>Feeds a battle between two towers from the master data and the player's team.</summary>
public abstract class SiegePresenter
{
    /// <summary>The layouts of the HUD's bottom bar.</summary>
    public const int WithCommander = 0, WithoutCommander = 1;

    [Inject] protected readonly CriteriaService criteriaService = null!;
    [Inject] protected readonly UserService userService = null!;
    [Inject] readonly BlackBoard blackBoard = null!;

    public abstract void LoadMap();

    public abstract void SetTower();

    public abstract void SetUI();

    public void SetInitSoul(float initSoul) => blackBoard.Soul.Value = blackBoard.ESoul.Value = initSoul;

    public void OnDestroy() => blackBoard.TearDown();

    /// <summary>Gives each hero a card, the cheapest first, and a row in the statistics.</summary>
    protected void DealCards(ISiegeView view, string template, IEnumerable<long> seedIds, Func<long, Unit> getHero)
    {
        var heroes = seedIds.OrderBy(id => criteriaService.GetUnitData(id).soulcost).ThenBy(id => id).Select(getHero).ToList();
        foreach (var hero in heroes)
            view.AddHeroButton(hero, template);
        blackBoard.BattleStatistics.SetUp(heroes);
    }
}
