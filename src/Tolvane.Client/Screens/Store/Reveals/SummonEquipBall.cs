/*
 * Fills a capsule with one piece of equipment and keeps the record, so that a tap on the item
 * hands that same record to GManager.
 */
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Scene.Store;

/// <summary>A capsule with a piece of equipment.</summary>
public sealed class SummonEquipBall(SummonEquipPlay play) : SummonBall(play)
{
    public Slot item = null!;

    UsersInventory.Equip equip = null!;

    public void SetEquipData(UsersInventory.Equip data, RigData capsule)
    {
        equip = data;
        SetResult(data.seedUid, data.grade, capsule);
        item.Show(Looks.GetItemSprite(data.seedUid));
        item.SetFrame(data.grade);
        item.SetTier(data.tier);
    }

    public void OnClickItem() => GManager.instance.SetData(equip);
}
