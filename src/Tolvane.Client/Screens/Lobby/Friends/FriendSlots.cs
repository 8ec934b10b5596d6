/*
 * Fills the rows of the friends' lists and passes their clicks on to the tab that owns them. The
 * list gives a row an index, the base class looks up the entry and asks Show for the name and the
 * time, and Show sets what only that kind of row has. A click sends the current Entry, or its uid,
 * to the tab, which makes the request.
 */
using System.Globalization;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Friends;

/// <summary>One row of a list of people: a name, and when they were last seen.</summary>
public abstract class PersonSlot<T>(PeopleList<T> list) : Component, IListCell where T : class
{
    public Label txNickname = null!, txLastLogin = null!, initial = null!;
    public Box crest = null!;

    /// <summary>
    /// Set anew whenever the row is given an index. The click methods read it at the moment of the
    /// click, so a reused row acts on the person it shows now.
    /// </summary>
    protected T Entry { get; private set; } = null!;

    public void ScrollCellIndex(int idx)
    {
        // An index outside the list leaves the row as it was.
        if (list.Entries.ElementAtOrDefault(idx) is not { } entry)
            return;
        // Has to come before Show, which reads Entry in each kind of row.
        Entry = entry;
        var (name, lastRequest) = Show();
        txNickname.Text = name;
        txLastLogin.Text = TimeUtil.ParseTimeLocal(lastRequest).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

        // Nobody has a picture, so each gets their initial on a colour that follows from the name.
        initial.Text = StringInfo.GetNextTextElement(name).ToUpperInvariant();
        // The remainder is 0 to 4, so the grade lies between 2 and 6. "Al" gives 65 + 108 = 173,
        // remainder 3, grade 5, and the same name gets the same colour every time.
        crest.Color = Palette.Grade(2 + name.Sum(letter => letter) % 5);
    }

    /// <summary>Fills what is special to the row, and gives the rest.</summary>
    protected abstract (string Name, string LastRequest) Show();
}

public sealed class UsersSlot(TabFriendFind tab) : PersonSlot<UsersList>(tab._users)
{
    public Button btInvited = null!;

    public void ClickInvited() => tab.UserInvited(Entry);

    protected override (string, string) Show()
    {
        btInvited.Interactable = Entry.isAvailable;
        return (Entry.username, Entry.lastRequest);
    }
}

public sealed class InvitedSlot(TabFriendInvited tab) : PersonSlot<InvitedList>(tab._inviteds)
{
    public void ClickAccept() => tab.InvitedAccept(Entry);

    public void ClickReject() => tab.InvitedReject(Entry);

    protected override (string, string) Show() => (Entry.senderName, Entry.senderLastRequest);
}

public sealed class InviteSlot(TabFriendInvited tab) : PersonSlot<InviteList>(tab._invites)
{
    public void ClickCancle() => tab.InviteCancle(Entry);

    protected override (string, string) Show() => (Entry.receiverName, Entry.receiverLastRequest);
}

public sealed class GameFriendSlot(TabGameFriend tab) : PersonSlot<FriendList>(tab._friends)
{
    public Label txGiftSendNum = null!;
    public Button btGift = null!;

    [Inject] readonly LocalizeService localize = null!;

    public void ClickGift() => tab.SendGift(Entry);

    public void ClickDel() => tab.DelGameFriend(Entry.friendUid);

    protected override (string, string) Show()
    {
        txGiftSendNum.Text = FixedFormats.Labelled(localize.GetLocalize("trade_gift_count:name"), $"<color=#FFF000>{Entry.sendGifts}</color>");
        btGift.Interactable = Entry.isGiftPossible;
        return (Entry.username, Entry.lastRequest);
    }
}
