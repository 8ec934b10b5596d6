using System.Collections;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

// Filling every slot with the best free item, by one request for each slot that gains.
public sealed partial class HeroInfo
{
    public Button autoEquip = null!;

    /// <summary>The slots that this run has filled.</summary>
    readonly List<int> EffectInfex = [];

    /// <summary>The latest answer of this run, which holds all of its changes.</summary>
    Hero? TempHero;

    // The run belongs to nobody, since the back key can hide the panel while it is under way.
    public void AutoEquip()
    {
        if (_heroScene.GetSelectedHero() is { } hero)
            Routine.Start(AutoProcess(hero));
    }

    /// <summary>The item with the highest main option, enchantment aside; of equals, the one listed first.</summary>
    public Equip? FindBestEquipment(Hero hero, int equipmentIndex) =>
        userService.GetUserInventoryEquip()
            .Where(item => HeroUtil.GetEquipIndexByItemSubType(item.itemCategory) == equipmentIndex)
            .Where(item => HeroUtil.CanWear(hero, item) && (item.occupiedTo == 0 || item.occupiedTo == hero.uid))
            .MaxBy(item => item.defaultOptionValue);

    IEnumerator AutoProcess(Hero hero)
    {
        EffectInfex.Clear();
        TempHero = null;
        LoadingInstance.NetworkBlock(true);
        for (int slot = 0; slot < HeroLimits.EquipSlots; slot++)
        {
            if (Request_Auto(hero, slot) is not { } request)
                continue;
            yield return request.Start();

            // A refusal spoils one slot only, but a server that is silent or closed would be so for the rest too.
            if (request.EndedInNotice)
                break;
        }
        LoadingInstance.UnBlock();
        if (TempHero is not null)
            Dress(TempHero, EffectInfex);
    }

    /// <summary>The unsent request for a slot; null if it can do no better.</summary>
    RestRequest? Request_Auto(Hero hero, int equipmentIndex)
    {
        if (FindBestEquipment(hero, equipmentIndex) is not { } best || hero.equips.Contains(best.uid))
            return null;
        return _heroRepository.SendEquipItem(hero.uid, equipmentIndex, best.uid, answer =>
        {
            TempHero = answer.result;
            EffectInfex.Add(equipmentIndex);
        });
    }
}
