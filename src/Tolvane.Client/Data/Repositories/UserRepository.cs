/*
 * Maps account, progress, mail, attendance, quest and friend calls to server paths, and leaves
 * sending, headers and reading to the HTTP manager. Nothing goes out until the returned request is
 * started, yielded or passed to FromCoroutine. The answer is then deserialized into the type the
 * success callback takes, while a failure reaches the error callback as a decimal status such as
 * "500". Statuses 401, 423 and 428 reach neither callback, because the manager answers them with a
 * notice. Signing up takes two calls in order: SignUpUser, then CertifyUser with the URL from its
 * answer.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.Repository;

/// <summary>The catalogue of the player's endpoints. Each operation only builds a request, and changes nothing.</summary>
public sealed partial class UserRepository(HttpManager _httpManager)
{
    /// <summary>Begins a sign-up as "guest" or "super_guest"; the answer names the URL that certifies it.</summary>
    public RestRequest<ContainerObject<Guest>> SignUpUser(
        string type, Action<ContainerObject<Guest>> onSuccess, Action<string>? onError = null) =>
        _httpManager.Post($"/auth/sign/{type}", new Guest(), onSuccess, onError);

    /// <summary>
    /// Takes a whole URL, not a path. Its scheme, host and port must equal those of the configured
    /// server address; otherwise nothing is sent, and the request ends with status 0, so the error
    /// callback gets "0".
    /// </summary>
    public RestRequest<Guest> CertifyUser(string url, Action<Guest> onSuccess, Action<string>? onError = null) =>
        _httpManager.GetLogin(url, onSuccess, onError);

    /// <summary>Trades the current credential for a fresh one.</summary>
    public RestRequest<AccessToken> GetSign(Action<AccessToken> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/auth/sign", onSuccess, onError);

    /// <summary>Asks for the account to be removed.</summary>
    public RestRequest<DelUserSignResponse> DelUserSign(Action<DelUserSignResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Delete("/auth/sign", onSuccess, onError);

    /// <summary>
    /// Like the other GETs here it sends the two cache stamps as headers, but its path has no stamp
    /// of its own, so its answer advances neither. An answer that names the server's time still
    /// updates Last_Modified.
    /// </summary>
    public RestRequest<UserDTO> GetUserData(Action<UserDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/user/data", onSuccess, onError);

    public RestRequest<ContainerList<ScenarioCleared>> GetScenarioCleared(
        Action<ContainerList<ScenarioCleared>> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/battles/scenario/cleared", onSuccess, onError);

    public RestRequest<LibraryDTO> GetLibraryData(Action<LibraryDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/user/encyclopedia", onSuccess, onError);

    public RestRequest<MailListRespDTO> GetMailList(Action<MailListRespDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/user/mails", onSuccess, onError);

    public RestRequest<UserAbilityDTO> GetUserAbility(Action<UserAbilityDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/user/ability", onSuccess, onError);

    public RestRequest<UserAttendancesResponse> GetAttendances(
        Action<UserAttendancesResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/events/attendances", onSuccess, onError);

    /// <summary>Claims a quest's reward.</summary>
    public RestRequest<QuestDTO> GetQuestClear(long uid, Action<QuestDTO> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get($"/quests/{uid}", onSuccess, onError);

    public RestRequest<FriendListGetResponse> GetFriendList(
        Action<FriendListGetResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/social/internal/friends", onSuccess, onError);

    /// <summary>The friend requests received.</summary>
    public RestRequest<InvitedListGetResponse> GetInvitedList(
        Action<InvitedListGetResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/social/internal/friends/invited", onSuccess, onError);

    /// <summary>The friend requests sent.</summary>
    public RestRequest<InviteListGetResponse> GetInviteList(
        Action<InviteListGetResponse> onSuccess, Action<string>? onError = null) =>
        _httpManager.Get("/social/internal/friends/invite", onSuccess, onError);
}
