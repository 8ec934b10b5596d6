/*
 * Connects the bar's widgets to the live amounts, the player's profile and scene changes.
 * OnCreated does the wiring once: each amount in properties feeds the counter at the same index,
 * Key feeds both refill countdowns, and the buttons get their handlers. Screens then call
 * DisplayWealth and DisplayButton, which switch widgets by flag masks and store the actions for
 * back and help. Counters, CounterIds and pricesBtn are matched by position, so they must keep one
 * order, and the widgets must be assigned before OnCreated.
 */
using R3;
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Scene.Inventory;
using Tolvane.Scene.Store;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

// What the bar shows, and what its buttons do. Every scene unload hides it, and each screen asks for its own choice.
public sealed partial class CommonUI
{
    const float CounterThrottle = 0.5f;

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, not by declaration, so a new member's value decides
    /// its position, which must match the hand-written CounterIds.
    /// </summary>
    static readonly Enums.WealthUI[] Counters = Enum.GetValues<Enums.WealthUI>();

    /// <summary>The bar itself. The component sits above it, so that it goes on while the bar is hidden.</summary>
    public Node Root = null!;

    /// <summary>One for each member of <see cref="Enums.WealthUI"/>, in order.</summary>
    public WealthCounter[] pricesBtn = [];

    public Label TitleName = null!, UserName = null!, UserLv = null!, UserExpRate = null!;
    public Bar Exp = null!;
    public Button HomeBtn = null!, BackBtn = null!, UserBtn = null!, mailBtn = null!, friendBtn = null!;
    public Button chatBtn = null!, helpBtn = null!, settingBtn = null!;
    public RedDot mailRedDot = null!;

    [Inject] readonly UserService _userService = null!;

    public Action? EventBack { get; set; }
    public Action? EventHelp { get; set; }

    /// <summary>The time to the next refill, which is the same for both kinds of key.</summary>
    public ReactiveProperty<TimeSpan> Key { get; } = new(default, equalityComparer: null);

    public Label KeyTime => CounterOf(CODE.KEY).Countdown;
    public Label RiftKeyTime => CounterOf(CODE.RIFTKEY).Countdown;

    /// <summary>Shows the bar with these counters and no others.</summary>
    public void DisplayWealth(Enums.WealthUI wealth)
    {
        Root.Show();
        // The buttons stay as last chosen, even by an earlier screen, because hiding the bar
        // resets neither choice.
        ShowCounters(wealth);
    }

    /// <summary>Shows the bar with these buttons. Without a back handler, back leads to the scene before.</summary>
    public void DisplayButton(Enums.ButtonUI button, string? Title = null, Action? eventBack = null, Action? eventHelp = null)
    {
        Root.Show();
        ShowButtons(button);
        (TitleName.Text, TitleName.Shown) = (Title, !string.IsNullOrEmpty(Title));
        (EventBack, EventHelp) = (eventBack, eventHelp);
    }

    /// <summary>Adds the chat button, if chat is switched on.</summary>
    public Enums.ButtonUI GetButtonState(Enums.ButtonUI button) => GameConfig.Chat ? button | Enums.ButtonUI.Chat : button;

    /// <summary>
    /// Changes the text only: if DisplayButton was given no title, the label stays hidden.
    /// </summary>
    public void SettitleName(string title) => TitleName.Text = title;

    public void HideCommonUI()
    {
        Root.Hide();
        EventBack = null;
    }

    public void HideWeaalth() => ShowCounters(0);

    /// <summary>
    /// With false the back handler outlives its button, so OnClickBackbutton still runs the
    /// screen's own action.
    /// </summary>
    public void HideButton(bool isBackNull)
    {
        ShowButtons(0);
        EventHelp = null;
        if (isBackNull)
            EventBack = null;
    }

    public void DeactivateAllCommonUI()
    {
        ShowButtons(0);
        HideWeaalth();
    }

    public void RenderUserData()
    {
        var (user, status) = (_userService.user, _userService.user.status);
        // The bar takes the fraction as it is and the label takes it times 100: 0.1234 is written
        // as 12.34%.
        float fraction = _userService.GetCurrUserExpPercent(status.level, status.exp);
        (UserName.Text, UserLv.Text) = (user.username, $"{status.level}");
        (UserExpRate.Text, Exp.Value) = (string.Create(Numbers.Culture, $"{fraction * 100:F2}%"), fraction);
    }

    public void SetKeyRefrashRemine(TimeSpan time)
    {
        // Key has no equality comparer, so even an unchanged time publishes and redraws both
        // countdowns.
        Key.Value = time;
        // The amount subscriptions fire only when an amount changes, so a new key maximum has to
        // be written here.
        foreach (long key in (long[])[CODE.KEY, CODE.RIFTKEY])
            CounterOf(key).Amount.Text = $"{GetWealth(key)}/{_userService.GetKeyMax()}";
    }

    protected override void OnCreated()
    {
        DeactivateAllCommonUI();
        foreach (var (index, id) in CounterIds.Index())
        {
            var counter = pricesBtn[index];
            // Subscribing publishes the current amount at once, so the text is filled here and,
            // for keys, GetKeyMax is already called while the bar is being created.
            properties[id].Subscribe(amount => counter.Amount.Text = Written(id, amount)).AddTo(this);
            counter.OnClick(() => OpenShop(Counters[index]), CounterThrottle);
        }
        Key.Subscribe(ShowCountdowns).AddTo(this);

        BackBtn.OnClick(GoBack);
        chatBtn.OnClick(() => Chat.Find()?.SetEnable());
        helpBtn.OnClick(() => EventHelp?.Invoke());
        HomeBtn.OnClick(GoHome);
        UserBtn.OnClick(() => ILobby.InScene?.OnClickSetting());
        settingBtn.OnClick(() => ILobby.InScene?.OnClickSetting());
        mailBtn.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Mailbox));
        friendBtn.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Friends));

        HideCommonUI();
        Stage.Unloaded += OnSceneUnloaded;
    }

    static void OpenShop(Enums.WealthUI tapped)
    {
        Log.Diagnostic($"The {tapped} counter was tapped.");
        // The category is set before the load so that the shop can open on it; inside the shop
        // this is the whole effect of a tap.
        ShopScene.SetCategory(tapped);
        if (Stage.SceneName != nameof(Enums.Scene.Shop))
            GManager.instance.LoadSceneAsync(Enums.Scene.Shop);
    }

    static void GoHome()
    {
        InventoryScene.ClearHandOvers();
        GManager.instance.LoadSceneAsync(Enums.Scene.Lobby);
    }

    WealthCounter CounterOf(long id) => pricesBtn.First(counter => counter.ItemId == id);

    string Written(long id, long amount) =>
        id is CODE.KEY or CODE.RIFTKEY
            ? $"{amount.ToThousandsSeparator()}/{_userService.GetKeyMax()}"
            : amount.ToThousandsSeparator();

    /// <summary>
    /// Runs when Key publishes, not when a key amount changes. A full stock wins over any time
    /// left, and each kind of key is judged by its own amount: with 4 minutes 7 seconds left, one
    /// may read "MAX" and the other "04:07".
    /// </summary>
    void ShowCountdowns(TimeSpan left)
    {
        (KeyTime.Text, RiftKeyTime.Text) = (Countdown(CODE.KEY), Countdown(CODE.RIFTKEY));

        // A refill takes minutes, so the hours are left out.
        string Countdown(long key) => GetWealth(key) >= _userService.GetKeyMax() ? "MAX"
            : left < TimeSpan.Zero ? "00:00"
            : $"{left.Minutes:00}:{left.Seconds:00}";
    }

    void ShowCounters(Enums.WealthUI wealth)
    {
        // Every counter gets a width from the number asked for. With eight, 760 / 8 = 95 is
        // already below the 140 that the plus icon needs, so it disappears.
        int count = Counters.Count(member => wealth.HasFlag(member));
        foreach (var (member, counter) in Counters.Zip(pricesBtn))
        {
            counter.Shown = wealth.HasFlag(member);
            counter.ShareRoom(count);
        }
    }

    void ShowButtons(Enums.ButtonUI button)
    {
        HomeBtn.Shown = button.HasFlag(Enums.ButtonUI.Home);
        BackBtn.Shown = button.HasFlag(Enums.ButtonUI.Back);
        UserBtn.Shown = button.HasFlag(Enums.ButtonUI.User);
        // The lobby is looked up at this moment only, so a screen must ask for its buttons after
        // the lobby is in the scene.
        settingBtn.Shown = UserBtn.Shown && ILobby.InScene is not null;
        mailBtn.Shown = button.HasFlag(Enums.ButtonUI.Mail);
        friendBtn.Shown = button.HasFlag(Enums.ButtonUI.Friend);
        chatBtn.Shown = button.HasFlag(Enums.ButtonUI.Chat);
        helpBtn.Shown = button.HasFlag(Enums.ButtonUI.Help);
    }
}
