/*
 * Shows how many heroes the account holds against its limit, and sells a higher one. The button
 * leads to AskToExpand, which stops at the maximum or asks with the price. Confirming runs Expand,
 * which sends the request, stores the answer in userService and redraws the count.
 */
using Tolvane.MVP.Model.DTO;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

// The room for heroes, and buying more of it.
public sealed partial class HeroScene
{
    public Label TotalHeroAmount = null!;
    public Button limitButton = null!;

    public Limit heroLimit => userService.GetLimitSlot(Enums.InventoryLimitType.units_heroes)
        ?? throw new InvalidOperationException("The account has no limit for heroes.");

    /// <summary>Takes a limit's price off the top bar, if the player has it.</summary>
    public bool BadgeResult(Limit limit)
    {
        bool canPay = commonUI.EnoughWelath(limit.wealth, limit.price);
        if (canPay)
            commonUI.SetWealthUI(limit.wealth, -limit.price);
        return canPay;
    }

    void ShowHeroCount()
    {
        // The count turns red once no room is left: 49 of 50 is white, 50 of 50 is red. It counts
        // cells, so CreateHeroes calls this only after refilling heroList.
        string colour = heroList.Count < heroLimit.limit ? "#ffffff" : "#ff0000";
        TotalHeroAmount.Text = $"<color={colour}>{heroList.Count}</color><color=#787878>/{heroLimit.limit}</color>";
        limitButton.Grey = heroLimit.limit >= heroLimit.maxLimit;
    }

    void AskToExpand()
    {
        var slots = heroLimit;
        string notice = localizeService.GetLocalizeDesc("notice:inventory_max_limit_count");
        if (slots.limit >= slots.maxLimit)
        {
            Notices.Show(notice);
            return;
        }

        string question = localizeService.GetLocalizeDesc("confirm:inventory_limit_up");
        // The text carries its amount as a literal "20", which gives way to the real step: with an
        // increase of 5 it reads "5". A translation must keep that "20".
        string gain = localizeService.GetLocalizeDesc("confirm:inventory_limit_up_count").Replace("20", $"{slots.increase}");
        confirmCost.SetMessage(LocalizeService.alert_title, FixedFormats.ExpandQuestion(question, gain, notice))
            .SetCost(slots.wealth, slots.price, () => Expand(slots));
    }

    void Expand(Limit slots)
    {
        if (!commonUI.EnoughWelath(slots.wealth, slots.price))
        {
            Notices.LackOfMoney();
            return;
        }

        // ShowHeroCount reads the limit through userService, so it shows the new one only after
        // Apply has stored it.
        heroRepository.PutInventoryExpand(Apply).ThenShow(_ =>
        {
            ShowHeroCount();
            Notices.Show(localizeService.GetLocalizeDesc("confirm:after_inventory_limit_up"));
        }).Start();

        void Apply(ExpandResponDTO answer)
        {
            userService.user.inventory.limits = answer.result;
            userService.UpdateWealth(answer.wallet);
        }
    }
}
