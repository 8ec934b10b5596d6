using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane;

/// <summary>The two costs of a tower's or a commander's next skill level, as a row of their price tables has them.</summary>
public readonly record struct SkillUpOffer(long Wealth1, long Price1, long Wealth2, long Price2)
{
    /// <summary>Asks the player, who is shown the second cost first. Only one who can pay both gets to accept.</summary>
    public void Ask(ConfirmCost dialog, Action accepted)
    {
        long[] currencies = [Wealth2, Wealth1], amounts = [Price2, Price1];
        var (wallet, texts) = (Stage.Container.Resolve<CommonUI>(), Stage.Container.Resolve<LocalizeService>());
        dialog.SetMessage(LocalizeService.alert_title, texts.GetLocalize("confirm:level_up:descrption"))
            .SetCost(currencies, amounts, () =>
            {
                if (currencies.Zip(amounts, wallet.EnoughWelath).All(isEnough => isEnough))
                    accepted();
                else
                    GManager.instance.ShowPopupMessage(LocalizeService.lackmoney, duration: 1);
            });
    }
}
