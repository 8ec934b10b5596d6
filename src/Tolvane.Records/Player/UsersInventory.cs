using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>Everything that the player owns. A <c>uid</c> names the owned thing, a <c>seedUid</c> its master row.</summary>
public sealed partial class UsersInventory
{
    public List<Badge> badges = [];
    public List<Commander> commanders = [];
    public List<Equip> equips = [];
    public List<Hero> heroes = [];
    public List<Item> items = [];
    public List<Limit> limits = [];
    public List<Tower> towers = [];
    public List<SummonTicket> summonTickets = [];

    /// <summary>A piece of equipment; <c>occupiedTo</c> is its wearer's uid, or 0.</summary>
    public sealed class Equip
    {
        public string name = "";
        public string createdAt = "";
        public string expiredAt = "";
        public List<Option> options = [];
        public long occupiedTo;
        public long seedUid;
        public long uid;
        public int grade;
        public int enchantExp;
        public int enchantLevel;
        public int optionChangeCount;
        public Enums.Tier tier;
        public Enums.ItemSubType itemCategory;
        public Enums.Job job;
        public Enums.Tribe tribe;
        public Enums.RateFrom defaultOption;
        public int defaultOptionValue;
    }

    /// <summary>A badge; <c>occupiedTo</c> is its wearer's uid, or 0.</summary>
    public sealed class Badge
    {
        public string createdAt = "";
        public string expiredAt = "";
        public int grade;
        public Enums.ItemSubType itemCategory;
        public List<Option> options = [];
        public int enchantExp;
        public int enchantLevel;
        public long occupiedTo;
        public long seedUid;
        public long uid;
        public Enums.Tier tier;
    }

    /// <summary>A rolled option of equipment or of a badge.</summary>
    public sealed class Option
    {
        const int StatDigits = 100;

        public long uid;
        public float value;

        /// <summary>The stat that an option raises, which the last two digits of its id give.</summary>
        public static Enums.RateFrom StatOf(long optionUid) => (Enums.RateFrom)(optionUid % StatDigits);
    }

    /// <summary>A stack; the player holds at most one of each kind.</summary>
    public sealed class Item
    {
        public long amount;
        public string createdAt = "";
        public string expiredAt = "";
        public long saleWealth;
        public long salePrice;
        public long seedUid;
        public long uid;
        public Enums.ItemSubType itemCategory;
        public Enums.Tier tier;
    }

    /// <summary>The capacity of one inventory, and the price of its next expansion.</summary>
    public sealed class Limit
    {
        public Enums.InventoryLimitType inventoryType;
        public int limit;
        public int increase;
        public int maxLimit;
        public long price;
        public long wealth;
    }

    /// <summary>A ticket for one hero or piece of equipment, drawn or chosen.</summary>
    public sealed class SummonTicket
    {
        public string createdAt = "";
        public string expiredAt = "";
        public bool isSelectable;
        public long seedUid;
        public long uid;
        public Enums.ItemSubType itemCategory;
        public List<SummonProduct> products = [];
    }

    /// <summary>A ticket's possible results of one grade.</summary>
    public sealed class SummonProduct
    {
        public List<SummonElement> elements = [];
        public int grade;
    }

    /// <summary>One possible result of a ticket, and its chance.</summary>
    public sealed class SummonElement
    {
        public long rate;
        public long uid;
    }
}
