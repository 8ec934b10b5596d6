/*
 * Sells summons of one or ten pulls, and gives a free tenfold draw for each full mileage bar. Buy
 * checks the request, charges, adds mileage and then calls Draw; SpendMileage takes a full bar and
 * goes straight to Draw, so it earns no mileage and leaves the retry alone. Odds builds the
 * chances both for display and for drawing. The ledger outlasts the day, while free pulls and
 * attendance are in the day's record.
 */
using Tolvane.LocalServer.Content;
using Tolvane.LocalServer.Content.Tables;
using Tolvane.Utils;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>A player's mileage bar, and the summon that they may repeat at a discount.</summary>
public sealed class SummonLedger
{
    public int mileage;
    public int rewardsTaken;
    /// <summary>
    /// The uid of the summon last bought as ten pulls, or 0 when the last purchase was a single
    /// pull.
    /// </summary>
    public long lastTenfold;
}

/// <summary>What a player has done at the shrine today.</summary>
public sealed class SummonsToday
{
    /// <summary>
    /// One entry for each free pull, holding the summon's uid, so a free tenfold adds ten.
    /// </summary>
    public List<long> freePulls = [];
    public bool attended;
}

/// <summary>Draws heroes and equipment, and keeps the mileage.</summary>
sealed class SummonRules(Player player)
{
    const int Tenfold = 10;

    /// <summary>A retry saves this fraction of the price: a tenth.</summary>
    const int RetryDiscount = 10;

    readonly StoreCatalogue store = StoreCatalogue.Of(player);

    SummonLedger Ledger => player.State<SummonLedger>();

    SummonsToday Today => player.Today<SummonsToday>();

    int FullBar => store.Mileage.Int("full");

    /// <summary>The summons on offer, titled in the player's language.</summary>
    public SummonDTO List(Enums.LanguageCode language) => new()
    {
        endOfDay = player.Now.EndOfDay().ToWire(),
        gacha_hero = [.. store.Summons.Where(GivesHeroes).Select(row => Describe(row, language))],
        gacha_equip = [.. store.Summons.Where(row => !GivesHeroes(row)).Select(row => Describe(row, language))],
        mileage = Mileage(),
    };

    public ProbableDTO Odds(long uid) => new() { result = Odds(Find(uid)) };

    public PurchasesDTO Buy(long uid, int count, bool isRetry)
    {
        var summon = Find(uid);
        long total = summon.Long("price") * count;
        Refuse.Unless(count is 1 or Tenfold, Status.BadRequest, "A summon is of one pull or of ten.");
        Refuse.If(isRetry && (count != Tenfold || Ledger.lastTenfold != uid), Status.Conflict, "There is nothing to retry.");
        if (total == 0)
        {
            // A price of 0 marks a free summon, limited by the day. With a limit of 3 and two
            // pulls spent, one more passes and the next is refused.
            Refuse.If(FreePulls(summon) + count > summon.Int("limit"), Status.Conflict, "Today's free pulls are spent.");
            Today.freePulls.AddRange(Enumerable.Repeat(uid, count));
        }

        // A retry is ten pulls, so the discount is exactly the price of one: at 300 a pull, 3000
        // becomes 2700. A retry also sets lastTenfold again, so it can itself be retried.
        player.Wallet.Charge(summon.Long("pay"), isRetry ? total - total / RetryDiscount : total);
        Ledger.lastTenfold = count == Tenfold ? uid : 0;
        Ledger.mileage += summon.Int("miles") * count;
        return Draw(summon, count);
    }

    public MileageResponse Mileage() => new()
    {
        is_attendance_available = !Today.attended,
        max_mileage = FullBar,
        mileage = Ledger.mileage,
        mileage_level = Ledger.rewardsTaken,
    };

    /// <summary>Every tap past the goal asks again, so a repeat is answered and adds nothing.</summary>
    public MileageResponse Attend()
    {
        if (!Today.attended)
            Ledger.mileage += store.Mileage.Int("daily");
        Today.attended = true;
        return Mileage();
    }

    public PurchasesDTO SpendMileage(string subtype)
    {
        // The subtype is also the name of the column that holds the summon to draw from, so it is
        // checked before it is used as one.
        Refuse.Unless(subtype is "heroes" or "equips", Status.BadRequest, "The reward is of heroes or of equips.");
        Refuse.If(Ledger.mileage < FullBar, Status.CannotPay, "The bar is not full.");
        // What exceeds the bar is kept: 1130 of 1000 leaves 130.
        Ledger.mileage -= FullBar;
        Ledger.rewardsTaken++;
        return Draw(Find(store.Mileage.Long(subtype)), Tenfold);
    }

    static bool GivesHeroes(Row summon) => summon["kind"] == "hero";

    Row Find(long uid) =>
        store.Summons.Find(row => row.Id == uid) ?? throw Refuse.With(Status.NotFound, "There is no such summon.");

    /// <summary>
    /// Paid summons record no pulls and so give 0. The cap keeps the count shown within the limit,
    /// even if the table's limit is lowered during the day.
    /// </summary>
    int FreePulls(Row summon) => Math.Min(Today.freePulls.Count(uid => uid == summon.Id), summon.Int("limit"));

    Summon Describe(Row summon, Enums.LanguageCode language) => new()
    {
        uid = summon.Id,
        title = player.World.Content.Text(language, $"{StoreTables.SummonKey(summon.Id)}:name"),
        description = player.World.Content.Text(language, $"{StoreTables.SummonKey(summon.Id)}:description"),
        paymentMethod = summon.Int("pay"),
        price = summon.Long("price"),
        maxRepeat = Tenfold,
        retryDiscount = RetryDiscount,
        restricted = summon.Int("limit"),
        purchaseCount = FreePulls(summon),
    };

    // Draws come from the very list that the player is shown.
    PurchasesDTO Draw(Row summon, int count)
    {
        // The list is not reduced as it is drawn from, so one summon can give the same unit more
        // than once.
        var chances = Odds(summon).SelectMany(grade => grade.elements).ToList();
        var rewards = new RewardDTO();
        for (int i = 0; i < count; i++)
        {
            var drawn = player.Random.Pick(chances, chance => chance.rate);
            player.Rewards.Grant(drawn.uid, into: rewards, grade: drawn.grade);
        }

        return new PurchasesDTO { rewards = rewards, wallet = player.Wallet.Changes, mileage = Mileage() };
    }

    /// <summary>
    /// The first number in "odds" is for grade 1, and grades at 0 are left out. A grade's share is
    /// split evenly over its pool: 10 over 20 units gives each a rate of 0.5. An empty pool yields
    /// no elements, so its share is missing from the draw.
    /// </summary>
    List<ProbableElement> Odds(Row summon) =>
    [
        .. from odds in summon.Ints("odds").Index()
           where odds.Item > 0
           let grade = odds.Index + 1
           let pool = Pool(summon, grade).ToList()
           select new ProbableElement
           {
               grade = grade,
               elements = pool.ConvertAll(uid =>
                   new ProbableRate { uid = uid, grade = grade, rate = (float)odds.Item / pool.Count }),
           },
    ];

    /// <summary>
    /// A hero is in the pool of its birth grade and of each higher one, so the grade drawn is
    /// passed on with the reward. Equipment must match the grade exactly, but special weapons join
    /// any grade listed in "specials", whatever their own.
    /// </summary>
    IEnumerable<long> Pool(Row summon, int grade) => GivesHeroes(summon)
        ? player.Tables.Heroes.Where(hero => hero.borngrade <= grade).Select(hero => hero.uid)
        : player.Tables.OrdinaryEquipment.Where(equip => equip.grade == grade)
            .Concat(summon.Ints("specials").Contains(grade) ? player.Tables.SpecialWeapons : [])
            .Select(equip => equip.uid);
}
