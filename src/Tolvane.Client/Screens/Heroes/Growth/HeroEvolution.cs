/*
 * SetUpUI takes a hero and redraws all that depends on it: grades, stats, costs and the grey look
 * of the button. A press runs Send, which locks the player's input and sends the request; Apply
 * books the answer into the user's data and the hero scene, and Present shows the evolved hero. On
 * success the lock outlasts the answer and ends when evoFade finishes, which is also when doneBtn
 * gets its handler. SetUpUI must run before a press, as Send reads the hero and enoughWealth that
 * it leaves.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>Raises a hero's grade for gold and evolution stones. One dialog evolves a hero once.</summary>
public sealed class HeroEvolution : GrowthDialog
{
    const int HighestGrade = 6;

    public readonly HeroShowcase evolved = new();

    public Stars beforeGrade = null!, afterGrade = null!, newGrade = null!;
    public StatPreview stats = null!;
    public EvolutionCost wealthCost = null!, stoneCost = null!;
    public Node MaxHideObject = null!, evoSkeleton = null!;
    public Tween evoFade = null!;
    public Flourish evoEffect = null!;
    public Button evolutionButton = null!, doneBtn = null!;

    /// <summary>
    /// Set by ShowCosts and read by Send. It is false as well when no cost is found for the next
    /// grade.
    /// </summary>
    bool enoughWealth;

    public void SetUpUI(UsersInventory.Hero hero)
    {
        this.hero = hero;
        showcase.Show(hero);
        beforeGrade.Grade = hero.grade;
        afterGrade.Grade = hero.grade < HeroLimits.EvolvedGrade ? hero.grade + 1 : 0;
        evolutionButton.Grey = hero.grade >= HighestGrade;
        ShowStats();
        ShowCosts();
    }

    protected override void Init()
    {
        ShowTopBar(Enums.ButtonUI.Home | Enums.ButtonUI.Back, "evolution:name");
        evolutionButton.OnClick(Send);
        evoFade.Finished += () =>
        {
            doneBtn.OnClick(Close);
            HoldPlayer(false);
        };
    }

    // The next grade begins at level 1, unreinforced. The rates are previewed with one step's gain, whatever the grade.
    void ShowStats()
    {
        var unit = criteriaService.GetUnitData(hero.seedUid);
        var gain = criteriaService.GetUnitsIncreaseStatsData(hero.seedUid) ?? new UnitsIncreaseStatsData();
        // The next grade is hero.grade + 1 and the first grade carries no gain, so the factor is
        // the current grade: born attack 100 with a gain of 20 previews 20 * 3 + 100 = 160 for a
        // hero of grade 3.
        float attack = gain.evolutionAttackIncrease * hero.grade + unit.attack;
        float defence = gain.evolutionDefenceIncrease * hero.grade + unit.defence;
        float hp = gain.evolutionHpIncrease * hero.grade + unit.hp;
        int power = MathUtil.ComputeBattlePowerOrigin((int)attack, (int)defence, (int)hp,
            unit.criticalRate + gain.evolutionCriticalRateIncrease, unit.blockRate + gain.evolutionBlockRateIncrease,
            unit.hitRate + gain.evolutionHitRateIncrease, unit.avoidRate + gain.evolutionAvoidRateIncrease, unit.movespeed);
        stats.Show(hero, power, attack, defence, hp);
    }

    void ShowCosts()
    {
        // Costs are kept under the grade to be reached, so a hero of grade 3 looks up 4.
        var cost = criteriaService.FindUnitHeroesEvolutionCostData(hero.job, hero.grade + 1);
        MaxHideObject.Shown = cost is not null && hero.grade < HighestGrade;
        if (cost is not null)
        {
            wealthCost.Show(cost.wealth, cost.price);
            stoneCost.Show(cost.materialItem, cost.materialAmount);
        }
        enoughWealth = cost is not null && wealthCost.IsCovered && stoneCost.IsCovered;
    }

    void Send()
    {
        if (hero.grade >= HighestGrade)
            return;
        if (!enoughWealth)
        {
            Notices.LackOfMoney();
            return;
        }

        // The lock has three ways out: the error callback, IfTurnedAway, and the end of the fade
        // after a success. A new outcome needs its own release, or touch and the back button stay
        // blocked.
        HoldPlayer(true);
        heroRepository.SendHeroEvolutionRequest(hero.uid, Apply, _ => HoldPlayer(false))
            .ThenShow(this, answer => Present(answer.result))
            .IfTurnedAway(() => HoldPlayer(false))
            .Start();
    }

    // The bar is only hidden, so that it keeps its back handler.
    void HoldPlayer(bool isHeld)
    {
        GManager.instance.SetBackButtonLock(isHeld);
        LoadingInstance.TouchBlock(isHeld);
        commonUI.Root.Shown = !isHeld;
    }

    void Apply(HeroResultDTO answer)
    {
        foreach (var stones in answer.evostones)
            userService.RemoveItemInUid(stones.itemCategory, stones.uid, stones.amount);
        userService.QuestUpdate(answer.quests);
        userService.UpdateWealth(answer.wallet);
        heroScene.UpdateHero(answer.result);
        Analytics.LogHeroEvolve(answer.result.seedUid, answer.result.grade);
    }

    void Present(UsersInventory.Hero result)
    {
        evoSkeleton.Show();
        evolved.Show(result);
        evolved.Cheer();
        newGrade.Grade = result.grade;
        evoEffect.Play(EffectAnimation);
        // Stores the new hero before the button goes, since the dialog behind now has to show the
        // raised grade.
        SetUpUI(result);
        evolutionButton.Hide();
    }

    public sealed class Factory() : PanelFactory<HeroEvolution>(GrowthLayouts.Evolution);
}
