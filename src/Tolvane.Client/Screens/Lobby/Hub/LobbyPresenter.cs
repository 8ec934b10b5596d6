using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.MVP;

/// <summary>
/// The requests of each visit to the lobby. Every answer has outputs of its own, so their order doesn't matter.
/// </summary>
public sealed class LobbyPresenter(
    UserRepository repository, HttpManager httpManager, UserService userService, ContentsManager contents, GManager gManager)
{
    /// <summary>Asks what waits for the player. Apart from the friends' dots, a failure leaves things as they were.</summary>
    public void Request_News()
    {
        Routine.Start(repository.GetFriendList(OnFriends, _ => contents.SetReddotData(RedDotContent.friendGift, false)));
        Request_Mails();
        Routine.Start(repository.GetSummonList(OnSummons));
        Routine.Start(repository.GetBlackMarketList(OnBlackMarket));
    }

    public void Request_Mails() => Routine.Start(repository.GetMailList(answer =>
    {
        userService.user.mailbox = answer.mailbox;
        userService.commonUI.mailRedDot.Shown = answer.mailbox.Count > 0;
    }));

    /// <summary>Collects the waiting deliveries once per sign-in. After a failure the next visit tries again.</summary>
    public void Request_CustomOrder()
    {
        if (userService.isSendCustomOrder)
            return;
        httpManager.FromCoroutine(() => repository.GetCustomOrder(answer =>
        {
            userService.QuestUpdate(answer.quests);
            userService.UpdateReward(answer.rewards);
            userService.UpdateWealth(answer.wallet);
            userService.isSendCustomOrder = true;
        }));
    }

    static bool IsFreeNow(Summon summon) => summon.price == 0 && summon.purchaseCount != summon.restricted;

    void OnFriends(FriendListGetResponse answer)
    {
        contents.SetReddotData(RedDotContent.friendGift, answer.friends.Exists(friend => friend.isGiftPossible));

        // The two kinds share one dot, so a gift makes the second question needless.
        if (contents.ActiveRedDot(RedDotContent.friendGift))
            return;
        Routine.Start(repository.GetInvitedList(
            invited => contents.SetReddotData(RedDotContent.friendRequest, invited.cards.Count > 0),
            _ => contents.SetReddotData(RedDotContent.friendRequest, false)));
    }

    void OnSummons(SummonDTO answer)
    {
        var (equip, hero) = (answer.gacha_equip.Exists(IsFreeNow), answer.gacha_hero.Exists(IsFreeNow));
        contents.SetReddotData(RedDotContent.summon_free_equip, equip);
        contents.SetReddotData(RedDotContent.summon_free_hero, hero);
        if (!(equip && hero))
            gManager.endOfDaySummon = answer.endOfDay;
    }

    void OnBlackMarket(BlackMarketDTO answer)
    {
        if (answer.freeRefreshChance > 0)
            gManager.refreshBlackMarket = answer.refreshAt;
        gManager.endOfDayBlackMarket = answer.endOfDay;
    }
}
