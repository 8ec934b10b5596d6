/*
 * Shows the selected hero's badge sockets above a filtered list of the player's badges, and sends
 * the requests that put on, take off or unlock. SetUpHeroBadgeUI redraws everything from the
 * selected hero, and the answers to requests lead back to it. Taps arrive from BadgeSlot,
 * HeroBadgeItem and BadgePopup, which all hold this tab. The sockets, the cells and the lookups
 * share badgeList, which holds only the badges that the current filter lets through.
 */
using Tolvane.MVP.Model.DTO;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

/// <summary>The badge tab: a hero's two sockets of each kind, above all the badges that the player owns.</summary>
public sealed class HeroBadge : Component
{
    public const int SocketsPerKind = 2;

    /// <summary>
    /// AllKinds is the place of the filter's first tab, and NoSocket equals what IndexOf gives for
    /// a miss.
    /// </summary>
    const int AllKinds = 0, NoSocket = -1;

    /// <summary>Their numbers, in the sockets and in the filter, count from 1.</summary>
    public static readonly Enums.ItemSubType[] Kinds = [Enums.ItemSubType.fury, Enums.ItemSubType.iron, Enums.ItemSubType.focus];

    /// <summary>
    /// A slot's place here is also its index in the hero's badges and badgeSlotState, and the
    /// socket number sent in requests.
    /// </summary>
    public readonly List<BadgeSlot> slotList = [];

    public TabBar filter = null!;
    public RecyclingList scrollRect = null!;
    public Node emptyNote = null!;

    [Inject] readonly HeroScene _heroScene = null!;
    [Inject] readonly UserService _userService = null!;
    [Inject] readonly HeroRepository _heroRepository = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly Container container = null!;

    List<Badge> badgeList = [];
    int currentBadgeCategoryIndex;
    BadgePopup? popup;

    public void SetUpHeroBadgeUI()
    {
        if (_heroScene.GetSelectedHero() is not { } hero)
            return;
        // The sockets below look their badges up in badgeList, so the filter must first be back on
        // all kinds, or worn badges of other kinds would seem missing. ListBadges is called as
        // well because ChangeBadgeCategory does nothing when the filter has not moved, though the
        // inventory may have changed.
        SetSlotToggle(AllKinds);
        ListBadges();
        foreach (var (index, slot) in slotList.Index())
        {
            // A socket beyond the end of badgeSlotState reads as false and so is drawn locked.
            slot.Init(isOpen: hero.badgeSlotState.ElementAtOrDefault(index));
            if (GetBadgeByUid(hero.badges.ElementAtOrDefault(index)) is { } badge)
                slot.SetEquip(badge);
        }
    }

    /// <summary>
    /// An empty socket passes its kind's number, so tapping it filters the list to badges that fit;
    /// a number without a tab does nothing.
    /// </summary>
    public void SetSlotToggle(int idx) => filter.Tabs.ElementAtOrDefault(idx)?.IsOn = true;

    public void ChangeBadgeCategory(int idx)
    {
        if (idx == currentBadgeCategoryIndex)
            return;
        currentBadgeCategoryIndex = idx;
        ListBadges();
    }

    /// <summary>
    /// Searches the filtered list only, so null can also mean that the filter hides the badge.
    /// </summary>
    public Badge? GetBadgeByUid(long uid) => badgeList.Find(badge => badge.uid == uid);

    public Badge GetBadgeByIndex(int index) => badgeList[index];

    public string GetBadgeName(long seedId) => localizeService.GetItemWard(seedId);

    /// <summary>
    /// Null when nobody wears the badge; if several heroes list it, the last one counts.
    /// </summary>
    public Hero? FindEquippedHeroByBadgeUid(long badgeUid) =>
        _userService.GetHeroes().FindLast(hero => hero.badges.Contains(badgeUid));

    /// <summary>The first socket of the kind, unless that is taken and the second is open and empty.</summary>
    public int FindFirstAvailableBadgeSlot(Enums.ItemSubType subType)
    {
        // For iron, at place 1, this gives socket 2. A kind that is not in Kinds gives -1 * 2 =
        // -2, hence the test for any negative number.
        int first = Array.IndexOf(Kinds, subType) * SocketsPerKind;
        if (first < 0)
            return NoSocket;
        return slotList[first].badge is not null && slotList[first + 1] is { badge: null, IsLocked: false } ? first + 1 : first;
    }

    public void OpenPopup(Badge badge)
    {
        popup = container.Instantiate<BadgePopup>(BadgePopup.Path);
        popup.SetUpUI(badge, this);
    }

    /// <summary>Puts a badge on if it is <paramref name="unequipped"/>, and otherwise takes it off.</summary>
    public void EquipOrUnEquipBadge(long badgeUid, bool unequipped)
    {
        if (_heroScene.GetSelectedHero() is not { } hero)
            return;
        if (unequipped)
            Equip(hero, badgeUid);
        else if (hero.badges.IndexOf(badgeUid) is var socket and not NoSocket)
            _heroRepository.SendBadgeUnEquipRequest(hero.uid, socket, _heroScene.UpdateHero).ThenShow(Redraw).Start();
    }

    /// <summary>Offers to open the second socket of the kind with that number.</summary>
    public void UnlockBadge(int idx)
    {
        // The kind's number counts from 1, so its name is at idx - 1 and its second socket at idx
        // * 2 - 1: kind 2 opens socket 3.
        long currency = _heroScene.heroLimit.wealth;
        long price = (long)criteriaService.GetConstantClientData("inven_slot_expand_cost").value;
        string kind = localizeService.GetLocalizeName($"{Kinds[idx - 1]}_badge");
        string question = localizeService.GetLocalizeDesc("confirm:inventory_limit_up");
        confirmCost.SetMessage(LocalizeService.alert_title, $"{kind} {question}")
            .SetCost(currency, price, () =>
            {
                // Currency and price are those read when the question was asked, but the hero is
                // whoever is selected on confirming.
                if (!commonUI.EnoughWelath(currency, price))
                    Notices.LackOfMoney();
                else if (_heroScene.GetSelectedHero() is { } hero)
                    Unlock(hero, idx * SocketsPerKind - 1);
            });
    }

    protected override void OnCreated() => filter.OnSelected(ChangeBadgeCategory);

    // The popup is not on the stack, so the back key would leave it standing over the roster.
    protected override void OnDisabled() => popup?.Node.Destroy();

    void ListBadges()
    {
        // A badge of a kind outside Kinds comes out as 0 here, so it is listed only when all kinds
        // are shown.
        badgeList = _userService.GetUserInventoryBadge().FindAll(badge =>
            currentBadgeCategoryIndex == AllKinds || Array.IndexOf(Kinds, badge.itemCategory) + 1 == currentBadgeCategoryIndex);
        scrollRect.TotalCount = badgeList.Count;
        scrollRect.RefillCells();
        emptyNote.Shown = badgeList.Count == 0;
    }

    void Redraw(HeroResultDTO answer) => SetUpHeroBadgeUI();

    void Equip(Hero hero, long badgeUid)
    {
        // Searches the whole inventory rather than badgeList, which the filter may have narrowed.
        var badge = _userService.GetUserInventoryBadge().Find(owned => owned.uid == badgeUid);
        int socket = badge is null ? NoSocket : FindFirstAvailableBadgeSlot(badge.itemCategory);
        if (socket == NoSocket)
        {
            Log.Diagnostic("Something is not right!! no available slot to equip");
            return;
        }

        _heroRepository.SendBadgeEquipRequest(hero.uid, socket, badgeUid, _heroScene.UpdateHero)
            .ThenShow(Redraw)
            .ThenShow(_ => slotList[socket].EquipEffect())
            .Start();
    }

    void Unlock(Hero hero, int socket)
    {
        // The redraw waits for the unlock effect to call back, since Init would take the lock away
        // at once.
        _heroRepository.PutUnlockBadge(hero.uid, socket, Apply)
            .ThenShow(_ => slotList[socket].UnlockSlot(SetUpHeroBadgeUI))
            .Start();

        void Apply(HeroResultDTO answer)
        {
            _heroScene.UpdateHero(answer.result);
            _userService.UpdateWealth(answer.wallet);
        }
    }

    public sealed class Factory() : PanelFactory<HeroBadge>(BadgeLayouts.Tab);
}
