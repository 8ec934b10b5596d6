/*
 * Lets callers start REST requests without depending on the class that sends them. A call returns
 * its RestRequest at once, while the typed answer comes later through onSuccess; onError may be
 * left out.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Repository;

/// <summary>The endpoints that outlive every scene: the downloads, the free items, and a player record at any path.</summary>
public interface IRepository
{
    RestRequest<User> GetUser(string path, Action<User> onSuccess, Action<string>? onError = null);

    RestRequest<User> GetTestPost(string path, User user, Action<User> onSuccess, Action<string>? onError = null);

    RestRequest<User> PutUser(string path, User user, Action<User> onSuccess, Action<string>? onError = null);

    RestRequest<User> DeleteUser(string path, Action<User> onSuccess, Action<string>? onError = null);

    RestRequest<Criteria> GetCriteria(string path, Action<Criteria> onSuccess, Action<string>? onError = null);

    RestRequest<Localize> GetLocalize(Action<Localize> onSuccess, Action<string>? onError = null);

    /// <summary>
    /// The item alone selects the endpoint, so there is no path to pass, unlike with the
    /// player-record calls.
    /// </summary>
    RestRequest<FreeItemDTO> PostFreeItem(
        Enums.FreeItem item, Action<FreeItemDTO> onSuccess, Action<string>? onError = null);
}
