using Tolvane.MVP;

namespace Tolvane.Scene.WorldMap;

/// <summary>One painted area, with a flag on each stone of its road.</summary>
public sealed class WorldMapArea(int areaNum) : Component
{
    /// <summary>The land in the light of Normal, Hard and Hell.</summary>
    public Node[] MapBg = [];

    /// <summary>Where the flags are planted, stage 1 first.</summary>
    public Node[] stones = [];

    readonly List<StageFlag> stageFlags = [];

    public int AreaNum => areaNum;

    [Inject] public WorldMapScene Scene { get; private set; } = null!;

    public WorldMapPresenter Presenter => Scene.GetPresenter();

    public void InitArea()
    {
        foreach (var (index, stone) in stones.Index())
        {
            var flag = Stage.Container.Instantiate<StageFlag>(StageFlag.Path, stone);
            flag.Init(this, index + 1);
            stageFlags.Add(flag);
        }
    }

    public void SetAreaData()
    {
        foreach (var (index, background) in MapBg.Index())
            background.Shown = (int)Presenter.CurDiffculty == index + 1;
        stageFlags.ForEach(flag => flag.SetData());
    }
}
