/*
 * Runs the Rumble's lane race, as the component that starts and ends it and as the view that the
 * presenter writes to. OnCreated gives the scene to the black board; OnFirstFrame then sets up the
 * map, the poles, the headers and the cards before the state machine starts. The OpenPopup methods
 * end the race: a victory goes through the presenter to the server and returns in OnSuccess or
 * OnError, while a defeat is shown at once. RumbleHudLayout must have filled the public labels and
 * lists beforehand.
 */
using Tolvane.Art.Places;
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The lane race between two poles. Nobody steers it: the line-ups decide.</summary>
public sealed class RumbleBattleScene : Component, IRumbleBattleView
{
    /// <summary>
    /// Seconds between the server's answer and the reward window.
    /// </summary>
    const float VictoryDelay = 1;

    public readonly Node battle = new("Battle"), environment = new("Environment");

    public Label lUsername = null!, lRank = null!, lPoint = null!, rUsername = null!, rRank = null!, rPoint = null!;
    public List<RmbHeroBtn> myRumbleBtns = [], oppoBtns = [];
    public List<Node> leftFlags = [], rightFlags = [];

    [Inject] readonly RumbleBattlePresenter presenter = null!;
    [Inject] readonly BlackBoard blackBoard = null!;
    [Inject] readonly BattleField field = null!;
    [Inject] readonly Container diContainer = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly UnsentReport unsentReport = null!;

    /// <summary>
    /// Null until SetPole has run on the first frame, so GetPlayerPole and GetEnemyPole give
    /// nothing useful before that.
    /// </summary>
    Node playerPole = null!, enemyPole = null!;

    public void Initialize() => blackBoard.SetUp(this);

    public void SetLeftUser(string username, int myRank, int myRumblePoint) =>
        (lUsername.Text, lRank.Text, lPoint.Text) = Header(username, myRank, myRumblePoint);

    public void SetRightUser(string username, int rank, int rumblePoint) =>
        (rUsername.Text, rRank.Text, rPoint.Text) = Header(username, rank, rumblePoint);

    public void SetMyRumbleTeam(List<UsersInventory.Hero> list) => Deal(myRumbleBtns, list, "my");

    public void SetOppoTeam(List<UsersInventory.Hero> opponents) => Deal(oppoBtns, opponents, "oppo");

    public Node GetPlayerPole() => playerPole;

    public Node GetEnemyPole() => enemyPole;

    /// <summary>
    /// The count starts at 1: a count of 2 shows leftFlags[1]. For 0, or for more than there are
    /// flags, ElementAtOrDefault gives null and nothing happens.
    /// </summary>
    public void SetOnPlayerFlag(int count) => leftFlags.ElementAtOrDefault(count - 1)?.Show();

    public void SetOnEnemyFlag(int count) => rightFlags.ElementAtOrDefault(count - 1)?.Show();

    public IEnumerable<ILaneRaceCard> GetCards(Enums.Tag side) => side == Enums.Tag.Player ? myRumbleBtns : oppoBtns;

    public void OpenPopupVictory()
    {
        // This only sends the report; the reward window waits for OnSuccess.
        presenter.EndBattle();
        audioPlayer.StopAllBgmSound();
    }

    // Nothing is sent: the server has booked the defeat at the start.
    public void OpenPopupDefeat()
    {
        Analytics.LogRumbleBattle(RumbleBattleBlackBoard.league, Enums.GameOver.Defeat);
        diContainer.Instantiate(RumbleResultLayouts.LosePath);
        // The music must stop before the defeat track starts, or the call would silence that too.
        audioPlayer.StopAllBgmSound();
        audioPlayer.PlayBgmSound("(bgm)battle_lose");
    }

    /// <summary>An undecided race goes by goals, and then by the HP on the field. A tie in both is a defeat.</summary>
    public void OpenPopupDraw()
    {
        Log.Diagnostic("== Draw Rumble");
        // Goals of 2 to 1 give a lead of 1 and a victory. At 1 to 1 the HP decides, and 500
        // against 500 loses because the comparison is strict.
        int lead = RumbleBattleBlackBoard.playerLifeCnt - RumbleBattleBlackBoard.enemyLifeCnt;
        if (lead > 0 || (lead == 0 && HpOf(Enums.Tag.Player) > HpOf(Enums.Tag.Enemy)))
            OpenPopupVictory();
        else
            OpenPopupDefeat();
    }

    public void OnSuccess(RmbBattleEndRespDTO dto)
    {
        Analytics.LogRumbleBattle(RumbleBattleBlackBoard.league, Enums.GameOver.Victory);
        After(VictoryDelay, () => diContainer.Instantiate<VictoryReward>(RumbleResultLayouts.WinPath).SetUp(dto));
    }

    /// <summary>
    /// Passes on two ways to continue: sending the same report again, or going back to the match
    /// screen.
    /// </summary>
    public void OnError(string e) =>
        unsentReport.Offer(e, presenter.EndBattle, () => GManager.instance.LoadSceneAsync(Enums.Scene.RumbleBattleMatch));

    protected override void OnCreated() => Initialize();

    protected override void OnFirstFrame()
    {
        diContainer.Instantiate(BattleMaps.Rumble, environment);
        SetPole();
        presenter.SetUI();
        presenter.SetRumbleTeams();
        // Comes last, so that the start state finds the poles, the headers and the cards in place.
        OnStart();
    }

    protected override void OnDestroyed()
    {
        ObjectPool.SetInactive();
        presenter.OnDestroy();
        audioPlayer.StopAllBgmSound();
    }

    /// <summary>
    /// Each HP is widened to long before it is added, since a Sum of ints throws once it passes
    /// int.MaxValue.
    /// </summary>
    static long HpOf(Enums.Tag side) =>
        BlackBoard.Boids.Values.Where(boid => boid.Tag == side).Sum(boid => (long)boid.unitService.GetCurrHP());

    static void Deal(List<RmbHeroBtn> cards, List<UsersInventory.Hero> heroes, string whose)
    {
        // Zip stops at the shorter list, so a card without a hero is not set up and a hero without
        // a card is left out.
        foreach (var (index, (card, hero)) in cards.Zip(heroes).Index())
        {
            Log.Diagnostic($"== {whose} rumble {index} : {hero.seedUid}");
            card.SetUp(hero, index);
        }
    }

    (string, string, string) Header(string username, int rank, int points) => (
        username,
        localizeService.GetLocalizeName("rumble_rank", Numbers.AmountOrBlank(rank)),
        localizeService.GetLocalizeName("rumble_points", Numbers.AmountOrBlank(points)));

    void SetPole()
    {
        // A pole gets the highest hp that an int can hold.
        playerPole = field.pTowerFactory.Create(new Unit { hp = int.MaxValue });
        enemyPole = field.eTowerFactory.Create(new Unit { hp = int.MaxValue });
    }

    void OnStart()
    {
        audioPlayer.PlayBgmSound("(bgm)rumble_battle");
        blackBoard.GameState = blackBoard.StartState;
        Clock.Scale = BlackBoard.timeScale;
        BattleBanners.ShowStart();
    }
}
