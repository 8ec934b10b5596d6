/*
 * Turns calls for downloads, free items and player records into requests on the injected
 * HttpManager and hands its RestRequest straight back. Answers arrive through the callbacks, typed
 * by the method's response class, and nothing is kept here between calls. The player-record and
 * criteria methods take their path from the caller, while the localisation and free-item ones
 * build on a fixed one.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Repository;

/// <summary>The downloads and the free items, over the REST client.</summary>
public sealed class DataRepository : IRepository
{
    [Inject] readonly HttpManager httpManager = null!;

    public RestRequest<User> GetUser(string path, Action<User> onSuccess, Action<string>? onError = null) =>
        httpManager.Get(path, onSuccess, onError);

    public RestRequest<User> GetTestPost(string path, User user, Action<User> onSuccess, Action<string>? onError = null) =>
        httpManager.Post(path, user, onSuccess, onError);

    public RestRequest<User> PutUser(string path, User user, Action<User> onSuccess, Action<string>? onError = null) =>
        httpManager.Put(path, user, onSuccess, onError);

    public RestRequest<User> DeleteUser(string path, Action<User> onSuccess, Action<string>? onError = null) =>
        httpManager.Delete(path, onSuccess, onError);

    public RestRequest<Criteria> GetCriteria(string path, Action<Criteria> onSuccess, Action<string>? onError = null) =>
        httpManager.Get(path, onSuccess, onError);

    public RestRequest<Localize> GetLocalize(Action<Localize> onSuccess, Action<string>? onError = null) =>
        httpManager.Get(CacheStamp.LocalizePath, onSuccess, onError);

    /// <summary>
    /// The enum member's name becomes the last path segment, so renaming a member of Enums.FreeItem
    /// changes the address that is called.
    /// </summary>
    public RestRequest<FreeItemDTO> PostFreeItem(
        Enums.FreeItem item, Action<FreeItemDTO> onSuccess, Action<string>? onError = null) =>
        httpManager.Post($"/purchases/free-item/{item}", new FreeItemDTO(), onSuccess, onError);
}
