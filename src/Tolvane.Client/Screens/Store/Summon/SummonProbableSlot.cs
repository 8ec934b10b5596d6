/*
 * Fills one row of the list of odds: ScrollCellIndex reads the entry for its index from the
 * presenter and writes the whole row anew.
 */
using Tolvane.Service;

namespace Tolvane.Scene.Store;

/// <summary>One possible result and its chance.</summary>
public sealed class SummonProbableSlot(SummonScene scene) : Component, IListCell
{
    public Slot thumb = null!;
    public Image gradeIcon = null!;
    public Label nameText = null!, rateText = null!;

    [Inject] readonly AssetService assets = null!;

    public void ScrollCellIndex(int idx)
    {
        var row = scene.GetPresenter().GetProbableData(idx);
        // The kind is not read from the row: a uid with a hero thumbnail is a hero, and anything
        // else is drawn as an item.
        bool isHero = Sprites.Exists(AssetService.HERO_THUMNAIL_BASE_PATH + row.uid);
        thumb.Show(isHero ? assets.GetHeroSprite(row.uid) : assets.GetItemIcon(row.uid));
        thumb.SetFrame(row.grade);
        (nameText.Text, gradeIcon.Sprite) = (assets.GetItemName(row.uid), assets.GetGradeIcon(row.grade));
        rateText.Text = string.Create(Numbers.Culture, $"{row.rate:N4}%");
    }
}
