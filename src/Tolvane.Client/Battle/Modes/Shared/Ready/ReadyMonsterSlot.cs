using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>One kind of enemy on a ready screen: its figure, and its job or the mark of a boss.</summary>
public abstract class ReadyMonsterSlot : Component, IListCell
{
    /// <summary>The room for a figure, which one that is larger shrinks to.</summary>
    static readonly Vector2 Room = new(98, 112);

    /// <summary>Mirrored, so that it faces the squad.</summary>
    static readonly Vector2 UnitScaleSize = new(-0.5f, 0.5f);

    public SkeletalGraphicUtil GraphicUtil = null!;
    public Node stand = null!, obj_class = null!, obj_boss = null!;
    public Image class_img = null!;
    public Label ratio_txt = null!;

    [Inject] readonly AssetService assetService = null!;

    public long UnitUid { get; private set; }

    public abstract void ScrollCellIndex(int idx);

    /// <summary>An empty <paramref name="share"/> leaves the job's sign alone on its plate.</summary>
    protected void Show(Unit unit, RigData figure, bool isBoss, string share = "")
    {
        UnitUid = unit.uid;
        GraphicUtil.ReplaceRigData(figure);
        GraphicUtil.Play_Loop(nameof(Enums.RigAni.idle));
        GraphicUtil.Scale = unit.job == Enums.Job.titan ? UnitScaleSize / 2 : UnitScaleSize;

        var fit = Room / (figure.Bounds.Size * GraphicUtil.Scale.Y);
        stand.Scale = new Vector2(Math.Min(1, Math.Min(fit.X, fit.Y)));

        (obj_class.Shown, obj_boss.Shown) = (!isBoss, isBoss);
        if (!isBoss)
            (class_img.Sprite, ratio_txt.Text, ratio_txt.Shown) = (assetService.GetJobImage(unit.job), share, share != "");
    }
}
