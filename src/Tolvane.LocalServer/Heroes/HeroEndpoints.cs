/*
 * Receives the requests about heroes and passes them to HeroGearRules for what is worn,
 * HeroGrowthRules for growth, and HeroRosterRules for selling, teardown and room. Most routes on a
 * single hero run through OnHero, which looks the hero up, applies a HeroChange and answers with
 * the hero and the wallet and quest changes. Evolve does the same by hand, because its answer also
 * carries stones. The small classes at the end are the shapes of the request bodies.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

/// <summary>Growing, dressing and parting with heroes, and buying room for more of them or of their equipment.</summary>
sealed class HeroEndpoints : IEndpoints
{
    /// <summary>
    /// The common shape of a change to one hero. It returns nothing, since OnHero builds the answer
    /// from the hero afterwards.
    /// </summary>
    delegate void HeroChange(Player player, UsersInventory.Hero hero, Request request);

    public void Map(Routes routes)
    {
        // The request names no wanted state and only flips the lock, so sending it twice restores
        // the first state.
        routes.Put("/user/hero/{uid}/lock", OnHero((_, hero, _) => hero.isLocked = !hero.isLocked));

        routes.Put("/user/hero/{uid}/equips/{slot}", OnHero((player, hero, request) =>
            HeroGearRules.Equip(player, hero, Slot(request), request.Body<Gear>().user_equip_uid)));
        // A 0 in the list marks an empty slot, so taking off an empty slot changes nothing and is
        // not refused.
        routes.Delete("/user/hero/{uid}/equips/{slot}", OnHero((_, hero, request) => hero.equips[Slot(request)] = 0));
        routes.Put("/user/hero/{uid}/badges/{socket}", OnHero((player, hero, request) =>
            HeroGearRules.PinBadge(player, hero, Socket(request), request.Body<Gear>().user_badge_uid)));
        routes.Delete("/user/hero/{uid}/badges/{socket}", OnHero((_, hero, request) => hero.badges[Socket(request)] = 0));
        routes.Put("/user/hero/{uid}/badges/{socket}/unlock", OnHero((player, hero, request) =>
            HeroGearRules.UnlockSocket(player, hero, Socket(request))));

        routes.Put("/user/hero/{uid}/level", OnHero(LevelUp));
        routes.Put("/user/hero/{uid}/enhance", OnHero(Reinforce));
        routes.Put("/user/hero/{uid}/skill/active/{skill}", OnHero((player, hero, request) =>
            HeroGrowthRules.RaiseSkill(player, hero, request.Number("skill", 1, 2))));
        routes.Put("/user/hero/{uid}/evolution", Evolve);

        routes.Delete("/user/hero/sell", (player, request) => HeroRosterRules.Sell(player, request.Body<Listed>().heroes));
        routes.Delete("/user/hero/teardown", (player, request) =>
            HeroRosterRules.Decompose(player, request.Body<Listed>().heroes));
        routes.Put("/user/inventory/expand", (player, request) =>
            HeroRosterRules.Expand(player, request.Body<ExpandRequestDTO>().inventory_type));
    }

    /// <summary>
    /// The answer is built after the change, so that the wallet and quest changes include what the
    /// change has just done.
    /// </summary>
    static PlayerHandler OnHero(HeroChange change) => (player, request) =>
    {
        var hero = player.Inventory.Hero(request.Id("uid"));
        change(player, hero, request);
        return Answer(player, hero);
    };

    static void LevelUp(Player player, UsersInventory.Hero hero, Request request)
    {
        var tickets = request.Body<Tickets>();
        HeroGrowthRules.LevelUp(player, hero, tickets.low, tickets.mid, tickets.high);
    }

    /// <summary>
    /// Both kinds of material share one body class, so a list of ellorings can arrive here; it is
    /// refused rather than ignored.
    /// </summary>
    static void Reinforce(Player player, UsersInventory.Hero hero, Request request)
    {
        var materials = request.Body<Listed>();
        Refuse.If(materials.ellorings.Count > 0, Status.BadRequest, "Only heroes serve as materials.");
        HeroGrowthRules.Reinforce(player, hero, materials.heroes);
    }

    /// <summary>
    /// The rule runs while the arguments are being evaluated, before Answer reads the wallet and
    /// the quests, so its costs are in the answer.
    /// </summary>
    static HeroResultDTO Evolve(Player player, Request request)
    {
        var hero = player.Inventory.Hero(request.Id("uid"));
        return Answer(player, hero, HeroGrowthRules.Evolve(player, hero));
    }

    /// <summary>
    /// Called without stones, as OnHero does, it sends an empty list.
    /// </summary>
    static HeroResultDTO Answer(Player player, UsersInventory.Hero hero, params List<SoldDTO> stones) =>
        new() { result = hero, wallet = player.Wallet.Changes, quests = player.Quests.Changes, evostones = stones };

    /// <summary>
    /// Slots count from 0, so the highest is one below their number. The result is used directly as
    /// an index into the hero's equipment.
    /// </summary>
    static int Slot(Request request) => request.Number("slot", max: HeroLimits.EquipSlots - 1);

    /// <summary>
    /// Counted from 0 as well, and used as an index into both the badges and the lock states.
    /// </summary>
    static int Socket(Request request) => request.Number("socket", max: HeroLimits.BadgeSockets - 1);

    /// <summary>
    /// Serves both equipment and badges. Each route reads its own field, and the one that the
    /// client leaves out stays 0.
    /// </summary>
    public sealed class Gear
    {
        public long user_equip_uid = 0, user_badge_uid = 0;
    }

    /// <summary>
    /// A kind of ticket that is left out of the body counts as 0.
    /// </summary>
    public sealed class Tickets
    {
        public int low = 0, mid = 0, high = 0;
    }

    /// <summary>
    /// Serves selling, teardown and reinforcing. A list that is left out stays empty, so Reinforce
    /// can count it without a null check.
    /// </summary>
    public sealed class Listed
    {
        public List<long> heroes = [], ellorings = [];
    }
}
