/*
 * Shows suggested players, searches by name and sends friend requests. Every list passes through
 * UpdateFriendLists, which shows it at once or, during a refresh, holds it in tempUsers until the
 * animation ends. The flag isRefrash links the two: Refresh sets it to false before fetching, and
 * the arriving list sets it back to true, which lets the loop stop.
 */
using System.Collections;
using Tolvane.Model;

namespace Tolvane.Scene.Friends;

/// <summary>Suggested players, a search by name, and a request to any of them.</summary>
public sealed class TabFriendFind : FriendTab
{
    const float TickSeconds = 0.5f;
    /// <summary>
    /// Four ticks of half a second keep the animation up for at least two seconds, however fast the
    /// answer is.
    /// </summary>
    const int LeastTicks = 4;

    public readonly PeopleList<UsersList> _users = new();
    public TextField inputField = null!;
    public Button btSearch = null!, findBtn = null!;
    public Node objLoading = null!;
    public Label txtLoading = null!;

    /// <summary>A list that has arrived during a refresh, and waits for the animation's end.</summary>
    List<UsersList>? tempUsers;

    /// <summary>False while a refresh waits for its answer.</summary>
    bool isRefrash = true;

    public void GetUsersList()
    {
        if (Repository.usersListCaching is { } cached)
            UpdateFriendLists(cached.users);
        else
            Load(Repository.GetUsersList(), answer => UpdateFriendLists(answer.users));
    }

    public void UpdateFriendLists(List<UsersList> users)
    {
        tempUsers = users;
        // Tested before the flag is set below, since false means that Refresh is still running and
        // will show the list itself.
        if (isRefrash)
            ShowHeldList();
        isRefrash = true;
        Scene.ChangeEnd();
    }

    public void GetUserFind()
    {
        const string NobodyFound = "reject:wrong_nickname:description";

        if (inputField.Text.Length == 0)
        {
            Message("input_friends_nickname:description");
            return;
        }
        // Outside a refresh this clears the old names while the search is under way.
        UpdateFriendLists([]);
        Routine.Start(Repository.GetUserFind(inputField.Text)
            .ThenShow(answer =>
            {
                if (answer.users.Count == 0)
                    Message(NobodyFound);
                UpdateFriendLists(answer.users);
            })
            .OrShow(_ =>
            {
                Message(NobodyFound);
                Scene.ChangeEnd();
            }));
    }

    /// <summary>
    /// Removing the user edits the shown list. If that is the cached one, the person stays away
    /// until a refresh fetches it anew.
    /// </summary>
    public void UserInvited(UsersList user) => Question(RequestTitle, "confirm_add_new_friends:description", () => Repository
        .PostFriendInvite(user.username)
        .ThenShow(_ =>
        {
            Message("request_success_friends:description");
            _users.Remove(user);
        })
        .OrShow(status => Notice(AlertTitle,
            status == "409" ? "reject:requesting_friend:description" : "request_fail_friends:description")));

    protected override void OnCreated()
    {
        btSearch.OnClick(() => Run(Refresh()));
        findBtn.OnClick(GetUserFind);
        inputField.Submitted += _ => GetUserFind();
    }

    protected override void OnEnabled()
    {
        inputField.Text = "";
        // Ends what a refresh may have left behind. With the flag still false, the list fetched
        // next would be held and not shown.
        RefrashEffect(false);
        GetUsersList();
    }

    void RefrashEffect(bool isShow) => (btSearch.Interactable, isRefrash, objLoading.Shown) = (!isShow, !isShow, isShow);

    void ShowHeldList()
    {
        if (tempUsers is not null)
            _users.Show(tempUsers);
        tempUsers = null;
    }

    // After a failed request it runs on until the page is shown again.
    IEnumerator Refresh()
    {
        _users.Show([]);
        // Show has just revealed the note for an empty list, which would be untrue while loading.
        _users.objNone.Hide();
        // Otherwise GetUsersList would answer with the old list.
        Repository.usersListCaching = null;
        // Has to precede the fetch, so that the answer is held.
        RefrashEffect(true);
        GetUsersList();

        // Runs for four ticks and then until the answer is in. An answer after 0.3 seconds ends it
        // at 2, one after 3.2 seconds at 3.5. The dots go from none to three and start over.
        for (int tick = 0; tick < LeastTicks || !isRefrash; tick++)
        {
            txtLoading.Text = Localize.GetLocalize("refresh_btn:name") + new string('.', tick % LeastTicks);
            yield return Wait.Seconds(TickSeconds);
        }
        Scene.ChangeEnd();
        RefrashEffect(false);
        ShowHeldList();
    }
}
