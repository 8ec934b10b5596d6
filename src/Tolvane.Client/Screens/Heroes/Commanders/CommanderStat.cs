/*
 * Fills the detail panel with one commander's figures and skills, and keeps the shard numbers that
 * the scene checks before a level-up. SetCommander draws everything; after a request only the
 * matching half, UpdateDataStat or UpdateDataSkill, is run again with the new record. Skill rows
 * are created once and refilled, and a click on one asks for confirmation before the presenter
 * sends the request. A small companion component slides the skill panel in and out.
 */
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Commander;

/// <summary>The chosen commander's stats, its shards towards the next level, and its two skills.</summary>
public sealed class CommanderStat : Component
{
    public StatRow attack = null!, defence = null!, hp = null!, governancePower = null!;
    public Label level = null!, battlePower = null!, Shard = null!;
    public Image thumb = null!;
    public SkillBrief[] skillBriefs = [];
    public Node possibleLvUp_Tween = null!, GoSkillPanel = null!;
    public JoinTeam joinTeam = null!;

    /// <summary>
    /// Parallel to skillBriefs: the same index, the number of the skill type, picks the brief on
    /// the stats and the row in the skill panel.
    /// </summary>
    readonly List<SkillViewer> skills = [];

    [Inject] readonly CommanderScene scene = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly Container diContainer = null!;

    /// <summary>
    /// This and curShard are written together by UpdateDataStat. Until then both are 0, and
    /// IsEnoughMaterialLvUp gives true.
    /// </summary>
    public long RequiredAmount { get; private set; }
    public long curShard { get; private set; }
    public CommanderItem? CommanderItem { get; private set; }

    CommanderPresenter presenter => scene.GetPresenter();

    public void SetCommander(UsersInventory.Commander commander)
    {
        UpdateDataStat(commander);
        UpdateDataSkill(commander);
        joinTeam.Render(presenter.GetTeamType(commander.uid));
    }

    public void SetCommanderItem(CommanderItem com) => CommanderItem = com;

    public bool IsEnoughMaterialLvUp() => curShard >= RequiredAmount;

    public void UpdateDataStat(UsersInventory.Commander commander)
    {
        attack.Value.Text = commander.attack.Sum().ToThousandsSeparator();
        defence.Value.Text = commander.defence.Sum().ToThousandsSeparator();
        hp.Value.Text = commander.hp.Sum().ToThousandsSeparator();
        governancePower.Value.Text = commander.governancePower.ToThousandsSeparator();
        battlePower.Text = commander.combatPower.Sum().ToThousandsSeparator();
        (level.Text, thumb.Sprite) = ($"{commander.level}", presenter.GetthumbSprite(commander.seedUid));

        // One level below the top asks for the top level's cost. At the top, level + 1 would pass
        // the limit, so Min brings it back to the top level.
        var cost = presenter.GetLevelupCostData(Math.Min(LeaderLimits.Level, commander.level + 1));
        RequiredAmount = cost.AmountFor(commander.seedUid);
        curShard = presenter.GetShard_Item(commander.shardUid);
        Shard.Text = $"<color=#fff000>{curShard.ToThousandsSeparator()}</color>/{RequiredAmount}";
        // The level test is needed as well: at the top the capped cost may still be covered by the
        // shards, and the dot would promise a level-up that is refused.
        possibleLvUp_Tween.Shown = IsEnoughMaterialLvUp() && commander.level < LeaderLimits.Level;
    }

    public void UpdateDataSkill(UsersInventory.Commander commander)
    {
        Log.Diagnostic("스킬 데이터 셋");
        string cooldown = localize.GetCoolTime(presenter.GetUnitData(commander.seedUid).cooltime);
        // Only the first skill is given the cooldown; the second gets an empty text in its place.
        Fill(Enums.Skill.active_1, commander.activeSkill1, commander.activeSkill1Level)
            .Describe(presenter.LocalizeName("action_skill"), cooldown);
        Fill(Enums.Skill.active_2, commander.activeSkill2, commander.activeSkill2Level)
            .Describe(presenter.LocalizeName("active_skill"), "");

        SkillViewer Fill(Enums.Skill type, long skillId, int skillLevel)
        {
            var (row, cost) = (skills[(int)type], presenter.GetSkilllevelUpPriceData(skillLevel));
            skillBriefs[(int)type].Show(skillId, skillLevel);
            // The second price goes in before the first here, while SkillUpOffer takes them in the
            // order one, two.
            row.SetSkillData(type, skillId, skillLevel, cost.price2, cost.price1);
            // Assigned rather than added, so each refresh replaces the handler along with the uid
            // and level it captured. An old handler would quote the cost of the level before.
            row.OnClick = () => OnClickSkillUpButton(row, commander.uid, type, skillLevel);
            return row;
        }
    }

    /// <summary>At the top level it is the server that refuses another.</summary>
    public void OnClickSkillUpButton(SkillViewer viewer, long uid, Enums.Skill type, int skillLevel)
    {
        var cost = presenter.GetSkilllevelUpPriceData(skillLevel);
        new SkillUpOffer(cost.wealth1, cost.price1, cost.wealth2, cost.price2)
            .Ask(confirmCost, () => presenter.Request_Commander_SkillUp(viewer, uid, type));
    }

    /// <summary>
    /// One row for each brief, so the layout has to fill skillBriefs before this runs; with fewer
    /// rows UpdateDataSkill would index past the end.
    /// </summary>
    protected override void OnCreated() =>
        skills.AddRange(skillBriefs.Select(_ => diContainer.Instantiate<SkillViewer>(SkillViewer.Path, GoSkillPanel)));
}

/// <summary>Slides the skills in over the stats, and out again.</summary>
public sealed class CommanderDetailSkillTween(Button forceSkillButton, Button forceSkillCloseButton, Tween slide) : Component
{
    protected override void OnCreated()
    {
        // Both buttons call the same Toggle, so the direction depends on the tween's state and not
        // on which button was pressed.
        forceSkillButton.OnClick(slide.Toggle);
        forceSkillCloseButton.OnClick(slide.Toggle);
    }

    // The next commander opens on its stats.
    protected override void OnDisabled() => slide.ResetToBeginning();
}
