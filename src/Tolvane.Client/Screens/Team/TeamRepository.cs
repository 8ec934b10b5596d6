/*
 * Sends the requests that add members to a saved team, take them out or have it filled
 * automatically. The team's type goes into the path and the members into the body; joining is a
 * PUT and leaving a DELETE on the same path. The answer reaches the caller through the success
 * callback.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Repository;

/// <summary>The requests that change a saved team. Each is answered with the whole team.</summary>
public sealed class TeamRepository(HttpManager _httpManager)
{
    public RestRequest<UsersTeam> SendTeamJoinRequest(
        Enums.TeamType teamType, long commanderUid, long towerUid, List<long> heroUidList,
        Action<UsersTeam> success, Action<string>? error = null)
    {
        // The enum value's name becomes part of the path, so renaming a value changes the address
        // that is called.
        string path = $"/user/team/{teamType}";
        Log.Diagnostic($"send team join request path {path}");
        var body = new TeamRequestDTO { commander = commanderUid, heroes = heroUidList, tower = towerUid };
        return _httpManager.Put(path, body, success, error);
    }

    public RestRequest<UsersTeam> SendTeamRemoveRequest(
        Enums.TeamType teamType, long commanderUid, long towerUid, List<long> heroUidList,
        Action<UsersTeam> success, Action<string>? error = null)
    {
        string path = $"/user/team/{teamType}";
        // Delete is given its body as JSON text, where Put is given the object; the text is also
        // logged below.
        string json = Wire.ToJson(new TeamRequestDTO { commander = commanderUid, heroes = heroUidList, tower = towerUid });
        Log.Diagnostic($"send team remove request path {path}");
        Log.Diagnostic($"data json ={json}");
        return _httpManager.Delete(path, json, success, error);
    }

    public RestRequest<UsersTeam> RequestAutoTeamUp(
        Enums.TeamType teamType, Action<UsersTeam> success, Action<string>? error = null)
    {
        string path = $"/user/team/{teamType}/auto";
        Log.Diagnostic($"send auto team up request path {path}");
        return _httpManager.Put(path, success, error);
    }

    /// <summary>Who joins or leaves. A uid of 0 leaves that place as it is.</summary>
    public sealed class TeamRequestDTO
    {
        public long commander;
        public List<long> heroes = [];
        public long tower;
    }
}
