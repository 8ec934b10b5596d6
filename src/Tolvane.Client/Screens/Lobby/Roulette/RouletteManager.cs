using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Lobby;

/// <summary>The wheel of prizes.</summary>
public sealed class RouletteManager(LobbyScene scene) : Component
{
    public Tween trRoulette = null!;

    /// <summary>One of each for every sector, clockwise from the top.</summary>
    public Image[] img_Items = [];

    public Label[] txt_Items = [];

    [Inject] readonly AssetService asset = null!;

    public RouletteInfoDTO infoDTO { get; private set; } = new();

    /// <summary>Fills the wheel from the lobby's state, or closes it when no spin is left.</summary>
    public void Init()
    {
        infoDTO = scene.responses;
        if (infoDTO.count >= infoDTO.restricted)
        {
            GManager.instance.OnClosePopup(Node);
            return;
        }

        trRoulette.Stop();
        trRoulette.ResetToBeginning();
        foreach (var (prize, picture, caption) in infoDTO.products.Zip(img_Items, txt_Items))
        {
            picture.Sprite = asset.GetItemIcon(prize.uid);
            caption.Text = $"{asset.GetItemName(prize.uid)}\n<color=#dc5300>{prize.amount}</color>";
        }
    }

    public void ClickRouletteStart()
    {
        if (!trRoulette.IsPlaying)
            trRoulette.PlayFromBeginning();
    }

    public void ShowRouletteResult() => Init();
}
