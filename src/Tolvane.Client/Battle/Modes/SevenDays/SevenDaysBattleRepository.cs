using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Repository;

/// <summary>The requests of the daily dungeon.</summary>
public sealed class SevenDaysBattleRepository(HttpManager httpManager)
{
    const string Path = "/battles/dungeon/daily";

    public RestRequest<SvnBattleMatchRespDTO> GetDungeonInfo(
        Action<SvnBattleMatchRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Get(Path, onSuccess, onError);

    /// <summary>Pays for one attempt.</summary>
    public RestRequest<SvnBattleRespDTO> StartBattle(
        long dungeonId, Action<SvnBattleRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Post(
            $"{Path}/{dungeonId}", new AdvBattleStartReqDTO { team = nameof(Enums.TeamType.daily_dungeon) }, onSuccess, onError);

    /// <summary>Reports that the dungeon started last was won, and which of its missions were completed.</summary>
    public RestRequest<SvnBattleEndRespDTO> EndBattle(
        List<bool> list, Action<SvnBattleEndRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Put(Path, new SvnBattleEndReqDTO { mission = list }, onSuccess, onError);
}
