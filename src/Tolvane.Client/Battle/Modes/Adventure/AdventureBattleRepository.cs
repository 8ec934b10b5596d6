using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Repository;

/// <summary>The requests of the campaign's battles.</summary>
public sealed partial class AdventureBattleRepository(HttpManager httpManager)
{
    /// <summary>Pays for a stage, to be fought by the team of that type name.</summary>
    public RestRequest<AdvBattleStartRespDTO> StartBattle(
        long scenarioID, string teamType, Action<AdvBattleStartRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Post($"/battles/scenario/{scenarioID}", new AdvBattleStartReqDTO { team = teamType }, onSuccess, onError);

    /// <summary>Reports that the stage started last was won in so many seconds.</summary>
    public RestRequest<AdvBattleEndRespDTO> EndBattle(
        int sec, Action<AdvBattleEndRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Put("/battles/scenario", new AdvBattleEndReqDTO { token = $"{sec}${httpManager.auth}" }, onSuccess, onError);

    /// <summary>Pays for a full soul gauge in the stage or dungeon of that id.</summary>
    public RestRequest<WalletUpdDTO> RechargeSoul(long id, Action<WalletUpdDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Put($"/battles/{id}/soul", onSuccess, onError);

    public RestRequest<UsernameDTO> SetUserName(string name, Action<UsernameDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Put("/user/name", new UsernameDTO { new_username = name }, onSuccess, onError);

    public RestRequest<UnitInfoDTO> GetUnitInfo(
        string unit_type, long unit_uid, Action<UnitInfoDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Get($"/user/{unit_type}/{unit_uid}", onSuccess, onError);
}
