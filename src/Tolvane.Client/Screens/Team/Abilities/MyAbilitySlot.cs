/*
 * Fills a row of the recycled list from the presenter's unlocked abilities, replacing the picture
 * and all texts at each call, so a reused row keeps nothing of its last ability.
 */
using Tolvane.Service;

namespace Tolvane.Scene.Ability;

/// <summary>One unlocked ability's row.</summary>
public sealed class MyAbilitySlot(AbilityScene scene) : Component, IListCell
{
    public Image IconAbility = null!;
    public Label Title_txt = null!, Body_txt = null!, applyContent = null!;

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localize = null!;

    public void ScrollCellIndex(int idx)
    {
        // The index holds only for the list that PopupMyAbility counted.
        var ability = scene.Presenter.GetGainAbilities()[idx];
        IconAbility.Sprite = assetService.GetUserSkill(ability.iconsName);
        (Title_txt.Text, Body_txt.Text) = (localize.TitleOf(ability), localize.DescriptionOf(ability));
        applyContent.Text = localize.ReachOf(ability.contentType);
    }
}
