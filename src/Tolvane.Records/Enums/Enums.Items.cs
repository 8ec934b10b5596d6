namespace Tolvane.Utils;

public static partial class Enums
{
    /// <summary>A unit's people; the name completes an icon path and a text code.</summary>
    public enum Tribe
    {
        all = 0,
        obstacle = 1,
        temple = 2,
        kingdom = 3,
        spirit = 4,
        beast = 5,
        smallit = 6,
        undead = 7,
        elf = 8,
    }

    /// <summary>A unit's class; the name completes an icon path, a text code and an ability key.</summary>
    public enum Job
    {
        all = 0,
        warrior = 1,
        archer = 2,
        knight = 3,
        bishop = 4,
        wizard = 5,
        titan = 6,
        assassin = 7,
        trapper = 8,
        glider = 9,
        dealer = 10,
        tanker = 11,
        magician = 12,
        tower = 13,
        fortress = 14,
        obstacle = 15,
        trap = 16,
    }

    /// <summary>A player's teams; the name goes into request paths and battle starts.</summary>
    public enum TeamType
    {
        scenario_1 = 0,
        scenario_2 = 1,
        scenario_3 = 2,
        arena = 3,
        daily_dungeon = 4,
        rumble = 5,
    }

    /// <summary>Tabs of the inventory.</summary>
    public enum ItemMainType
    {
        all = 0,
        equip = 1,
        badge = 2,
        craft = 3,
        ticket = 4,
        tool = 5,
        quest = 6,
    }

    /// <summary>Item categories; the name is a text code.</summary>
    public enum ItemSubType
    {
        all = 0,
        specials = 1,
        weapon = 2,
        armor = 3,
        helmet = 4,
        earring = 5,
        necklace = 6,
        ring = 7,
        fury = 8,
        iron = 9,
        focus = 10,
        chips = 11,
        manufacture = 12,
        heroTicket = 13,
        equipTicket = 14,
        expTicket = 15,
        evostones = 16,
        upgradeScroll = 17,
        commanderChips = 18,
        units = 19,
        slotUnlockTicket = 20,
        wealth = 21,
    }

    /// <summary>What can be claimed for free; the name goes into the request path.</summary>
    public enum FreeItem
    {
        keys = 0,
    }

    /// <summary>Quality steps of equipment and evolution stones.</summary>
    public enum Quality
    {
        L = 0,
        M = 1,
        H = 2,
    }

    /// <summary>Item tiers; the name is shown and completes an icon path.</summary>
    public enum Tier
    {
        None = 0,
        S = 1,
        A = 2,
        B = 3,
        C = 4,
        D = 5,
        E = 6,
        Random = 7,
    }

    /// <summary>Equipment slots; the name is a text code.</summary>
    public enum EquipmentType
    {
        weapon = 0,
        armor = 1,
        helmet = 2,
        earring = 3,
        necklace = 4,
        ring = 5,
        specials = 6,
    }

    /// <summary>Ordinary and dedicated weapons.</summary>
    public enum WeaponType
    {
        weapon = 0,
        specialweapon = 1,
    }

    /// <summary>Families of evolution stones.</summary>
    public enum EvoStone
    {
        rage = 0,
        endure = 1,
        wisdom = 2,
    }

    /// <summary>Badge families; crafting sends the name.</summary>
    public enum Badge
    {
        fury = 0,
        iron = 1,
        focus = 2,
    }

    /// <summary>Kinds of summon tickets and upgrade scrolls.</summary>
    public enum TicketType
    {
        hero = 0,
        epuip = 1,
        special = 2,
    }

    /// <summary>Cost tables of the forge.</summary>
    public enum ForgeUpgradeType
    {
        normal = 0,
        special = 1,
    }

    /// <summary>Currencies; the number is the currency's item id.</summary>
    public enum WealthType
    {
        cash = 0,
        Gold = 10010100,
        Jewel = 10010200,
        Garnet = 10010300,
        Opal = 10010400,
        Key = 10021100,
        Riftkey = 10021200,
        evostone = 10021201,
    }

    /// <summary>Tabs of the special shop.</summary>
    public enum SpecialProduct
    {
        None = 0,
        Special = 1,
        limited = 2,
        Growth = 3,
    }

    /// <summary>Categories of badges.</summary>
    public enum BadgesCategory
    {
        normal = 0,
    }

    /// <summary>The inventories that have a slot limit.</summary>
    public enum InventoryLimitType
    {
        units_heroes = 0,
        items_equips = 1,
    }

    /// <summary>Kinds of reward boxes; the name is shown on a reward slot.</summary>
    public enum RewardBox
    {
        Default = 0,
        Timelimit = 1,
        Special = 2,
        Tutorial = 3,
        Mission = 4,
    }
}
