using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>The shop's products by tab.</summary>
public sealed class MarketDTO
{
    public List<MarketProduct> evostone = [];
    public List<MarketProduct> jewel = [];
    public List<MarketProduct> gold = [];
    public List<MarketProduct> key = [];
}

/// <summary>One product of the shop.</summary>
public sealed class MarketProduct
{
    public long uid;
    public long product;
    public long amount;
    public long bonusAmount;
    public Enums.WealthType paymentMethod;
    public long price;
    public string cashPrice = "";
    public string productIcon = "";
    public string businessDay = "";
    public int restricted;
    public int purchaseCount;
    public string providerProductId = "";
    public int productTag;
}

/// <summary>The package shop's products by tab.</summary>
public sealed class SMarketDTO
{
    public List<SMarketProduct> growth = [];
    public List<SMarketProduct> limited = [];
    public List<SMarketProduct> special = [];
}

/// <summary>One package.</summary>
public sealed class SMarketProduct
{
    public long uid;
    public string providerProductId = "";
    public List<SMarketProductDetail> products = [];
    public SMarketCustomOrder customOrder = new();
    public Enums.WealthType paymentMethod;
    public long price;
    public string productIcon = "";
    public string businessDay = "";
    public int restricted;
    public int restrict_expire_duration;
    public int purchaseCount;
    public int productTag;
    public string purchaseExpireAt = "";
}

/// <summary>One thing in a package.</summary>
public sealed class SMarketProductDetail
{
    public long amount;
    public long uid;
}

/// <summary>The part of a package that is delivered later.</summary>
public sealed class SMarketCustomOrder
{
    public string order_type = "";
    public List<SMarketProductDetail> products = [];
}

/// <summary>The black market's current offers, one per slot.</summary>
public sealed class BlackMarketDTO
{
    public string endOfDay = "";
    public List<BlackMarketProduct> products = [];
    public int freeRefreshChance;
    public string refreshAt = "";
    public List<bool> purchaseState = [];
    public List<WalletDTO> wallet = [];
}

/// <summary>One offer of the black market.</summary>
public sealed class BlackMarketProduct
{
    public long amount;
    public long payment_method;
    public long price;
    public long uid;
}

/// <summary>The answer to unlocking a black-market slot.</summary>
public sealed class BlackMarket_UnLockSlot
{
    public List<bool> black_market_slots = [];
    public List<WalletDTO> wallet = [];
}
