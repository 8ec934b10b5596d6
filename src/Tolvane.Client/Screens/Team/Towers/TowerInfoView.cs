/*
 * Writes the presenter's current tower into the info panel. Refrash reads CurTowerData afresh and
 * nothing here watches for changes, so it has to be called again after the tower is switched or
 * changed.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

/// <summary>The selected tower's stats, and its skills and teams or else the heroes that unlock it.</summary>
public sealed class TowerInfoView : Component
{
    public Image Tribe_img = null!;
    public Label TowerNameText = null!, LevelText = null!;
    public StatRow attack = null!, defence = null!, hp = null!;
    public SkillBrief activeSkill1 = null!, activeSkill2 = null!;
    public JoinTeam joinTeam = null!;
    public Node Activate = null!, DeActivate = null!;

    [Inject] readonly TowerScene tower = null!;

    public void Refrash()
    {
        var presenter = tower.GetPresenter();
        var data = presenter.CurTowerData;
        (TowerNameText.Text, LevelText.Text) = (presenter.GetLocalizeName(data.seedUid), $"{data.level}");
        // Each stat is kept in parts, and the panel shows their total: parts of 700 and 200 appear
        // as 900.
        attack.Value.Text = data.attack.Sum().ToThousandsSeparator();
        defence.Value.Text = data.defence.Sum().ToThousandsSeparator();
        hp.Value.Text = data.hp.Sum().ToThousandsSeparator();
        Tribe_img.Sprite = presenter.GetTribeSprite(data.tribe);
        (Activate.Shown, DeActivate.Shown) = (data.owned, !data.owned);
        // Both are filled for a locked tower too, though Activate is hidden then.
        activeSkill1.Show(data.activeSkill1, data.activeSkill1Level);
        activeSkill2.Show(data.activeSkill2, data.activeSkill2Level);
        tower.UpdateInfo();
        joinTeam.Render(presenter.GetTeam(data.uid));
    }
}
