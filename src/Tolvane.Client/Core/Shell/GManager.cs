using System.Collections;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>The game's one global manager: it changes scenes, stacks popups, routes the back key and leaves reminders.</summary>
public sealed partial class GManager : Component
{
    public const string Object_Pool = "ObjectPool";

    const float RevealSeconds = 0.1f;

    static readonly Vector2 OffScreen = new(-10000, 10000);

    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly ChatRepository _chatRepository = null!;
    [Inject] readonly Container diContainer = null!;
    [Inject(FadeAnimator.Id)] readonly FadeAnimator _animator = null!;
    [Inject(FadeAnimator.Id)] readonly Graphic _image = null!;
    [Inject(RadialProgressbar.Id)] readonly RadialProgressbar _progressbar = null!;

    readonly ScreenGuard screenGuard = new();
    Rig touch = null!;

    public static GManager instance { get; private set; } = null!;

    /// <summary>The hero whom the hero screen opens on.</summary>
    public UsersInventory.Hero? viewHero { get; set; }

    /// <summary>The encyclopedia was opened from the forge.</summary>
    public bool isEquipBook { get; set; }

    /// <summary>The lobby's notice page has been shown in this run.</summary>
    public bool isShowNotice { get; set; }

    /// <summary>The lobby has been shown since the last start-up scene.</summary>
    public bool isLobbyShow { get; set; }

    /// <summary>The device's region code.</summary>
    public string stLocale { get; set; } = "";

    /// <summary>A load has begun, and the old scene still stands.</summary>
    public bool IsLeavingScene { get; private set; }

    Node LoadingScreen => _progressbar.Node.Parent!;

    public void LoadSceneAsync(Enums.Scene scene) => LoadSceneAsync(scene.ToString());

    /// <summary>Changes scene behind the fade. While one scene is being left, a second request is ignored.</summary>
    public void LoadSceneAsync(string scene)
    {
        if (IsLeavingScene)
            return;

        // Found out later, it would leave the player behind a dark screen.
        if (!Stage.SceneNames.Contains(scene))
            throw new ArgumentException($"There is no scene \"{scene}\".", nameof(scene));

        StopRoutines(nameof(LoadScene));
        Run(LoadScene(scene), nameof(LoadScene));
    }

    protected override void OnCreated()
    {
        if (instance is not null)
            return;
        instance = this;

        Node.Add(new Node(Object_Pool).Tagged(Object_Pool));
        MakeLightPopups();
        touch = diContainer.Instantiate<Rig>("Prefab/Common/Touch", Node);
        touch.Position = OffScreen;
        ListenToDevice();

        // A scene may send the player on as soon as it is created.
        Stage.Unloaded += _ => IsLeavingScene = false;
    }

    protected override void OnFrame()
    {
        screenGuard.Update();
        if (Pointer.WentDown)
        {
            touch.ScreenPosition = Pointer.Position;
            touch.Play("play_1");
        }
        if (Keyboard.WentDown(Key.Back))
            OnBackKey();
    }

    IEnumerator LoadScene(string scene)
    {
        IsLeavingScene = true;
        if (scene == nameof(Enums.Scene.Lobby))
            (isEquipBook, viewHero) = (false, null);
        DisableToastPopup();
        Clock.Scale = 1;

        _progressbar.Progress.Value = 0;
        LoadingScreen.Show();
        _animator.FadeOut = true;
        yield return Wait.Until(() => _image.Color.A == 1);

        var load = Stage.LoadAsync(scene);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            _progressbar.Progress.Value = Math.Clamp(load.Progress / SceneLoad.HeldAt, 0, 1);
            load.AllowActivation = _progressbar.Progress.Value >= 1;
            yield return null;
        }

        IsLeavingScene = false;
        _animator.FadeOut = false;
        yield return Wait.Seconds(RevealSeconds);
        LoadingScreen.Hide();
    }

    [ResetsWithGame]
    static void Reset() => instance = null!;
}
