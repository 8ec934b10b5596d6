/*
 * Starts the title screen and holds what its other steps share. OnCreated either plays the
 * prologue or, if the device has seen it, goes straight to the analytics. OnFirstFrame wires the
 * buttons, starts the downloads and applies the stored settings, so loading goes on beneath a
 * running prologue. The downloads end in DataLoadcomplete, which leads on to the sign-in.
 */
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Platform.Audio;
using Tolvane.Platform.Devices;
using Tolvane.Scene.Lobby;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The title screen: it plays the prologue once, downloads the master data and texts, and signs the player in.</summary>
public sealed partial class SplashScene : Component, ISplashView, IAsksBeforeQuitting
{
    const float PrologueHoldSeconds = 0.5f;

    public Node prologue = null!;
    public Label txtPrologue = null!, VersionCode = null!, CopyLight = null!;
    public Rig rigGraphic = null!;
    public PrologueAttacher attacherProl = null!;

    [Inject] readonly GManager gameManager = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly MoreGame moreGame = null!;
    [Inject] readonly ConfirmGameEnd confirmGameEnd = null!;

    public void AskToQuit() => confirmGameEnd.Node.Show();

    /// <summary>Applies the stored volumes and push topics. A device without an account gets its switches turned on.</summary>
    public void InitGameConfig()
    {
        Sound.MusicVolume = GameConfig.BgmVolume;
        Sound.SoundsVolume = Sound.UiSoundsVolume = GameConfig.EffectVolume;
        if (StoredSignIn.Kind is null)
            (GameConfig.Vibrate, GameConfig.Push, GameConfig.Chat) = (true, true, true);
        // Comes after the switches, so that a device without an account passes on the push value
        // just turned on, not the one stored before.
        gameManager.SetFCM(GameConfig.Push);
        Log.Diagnostic($"The screen is {Screen.PixelWidth} by {Screen.PixelHeight}, and all of it is safe.");
    }

    protected override void OnCreated()
    {
        localizeService.ServerCheckDefault();
        if (StartupFlags.Has(StartupFlags.PrologueSeen))
            StartAnalytics();
        else
            SetPrologue();
    }

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)intro");
        // Wires the button handlers before the downloads start, because their completion may show
        // those buttons.
        Initialize();
        VersionCode.Text = $"v{VersionConfig.GameVersion}";
        Request_LoadData();
        // Stays locked through failed downloads and their retries, until DataLoadcomplete unlocks
        // it.
        gameManager.SetBackButtonLock(true);
        InitGameConfig();
        Routine.Start(PromotionFeeds.MoreGameResourcesDownload());
    }

    static void StartAnalytics()
    {
        // On the open beta server the analytics are neither checked nor switched on.
        if (GameConfig.GetApiServer() is Enums.ApiServer.obt)
            return;
        Device.Analytics.CheckDependencies(available =>
        {
            if (available)
                Device.Analytics.CollectionEnabled = true;
            else
                Log.Error("The analytics service lacks something that it depends on.");
        });
    }

    void SetPrologue()
    {
        txtPrologue.Text = BuiltInTexts.Load().prologue;
        // Set before playing, not at the end, so a prologue cut short by closing the game does not
        // play again at the next start.
        StartupFlags.Set(StartupFlags.PrologueSeen);
        prologue.Show();
        attacherProl.SetUp(GameConfig.LangCode);
        // PrologueEnd is the only way on from here: it uncovers the title half a second after the
        // animation completes, and starts the analytics that OnCreated put off.
        rigGraphic.Play("play", completed: () => After(PrologueHoldSeconds, PrologueEnd));
    }

    void PrologueEnd()
    {
        prologue.Hide();
        StartAnalytics();
    }
}
