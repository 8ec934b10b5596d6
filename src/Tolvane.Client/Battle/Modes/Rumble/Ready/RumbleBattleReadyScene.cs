/*
 * Shows the line-up and passes the player's taps to the presenter, which calls back through the
 * view interface to move the figures and number the cards. A tap on a card places that hero and
 * then reveals the next opponent, and the auto button does this for all that remain. When the last
 * hero is placed, the start button takes the place of the hint. Starting goes from OfferStart, by
 * way of BuyPlay if no plays are left, to Start, which locks the screen until the answer comes.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattleReady;

/// <summary>The line-up before a race: the player answers each of the opponent's heroes with one of their own.</summary>
public sealed class RumbleBattleReadyScene : Component, IRumbleBattleReadyView
{
    const float LackSeconds = 1;

    public Button startBtn = null!, auto = null!;
    public Label userName = null!, userPow = null!, oppoName = null!, oppoPow = null!;
    public List<LineUpCard> slots = [];
    public LineUpSide left = null!, right = null!;
    public Node hint = null!;
    public ScreenLock screenLock = null!;

    [Inject] readonly CommonUI commonUi = null!;
    [Inject] readonly RumbleBattleReadyPresenter presenter = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly StartRefusals refusals = null!;

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)rumble_lobby");
        commonUi.DisplayWealth(Enums.WealthUI.Jewel | Enums.WealthUI.Garnet);
        commonUi.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back, localizeService.GetLocalize("rumble_ready:name"));
        ObjectPool.SetInactive();
        auto.OnClick(() =>
        {
            // One press places everyone who is left, so there is nothing for a second to do.
            auto.Interactable = false;
            presenter.PlaceTheRest();
        });
        startBtn.OnClick(OfferStart);
    }

    public void SetUserName(string v) => userName.Text = v;

    public void SetUserCombatPower(int sumCombatPw) => userPow.Text = PowerText(sumCombatPw);

    public void SetOppoCombatPower(int sumOppoCombatPw) => oppoPow.Text = PowerText(sumOppoCombatPw);

    public void SetOppoName(string v) => oppoName.Text = v;

    public void SetHero(List<UsersInventory.Hero> heroes)
    {
        // Pairs cards with heroes in team order, and that index is what the presenter expects
        // back. With fewer heroes than cards, the cards left over get neither a portrait nor a
        // handler.
        foreach (var (index, (card, hero)) in slots.Zip(heroes).Index())
        {
            card.Portrait.ShowUnit(hero.seedUid, hero.grade, hero.level, hero.job);
            card.OnClick(() =>
            {
                // The player's hero goes first, as the answer to the opponent already on show.
                // Only then may the next one be revealed.
                presenter.SetMyRumble(index);
                presenter.SetOppoRumble();
            });
        }
    }

    public void SetMyRumble(int leftIdx, RigData data)
    {
        // The presenter has already added the hero to MyRumbles but has not yet counted it, hence
        // the last entry and the added one. For the first hero the count is 0 and the order 1.
        var (hero, order) = (RumbleBattleBlackBoard.MyRumbles[^1], presenter.leftDoneCount + 1);
        // Only the hero's first piece of equipment is looked up. If nothing in the inventory
        // matches, weapon is null, the comparison below is false and the hero enters without a
        // special weapon.
        var weapon = userService.GetUserInventoryEquip().Find(equip => equip.uid == hero.equips.FirstOrDefault());
        slots[leftIdx].Place(order);
        left.Enter(hero.job, data, order, hasSpecialWeapon: weapon?.itemCategory == Enums.ItemSubType.specials);
        // The line-up is full, so the hint makes way for the start button, which stands at the
        // same edge of the ground.
        if (order == RumbleBattleReadyPresenter.Max_Rumble_Count)
            (startBtn.Shown, hint.Shown, auto.Interactable) = (true, false, false);
    }

    public void SetOppoRumble(int rightIdx, RigData data)
    {
        var job = RumbleBattleBlackBoard.Opponents[rightIdx].job;
        Log.Diagnostic($"== job : {job}");
        // Indexes count from 0 and the badges from 1, so the opponent with index 0 wears the
        // number 1.
        right.Enter(job, data, rightIdx + 1);
    }

    // Leaving meanwhile would forfeit a race that has been paid for.
    public void SetWaiting(bool isWaiting)
    {
        startBtn.Interactable = !isWaiting;
        if (isWaiting)
            screenLock.Hold();
        else
            screenLock.Release();
    }

    public void OnSuccess(RmbBattleStartRespDTO dto)
    {
        // Releases the lock taken in Start before the race is loaded.
        SetWaiting(false);
        GManager.instance.LoadSceneAsync(Enums.Scene.RumbleBattle);
    }

    public void OnError(string e)
    {
        Log.Diagnostic($"Error : {e}");
        SetWaiting(false);
        // This refusal alone has a remedy to offer. After any other error the screen is just
        // unlocked, and the player may press start again.
        if (e == StartRefusals.InventoryFull)
            refusals.OfferToMakeRoomForWhatIsFull();
    }

    protected override void OnCreated() => Initialize();

    /// <summary>
    /// The order matters: the pool is set up for the heroes of both sides first, the team is dealt
    /// to the cards, and the first opponent comes last, so that the player has someone to answer.
    /// </summary>
    protected override void OnFirstFrame()
    {
        presenter.CreatePooledObject();
        presenter.SetUi();
        presenter.SetRumbleTeam();
        presenter.SetOppoRumble();
    }

    string PowerText(int power) => FixedFormats.Labelled(localizeService.GetLocalizeName("combat_power"), Numbers.AmountOrBlank(power));

    // The dialog covers the start button, which so stays usable however the dialog is closed.
    void OfferStart()
    {
        // With a play left the race starts at once. At 0 the price is put to the player first, and
        // BuyPlay is handed over as what to do on agreement.
        if (RumbleBattleBlackBoard.playCount > 0)
            Start();
        else
        {
            confirmCost.SetMessage(LocalizeService.alert_title, localizeService.GetLocalize("confrim_buy_battle_count:name"))
                .SetCost(CODE.JEWEL, RumbleTerms.JewelsPerPlay, BuyPlay);
        }
    }

    /// <summary>
    /// Checks that the jewels suffice but does not change the balance here. The presenter's
    /// PayEntry takes the new wallet from the answer to the start.
    /// </summary>
    void BuyPlay()
    {
        if (commonUi.EnoughWelath(CODE.JEWEL, RumbleTerms.JewelsPerPlay))
            Start();
        else
            GManager.instance.ShowPopupMessage(LocalizeService.lackmoney, LackSeconds);
    }

    void Start()
    {
        // Checked before anything is locked or sent, so a team that is too small costs nothing and
        // leaves the screen usable.
        if (userService.GetRumbleTeam().Count < RumbleTerms.TeamSize)
        {
            refusals.Flash("reject:rumble_start_low_member");
            return;
        }
        // Locked before the request goes out, because its outcomes are what release the lock.
        SetWaiting(true);
        presenter.StartRumble();
    }
}
