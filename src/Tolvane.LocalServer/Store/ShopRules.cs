/*
 * Turns the rows of the store's tables into the lists that the client shows, grouped by tab, and
 * sells single products for in-game currency. Buy looks its row up in the Products table alone, so
 * packages are listed here but not sold. Nothing is kept between calls: the rows come from the
 * shared StoreCatalogue, and what a purchase changes goes through the player's wallet, rewards and
 * quests.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Lists the two shops, and sells the currency shop's products.</summary>
sealed class ShopRules(Player player)
{
    readonly StoreCatalogue store = StoreCatalogue.Of(player);

    public MarketDTO Products() =>
        new() { jewel = Products("jewel"), gold = Products("gold"), key = Products("key"), evostone = Products("evostone") };

    public SMarketDTO Packages() =>
        new() { special = Packages("special"), limited = Packages("limited"), growth = Packages("growth") };

    public PurchasesDTO Buy(long uid)
    {
        var product = Product(store.Products.Find(row => row.Id == uid)
            ?? throw Refuse.With(Status.NotFound, "It is not for sale."));
        player.Wallet.Charge((long)product.paymentMethod, product.price);
        // Counts once for each purchase, however many keys it holds.
        if (product.product is CODE.KEY or CODE.RIFTKEY)
            player.Quests.Count(Enums.QuestTarget.purchase_key);
        // The members are set in the order written, so the wallet's and the quests' changes are
        // read after the grant. The bonus comes on top: an amount of 100 with a bonus of 10 grants
        // 110.
        return new PurchasesDTO
        {
            rewards = player.Rewards.Grant(product.product, product.amount + product.bonusAmount),
            wallet = player.Wallet.Changes,
            quests = player.Quests.Changes,
        };
    }

    static MarketProduct Product(Row row) => new()
    {
        uid = row.Id,
        product = row.Long("item"),
        amount = row.Long("amount"),
        bonusAmount = row.Long("bonus"),
        paymentMethod = (Enums.WealthType)row.Int("pay"),
        price = row.Long("price"),
        productIcon = row["picture"],
    };

    List<MarketProduct> Products(string tab) => [.. store.Products.Where(row => row["tab"] == tab).Select(Product)];

    List<SMarketProduct> Packages(string tab) => [.. store.Packages.Where(row => row["tab"] == tab).Select(Package)];

    SMarketProduct Package(Row row)
    {
        var contents = store.PackageContents.FindAll(entry => entry.Long("package") == row.Id)
            .ConvertAll(entry => new SMarketProductDetail { uid = entry.Long("item"), amount = entry.Long("amount") });
        // A package with days above 0 also has a daily part, made of its first content's item in
        // the row's own daily amount. Such a package needs at least one row in Package contents,
        // or contents[0] throws.
        return new SMarketProduct
        {
            uid = row.Id,
            products = contents,
            customOrder = { products = row.Int("days") > 0 ? [new() { uid = contents[0].uid, amount = row.Long("daily") }] : [] },
            restrict_expire_duration = row.Int("days"),
            paymentMethod = (Enums.WealthType)row.Int("pay"),
            price = row.Long("price"),
            productIcon = row["picture"],
            restricted = row.Int("limit"),
        };
    }
}
