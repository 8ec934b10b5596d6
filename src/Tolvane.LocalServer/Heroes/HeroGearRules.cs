/*
 * Decides whether an item fits a hero's slot or a badge fits a socket, and opens locked sockets.
 * Equip and PinBadge check the kind by arithmetic on ItemSubType, then leave the placing to Wear,
 * which refuses an item in use elsewhere. Slot and socket must already be within range, as they
 * index the hero's lists directly.
 */
using Tolvane.Model;
using static Tolvane.Utils.Enums;

namespace Tolvane.LocalServer;

/// <summary>What a hero may wear where. Whatever was in the place before becomes free.</summary>
static class HeroGearRules
{
    const int SocketsPerKind = 2;

    public static void Equip(Player player, UsersInventory.Hero hero, int slot, long uid)
    {
        var equip = player.Inventory.Equip(uid);
        bool isSpecial = equip.itemCategory == ItemSubType.specials;
        // A special weapon goes where an ordinary weapon goes, so it is treated as one for the
        // slot check.
        var kind = isSpecial ? ItemSubType.weapon : equip.itemCategory;
        // Slots follow the order of ItemSubType from weapon on: slot 0 takes weapon, slot 1 the
        // value after it. Reordering the enum would move the slots.
        Refuse.If(kind != ItemSubType.weapon + slot, Status.BadRequest, "It is not worn in that slot.");
        Refuse.If(isSpecial && (equip.tribe, equip.job) != (hero.tribe, hero.job), Status.Forbidden, "It is another's weapon.");
        Wear(player, hero.equips, slot, uid);
    }

    public static void PinBadge(Player player, UsersInventory.Hero hero, int socket, long uid)
    {
        var kind = player.Inventory.Badge(uid).itemCategory;
        // Whole-number division pairs the sockets: 0 and 1 take fury, and socket 3 gives 3 / 2 =
        // 1, the kind after fury.
        Refuse.If(kind != ItemSubType.fury + socket / SocketsPerKind, Status.BadRequest, "The socket is of another kind.");
        Refuse.Unless(hero.badgeSlotState[socket], Status.NotOpen, "The socket is locked.");
        Wear(player, hero.badges, socket, uid);
    }

    public static void UnlockSocket(Player player, UsersInventory.Hero hero, int socket)
    {
        Refuse.If(hero.badgeSlotState[socket], Status.Conflict, "The socket is open already.");
        // The currency comes from the limit on heroes, while the price is a constant of its own.
        long currency = player.Inventory.Limit(InventoryLimitType.units_heroes).wealth;
        player.Wallet.Charge(currency, player.Tables.Constant("inven_slot_expand_cost"));
        hero.badgeSlotState[socket] = true;
    }

    // A double click asks twice for the same thing in the same place, which does no harm.
    static void Wear(Player player, List<long> places, int place, long uid)
    {
        // An item worn by another hero, or in another place, is not moved over; it has to be taken
        // off first.
        Refuse.If(places[place] != uid && player.Inventory.Wearer(uid) is not null, Status.Conflict, "It is worn already.");
        places[place] = uid;
    }
}
