using Tolvane.Model;

namespace Tolvane.Scene.Lobby;

// The roulette is switched off: nothing fetches its state, so its button stays hidden.
public sealed partial class LobbyScene
{
    public Node objRoulette = null!, objPopupRoul = null!;
    public RouletteManager rouletteManager = null!;

    /// <summary>The wheel's state. Until it is set there are no spins.</summary>
    public RouletteInfoDTO responses { get; set; } = new();

    public void ClickRouletteShow()
    {
        commonUI.HideCommonUI();
        gManager.OnOpenPopup(objPopupRoul, action: () =>
        {
            ShowTopBar();
            objRoulette.Shown = responses.count < responses.restricted;
        });
        rouletteManager.Init();
    }

    public void ClickCloseRoul() => gManager.OnClosePopup();
}
