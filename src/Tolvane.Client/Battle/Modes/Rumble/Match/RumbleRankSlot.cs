/*
 * Fills a row of the ranking list from the league that the panel has selected, each time the list
 * gives the row an index.
 */
using Tolvane.Service;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>One row of a ranking. The first three places wear a crown.</summary>
public sealed class RumbleRankSlot(RumbleRank panel) : Component, IListCell
{
    public const int Crowned = 3;

    static readonly Color Podium = new(1, 0.3f, 0, 0.5f);

    public Image background = null!, crownImg = null!;
    public Node frame = null!;
    public Label rankTxt = null!, userName = null!, combatPwTxt = null!, rpTxt = null!;
    public List<ItemSlot> heroes = [];

    [Inject] readonly CriteriaService criteriaService = null!;

    public void ScrollCellIndex(int idx)
    {
        // The index must be below the ranking's count, which the panel gives the list as its
        // TotalCount.
        var row = panel.GetCurrRankData().ranking[idx];
        (rankTxt.Text, userName.Text) = ($"{row.rank}", row.username);
        (combatPwTxt.Text, rpTxt.Text) = (Numbers.Amount(row.combatPower), Numbers.Amount(row.rp));
        // Zip stops at the shorter side, so a team smaller than the row of boxes would otherwise
        // leave the previous team's heroes in the last ones.
        heroes.ForEach(box => box.Clear());
        foreach (var (box, hero) in heroes.Zip(row.heroes))
            box.ShowUnit(hero.seedUid, hero.grade, hero.level, criteriaService.GetUnitData(hero.seedUid).job);

        frame.Shown = crownImg.Shown = row.rank <= Crowned;
        background.Color = frame.Shown ? Podium : Color.White;
        crownImg.Crowning(idx + 1);
    }
}
