/*
 * Sells soul for jewels during a battle. A tap sends one recharge request, the answer updates the
 * wallet, and the gauge is then set from the same criteria figure that the button shows as its
 * price. The HUD's first frame calls SetUpRefill to wire the button.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

// Filling the soul gauge for jewels.
public sealed partial class BattleUI
{
    public Button soulFullBtn = null!;
    public Label soulFullTxt = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly AdventureBattleRepository repository = null!;

    /// <summary>
    /// Both callbacks handed to RechargeSoul must clear it, or the button would ignore every later
    /// tap.
    /// </summary>
    bool isRefilling;

    void SetUpRefill()
    {
        soulFullTxt.Text = $"{criteriaService.GetSoulChargePotionPrice()}";
        soulFullBtn.OnClick(Refill);
    }

    void Refill()
    {
        if (isRefilling) return;

        isRefilling = true;
        // IsCampaign covers the tutorial too, so a refill there is sent with the scenario ID and
        // logged under the adventure.
        var (id, place) = IsCampaign
            ? (BlackBoard.ScenarioID, Analytics.MajorConsumePlace.Adventure)
            : (SevenDaysBattleBlackBoard.uid, Analytics.MajorConsumePlace.SevenDaysBattle);
        Run(repository.RechargeSoul(id, Pay, _ => isRefilling = false).ThenShow(_ => FillSoul()).OrShow(_ => ShowLackOfJewels()));

        void Pay(WalletUpdDTO answer)
        {
            isRefilling = false;
            userService.UpdateWealth(answer.wallet);
            Analytics.LogSpentWealth(answer.wallet, place, Analytics.MinorConsumePlace.None);
            Log.Diagnostic("== wealth for soul");
        }
    }

    /// <summary>The one constant is both the price and the soul that it buys.</summary>
    void FillSoul()
    {
        // Sets the soul rather than adding to it: if the constant were 10, a player with 3 left
        // would end at 10, not 13.
        blackBoard.Soul.Value = criteriaService.GetSoulChargePotionPrice();
        audioPlayer.PlayUiSound("(ui)Reward");
    }

    void ShowLackOfJewels()
    {
        Log.Diagnostic("== Error : wealth for soul");
        _gManager.ShowPopupMessage(localizeService.LackOf(localizeService.GetLocalizeName(CODE.JEWEL)), MessageSeconds);
    }
}
