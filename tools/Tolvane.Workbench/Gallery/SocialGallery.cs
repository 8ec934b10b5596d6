/*
 * Shows the friends screen's tabs and the lobby's chat. Friends are made on the local server by
 * Befriend, which is handed over as the arrangement, while the other friends exhibits work through
 * the screen itself, switching tabs with OpenTab.
 */
using Tolvane.LocalServer;
using Tolvane.MVP;

namespace Tolvane.Workbench;

sealed class SocialGallery : IGallery
{
    /// <summary>
    /// Places in the friends scene's own list of tabs, so they must follow any change to its order.
    /// </summary>
    const int Find = 2, Requests = 1;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.SignedIn("Friends", game =>
        {
            game.Open("Friends");
            game.Tap("Gift", index: 1);
        }, arrange: Befriend),
        Exhibit.InScene("Friends.None"),
        Exhibit.InScene("Friends.Find", game => OpenTab(game, Find)),
        Exhibit.InScene("Friends.Refreshing", game =>
        {
            OpenTab(game, Find);
            game.Tap("btSearch");
        }),
        Exhibit.InScene("Friends.Requests", game =>
        {
            // The request is sent from the Find tab and confirmed before the Requests tab is
            // opened.
            OpenTab(game, Find);
            game.Tap("Add");
            game.Tap("OK");
            OpenTab(game, Requests);
            game.Wait(1);
        }),
        Exhibit.InScene("Lobby.Chat", game =>
        {
            var chat = game.Get<Chat>();
            // One line under a made-up name and one under the player's own, so that the chat holds
            // both sides of a talk.
            chat.SetChatMessage("Puddlejump", SampleTexts.Shown.Question);
            chat.SetChatMessage(game.User.GetUserName(), SampleTexts.Shown.Answer);
            chat.SetStatus("chat_limited:description");
            chat.SetEnable();
        }),
    ];

    static void OpenTab(GameDriver game, int index) => game.Tap(game.Get<Scene.Friends.FriendsScene>()._toggles.Tabs[index]);

    static void Befriend(Player player)
    {
        // At most six rivals; Take gives fewer if there are fewer. Each invites before the player
        // accepts, because there must be an invitation to accept.
        foreach (var rival in player.Others(Rivals.Uids(player.World).Take(6)))
        {
            FriendRules.Invite(rival, player);
            FriendRules.Accept(player, rival);
        }
    }
}
