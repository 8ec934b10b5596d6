using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane.Scene.Friends;

/// <summary>What the three pages share: a repository of their own, and their ways of talking to the player.</summary>
public abstract class FriendTab : Component
{
    protected const string RequestTitle = "request_friend:name", AlertTitle = "alert_title:name";

    [Inject] readonly ConfirmMsg confirmMsg = null!;

    [Inject] protected FriendsScene Scene { get; set; } = null!;
    [Inject] protected FriendsRepository Repository { get; set; } = null!;
    [Inject] protected LocalizeService Localize { get; set; } = null!;

    /// <summary>Fetches a list that the tabs wait for. A failure only frees them.</summary>
    protected void Load<T>(RestRequest<T> request, Action<T> show) =>
        Routine.Start(request.ThenShow(show).OrShow(_ => Scene.ChangeEnd()));

    protected void Message(string key, params object[] values) =>
        GManager.instance.ShowPopupMessage(LocalizeService.Format(Localize.GetLocalize(key), values), duration: 1);

    protected void Notice(string titleKey, string key) =>
        confirmMsg.SetMessageDirect(Localize.GetLocalize(titleKey), Localize.GetLocalize(key)).SetCallback(null);

    /// <summary>Sends the request if the player confirms.</summary>
    protected void Question(string titleKey, string key, Func<RestRequest> request) =>
        confirmMsg.SetMessage(Localize.GetLocalize(titleKey), Localize.GetLocalize(key))
            .SetCallback(() => Routine.Start(request()));
}

/// <summary>A list of people, or the note that says why it is empty.</summary>
public sealed class PeopleList<T>
{
    public RecyclingList scrollRect = null!;
    public Node objNone = null!;

    public List<T> Entries { get; private set; } = [];

    public void Show(List<T> entries)
    {
        (Entries, objNone.Shown, scrollRect.TotalCount) = (entries, entries.Count == 0, entries.Count);
        scrollRect.RefillCells();
    }

    /// <summary>Also takes it out of the cached answer that the list came from.</summary>
    public void Remove(T entry)
    {
        Entries.Remove(entry);
        Show(Entries);
    }
}
