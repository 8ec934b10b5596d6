/*
 * Runs the furnace that makes evolution stones. SetLevelData loads the row for the alchemist's
 * level, which sets cost, time and yield, and InitEvoCraftData derives the furnace's state from
 * the stored job: idle, working or done. Requests update the player's status and then call one of
 * these two to redraw. While a batch is working, OnFrame moves the countdown and switches to done
 * when the time is up.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>Makes one batch of evolution stones at a time, and raises the level that decides the batch.</summary>
public sealed class EvoCraftScene : AlchemyPanel
{
    public const int MAX_LEVEL = 30;

    public Button createEvaButton = null!, instantCompleteButton = null!, completeCraftButton = null!;
    public Button alchemistLevelUp_Btn = null!, cancelCreateEvaButton = null!, confirmEvaCreateButton = null!;
    public Popup evoCraftConfirmDialogue = null!;
    public Label evoCraftConfirmDialogueText = null!, levelText = null!, remainText = null!;
    public Price instantText = null!;
    public Price[] Price = [];
    public Bar evoCraftProgressBar = null!;
    public Slot[] CurEvoStones = [], NextEvoStones = [];
    public Node[] MaxHideObject = [];
    public Node craftingText = null!, StoneParticles = null!;
    public Rig furnace = null!;
    public SkeletalGraphicUtil craftCompleteEffect = null!;
    public AlchemyCraftResult craftCompletePanel = null!;

    [Inject] readonly AlchemyLvUp alchemyLvUp = null!;

    /// <summary>
    /// The row for the current level. OnFrame and AskToLevelUp read it, so SetLevelData must run
    /// before either, as OnFirstFrame sees to.
    /// </summary>
    AlchemyEvostoneManufactureData data = null!;
    /// <summary>
    /// The first is true while a batch has time left. The second marks an instant finish from its
    /// request until OnFrame sees that it has ended.
    /// </summary>
    bool onCraft, isFinishingNow;

    UsersStatus Status => Player.user.status;

    public AlchemyEvostoneManufactureData? GetManufactureDATA(int level) => Criteria.GetAlchemyEvostoneManufactureData(level);

    public void SetLevelData()
    {
        levelText.Text = $"{Status.alchemistLevel}";
        data = GetManufactureDATA(Status.alchemistLevel)!;
        evoCraftConfirmDialogueText.Text =
            Localize.GetLocalizeDesc("confirm:manufacture", Localize.GetLocalizeName("evolution_stone"))
            + "\n" + FixedFormats.Labelled(Localize.GetLocalizeDesc("required_time"), Localize.GetLocalizeTime(TimeSpan.FromSeconds(data.time)));
        foreach (var (view, currency, price) in Price.Zip(data.wealth, data.price))
            view.Show(currency, price);
        ShowYield(CurEvoStones, data);

        // No row above the current level means the top is reached: the button turns grey and the
        // nodes that compare with the next level are hidden.
        var next = GetManufactureDATA(Status.alchemistLevel + 1);
        alchemistLevelUp_Btn.Grey = next is null;
        if (next is null)
            Array.ForEach(MaxHideObject, node => node.Hide());
        else
            ShowYield(NextEvoStones, next);
    }

    public void InitEvoCraftData()
    {
        var job = Status.alchemyEvostone;
        bool isIdle = string.IsNullOrEmpty(job.finishedAt);
        // A job whose time has run out is neither idle nor onCraft, and that third case is the
        // batch waiting to be collected. With no finish time the first test fails, so the empty
        // text is never handed to TimeUtil.
        onCraft = !isIdle && TimeUtil.ComputeTimeRemain(job.finishedAt) > TimeSpan.Zero;
        craftingText.Shown = remainText.Shown = onCraft;
        StoneParticles.Shown = !isIdle;
        // The 0 for a working batch lasts until OnFrame writes the real share.
        evoCraftProgressBar.Value = isIdle || onCraft ? 0 : 1;
        if (!isIdle)
            instantText.Show(job.finishNowWealth, job.finishNowPrice);
        ToggleCraftButton(isIdle ? createEvaButton : onCraft ? instantCompleteButton : completeCraftButton);
        furnace.Play(isIdle ? "idle" : onCraft ? "working" : "done", loop: true);
    }

    public void ToggleCraftButton(Button button)
    {
        foreach (var other in (Button[])[completeCraftButton, createEvaButton, instantCompleteButton])
            other.Shown = other == button;
    }

    public void Request_Alchemy_Manufacture() =>
        Send(Repository.PostAlchemyManufacture(job => Status.alchemyEvostone = job).ThenShow(_ => InitEvoCraftData()));

    public void Request_Alchemy_ManufactureComplete() =>
        Send(Repository.GetAlchemyManufactureResult(Apply).ThenShow(CraftCompleteEffect));

    /// <summary>
    /// Clearing onCraft halts the countdown, so OnFrame can't declare the batch done while the
    /// request runs. If the request fails, isFinishingNow lets OnFrame bring the countdown back.
    /// </summary>
    public void Request_Alchemy_ManufactureCompleteNow()
    {
        (onCraft, isFinishingNow) = (false, true);
        Send(Repository.GetAlchemyManufactureResultNow(answer =>
        {
            Apply(answer);
            Analytics.LogEvoCraft(answer.result);
        }).ThenShow(CraftCompleteEffect));
    }

    public void Request_Alchemy_LvUP() => Send(Repository.PutAlchemyLevelUp(answer =>
    {
        Status.alchemistLevel = answer.alchemistLevel;
        Player.UpdateWealth(answer.wallet);
        Analytics.LogAlchemyLevel(answer.alchemistLevel);
        LogSpent(answer.wallet, Analytics.MinorConsumePlace.EvoCraft);
    }).ThenShow(_ =>
    {
        // The new level is already stored, so this loads its row into data, which the level-up
        // popup then shows.
        SetLevelData();
        alchemyLvUp.RenderData(data);
    }));

    public void CraftCompleteEffect(CombineResponDTO answer) => Alchemy.Perform(craftCompleteEffect, () =>
    {
        // Apply has emptied the finish time by now, so the furnace goes back to idle before the
        // stones are shown.
        InitEvoCraftData();
        craftCompletePanel.RenderData(answer.result);
    });

    protected override void OnFirstFrame()
    {
        evoCraftConfirmDialogue.Title.Text = LocalizeService.alert_title;
        // Must precede InitEvoCraftData: that may set onCraft, after which OnFrame divides by
        // data.time.
        SetLevelData();
        InitEvoCraftData();

        createEvaButton.OnClick(() => GManager.instance.OnOpenPopup(evoCraftConfirmDialogue));
        cancelCreateEvaButton.OnClick(() => GManager.instance.OnClosePopup(evoCraftConfirmDialogue));
        confirmEvaCreateButton.OnClick(() =>
        {
            Request_Alchemy_Manufacture();
            GManager.instance.OnClosePopup(evoCraftConfirmDialogue);
        });
        completeCraftButton.OnClick(Request_Alchemy_ManufactureComplete);
        instantCompleteButton.OnClick(AskToFinishNow);
        alchemistLevelUp_Btn.OnClick(AskToLevelUp);
    }

    protected override void OnFrame()
    {
        // The panel repeats the held buttons.
        base.OnFrame();
        // However an instant finish has ended, the countdown must not stay stopped.
        if (isFinishingNow && !isNotDone)
        {
            isFinishingNow = false;
            InitEvoCraftData();
        }
        if (!onCraft)
            return;

        var remaining = TimeUtil.ComputeTimeRemain(Status.alchemyEvostone.finishedAt);
        if (remaining <= TimeSpan.Zero)
        {
            // Switches to the done state and clears onCraft, so later frames stop at the check
            // above.
            InitEvoCraftData();
            return;
        }
        // The share of the time that has passed. With a time of 600 seconds and 150 left, |150 -
        // 600| / 600 gives 0.75; at the start, with 600 left, it is 0.
        evoCraftProgressBar.Value = MathF.Abs(((float)remaining.TotalSeconds - data.time) / data.time);
        remainText.Text = Localize.GetLocalizeTime(remaining);
    }

    void Apply(CombineResponDTO answer)
    {
        // An empty finish time is what InitEvoCraftData takes for an idle furnace.
        Status.alchemyEvostone.finishedAt = "";
        Player.QuestUpdate(answer.quests);
        Player.UpdateWealth(answer.wallet);
        answer.result.ForEach(Player.AddItem);
    }

    void ShowYield(Slot[] slots, AlchemyEvostoneManufactureData row)
    {
        // Zip stops at the shortest list, so slots beyond the row's materials keep what they
        // showed.
        foreach (var (slot, stone, amount) in slots.Zip(row.material, row.materialAmount))
            slot.Show(Art.GetItemIcon(stone), amount: amount.ToThousandsSeparator());
    }

    void AskToFinishNow() => AskToPay(Localize.GetLocalizeName("instant_finish"), "confirm:completion_immediately",
        Status.alchemyEvostone.finishNowWealth, Status.alchemyEvostone.finishNowPrice, Request_Alchemy_ManufactureCompleteNow);

    void AskToLevelUp()
    {
        // Refused while a batch is working, since a new level would replace the row whose time the
        // progress bar divides by.
        if (onCraft)
            Say(Localize.GetLocalizeDesc("reject:manufacture_evostone"));
        else if (Status.alchemistLevel == MAX_LEVEL)
            Say(Localize.GetLocalizeName("max_level_count"));
        else if (CanPay(data.wealth[0], data.price[0]) && CanPay(data.wealth[1], data.price[1]))
        {
            // Asked directly, because a level costs two currencies and AskToPay takes one. Both
            // were checked above, the second only if the first suffices.
            Question.SetMessage(LocalizeService.alert_title, Localize.GetLocalizeDesc("confirm:level_up_manufacture_evostone"))
                .SetCallback(Request_Alchemy_LvUP);
        }
    }
}
