/*
 * Builds the requests that unlock and raise towers and commanders, and that unlock or reset
 * abilities. Each method puts its ids into a path and hands it to the HTTP manager with a body,
 * and the type of the success callback decides how the answer is read. The blank object given to a
 * PUT matters: without it the call would bind to the overload whose body is the word PUT.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.Repository;

public sealed partial class UserRepository
{
    public RestRequest<UsersInventory.Tower> TowerUnlock(
        long seeduid, UsersInventory.Tower tower, Action<UsersInventory.Tower> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post($"/units/tower/{seeduid}/unlock", tower, onSuccess, onError);

    public RestRequest<TowerDTO> PutTowerLevelUp(long uid, Action<TowerDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/user/tower/{uid}/level", new TowerDTO(), onSuccess, onError);

    public RestRequest<TowerDTO> PutTowerSkillUp(
        long uid, Enums.Skill type, Action<TowerDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/user/tower/{uid}/skill/{SlotPath(type)}", new TowerDTO(), onSuccess, onError);

    /// <summary>
    /// The body is a blank inventory commander while the answer is read as a CommanderDTO, since
    /// only the callback fixes the answer's type.
    /// </summary>
    public RestRequest<CommanderDTO> PostCommanderUnlock(
        long seeduid, Action<CommanderDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post($"/units/commander/{seeduid}/unlock", new UsersInventory.Commander(), onSuccess, onError);

    public RestRequest<CommanderDTO> PutCommanderLevelUp(
        long uid, Action<CommanderDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/user/commander/{uid}/level", new CommanderDTO(), onSuccess, onError);

    public RestRequest<CommanderDTO> PutCommanderSkillUp(
        long uid, Enums.Skill type, Action<CommanderDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/user/commander/{uid}/skill/{SlotPath(type)}", new CommanderDTO(), onSuccess, onError);

    public RestRequest<AbilityResetRespon> PutAbilityReset(
        Action<AbilityResetRespon> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put("/user/ability/reset", new AbilityResetRespon(), onSuccess, onError);

    public RestRequest<UsersAbilities> PutAbilityUnlock(
        int index, Action<UsersAbilities> onSuccess, Action<string>? onError = null) =>
        _httpManager.Put($"/user/ability/{index}/unlock", new UsersAbilities(), onSuccess, onError);

    /// <summary>
    /// Makes the enum member's name part of the URL, so renaming a member changes the address
    /// called. A name of the form A_B becomes the two path segments A/B.
    /// </summary>
    static string SlotPath(Enums.Skill slot) => slot.ToString().Replace('_', '/');
}
