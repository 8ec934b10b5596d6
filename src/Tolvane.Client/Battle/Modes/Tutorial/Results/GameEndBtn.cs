using Tolvane.Manager;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;

namespace Tolvane.Scene.TutorialBattle;

/// <summary>The buttons of the tutorial's result popups, which lead on to the next lesson and at last into the town.</summary>
public sealed class GameEndBtn : CampaignButtons
{
    protected override Enums.Scene ExitScene => Enums.Scene.Lobby;

    protected override bool MayShowEpilogue => true;

    /// <summary>Hides all buttons but one.</summary>
    public void OfferOnly(Button button)
    {
        foreach (var each in (Button[])[statisticsBtn, exitBtn, retryBtn, nextBtn])
            each.Shown = each == button;
    }

    protected override void EnterBattle()
    {
        scene.RefillPool();
        GManager.instance.LoadSceneAsync(Enums.Scene.TutorialBattle);
    }
}
