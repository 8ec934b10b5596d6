/*
 * Lets the player trade small evolution stones for middle ones, and middle ones for large, in one
 * request. EvoMixScene holds the chosen family and the counts; Wire ties each grade's buttons to
 * them, and each change of a count ends in ComputePrice. Request_Alchemy_Combine sends the counts,
 * Apply books the answer into the player's inventory, and the cauldron effect is given the
 * callback that clears the counts.
 */
using R3;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>The controls of one conversion. Its steps are: less while held, less, more, and more while held.</summary>
public sealed record MixControls(Button[] Steps, Button Reset, Label Used, Label Made);

/// <summary>Chooses how many stones to turn into the next size, and has them combined.</summary>
public sealed class EvoMixDetailScene : AlchemyPanel
{
    public readonly EvoMixScene mix = new();

    public MixControls lowGrade = null!, mediumGrade = null!;
    public Label MixPrice_Text = null!;
    public Button mix_Btn = null!;
    public SkeletalGraphicUtil EvoMixEffect = null!;

    long ChangeAmountLow, ChangeAmountMiddle, LowPrice, MiddlePrice;

    /// <summary>
    /// The step divides, so it must not be zero. The amount moves in whole steps from zero, so
    /// nothing is left over: with a step of 10, going from 20 to 30 makes the result 3.
    /// </summary>
    public void IncreaseValueLow(ReactiveProperty<long> amount, ReactiveProperty<long> result, long step)
    {
        amount.Value += step;
        result.Value = amount.Value / step;
        ComputePrice();
    }

    public void DecreaseValueLow(ReactiveProperty<long> amount, ReactiveProperty<long> result, long step)
    {
        amount.Value = Math.Max(0, amount.Value - step);
        result.Value = amount.Value / step;
        ComputePrice();
    }

    /// <summary>
    /// Looks one step ahead, before the amount is raised: with 25 stones held and a step of 10,
    /// going from 10 to 20 passes, and from 20 to 30 does not.
    /// </summary>
    public bool EnoughEvoStone(long stoneId, long amount, long step) => Player.GetItemAmount(stoneId) >= amount + step;

    public void ComputePrice() =>
        mix.MixPrice.Value = mix.LowEvoResultAmount.Value * LowPrice + mix.MiddleEvoResultAmount.Value * MiddlePrice;

    public void ResetGradeChangeTextValue()
    {
        mix.LowEvoAmount.Value = mix.LowEvoResultAmount.Value = mix.MiddleEvoAmount.Value = mix.MiddleEvoResultAmount.Value = 0;
        ComputePrice();
    }

    public void Request_Alchemy_Combine()
    {
        List<long> amounts = [mix.LowEvoResultAmount.Value, mix.MiddleEvoResultAmount.Value];
        if (isNotDone || amounts.Sum() == 0 || !CanPay(CODE.GOLD, mix.MixPrice.Value))
            return;
        // Pairs the ids of the stones used up with the counts of stones made, not with the counts
        // used.
        var request = Repository.PostAlchemyCombine([mix.LowEvo.Value, mix.MiddleEvo.Value], amounts, Apply);
        Send(request.ThenShow(_ => Alchemy.Perform(EvoMixEffect, ResetGradeChangeTextValue)), blocksTouch: false);
    }

    protected override void OnFirstFrame()
    {
        // R3 runs this at once with the current stone, and again when the value changes. Choose
        // sets LowEvo before MiddleEvo, so the counts are already zero when the middle recipe
        // changes.
        mix.LowEvo.Subscribe(stone =>
        {
            (ChangeAmountLow, LowPrice) = RecipeOf(stone);
            ResetGradeChangeTextValue();
        }).AddTo(this);
        mix.MiddleEvo.Subscribe(stone => (ChangeAmountMiddle, MiddlePrice) = RecipeOf(stone)).AddTo(this);

        Wire(lowGrade, mix.LowEvo, mix.LowEvoAmount, mix.LowEvoResultAmount, () => ChangeAmountLow);
        Wire(mediumGrade, mix.MiddleEvo, mix.MiddleEvoAmount, mix.MiddleEvoResultAmount, () => ChangeAmountMiddle);
        Display(mix.MixPrice, MixPrice_Text);
        mix_Btn.OnClick(Request_Alchemy_Combine);
    }

    (long Step, long Price) RecipeOf(long stone)
    {
        var row = Criteria.GetAlchemyEvostoneCombineData(stone);
        return (row.materialAmount, row.price);
    }

    /// <summary>
    /// The step is passed as a function because the recipe changes with the family; a plain number
    /// would stay at what it was when the buttons were wired.
    /// </summary>
    void Wire(
        MixControls controls, ReactiveProperty<long> stone, ReactiveProperty<long> amount, ReactiveProperty<long> result,
        Func<long> step)
    {
        Action less = () => DecreaseValueLow(amount, result, step()), more = () =>
        {
            if (EnoughEvoStone(stone.Value, amount.Value, step()))
                IncreaseValueLow(amount, result, step());
        };

        // A held button takes two steps in each frame.
        PreessButton(controls.Steps[0], less + less);
        controls.Steps[1].OnClick(less);
        controls.Steps[2].OnClick(more);
        // The stock is checked again for the second step, so that step is skipped when the stones
        // suffice for just one.
        PreessButton(controls.Steps[3], more + more);
        controls.Reset.OnClick(() =>
        {
            amount.Value = result.Value = 0;
            ComputePrice();
        });
        Display(amount, controls.Used);
        Display(result, controls.Made);
    }

    void Display(ReactiveProperty<long> value, Label label) =>
        value.Subscribe(amount => label.Text = amount.ToThousandsSeparator()).AddTo(this);

    void Apply(CombineResponDTO answer)
    {
        Player.UpdateWealth(answer.wallet);
        answer.materials.ForEach(used => Player.RemoveItemInUid(used.itemCategory, used.uid, used.amount));
        answer.result.ForEach(Player.AddItem);
        Analytics.LogEvoMerge(answer.result);
        LogSpent(answer.wallet, Analytics.MinorConsumePlace.EvoMerge);
    }
}
