/*
 * Controls which laboratory panel is visible, what the top bar offers and where the alchemist
 * stands. OnFirstFrame opens the hub and connects each list of doors to a panel and a movement;
 * ActivatePanel does the switching, and BackToHub undoes both. Work panels call Perform to play
 * the shared effect, which holds screenLock until it ends and then runs the actions waiting in
 * afterShow.
 */
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>A hub and four work panels, shown one at a time, and the alchemist who walks between them.</summary>
public sealed class AlchemyScene : SceneWithHelp
{
    const Enums.WealthUI StoneWealth = Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Garnet;
    const float HomeX = -22, FurnaceX = -320, MixerX = 80, CauldronX = 320;

    public Node mainPanel = null!, evoCraftPanel = null!, evoMixPanel = null!, badgeUpPanel = null!, badgeCraftPanel = null!;
    public List<Button> evoCraftButton = [], evoMixButton = [], badgeUpButton = [], badgeCraftButton = [];
    public Keeper Npc = null!;
    public TweenPosition NpcTweenPos = null!;
    public TweenAlpha NpcTweenColor = null!;
    public ScreenLock screenLock = null!;

    [Inject] readonly CommonUI commonUi = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly LocalizeService localize = null!;

    List<Node> detailPanelList = [];
    Action? afterShow;

    public void ActivatePanel(Node panel)
    {
        // All panels are hidden before one is shown, so no more than one is visible whichever was
        // open before.
        detailPanelList.ForEach(other => other.Hide());
        panel.Show();
        // The greeting's bubble is the parent of the speech label, and it belongs to the hub
        // alone.
        Npc.Speech.Parent!.Shown = panel == mainPanel;

        if (panel == mainPanel)
        {
            commonUi.HideWeaalth();
            commonUi.DisplayButton(
                Enums.ButtonUI.Back | Enums.ButtonUI.Help, localize.GetLocalizeName("alchemist"), eventHelp: OnOpenHelp);
        }
        else if (panel == evoMixPanel)
        {
            ShowTitle("combine_evostone");
            panel.Get<EvoMixScene>()!.ReopenFirstTab();
        }
        else if (panel == evoCraftPanel)
        {
            ShowTitle("manufacture_evostone");
            commonUi.DisplayWealth(StoneWealth);
        }
        else
        {
            // Both badge panels end up here. They need the three stone currencies and Opal, joined
            // as flags.
            ShowTitle(panel == badgeUpPanel ? "enhance_badge" : "manufacture_badge");
            commonUi.DisplayWealth(StoneWealth | Enums.WealthUI.Opal);
        }
    }

    public void NpcResetTween()
    {
        foreach (var tween in (Tween[])[NpcTweenPos, NpcTweenColor])
        {
            // The tween is stopped before it is rewound, or one still running could move on from
            // its start.
            tween.Stop();
            tween.ResetToBeginning();
        }
    }

    /// <summary>Holds the screen still while an effect plays on its dimmed stage.</summary>
    public void Perform(SkeletalGraphicUtil effect, Action then)
    {
        // The panels share one effect, which a late answer may start again: what waited for its end must still run.
        afterShow += then;
        // The stage is the dimmed canvas around the rig, not the rig itself, so the dimmer appears
        // and vanishes with the effect.
        var stage = effect.Node.Parent!;
        screenLock.Hold();
        stage.Show();
        effect.Play_Once("play", () =>
        {
            stage.Hide();
            screenLock.Release();
            // The waiting actions are taken out and cleared before they run. If one of them calls
            // Perform, its new action is kept for the next ending instead of being wiped.
            var waiting = afterShow;
            afterShow = null;
            waiting?.Invoke();
        });
    }

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)alchemy");
        // The list must be filled before the first ActivatePanel, which hides only what it
        // contains.
        detailPanelList = [mainPanel, evoCraftPanel, evoMixPanel, badgeUpPanel, badgeCraftPanel];
        commonUi.RemoveSceneStack(Enums.Scene.Shop);
        ActivatePanel(mainPanel);
        // The start is set before the reset, so that rewinding puts the alchemist at home. Every
        // walk then begins at -22; the one to the cauldron covers 342 units.
        NpcTweenPos.From = new Vector2(HomeX, 0);
        NpcResetTween();

        Lead(evoCraftButton, evoCraftPanel, () => WalkTo(FurnaceX));
        Lead(evoMixButton, evoMixPanel, () => WalkTo(MixerX));
        // For this panel the alchemist fades out where he stands instead of walking.
        Lead(badgeUpButton, badgeUpPanel, NpcTweenColor.PlayFromBeginning);
        Lead(badgeCraftButton, badgeCraftPanel, () => WalkTo(CauldronX));
    }

    void Lead(List<Button> doors, Node panel, Action moveNpc) => doors.ForEach(door => door.OnClick(() =>
    {
        ActivatePanel(panel);
        moveNpc();
    }));

    void WalkTo(float x)
    {
        NpcTweenPos.To = new Vector2(x, 0);
        NpcTweenPos.PlayFromBeginning();
    }

    void ShowTitle(string key) =>
        commonUi.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back, localize.GetLocalizeName(key), BackToHub);

    void BackToHub()
    {
        ActivatePanel(mainPanel);
        // Resets position and opacity together, so it does not matter whether he had walked or
        // faded.
        NpcResetTween();
    }
}
