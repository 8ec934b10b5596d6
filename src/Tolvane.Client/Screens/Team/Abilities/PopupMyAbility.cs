/*
 * Opens the popup, sizes its list by the presenter's unlocked abilities and shows the user's
 * stored attack and defence bonuses. The rows fetch their own ability by index, so SetData has to
 * run at each opening to take in a change.
 */
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Ability;

/// <summary>The list of the unlocked abilities, and what all complete lines add up to.</summary>
public sealed class PopupMyAbility(AbilityScene scene) : Component
{
    public RecyclingList scrollRect = null!;
    public Label Atk = null!, Def = null!;
    public Button CloseBtn = null!;
    public Node noAbility = null!;

    [Inject] readonly UserService userService = null!;

    public void SetData()
    {
        GManager.instance.OnOpenPopup(Node);
        // The count must be set before the refill, since the rows look up the same list by index.
        scrollRect.TotalCount = scene.Presenter.GetGainAbilities().Count;
        scrollRect.RefillCells();
        noAbility.Shown = scrollRect.TotalCount == 0;
        var totals = userService.user.userAbility;
        (Atk.Text, Def.Text) = ($"ATK {totals.bonusAtk.ToPercent()}", $"DEF {totals.bonusDef.ToPercent()}");
    }

    protected override void OnCreated() => CloseBtn.OnClick(() => GManager.instance.OnClosePopup());
}
