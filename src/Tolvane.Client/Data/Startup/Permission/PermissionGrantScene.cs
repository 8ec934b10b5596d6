/*
 * Settles the language, then asks for storage access through a chain of popups. CheckPermission
 * goes on at once if reading is granted; otherwise it opens the first or the explained popup, and
 * Ask sends each answer either to QuitOrNext or to that popup's way of refusing. Grants lead to
 * the Provision scene, on one Android level by way of a restart; refusals end in the farewell
 * popup, whose button quits.
 */
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.UI;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The first scene. It fixes the language, and goes no further without the permission to store files.</summary>
public sealed class PermissionGrantScene : Component
{
    const string Read = "android.permission.READ_EXTERNAL_STORAGE", Write = "android.permission.WRITE_EXTERNAL_STORAGE";

    // On this level a permission takes effect only at the next start.
    const int SdkThatNeedsRestart = 23;

    /// <summary>The first request, the explained one, the second chance, and the farewell.</summary>
    public Notice permissionPopup1 = null!, permissionPopup2 = null!, permissionPopup3 = null!, permissionPopup4 = null!;

    public Notice confirmMsg = null!;
    public GameButton retryBtn = null!;

    public Enums.LanguageCode language { get; private set; }

    public static int GetSDKLevel() => Device.Info.SdkLevel;

    protected override void OnCreated()
    {
        // The order matters: BuiltInTexts.Load looks the texts up by GameConfig.Language, so the
        // normalised code has to be stored first.
        language = Normalise(GameConfig.Language);
        GameConfig.Language = language.ToString();
        LocalizeService.UseLanguage();
        Notice[] popups = [permissionPopup1, permissionPopup2, permissionPopup3, permissionPopup4];
        var texts = BuiltInTexts.Load();
        foreach (var (popup, text) in popups.Zip(texts.permission))
            (popup.Popup.Title.Text, popup.Text.Text, popup.Ok.Label.Text) = (texts.notice, text, texts.ok);
        retryBtn.Label.Text = texts.retry;

        permissionPopup1.Ok.OnClick(() => Ask(permissionPopup1, [Read], OfferSecondChance));
        permissionPopup2.Ok.OnClick(() => Ask(permissionPopup2, [Read], GiveUp));
        retryBtn.OnClick(() => Ask(permissionPopup3, [Read, Write], GiveUp));
        permissionPopup3.Ok.OnClick(GiveUp);
        permissionPopup4.Ok.OnClick(App.Quit);
        confirmMsg.Ok.OnClick(() =>
        {
            // Stored before quitting, so that QuitOrNext doesn't show the restart box again.
            StartupFlags.Set(StartupFlags.RestartNoticed);
            App.Quit();
        });
    }

    protected override void OnFirstFrame() => CheckPermission();

    static Enums.LanguageCode Normalise(string stored)
    {
        const int LongestCode = 3;

        // "ko" is kept, "zh_Hant_HK" gives zht and "en_US" gives en. Chinese is tested first, as
        // its two letters alone would lose the script. An empty or unknown code fails to parse and
        // becomes English.
        string code = stored.Length <= LongestCode ? stored
            : stored.Contains("zh_TW") || stored.Contains("zh_Hant") ? nameof(Enums.LanguageCode.zht)
            : stored.Contains("zh_CN") || stored.Contains("zh_Hans") ? nameof(Enums.LanguageCode.zhc)
            : stored[..2];
        return Enum.TryParse(code, out Enums.LanguageCode parsed) ? parsed : Enums.LanguageCode.en;
    }

    static void GoOn() => Stage.Load(nameof(Enums.Scene.Provision));

    void CheckPermission()
    {
        if (Device.Permissions.IsGranted(Read))
            GoOn();
        else
            (Device.Permissions.ShouldExplain(Read) ? permissionPopup2 : permissionPopup1).Popup.Show();
    }

    void Ask(Notice from, string[] permissions, Action refused)
    {
        from.Popup.Hide();
        Device.Permissions.Request(permissions, (_, granted) => (granted ? QuitOrNext : refused)());
    }

    void OfferSecondChance() => (Device.Permissions.ShouldExplain(Read) ? permissionPopup3 : permissionPopup4).Popup.Show();

    void GiveUp()
    {
        // Still open when its own OK leads here; after a refused request Ask has already hidden
        // it.
        permissionPopup3.Popup.Hide();
        permissionPopup4.Popup.Show();
    }

    void QuitOrNext()
    {
        // On level 23 the first grant shows the restart box, and once that has been noticed a
        // later one goes on; other levels go on directly.
        if (GetSDKLevel() != SdkThatNeedsRestart || StartupFlags.Has(StartupFlags.RestartNoticed))
            GoOn();
        else
            SetMessageDirect("Notice", "Please, this game would be restarted in this Android version");
    }

    void SetMessageDirect(string title, string contents)
    {
        (confirmMsg.Popup.Title.Text, confirmMsg.Text.Text) = (title, contents);
        confirmMsg.Popup.Show();
    }

    /// <summary>A popup with a text and an OK button.</summary>
    public sealed record Notice(Popup Popup, Label Text, GameButton Ok);
}
