using Tolvane.GameAI;
using Tolvane.Model;

namespace Tolvane.MVP;

/// <summary>What a presenter lays out in a battle between two towers.</summary>
public interface ISiegeView : IBattleView
{
    void LoadMap(string map);

    /// <summary>The player's tower, then the enemy's.</summary>
    void SetTower(Unit[] towers);

    /// <summary>Adds a card, made from the template of that path, after the others.</summary>
    void AddHeroButton(Unit unit, string heroBtn);

    void SetBottomUi(int v);

    void SetStageTitle(long scenarioID);

    void OnErrorBattleEnd(string e);
}
