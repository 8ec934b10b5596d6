/*
 * Shows the selected tower's two active skills and offers to raise them. Refrash fills the rows
 * that OnCreated made, so it must run after it. A pressed row looks up the cost and asks through
 * SkillUpOffer, which is handed the presenter's request to run.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

/// <summary>The selected tower's two active skills. At the top level it is the server that refuses another.</summary>
public sealed class TowerSkillView : Component
{
    const float GreatShotCooldown = 80;

    public Node GoSkillPanel = null!;

    readonly List<SkillViewer> skills = [];

    [Inject] readonly TowerScene tower = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly Container diContainer = null!;

    TowerPresenter presenter => tower.GetPresenter();

    public void Refrash()
    {
        Log.Diagnostic("스킬 데이터 셋");
        var data = presenter.CurTowerData;
        Fill(Enums.Skill.active_1, data.activeSkill1, data.activeSkill1Level, presenter.GetUnitData(data.seedUid).cooltime);
        Fill(Enums.Skill.active_2, data.activeSkill2, data.activeSkill2Level, GreatShotCooldown);
    }

    public void OnClickSkillUpButton(SkillViewer viewer, Enums.Skill type, int level)
    {
        var cost = presenter.GetTowerSkillUpCost(level);
        new SkillUpOffer(cost.wealth1, cost.price1, cost.wealth2, cost.price2)
            .Ask(confirmCost, () => presenter.Request_Tower_SkillUP(type, viewer));
    }

    protected override void OnCreated()
    {
        // Fill uses the skill's enum value as the index, so rows must be added in enum order and
        // active_1 must be 0.
        for (var type = Enums.Skill.active_1; type <= Enums.Skill.active_2; type++)
            skills.Add(diContainer.Instantiate<SkillViewer>(SkillViewer.Path, GoSkillPanel));
    }

    void Fill(Enums.Skill type, long skillId, int level, float cooldown)
    {
        var (row, cost) = (skills[(int)type], presenter.GetTowerSkillUpCost(level));
        row.SetSkillData(type, skillId, level, cost.price2, cost.price1);
        row.Describe(localize.GetLocalizeName("action_skill"), localize.GetCoolTime(cooldown));
        // Assigned anew at each refresh, so that a press asks the price for the level shown now
        // and not for an earlier one.
        row.OnClick = () => OnClickSkillUpButton(row, type, level);
    }
}
