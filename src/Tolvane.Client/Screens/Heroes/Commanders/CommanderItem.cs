/*
 * Draws one commander as a card, either owned or locked with its shards counted. The scene creates
 * the card and hands it a record through SetCommander, which fills the labels and then branches on
 * ownership into the team tag or the shard marks. Clicks read the stored record, so they follow it
 * when it is replaced. A tap on the lock goes to the presenter, whose answer comes back through
 * UnlockCommander and turns the same card into an owned one.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Commander;

/// <summary>A commander's card. While it is locked it counts the shards that have been gathered.</summary>
public sealed class CommanderItem : Component
{
    const float UnlockSeconds = 2.5f, Unlit = 0.35f;

    public readonly SkeletalGraphicUtil graphic = new(), reflexGraphic = new(), unlockEffect = new(), levelUpEffect = new();
    public readonly List<Image> PieceThumb = [];
    public Label commanderName = null!, tribe = null!, level = null!;
    public Image tribeIcon = null!, jobIcon = null!;
    public Node goTag = null!, lockObject = null!, unLockObject = null!;
    public GameButton LockClickButton = null!;
    public Button commanderClickButton = null!, guide = null!;

    [Inject] readonly CommanderScene scene = null!;
    [Inject] readonly AssetService asset = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly Container diContainer = null!;

    UsersInventory.Commander _commander = new();

    /// <summary>
    /// Set by ShowShards and kept once true; it decides whether a tap on the lock sends the request
    /// or only reports the shortage.
    /// </summary>
    public bool Unlockable { get; private set; }

    CommanderPresenter presenter => scene.GetPresenter();

    public UsersInventory.Commander GetCommander() => _commander;

    public void SetCommander(UsersInventory.Commander commander)
    {
        // Stored first, because ShowFigure and ShowShards read the field and not the argument.
        _commander = commander;
        // The label follows the reactive level until this component goes, when AddTo ends the
        // subscription.
        commander.Level.Subscribe(value => level.Text = $"{value}").AddTo(this);
        tribe.Text = presenter.LocalizeName($"tribe_{commander.tribe}");
        commanderName.Text = presenter.LocalizeName(commander.seedUid);
        (tribeIcon.Sprite, jobIcon.Sprite) = (presenter.GetTribeSprite(commander.tribe), asset.GetJobImage(commander.job));
        ShowFigure();
        if (commander.owned)
            SetTag(commander.uid);
        else
            ShowShards(presenter.GetShard_Item(commander.shardUid));
    }

    public void SetState(bool isOwned) => (lockObject.Shown, unLockObject.Shown) = (!isOwned, isOwned);

    public void SetTag(long uid) => goTag.Shown = presenter.GetTeamType(uid).Count > 0;

    /// <summary>The card keeps its locked look until the padlock bursts.</summary>
    public void UnlockCommander(UsersInventory.Commander commander)
    {
        // The stored record stays the locked one until the delay is over, so without this a second
        // tap would send the request again.
        LockClickButton.Interactable = false;
        unlockEffect.Node.Show();
        unlockEffect.Play_Once("play");
        After(UnlockSeconds, () =>
        {
            _commander = commander;
            ShowFigure();
            SetState(commander.owned);
            SetTag(commander.uid);
            unlockEffect.Node.Hide();
        });
    }

    public void PlayLevelUp()
    {
        audioPlayer.PlayUiSound("(ui)Success");
        levelUpEffect.Node.Show();
        levelUpEffect.Play_Once("play", levelUpEffect.Node.Hide);
    }

    protected override void OnCreated()
    {
        commanderClickButton.OnClick(() =>
        {
            // Ownership is checked at the click, so a card that is unlocked in place can be
            // selected without new wiring.
            if (_commander.owned)
                scene.ProcessCommanderSelected(this);
        });
        LockClickButton.OnClick(() =>
        {
            if (Unlockable)
                presenter.Request_Commander_UnLock(this, _commander.seedUid);
            else
                scene.RefuseForLackOfShards(presenter.GetShard_Item(_commander.shardUid));
        });
        guide.OnClick(() =>
        {
            var popup = diContainer.Instantiate<PopupPieceRoute>(PopupPieceRoute.Path);
            popup.SetUp(_commander.seedUid);
            GManager.instance.OnOpenPopup(popup.Node, isDestory: true);
        });
    }

    void ShowFigure()
    {
        foreach (var figure in (SkeletalGraphicUtil[])[graphic, reflexGraphic])
        {
            // A locked figure is grey and gets no idle loop; the call after an unlock brings both
            // colour and motion.
            figure.SetMaterial(_commander.owned ? Material.RigGraphicDefault : Material.Grayscale);
            if (_commander.owned)
                figure.Play_Loop(nameof(Enums.RigAni.idle));
        }
    }

    void ShowShards(long held)
    {
        Unlockable |= held >= LeaderLimits.ShardsToUnlock;
        LockClickButton.Look = Unlockable ? ButtonLook.Gold : ButtonLook.Timber;
        var portrait = asset.GetHeroSprite(_commander.seedUid);
        // With 3 shards held, marks 0 to 2 are in colour at full alpha and those from 3 on are
        // grey at 0.35. Holding more than there are marks just lights the whole row.
        foreach (var (index, mark) in PieceThumb.Index())
            (mark.Sprite, mark.Grey, mark.Alpha) = (portrait, index >= held, index < held ? 1 : Unlit);
    }
}
