/*
 * Drives the commander's two buttons through a fixed sequence. SetUnit must come first, as it
 * supplies the unit and locks the summon; SetOnCmdrBtn unlocks it. Summon creates the commander,
 * keeps its Boid and swaps the summon button for the skill button. UseSkill then checks for an
 * enemy in reach, and Fire puts the attack on the commander's command stack.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Calls the commander once the boss has come, and then fires its skill. Each is free, once a battle.</summary>
public class CommanderBtn : Component
{
    const float MessageSeconds = 2;

    public Button cmdrBtn = null!, skillBtn = null!;
    public Image cmdrImage = null!, cmdrSkillImage = null!;
    public Node cmdrReady = null!, cmdrFocus = null!, tabFeedback = null!, dim = null!, skillReady = null!;

    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly IUnitCreate scene = null!;
    [Inject] readonly GManager gManager = null!;

    Unit unit = null!;
    /// <summary>
    /// Null until Summon has run, and also if the created figure carries no Commander view.
    /// UseSkill does nothing in either case.
    /// </summary>
    Boid? commander;

    public bool Fired { get; private set; }

    /// <summary>
    /// Read when the camera arrives, not when the summon is pressed, so a battle that ends in
    /// between shows no card.
    /// </summary>
    protected virtual bool ShowsTitle => BlackBoard.gameOver == Enums.GameOver.Running;

    public void SetUnit(Unit commanderUnit)
    {
        unit = commanderUnit;
        cmdrImage.Sprite = BattleArt.Portrait(unit.uid);
        // A skill without data gives a null icon, and the sprite is then looked up by the bare
        // base path.
        var icon = criteriaService.GetUnitsActiveSkillsData(unit.activeSkill2)?.iconName;
        cmdrSkillImage.Sprite = Sprites.Find(AssetService.HERO_THUMNAIL_BASE_PATH + icon);
        Initialize();
    }

    /// <summary>Makes the summon possible.</summary>
    public void SetOnCmdrBtn()
    {
        (cmdrBtn.Interactable, cmdrReady.Shown, cmdrImage.Grey, dim.Shown) = (true, true, false, false);
        Announce();
    }

    protected virtual void Announce()
    {
        cmdrFocus.Show();
        gManager.ShowPopupMessage(localizeService.GetLocalizeDesc("alert:possible_summon_commander"), MessageSeconds);
    }

    protected override void OnFirstFrame()
    {
        cmdrBtn.OnClick(Summon);
        skillBtn.OnClick(UseSkill);
    }

    /// <summary>
    /// Counts ground units of the other side that stand ahead in the direction of growing X. The
    /// cast drops the fraction, so a gap of 0.9 becomes 0 and fails, while with an attack distance
    /// of 5 gaps from 1 to 5 pass.
    /// </summary>
    static bool IsInReach(Boid commander, Boid other) =>
        other.Tag != commander.Tag
        && other.unitService.GetUnitPositionType() == Enums.UnitAttribute.ground
        && (int)(other.X - commander.X) > 0
        && other.X - commander.X <= commander.unitService.GetAtkDistance();

    void Initialize() => (cmdrBtn.Interactable, cmdrImage.Grey) = (false, true);

    void Summon()
    {
        Log.Diagnostic("== click cmdr btn");
        tabFeedback.Replay();
        // The factory has to be set before GetUnitFactory is asked for it, since hero cards set
        // their own on the same scene. Create gets a clone, so the unit held here is not the one
        // on the field.
        scene.SetUnitFactory(scene.PCmdrFactory);
        var figure = scene.GetUnitFactory().Create(unit.Clone());
        commander = figure.Get<GameAI.View.Commander>()?.Boid;
        PrepareForSkill();
        LoadCmdrPopup(unit.uid, figure);
    }

    void PrepareForSkill()
    {
        // Hiding and disabling the button here is what limits the summon to one.
        cmdrBtn.Interactable = cmdrBtn.Shown = cmdrReady.Shown = cmdrFocus.Shown = false;
        skillBtn.Show();
        SetOnSkillBtn();
    }

    void SetOnSkillBtn() => skillBtn.Interactable = skillReady.Shown = true;

    void SetOffSkillBtn() => (skillBtn.Interactable, skillReady.Shown, cmdrSkillImage.Grey) = (false, false, true);

    void LoadCmdrPopup(long uid, Node cmdr) => Introduction.Play(Introduction.Commander, uid, cmdr, isWanted: () => ShowsTitle);

    void UseSkill()
    {
        Log.Diagnostic("== click skill btn");
        // Returning before Fired is set keeps the skill unspent, so the player can press again
        // once an enemy is in reach.
        if (commander is not { IsInBattle: true } || !BlackBoard.Boids.Values.Any(other => IsInReach(commander, other))) return;

        Fired = true;
        SetOffSkillBtn();
        Fire(commander);
    }

    /// <summary>Without a target the skill is shown and spent, and hits nothing.</summary>
    void Fire(Boid caster)
    {
        var effect = $"Prefab/Battle/CommanderSkill/{unit.activeSkill2}";
        if (Templates.Exists(effect)) Stage.Container.Instantiate(effect);
        if (!BlackBoard.Boids.TryGetValue(caster.Target, out var target)) return;

        Log.Diagnostic("== commander fire");
        // The attack command is taken off before the skill is pushed. The skill gets a copy of the
        // target's position, so it aims at where the target stood at this moment.
        caster.CmdController.AICmdStack.Remove(CommandType.Attack);
        caster.CmdController.AICmdStack.Push(new CmdrRangeAttackCommand(caster, target.Position.CurrPos.Copy()));
    }
}
