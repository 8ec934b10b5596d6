/*
 * Runs the reroll panel for one piece of equipment. SetData fills the boards and the price, Reroll
 * hands the item and its price to the scene, and OnSuccess takes the changed item and starts the
 * show with old and new options side by side. The result button then runs Return, which ends the
 * show and calls SetData again. The first option is left out throughout, as only those after it
 * are random.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Inventory;

/// <summary>Has an item's random options drawn again, and compares the old with the new.</summary>
public sealed class InventoryOptionChange(InventoryScene scene) : EquipWorkbench
{
    const int max = EquipLimits.Rerolls;
    const float ReturnSeconds = 0.7f, ResultThrottle = 1;

    public OptionRows currentOptions = null!, rollableOptions = null!, beforeOptions = null!, afterOptions = null!;
    public Label leftCount = null!;
    public Price price = null!;
    public Button changeBtn = null!, resultBtn = null!;
    public Tween openBoard = null!;

    OptionsChangeCostData? costData;
    int changeCount;

    // The boards are back a moment before they are filled again.
    bool ShowsOldPrice => changeCount != data.optionChangeCount;

    public override void SetData(Equip equip)
    {
        // The back key may have left the last show half played.
        StopRoutines();
        EndShow();
        TopBar.Root.Show();
        ShowItem(equip);
        openBoard.PlayBeginForward();

        changeCount = equip.optionChangeCount;
        if (changeCount < max)
        {
            // Costs are looked up by the number of the coming reroll and then by grade, which
            // counts from 1: an item of grade 4 rerolled twice reads index 3 of the third entry.
            costData = Criteria.GetOptionsChangeCostData(changeCount + 1);
            price.Show(costData.wealths[equip.grade - 1], costData.prices[equip.grade - 1]);
        }
        else
        {
            price.Show(CODE.JEWEL, 0);
        }
        leftCount.Text = $"{max - changeCount}";
        currentOptions.Show(equip.options.Skip(1));
        ShowRollable(equip);
    }

    public override void OnSuccess(Equip newEquip)
    {
        // Must come before data is replaced. Old options that were kept line up with their new
        // places: if A, B became B, C, then B has place 0 and A place 2, so B, A is shown beside
        // B, C.
        beforeOptions.Show(data.options.Skip(1).OrderBy(option => PlaceAmongRolled(newEquip, option.uid)));
        afterOptions.Show(newEquip.options.Skip(1));
        data = newEquip;
        StopRoutines();
        Run(Show());
    }

    public void PlayResultEffect() => PlayWork();

    public void RefrashData(Equip newEquip) => Run(Return(newEquip));

    protected override void OnCreated()
    {
        changeBtn.OnClick(Reroll);
        resultBtn.OnClick(() => RefrashData(data), ResultThrottle);
    }

    /// <summary>Where an option stands among an item's random options; after all of them if it isn't one.</summary>
    static int PlaceAmongRolled(Equip equip, long option) =>
        equip.options.Skip(1).TakeWhile(rolled => rolled.uid != option).Count();

    void ShowRollable(Equip equip)
    {
        const int PlacesInFront = 2;

        var row = Criteria.GetItemsEquipsData(equip.seedUid)!;
        // The first two rolled options lead, and the rest tie at 2 and keep the row's order: with
        // C, A rolled, a row of A, B, C, D is listed as C, A, B, D. Empty places, with uid 0, are
        // dropped before their values are looked up.
        rollableOptions.Show(
            from uid in row.optionsUid
            where uid != 0
            let values = Criteria.GetOptionsNormalData(uid).index
            orderby Math.Min(PlaceAmongRolled(equip, uid), PlacesInFront)
            select (uid, FixedFormats.OptionRange(LiveTexts.Plain(values[row.optionMinLevel]), LiveTexts.Plain(values[row.optionMaxLevel]))));
    }

    /// <summary>
    /// Below the limit costData has been set by SetData, which the price lookup relies on. While
    /// the old price still stands, a press does nothing.
    /// </summary>
    void Reroll()
    {
        if (changeCount >= max)
            Refuse("reject:max_count:description");
        else if (!ShowsOldPrice)
            scene.OptionChange(data, costData!.wealths[data.grade - 1], costData.prices[data.grade - 1]);
    }

    IEnumerator Show()
    {
        BeginShow();
        yield return Wait.Seconds(SlideSeconds);
        PlayResultEffect();
    }

    IEnumerator Return(Equip newEquip)
    {
        EndShow();
        yield return Wait.Seconds(ReturnSeconds);
        // Kept as the last step, since SetData stops the panel's routines, and this is one of
        // them.
        SetData(newEquip);
    }
}
