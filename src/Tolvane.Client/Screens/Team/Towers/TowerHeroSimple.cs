using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

/// <summary>One of the heroes that a locked tower waits for; grey until it has been gathered.</summary>
public sealed class TowerHeroSimple : Slot
{
    public void SetHeroIcon(Sprite? _thumb, Sprite? _classIcon, bool isOwned)
    {
        Show(_thumb);
        TopLeft.Sprite = _classIcon;
        Icon.SetMaterial(TowerPresenter.GetMaterial(isOwned));
    }
}
