using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Model;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>A card of the HUD, which sends a copy of its hero onto the field for soul, and hints at when that pays.</summary>
public abstract class HeroCard : Component
{
    public const int MostBubbles = 5;

    const int PlayerTowerKey = 1;

    public Button button = null!;
    public Image unitThumbImage = null!, clazzImage = null!, cooltimeImage = null!, furyFrame = null!, frame = null!;
    public Rig furyAnim = null!;
    public Label cost = null!;
    public List<Node> bubbles = [];
    public Node tabFeedback = null!, weakAlert = null!, weakAlert2 = null!;
    public Tween cardOnTween = null!, cardOffTween = null!, shade = null!;

    [Inject] protected readonly BlackBoard blackBoard = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly IUnitCreate scene = null!;
    [Inject] readonly BattleUI battleUI = null!;

    Unit unit = null!;
    Node costFull = null!;
    bool cooling;

    /// <summary>It is raised, since the soul covers its cost and it is not cooling down.</summary>
    public bool cardOn { get; private set; }

    int WholeSoul => (int)blackBoard.Soul.Value;

    public void SetUnit(Unit hero)
    {
        unit = hero;
        (unitThumbImage.Sprite, clazzImage.Sprite) = (BattleArt.Portrait(hero.uid), BattleArt.Job(hero.job));
        cost.Text = $"{hero.soulcost}";
        foreach (var (index, bubble) in bubbles.Index()) bubble.Shown = index < hero.soulcost;
    }

    public Unit GetUnit() => unit;

    /// <summary>Hands over the notice that all cards share, for a field that holds no more.</summary>
    public void SetCostFull(Node notice) => costFull = notice;

    public void ClickHeroBtn()
    {
        if (blackBoard.TotalSoul.Value + unit.soulcost > blackBoard.maxCost)
        {
            costFull.Replay();
            return;
        }
        if (!MayDeploy()) return;

        SetCoolTime(criteriaService.GetHeroRecycleTime());
        blackBoard.Soul.Value -= unit.soulcost;
        scene.SetUnitFactory(scene.GetPlayerHeroUnitFactory());
        scene.GetUnitFactory().Create(unit.Clone());
        tabFeedback.Replay();

        // The factory has read the gauge, so this hero is the furious one.
        if (battleUI.Weak >= 1) battleUI.ResetWeak();
        OnDeployed();
        blackBoard.ReleaseTargetsByKey(PlayerTowerKey);
    }

    public void StartFury()
    {
        frame.Replay();
        furyFrame.Shown = furyAnim.Shown = true;
        furyAnim.Play("play_1");
        furyAnim.Playback.Queue(0, "play_2", loop: true);
    }

    public void StopFury()
    {
        frame.Get<TweenColor>()!.Stop();
        frame.Color = Color.White;
        furyFrame.Shown = furyAnim.Shown = false;
    }

    /// <summary>Asked once there is room on the field. A refusal gives no sign.</summary>
    /// <remarks>A card stays raised for a frame after another has spent the soul.</remarks>
    protected virtual bool MayDeploy() => blackBoard.Soul.Value >= unit.soulcost;

    protected virtual void OnDeployed() { }

    protected override void OnFirstFrame()
    {
        Watch(() => WholeSoul, SetCardOn);
        Watch(() => battleUI.Weak >= 1, isFull => (isFull ? StartFury : (Action)StopFury)());
        if (unit.job == Enums.Job.bishop)
            Watch(() => blackBoard.PlayerCount.Value, _ => ShowAlert(weakAlert2, Enums.Tag.Player));
        else
            Watch(() => blackBoard.EnemyCount.Value, _ => ShowAlert(weakAlert, Enums.Tag.Enemy));

        button.OnClick(() =>
        {
            if (blackBoard.GameState.StateType == StateType.OnGoingState) ClickHeroBtn();
        });
    }

    void SetCardOn(int soul)
    {
        var isOn = soul >= unit.soulcost && !cooling;
        if (isOn == cardOn) return;

        cardOn = button.Interactable = isOn;
        if (isOn)
        {
            cardOnTween.TakeOverFrom(cardOffTween);
            shade.PlayForward();
        }
        else
        {
            cardOffTween.TakeOverFrom(cardOnTween);
            shade.PlayReverse();
        }
    }

    void SetCoolTime(float seconds)
    {
        (button.Interactable, cooling) = (false, true);

        // The overlay is given the seconds left, not a share of them: it stays full, and empties in the last one.
        Node.PlayOnce(new TweenValue(seconds, 0, seconds, left => cooltimeImage.FillAmount = left)
        {
            Ease = Ease.Linear,
            UsesGameTime = true,
            OnceFinished = EndCoolTime,
        });
    }

    void EndCoolTime()
    {
        (cooling, button.Interactable) = (false, cardOn);
        SetCardOn(WholeSoul);
    }

    void ShowAlert(Node alert, Enums.Tag side)
    {
        var match = BlackBoard.Boids.Values
            .FirstOrDefault(boid => boid.Tag == side && unit.typeAdvantage.Contains(boid.unitService.GetJob()));
        alert.Shown = match is not null;
        if (match is not null) ((Image)alert.Find("JobIcon")!).Sprite = BattleArt.Job(match.unitService.GetJob());
    }
}
