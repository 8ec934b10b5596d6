using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.WorldMap;

/// <summary>An area's card in the overview. A closed one is grey, but can still be looked at.</summary>
public sealed class WorldMapAreaSimple(int areaNum) : Component
{
    public Image thumb = null!;
    public Button button = null!;
    public Label title = null!;

    /// <summary>Makes the frame of the area that is shown glimmer.</summary>
    public Tween tweencolor = null!;

    [Inject] readonly WorldMapScene scene = null!;
    [Inject] readonly AssetService assetService = null!;

    public int AreaNum => areaNum;

    public void RefrashAreaData()
    {
        var presenter = scene.GetPresenter();
        bool isOpen = presenter.IsOpenStage(presenter.CreateStageUid(AreaNum, 1));
        title.Text = presenter.GetAreaName(AreaNum);
        tweencolor.Node.Shown = AreaNum == presenter.CurArea;
        thumb.SetMaterial(isOpen ? Material.RigGraphicDefault : assetService.GetGrayMaterial());
    }

    public void TouchArea() => scene.SetArea(AreaNum);

    protected override void OnCreated() => button.OnClick(TouchArea);

    protected override void OnEnabled() => RefrashAreaData();
}
