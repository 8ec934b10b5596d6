/*
 * Picks one piece of advice for the lobby's bubble and leads to the scene behind it. On the first
 * frame GuideMessage goes through the red dots in the order of Advice, then looks for a full
 * inventory, and falls back on a campaign stage. Each outcome ends in Advise, which sets words and
 * guideScene together, so the button leads where the text points. OnClickGuide reads guideScene
 * only when tapped.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The speech bubble that names the most useful thing to do, and leads there.</summary>
public sealed class LobbyGuide : Component
{
    /// <summary>The most urgent first.</summary>
    static readonly (RedDotContent Waiting, string Key, Enums.Scene Scene)[] Advice =
    [
        (RedDotContent.get_commander, "lobby_guide:1:description", Enums.Scene.Commander),
        (RedDotContent.get_tower, "lobby_guide:2:description", Enums.Scene.Tower),
        (RedDotContent.manufacture_badge, "lobby_guide:3:description", Enums.Scene.Alchemy),
        (RedDotContent.manufacture_equip, "lobby_guide:4:description", Enums.Scene.Forge),
        (RedDotContent.manufacture_evostone, "lobby_guide:5:description", Enums.Scene.Alchemy),
        (RedDotContent.quest, "lobby_guide:6:description", Enums.Scene.QuestScene),
        (RedDotContent.mail, "lobby_guide:7:description", Enums.Scene.Mailbox),
        (RedDotContent.summon_free_hero, "lobby_guide:8:description", Enums.Scene.Summon),
        (RedDotContent.summon_free_equip, "lobby_guide:11:description", Enums.Scene.Summon),
    ];

    public Button goBtn = null!;
    public Label messageText = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly ContentsManager contents = null!;
    [Inject] readonly GManager gManager = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    public string guideScene { get; private set; } = "";

    /// <summary>The stage that was last proposed, and the words for it.</summary>
    public long ScenarioID { get; private set; }

    /// <summary>
    /// Only ProposeStage writes this and ScenarioID. When a dot or a full inventory supplies the
    /// advice, they keep what they had, at first "" and 0.
    /// </summary>
    public string GuideMsg { get; private set; } = "";

    /// <summary>
    /// Chooses the advice. It is not chosen again when a dot changes, so the bubble never turns under the pointer.
    /// </summary>
    public void GuideMessage()
    {
        // The first lit dot wins: with both quest and mail lit, the bubble speaks of the quest.
        foreach (var (waiting, key, scene) in Advice)
        {
            if (!contents.ActiveRedDot(waiting))
                continue;
            Advise(localizeService.GetLocalize(key), scene.ToString());
            return;
        }

        // Null means that nothing is full. Otherwise the result is itself the name of the scene to
        // open.
        if (userService.FindFullInventory() is { } crowded)
            Advise(localizeService.GetLocalize("lobby_guide:9:description"), crowded);
        else
            ProposeStage();
    }

    public void SetMessage(string text) => messageText.Text = text;

    public void OnClickGuide()
    {
        // The stage has to be on the BlackBoard before the load begins. Other advice leaves the
        // BlackBoard alone, since ScenarioID says nothing about its target.
        if (guideScene == nameof(Enums.Scene.AdventureBattleReady))
            BlackBoard.ScenarioID = ScenarioID;
        gManager.LoadSceneAsync(guideScene);
    }

    protected override void OnFirstFrame()
    {
        goBtn.OnClick(OnClickGuide);
        GuideMessage();
    }

    void ProposeStage()
    {
        ScenarioID = CampaignFront.Of(userService.user).Proposal(criteriaService);
        // An area of 3 and a stage of 7 give "3-7".
        string stage = $"{StageId.Area(ScenarioID)}-{StageId.Stage(ScenarioID)}";
        GuideMsg = LocalizeService.Format(localizeService.GetLocalizeDesc("mention:stage_clear"), stage);
        Advise(GuideMsg, nameof(Enums.Scene.AdventureBattleReady));
    }

    void Advise(string text, string scene)
    {
        guideScene = scene;
        SetMessage(text);
    }
}
