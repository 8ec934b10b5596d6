/*
 * Each method builds one request and returns it with the caller's callbacks attached; callers such
 * as the growth dialogs chain further steps and then call Start. Requests that answer with a hero
 * wrap their success callback in InOrder, which numbers them and swaps a late hero for the newer
 * one. Those that answer with a wallet or an inventory go through unwrapped. The numbering lives
 * in this object, so the order is kept only among requests made through the same instance.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.Repository;

/// <summary>The requests of the hero screens. It checks nothing and applies nothing.</summary>
public sealed class HeroRepository(HttpManager _httpManager)
{
    /// <summary>
    /// By hero uid, the highest request number answered so far and the hero that came with it.
    /// Entries are replaced but not removed, so one remains for each hero that was ever answered.
    /// </summary>
    readonly Dictionary<long, (int Number, UsersInventory.Hero Record)> newest = [];
    /// <summary>
    /// Shared by all heroes. Numbers are compared only within one hero, so the gaps that the others
    /// leave do no harm.
    /// </summary>
    int requests;

    /// <summary>
    /// The call has no body: it names the hero, but not the lock state that the caller wants.
    /// </summary>
    public RestRequest<HeroResultDTO> SendHeroLockToggle(
        long heroUid, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put($"/user/hero/{heroUid}/lock", InOrder(heroUid, success), error);

    public RestRequest<HeroResultDTO> SendEquipItem(
        long heroUid, int equipmentIndex, long userEquipUid, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put(
            $"/user/hero/{heroUid}/equips/{equipmentIndex}", new HeroUID { user_equip_uid = userEquipUid },
            InOrder(heroUid, success), error);

    /// <summary>
    /// The slot index alone says what to take off, so no equipment uid is needed.
    /// </summary>
    public RestRequest<HeroResultDTO> SendUnEquipItem(
        long heroUid, int equipmentIndex, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Delete($"/user/hero/{heroUid}/equips/{equipmentIndex}", InOrder(heroUid, success), error);

    /// <summary>
    /// Three plain ints in a row: a caller that swaps two sizes still compiles and spends the wrong
    /// tickets.
    /// </summary>
    public RestRequest<HeroResultDTO> SendHeroLevelUpRequest(
        long heroUid, int low, int mid, int hight, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put(
            $"/user/hero/{heroUid}/level", new ExperienceTicket { low = low, mid = mid, high = hight },
            InOrder(heroUid, success), error);

    /// <summary>
    /// The uids travel as a JSON body on a DELETE. The answer is a wallet without a hero, so there
    /// is nothing for InOrder to order.
    /// </summary>
    public RestRequest<WalletDTO> SendHeroSellRequest(
        List<long> heroList, Action<WalletDTO> success, Action<string>? error = null) =>
        _httpManager.Delete("/user/hero/sell", Wire.ToJson(new HeroSellDTO { heroes = heroList }), success, error);

    /// <summary>
    /// Takes the same body as a sale; only the path tells the two apart.
    /// </summary>
    public RestRequest<WalletDTO> SendHeroDecomRequest(
        List<long> heroList, Action<WalletDTO> success, Action<string>? error = null) =>
        _httpManager.Delete("/user/hero/teardown", Wire.ToJson(new HeroSellDTO { heroes = heroList }), success, error);

    public RestRequest<HeroResultDTO> SendBadgeEquipRequest(
        long heroUid, int badgeIndex, long badgeUid, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put(
            $"/user/hero/{heroUid}/badges/{badgeIndex}", new BadgeDTO { user_badge_uid = badgeUid },
            InOrder(heroUid, success), error);

    public RestRequest<HeroResultDTO> SendBadgeUnEquipRequest(
        long heroUid, int badgeIndex, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Delete($"/user/hero/{heroUid}/badges/{badgeIndex}", InOrder(heroUid, success), error);

    public RestRequest<HeroResultDTO> PutUnlockBadge(
        long heroUid, int badgeIndex, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put($"/user/hero/{heroUid}/badges/{badgeIndex}/unlock", InOrder(heroUid, success), error);

    /// <summary>
    /// The uids are copied out of heroList at the call, but elloringUidList goes in as the same
    /// list, so leave that one unchanged until the request is done.
    /// </summary>
    public RestRequest<HeroResultDTO> SendHeroEnhanceRequest(
        long heroUid, List<UsersInventory.Hero> heroList, List<long> elloringUidList,
        Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put(
            $"/user/hero/{heroUid}/enhance",
            new HeroEnhanceDTO { heroes = heroList.ConvertAll(hero => hero.uid), ellorings = elloringUidList },
            InOrder(heroUid, success), error);

    /// <summary>The skill is given by its number, 1 or 2.</summary>
    public RestRequest<HeroResultDTO> SendHeroSkillLevelUpRequest(
        long heroUid, int skillId, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put($"/user/hero/{heroUid}/skill/active/{skillId}", InOrder(heroUid, success), error);

    /// <summary>
    /// Sends no cost and no stones. What was used comes back in the answer, from which
    /// HeroEvolution books it.
    /// </summary>
    public RestRequest<HeroResultDTO> SendHeroEvolutionRequest(
        long heroUid, Action<HeroResultDTO> success, Action<string>? error = null) =>
        _httpManager.Put($"/user/hero/{heroUid}/evolution", InOrder(heroUid, success), error);

    public RestRequest<ExpandResponDTO> PutInventoryExpand(Action<ExpandResponDTO> success, Action<string>? error = null) =>
        _httpManager.Put("/user/inventory/expand", new ExpandRequestDTO { inventory_type = "heroes" }, success, error);

    // Most of these requests block nothing, so one may overtake another. The late answer must not bring back an older hero.
    Action<HeroResultDTO> InOrder(long heroUid, Action<HeroResultDTO> success)
    {
        // Taken when the request is built, not when it is started or answered, so callers must
        // build their requests in the order in which they mean them.
        int number = ++requests;
        return answer =>
        {
            // If requests 1 and 2 concern one hero and 2 is answered first, it is stored; answer 1
            // then meets number 2 and has its hero replaced by the stored one. A failed request
            // never gets here, so it leaves the record as it was.
            if (newest.TryGetValue(heroUid, out var known) && known.Number > number)
                answer.result = known.Record;
            else
                newest[heroUid] = (number, answer.result);
            // Called for a late answer too, since its other contents, such as the wallet or the
            // quests, still have to reach the caller.
            success(answer);
        };
    }

    /// <summary>The equipment to put on.</summary>
    public sealed class HeroUID
    {
        public long user_equip_uid;
    }

    /// <summary>How many experience tickets of each size to use.</summary>
    public sealed class ExperienceTicket
    {
        public int low;
        public int mid;
        public int high;
    }

    /// <summary>The heroes to sell or to decompose.</summary>
    public sealed class HeroSellDTO
    {
        public List<long> heroes = [];
    }

    /// <summary>The badge to put on.</summary>
    public sealed class BadgeDTO
    {
        public long user_badge_uid;
    }

    /// <summary>The materials of a reinforcement.</summary>
    public sealed class HeroEnhanceDTO
    {
        public List<long> heroes = [];
        public List<long> ellorings = [];
    }
}
