/*
 * Builds the server requests of the Rumble by handing a path, a body where one is needed and the
 * callbacks to HttpManager. Each method returns the request, so a caller can attach more handling,
 * as the presenter's EndBattle does. StartRumbleBattle comes before the race and EndRumbleBattle
 * after it, and only for a win.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Repository;

/// <summary>The requests of the Rumble.</summary>
public sealed class RumbleBattleRepository(HttpManager httpManager)
{
    public RestRequest<RblBattleMatchRespDTO> GetRumbleMatch(
        Action<RblBattleMatchRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Get("/battles/rumble", onSuccess, onError);

    public RestRequest<RumbleOpponentRespDTO> GetOpponent(
        long oppoID, Action<RumbleOpponentRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Get($"/battles/rumble/{oppoID}/detail", onSuccess, onError);

    /// <summary>Uses up a play, and counts as a defeat until a victory is reported.</summary>
    public RestRequest<RmbBattleStartRespDTO> StartRumbleBattle(
        long oppoID, Action<RmbBattleStartRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Post(
            $"/battles/rumble/{oppoID}", new AdvBattleStartReqDTO { team = nameof(Enums.TeamType.rumble) }, onSuccess, onError);

    /// <summary>Reports a victory. The length in its token is always 1.</summary>
    public RestRequest<RmbBattleEndRespDTO> EndRumbleBattle(
        Action<RmbBattleEndRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Put("/battles/rumble", new AdvBattleEndReqDTO { token = $"1${httpManager.auth}" }, onSuccess, onError);

    /// <summary>
    /// The offset is fixed at 0, so pageCount is a number of rows from the top and not a page: 50
    /// asks for the first 50 of that league.
    /// </summary>
    public RestRequest<RmbRankRespDTO> GetRankList(
        League league, int pageCount, Action<RmbRankRespDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Get($"/battles/rumble/ranking?offset=0&limit={pageCount}&league={league}", onSuccess, onError);

    /// <summary>
    /// Takes no league or opponent, and its path lies outside /battles/rumble.
    /// </summary>
    public RestRequest<RumbleRewardDTO> GetRumbleRankRewardList(
        Action<RumbleRewardDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Get("/battles/rewards", onSuccess, onError);
}
