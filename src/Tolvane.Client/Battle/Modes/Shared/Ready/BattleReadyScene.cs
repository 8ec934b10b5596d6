/*
 * Keeps the combat powers of both teams and derives from them two labels, a line of advice and a
 * balance bar. BindShared wires all this up and needs the node fields filled and the services
 * injected first. From then on a new value in either power property runs ShowPower, which writes
 * that side's label and calls RatePower for what depends on both.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>What the screens before a siege share: the squad, the enemies, the two powers and the chart of the jobs.</summary>
public abstract class BattleReadyScene : Component
{
    public Button start = null!, team_Btn = null!, UserSkill = null!, diagramBtn = null!;
    public Label scenarioTitle = null!, EnemyTeamPower_Txt = null!, TeamPower_Txt = null!, Comment = null!;
    public Price Keys = null!;
    public Bar balance = null!;
    public RecyclingList scrollRect = null!;
    public Node squadTR = null!;
    public AdvantageDiagram objDiagram = null!;

    [Inject] protected readonly CommonUI commonUi = null!;
    [Inject] protected readonly UserService userService = null!;
    [Inject] protected readonly LocalizeService localizeService = null!;
    [Inject] protected readonly SquadView squadView = null!;
    [Inject] protected readonly AudioPlayer audioPlayer = null!;

    public ReactiveProperty<int> MyTeamBattlePower { get; } = new();
    public ReactiveProperty<int> EnemyTeamBattlePower { get; } = new();

    public string GetLocalize(string key) => localizeService.GetLocalize(key);

    public string GetItemName(long seedId) => localizeService.GetItemWard(seedId);

    /// <summary>
    /// With 150 against 100, the thresholds of 30, 60 and 120 per cent are passed but not 200, so
    /// the guide is number 4 and the bar stands at 150 / 250 = 0.6.
    /// </summary>
    public void RatePower()
    {
        var (own, enemy) = (MyTeamBattlePower.Value, EnemyTeamBattlePower.Value);
        Comment.Text = localizeService.GetLocalizeDesc($"scenario_ready_battle:combat_power_guide_{PowerGuide.Rate(own, enemy)}");
        // The cast makes the sum and the division run in floating point; in whole numbers the
        // share would be 0 against an enemy with any power.
        balance.Value = own / ((float)own + enemy);
    }

    public void ClickDiagramOpen() => GManager.instance.OnOpenPopup(objDiagram, action: ClickDiagramClose, isActionClose: true);

    public void ClickDiagramClose() => objDiagram.Leave();

    /// <summary>Stands the squad in its place, and brings the labels and buttons that all these screens have to life.</summary>
    protected void BindShared()
    {
        squadView.SetParent(squadTR, BattleReadyLayout.SquadPlaces);
        team_Btn.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Team));
        UserSkill.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Ability));
        diagramBtn.OnClick(ClickDiagramOpen);
        objDiagram.CloseButton.OnClick(() => GManager.instance.OnClosePopup(objDiagram));
        // Subscribing delivers the current value at once, so the labels and the rating are filled
        // here, before any power changes.
        Own(MyTeamBattlePower.Subscribe(power => ShowPower(TeamPower_Txt, power)));
        Own(EnemyTeamBattlePower.Subscribe(power => ShowPower(EnemyTeamPower_Txt, power)));
    }

    protected static void Refill(RecyclingList list, int count)
    {
        list.TotalCount = count;
        list.RefillCells();
    }

    void ShowPower(Label label, int power)
    {
        label.Text = FixedFormats.Labelled(localizeService.GetLocalizeName("combat_power"), power.ToThousandsSeparator());
        RatePower();
    }
}
