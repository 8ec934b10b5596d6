/*
 * Shows one reward of the stage in a list cell; filling the cell also stores the item's id, from
 * which a tap finds the name for its toast.
 */
using Tolvane.Manager;

namespace Tolvane.Scene.BattleReady;

/// <summary>A reward that the stage can drop. A tap names it.</summary>
public sealed class ItemSimpleSlot(AdventureBattleReadyScene scene) : Component, IListCell
{
    public ItemSlot itemImage = null!;
    public Button btnClick = null!;

    long tostItemUid;

    public void ScrollCellIndex(int idx)
    {
        Node.Name = $"Cell {idx}";
        var reward = scene.GetPresenter().GetScenarioReward()[idx];
        tostItemUid = reward.uid;
        itemImage.Show(reward.uid, scene.GetPresenter().GetItemType(reward.uid), reward.amount);
    }

    /// <summary>
    /// The handler reads the id at the moment of the tap, so a refilled cell names its present
    /// item.
    /// </summary>
    protected override void OnCreated() =>
        btnClick.OnClick(() => GManager.instance.ShowToastPopup(scene.GetItemName(tostItemUid), Node, isTrans: true));
}
