/*
 * Sends the forge, inventory and alchemy requests of the player's account. A method puts the
 * target's uid or index into the path, packs the remaining choices into a request DTO, and returns
 * the RestRequest that _httpManager gives it. The answer goes to onSuccess only, so the caller has
 * to apply it to its own data. Starting, collecting and hurrying a manufacture are separate calls
 * on related paths, told apart by the HTTP verb or a "/now" suffix.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.Repository;

public sealed partial class UserRepository
{
    /// <summary>Rolls the options of a piece of equipment again.</summary>
    public RestRequest<ForgeOptionResponse> PutForgeOptions(
        long uid, Action<ForgeOptionResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/forge/equip/{uid}/options", new ForgeOptionResponse(), onSuccess, onError);

    /// <summary>
    /// The path names the piece to enchant and the body lists only the materials' uids. The
    /// sequence is read while the request is built, so later changes to the selection don't affect
    /// it.
    /// </summary>
    public RestRequest<ForgeEnchantRespon> PutForgeEnchant(
        long uid, IEnumerable<UsersInventory.Equip> materialList,
        Action<ForgeEnchantRespon> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put(
            $"/forge/equip/{uid}/enchant",
            new ForgeEnchantRequest { equips = [.. materialList.Select(equip => equip.uid)] },
            onSuccess, onError);

    /// <summary>
    /// The inventory type is fixed to "equips", so this call can't expand the hero inventory.
    /// </summary>
    public RestRequest<ExpandResponDTO> PutInventoryExpand(Action<ExpandResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put("/user/inventory/expand", new ExpandRequestDTO { inventory_type = "equips" }, onSuccess, onError);

    /// <summary>
    /// The body is serialised here because Delete is given JSON text, where Put and Post are handed
    /// the DTO itself.
    /// </summary>
    public RestRequest<ItemSellResponDTO> DeleteInventorySell(
        ItemSellRequestDTO itemSells, Action<ItemSellResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Delete("/user/item/sell", Wire.ToJson(itemSells), onSuccess, onError);

    /// <summary>
    /// The lists travel as two separate fields, and only position can tie an amount to a stone, so
    /// the caller must build both in the same order.
    /// </summary>
    public RestRequest<CombineResponDTO> PostAlchemyCombine(
        List<long> uid, List<long> amount, Action<CombineResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post(
            "/alchemy/evostone/combine",
            new CombineRequestDTO { evostones = uid, manufacture_amounts = amount },
            onSuccess, onError);

    /// <summary>
    /// Shares its path with GetAlchemyManufactureResult: POST starts the work and GET collects it.
    /// </summary>
    public RestRequest<EvostoneStatus> PostAlchemyManufacture(Action<EvostoneStatus> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post("/alchemy/evostone/manufacture", new EvostoneStatus(), onSuccess, onError);

    public RestRequest<CombineResponDTO> GetAlchemyManufactureResult(
        Action<CombineResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/alchemy/evostone/manufacture", onSuccess, onError);

    /// <summary>Finishes the stones at once, for a price.</summary>
    public RestRequest<CombineResponDTO> GetAlchemyManufactureResultNow(
        Action<CombineResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/alchemy/evostone/manufacture/now", onSuccess, onError);

    public RestRequest<AlchemistlevelDTO> PutAlchemyLevelUp(
        Action<AlchemistlevelDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put("/alchemy/alchemist/level", new AlchemistlevelDTO(), onSuccess, onError);

    /// <summary>
    /// The badge to enchant goes into the path and the materials into the body, as with forge
    /// equipment.
    /// </summary>
    public RestRequest<BadgeEnchantResponDTO> PutAlchemyEnchant(
        long baseUid, IEnumerable<UsersInventory.Badge> materialList,
        Action<BadgeEnchantResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put(
            $"/alchemy/badge/{baseUid}/enchant",
            new BadgeEnchantRequestDTO { badges = [.. materialList.Select(badge => badge.uid)] },
            onSuccess, onError);

    /// <summary>
    /// The badge travels as its enum name, so renaming a member changes what is sent. With index 2
    /// the path ends in "/manufacture/2", and bet fills manufacture_level.
    /// </summary>
    public RestRequest<BadgeCraftDTO> PostAlchemyBadgeManufacture(
        int index, Enums.Badge badge, int bet, Action<BadgeCraftDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post(
            $"/alchemy/badge/manufacture/{index}",
            new BadgeManufactureRequestDTO { badge_category = badge.ToString(), manufacture_level = bet },
            onSuccess, onError);

    /// <summary>
    /// The index must be the one given to PostAlchemyBadgeManufacture, since the path is the same
    /// and only the verb differs.
    /// </summary>
    public RestRequest<BadgeManufactureResponDTO> GetAlchemyBadgeManufactureResult(
        int index, Action<BadgeManufactureResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/alchemy/badge/manufacture/{index}", onSuccess, onError);

    /// <summary>Finishes a cauldron's badge at once, for a price.</summary>
    public RestRequest<BadgeManufactureResponDTO> GetAlchemyBadgeManufactureResultNow(
        int index, Action<BadgeManufactureResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/alchemy/badge/manufacture/{index}/now", onSuccess, onError);

    /// <summary>
    /// The index in the path says which cauldron is meant; the BadgeStatus body is sent blank.
    /// </summary>
    public RestRequest<BadgeSlotUnlockResponDTO> PutAlchemyCauldronUnlock(
        int index, Action<BadgeSlotUnlockResponDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/alchemy/badge/manufacture/{index}/unlock", new BadgeStatus(), onSuccess, onError);
}
