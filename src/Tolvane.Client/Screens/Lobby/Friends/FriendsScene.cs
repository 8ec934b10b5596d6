/*
 * Sets up the friends' screen and switches between its pages. The installer binds the repository
 * and builds the layout, which fills the scene's fields before the first frame. Choosing a tab
 * locks the tab bar, changes the note and shows one page; that page loads its data and calls
 * ChangeEnd to unlock the bar.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Friends;

[Installs(nameof(Enums.Scene.Friends))]
sealed class FriendsInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<FriendsRepository>().Transient();
        Bind<FriendsScene>().FromScene();
    }

    protected override Node BuildScene() => FriendsLayout.Build(new FriendsScene());
}

/// <summary>The friends' screen and its three tabs, which can't be switched while a page is loading.</summary>
public sealed class FriendsScene : Component
{
    static readonly string[] PageNotes = ["friends_mine", "friends_requests", "friends_find"];

    public TabBar _toggles = null!;
    public Node[] _tapPages = [];
    public Label pageNote = null!;

    [Inject] readonly CommonUI commonUi = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    /// <summary>
    /// No page has the index -1, so the first ValueChanged(0) isn't taken for a repeat.
    /// </summary>
    int viewIdx = -1;

    public void ValueChanged(int idx)
    {
        // A repeated choice must not lock the tabs, for no page would load and unlock them.
        if (idx == viewIdx)
            return;
        viewIdx = idx;
        // Comes before the page is shown: a page with a cached list can call ChangeEnd at once,
        // and a later lock would then stay.
        NotChange();
        pageNote.Text = localize.GetLocalizeDesc(PageNotes[idx]);
        foreach (var (index, page) in _tapPages.Index())
            page.Shown = index == idx;
    }

    public void NotChange() => AllowSwitching(false);

    public void ChangeEnd() => AllowSwitching(true);

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)lobby");
        commonUi.DisplayWealth(Enums.WealthUI.Key | Enums.WealthUI.Riftkey);
        commonUi.DisplayButton(Enums.ButtonUI.Back, localize.GetLocalizeName("friend"));
        commonUi.RemoveSceneStack(Enums.Scene.Shop);
        _toggles.OnSelected(ValueChanged);
        ValueChanged(0);
    }

    void AllowSwitching(bool isAllowed)
    {
        foreach (var toggle in _toggles.Tabs)
            toggle.Interactable = isAllowed;
    }
}
