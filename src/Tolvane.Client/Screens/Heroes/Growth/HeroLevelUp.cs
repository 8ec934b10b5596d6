/*
 * InitUI loads the selected hero and clears the ticket counts. The steppers change them by click
 * or, for the outer buttons, on each frame of a hold, and SetCount then has UpdateExp work out the
 * level, the bar, the stats and both flags from scratch. maxLevelReached stops further increases;
 * isLevelUp tells Apply whether to log a level-up. Send passes the counts to the server, Apply
 * books the answer, and Celebrate starts over through InitUI.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>Spends experience tickets on the selected hero, and previews the level and the stats that they would give.</summary>
public sealed class HeroLevelUp : GrowthDialog
{
    const int SMALL_INCREASE = 1, LARGE_INCREASE = 5, SMALL_DECREASE = 1, LARGE_DECREASE = 5;

    /// <summary>Low, middle and high.</summary>
    public readonly TicketStepper[] tickets = [.. ExpTicket.All.Select(ticket => new TicketStepper(ticket))];

    public Label previousLevelText = null!, targetLevelText = null!;
    public Bar slider = null!;
    public StatPreview stats = null!;
    public Button levelUpButton = null!;
    public Flourish levelUpEffect = null!;

    bool maxLevelReached, isLevelUp;

    // The outer buttons pressed since the last frame, so that a press let go before any frame still counts for one.
    readonly HashSet<Button> pressedSinceFrame = [];

    public void InitUI()
    {
        // A hero must be selected in the scene by now, as the next lines use it unchecked.
        hero = heroScene.GetSelectedHero()!;
        showcase.Show(hero);
        previousLevelText.Text = $"{hero.level}";
        // The counts go first, because UpdateExp sums them: tickets just spent would otherwise
        // raise the preview again.
        ResetExpValue();
        UpdateExp();
    }

    protected override void Init()
    {
        commonUI.HideWeaalth();
        ShowTopBar(Enums.ButtonUI.Back, "level_up:name");
        levelUpButton.OnClick(Send);
        SetUpExpTicketButtons();
    }

    protected override void OnFrame()
    {
        foreach (var stepper in tickets)
        {
            if (IsHeld(stepper.largeIncrease))
                Increase(stepper, LARGE_INCREASE);
            if (IsHeld(stepper.largeDecrease))
                SetCount(stepper, stepper.Count - LARGE_DECREASE);
        }
    }

    void SetUpExpTicketButtons()
    {
        var user = userService.user;
        // Paired by position, so ExpTicket.All has to run low, middle, high. Send relies on the
        // same order when it picks counts 0, 1 and 2.
        foreach (var (stepper, owned) in tickets.Zip([user.LowExpTicket, user.MidExpTicket, user.HighExpTicket]))
        {
            stepper.Follow(owned);
            stepper.smallIncrease.OnClick(() => Increase(stepper, SMALL_INCREASE));
            stepper.smallDecrease.OnClick(() => SetCount(stepper, stepper.Count - SMALL_DECREASE));
            stepper.reset.OnClick(() => SetCount(stepper, 0));
            foreach (var button in new[] { stepper.largeIncrease, stepper.largeDecrease })
                button.Pressed += () => pressedSinceFrame.Add(button);
        }
    }

    /// <summary>
    /// Remove comes first, so the note of a press is cleared even while the button is still down. A
    /// quick tap yields true for one frame, a hold for each frame.
    /// </summary>
    bool IsHeld(Button button) => pressedSinceFrame.Remove(button) | button.IsPressed;

    // One at a time, so that it stops at the very ticket that reaches the top level.
    void Increase(TicketStepper stepper, int steps)
    {
        // SetCount refreshes maxLevelReached within the loop: if the third ticket reaches the top
        // level, a large step adds 3 and not 5.
        for (int step = 0; step < steps && !maxLevelReached; step++)
            SetCount(stepper, stepper.Count + 1);
    }

    /// <summary>
    /// The count may lie out of range, as the stepper clamps it: 3 - 5 ends as 0. Lowering a count
    /// can also clear maxLevelReached, which lets Increase work again.
    /// </summary>
    void SetCount(TicketStepper stepper, int count)
    {
        stepper.Count = count;
        UpdateExp();
    }

    void ResetExpValue() => Array.ForEach(tickets, stepper => stepper.Count = 0);

    /// <summary>
    /// Experience is a running total, not a rest within the level. With 120 held, two tickets of
    /// 100 and thresholds of 200, 300 and 450 for levels 2 to 4, a hero of level 1 has 320, reaches
    /// level 3, and the bar stands at 320 between 300 and 450.
    /// </summary>
    void UpdateExp()
    {
        int total = hero.exp + tickets.Sum(stepper => stepper.Count * stepper.Ticket.Exp);
        int level = hero.level;
        while (level < HeroLimits.Level && total >= ExpAt(level + 1))
            level++;

        (isLevelUp, maxLevelReached) = (level > hero.level, level >= HeroLimits.Level);
        targetLevelText.Text = maxLevelReached ? Max : $"{level}";
        // At the top level there is no next threshold to ask for, so the bar is simply filled.
        if (maxLevelReached)
            slider.ShowFull();
        else
            slider.ShowBetween(total, ExpAt(level), ExpAt(level + 1));
        DisplayAfterStat(level);
    }

    int ExpAt(int level) => HeroUtil.GetREquiredExpByGrade(hero.grade, criteriaService.GetUnitHeroesLevelData(level));

    void DisplayAfterStat(int level)
    {
        var unit = criteriaService.GetUnitData(hero.seedUid);
        var perLevel = criteriaService.GetUnitsLevelUpStatsData(hero.seedUid) ?? new UnitsLevelUpStatsData();
        var gain = criteriaService.GetUnitsIncreaseStatsData(hero.seedUid) ?? new UnitsIncreaseStatsData();

        int attack = Grown(unit.attack, perLevel.attack, gain.evolutionAttackIncrease, gain.enhanceAttackIncreaseRate);
        int defence = Grown(unit.defence, perLevel.defence, gain.evolutionDefenceIncrease, gain.enhanceDefenceIncreaseRate);
        int hp = Grown(unit.hp, perLevel.hp, gain.evolutionHpIncrease, gain.enhanceHpIncreaseRate);
        int power = MathUtil.ComputeBattlePowerOrigin(attack, defence, hp, hero.CriticalRateBase.Value, hero.BlockBase.Value,
            hero.HitRateBase.Value, hero.AvoidRateBase.Value, hero.MoveSpeedBase.Value);
        stats.Show(hero, power, attack, defence, hp);

        // Uses the previewed level but the hero's present grade and reinforcement. Born 100, 10 a
        // level, 20 a grade and 5 percent a reinforcement give 100 + 100 + 20 + 20 = 240 at level
        // 11, grade 2, reinforcement 4. The percentage is taken of the born value alone.
        int Grown(int born, int eachLevel, float eachGrade, float percentEachReinforcement) => MathUtil.RoundToInt(
            born + eachLevel * (level - 1)
            + eachGrade * (hero.grade - 1)
            + born * (percentEachReinforcement * hero.enhanceLevel / 100));
    }

    void Send()
    {
        // Copied once, so that Apply removes the very counts that were sent.
        int[] counts = [.. tickets.Select(stepper => stepper.Count)];
        if (hero.level >= HeroLimits.Level || counts.Sum() == 0)
            return;

        LoadingInstance.TouchBlock(true);
        heroRepository
            .SendHeroLevelUpRequest(hero.uid, counts[0], counts[1], counts[2], answer => Apply(answer.result, counts), Unblock)
            .ThenShow(this, _ => Celebrate())
            .Start();
    }

    // The answer does not list the tickets that it took.
    void Apply(UsersInventory.Hero result, int[] counts)
    {
        // The flag comes from the last preview, not from the answer, so it must be read before
        // UpdateExp runs again.
        if (isLevelUp)
            Analytics.LogHeroLevelUp(result);
        heroScene.UpdateHero(result);
        foreach (var (ticket, count) in ExpTicket.All.Zip(counts))
            userService.RemoveItemInSeedUid(Enums.ItemSubType.expTicket, ticket.SeedUid, -count);
        RefreshPanelBehind();
        LoadingInstance.UnBlock();
    }

    void Celebrate()
    {
        InitUI();
        levelUpEffect.Play(EffectAnimation, EffectTrack);
        showcase.Cheer();
    }

    public sealed class Factory() : PanelFactory<HeroLevelUp>(GrowthLayouts.LevelUp);
}
