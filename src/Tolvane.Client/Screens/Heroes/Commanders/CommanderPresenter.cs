/*
 * Stands between the commander screen and the services, answering look-ups directly and sending
 * the three requests that change a commander. Each request has two steps: a callback given to the
 * repository brings the local inventory up to date, and ThenShow passes the result to the card,
 * scene or skill row. The views read shards and costs back through this class, so the inventory
 * has to be settled before they redraw.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Repository;
using Tolvane.Scene.Commander;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>Answers the commander screen's questions, and unlocks and raises commanders.</summary>
public sealed class CommanderPresenter(
    CommanderScene _commanderScene, UserService _userService, CriteriaService criteriaService, LocalizeService localizeService,
    AssetService assetService, UserRepository repository, HttpManager httpManager)
{
    /// <summary>The inventory's own list, locked commanders included.</summary>
    public List<UsersInventory.Commander> GetCommander() => _userService.GetCommander();

    /// <summary>
    /// A uid with no record gives null, which compares as false, so an unknown commander counts as
    /// not being at the top level.
    /// </summary>
    public bool IsMaxLevel(long uid) => _userService.GetCommanderDTO(uid)?.level == LeaderLimits.Level;

    /// <summary>
    /// Takes the level to be reached, not the present one: the caller passes the commander's level
    /// plus one, capped at the top.
    /// </summary>
    public UnitCommandersLevelupCostData GetLevelupCostData(int level) => criteriaService.GetUnitCommandersLevelupCostData(level);

    /// <summary>
    /// Takes the skill's present level, unlike the level-up cost above.
    /// </summary>
    public UnitCommandersSkilllevelUpPriceData GetSkilllevelUpPriceData(int level) =>
        criteriaService.GetUnitCommandersSkilllevelUpPriceData(level);

    public Tolvane.Model.Unit GetUnitData(long seeduid) => criteriaService.GetUnitData(seeduid);

    public long GetShard_Item(long seeduid) => _userService.GetItemAmount(seeduid);

    public Sprite? GetTribeSprite(Enums.Tribe tribe) => assetService.GetTribeImage(tribe);

    public Sprite? GetthumbSprite(long uid) => assetService.GetHeroSprite(uid);

    public string LocalizeName(long code) => localizeService.GetLocalizeName(code);

    public string LocalizeName(string code) => localizeService.GetLocalizeName(code);

    public List<Enums.TeamType> GetTeamType(long uid) => _userService.GetContainsCommanderInTeam(uid);

    public void Request_Commander_UnLock(CommanderItem commander, long seeduid) =>
        Send(repository.PostCommanderUnlock(seeduid, SpendShards)
            .ThenShow(commander, answer => commander.UnlockCommander(answer.result)));

    /// <summary>
    /// Besides the shards this updates the wallet. The scene then reads the remaining shards from
    /// the inventory, not from the answer.
    /// </summary>
    public void Request_Commander_LevelUp(long uid) => Send(repository
        .PutCommanderLevelUp(uid, answer =>
        {
            SpendShards(answer);
            _userService.UpdateWealth(answer.wallet);
        })
        .ThenShow(answer => _commanderScene.CommanderLevelUpSucces(answer.result)));

    /// <summary>
    /// No shards are spent here. The scene's refresh is handed to the row as a callback, so the row
    /// decides when the new figures appear.
    /// </summary>
    public void Request_Commander_SkillUp(SkillViewer view, long uid, Enums.Skill type) => Send(repository
        .PutCommanderSkillUp(uid, type, answer =>
        {
            _userService.QuestUpdate(answer.quests);
            _userService.UpdateCommander(answer.result);
            _userService.UpdateWealth(answer.wallet);
            Analytics.LogCommanderLevel(answer.result.seedUid, answer.result.level);
            Analytics.LogSpentWealth(answer.wallet, Analytics.MajorConsumePlace.Commander, Analytics.MinorConsumePlace.None);
        })
        .ThenShow(answer => view.SkillUPSucces(() => _commanderScene.CommanderSkillUpSucces(answer.result))));

    // The runner lifts the block when the request ends, however it ends.
    void Send(RestRequest request)
    {
        // Set before the request is handed over, so that a second tap can't send another while it
        // runs.
        LoadingInstance.TouchBlock(true);
        httpManager.FromCoroutine(() => request);
    }

    /// <summary>
    /// Shared by unlocking and levelling up. The amounts removed are those the answer lists, not a
    /// cost worked out here, and an empty list leaves only the record to be replaced.
    /// </summary>
    void SpendShards(CommanderDTO answer)
    {
        foreach (var spent in answer.shards)
            _userService.RemoveItemInUid(spent.itemCategory, spent.uid, spent.amount);
        _userService.UpdateCommander(answer.result);
    }
}
