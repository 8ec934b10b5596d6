/*
 * Shows the player's Rumble standing and leads from a chosen opponent to the ready screen.
 * Initialize attaches the buttons and starts the presenter's requests, whose answers return
 * through the view's methods. OnSuccess keeps the standing on RumbleBattleBlackBoard and fills the
 * opponents' slots. A tap goes through Challenge, which checks the plays and the team before it
 * asks for the opponent's heroes; OnSuccessOppo stores these and loads the next scene, while a
 * failure ends in ChallengeFailed.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The Rumble's forecourt: the player's team and standing, and the opponents who can be challenged.</summary>
public sealed class RumbleBattleMatchScene : SceneWithHelp, IRumbleBattleMatchView
{
    const float RewardThrottle = 1;

    public Label userName = null!, combatPwr = null!, playCount = null!, rank = null!, rumblePoint = null!, comment = null!;
    public Label leagueName = null!, upRankTxt = null!, dnRankTxt = null!;
    public Image leagueIcon = null!;
    public Node upRank = null!, dnRank = null!, squad = null!, unanswered = null!;
    public List<OpponentSlot> opponents = [];
    public Button rankBtn = null!, teamUp = null!, rewardHelpBtn = null!;

    [Inject] public readonly RumbleBattleMatchPresenter presenter = null!;
    [Inject] readonly CommonUI commonUi = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly SquadView squadView = null!;
    [Inject] readonly RumbleRank rumbleRank = null!;
    [Inject] readonly PopupRumbleReward popupRumbleReward = null!;
    [Inject] readonly StartRefusals refusals = null!;

    /// <summary>The opponent asked for last. A failed request leaves its button off until the screen is opened again.</summary>
    OpponentSlot? challenged;

    // Opponents whose challenge failed stay off until the forecourt is opened again.
    readonly HashSet<OpponentSlot> turnedAway = [];

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)rumble_lobby");
        commonUi.DisplayWealth(Enums.WealthUI.Jewel | Enums.WealthUI.Garnet);
        commonUi.DisplayButton(Enums.ButtonUI.Back | Enums.ButtonUI.Help, localizeService.GetLocalize("rumble_matching:name"),
            () => GManager.instance.LoadSceneAsync(Enums.Scene.Lobby), OnOpenHelp);
        teamUp.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Team));
        rankBtn.OnClick(() =>
        {
            // Switched off so that a second tap cannot open the rankings again. Nothing in this
            // class switches it back on, which is why the button is passed along.
            rankBtn.Interactable = false;
            rumbleRank.Open(rankBtn);
        });

        // The name, the power and the team need no request. The opponents and the reward table are
        // requested separately, so their answers may come in either order.
        presenter.SetUi();
        presenter.GetOpponentTeams();
        presenter.LoadMyTeam();
        presenter.Request_Rumble_RewardList();
    }

    public void SetUserName(string name) => userName.Text = name;

    public void SetCombatPower(int sumCombatPw) => combatPwr.Text = Numbers.AmountOrBlank(sumCombatPw);

    public void LoadTeam()
    {
        // The place and the team type have to be set before the squad is drawn.
        squadView.SetParent(squad, RumbleMatchLayout.SquadPlaces);
        squadView.SetTeamType(Enums.TeamType.rumble);
        squadView.RenderSquad();
    }

    public void OnSuccess(RblBattleMatchRespDTO dto)
    {
        // Parse throws on a name that League lacks, so the server's names must match the enum. The
        // league is also kept for the reward popup, which opens on its tab.
        var league = RumbleBattleBlackBoard.league = Enum.Parse<League>(dto.currentLeague);
        (RumbleBattleBlackBoard.myRank, RumbleBattleBlackBoard.myRumblePoint) = (dto.rank, dto.rumblePoint);
        // The count is stored as it came, for Challenge to compare, while the label below never
        // goes under 0.
        RumbleBattleBlackBoard.playCount = dto.playCount;

        (leagueIcon.Sprite, leagueName.Text) = (Sprites.Find(league.IconPath), localizeService.GetLocalize(league.NameKey));
        (rank.Text, rumblePoint.Text) = ($"{dto.rank}rank", $"{dto.rumblePoint}pt");
        playCount.Text = $"{Math.Max(0, dto.playCount)}";
        // A lower rank is better, so going from 12 to 9 is a gain of 3. A rankBefore of 0 is
        // treated as no change, or it would read as a loss of the whole rank.
        ShowRankChange(dto.rankBefore == 0 ? 0 : dto.rankBefore - dto.rank);
        comment.Text = localizeService.GetLocalizeDesc(
            "left_time_season", localizeService.GetLocalizeTime(TimeUtil.ComputeTimeRemain(dto.endOfSeason)));

        // The note can be up already if the reward request failed first, since that reports to
        // OnError too.
        unanswered.Hide();
        // With fewer opponents than slots, the slots left over are not touched.
        foreach (var (slot, opponent) in opponents.Zip(dto.enemyPlayers))
        {
            slot.Show(opponent);
            slot.start.OnClick(() => Challenge(slot, opponent));
        }
    }

    public void OnError(string e)
    {
        Log.Diagnostic($"Error : {e}");
        // Failures of the match request and of the reward request both end here. The note appears
        // only while the first slot is hidden, so a missing reward table does not cover opponents
        // that are already listed.
        unanswered.Shown = !opponents[0].Node.Shown;
    }

    public void OnSuccessOppo(RumbleOpponentRespDTO dto)
    {
        // Stored before the scene changes. Challenge has already set OppoDTO, so the heroes and
        // the opponent they belong to are both in place.
        RumbleBattleBlackBoard.Opponents = dto.heroes;
        GManager.instance.LoadSceneAsync(Enums.Scene.RumbleBattleReady);
    }

    public void OnErrorOppo(string e)
    {
        Log.Diagnostic($"Error : {e}");
        ChallengeFailed();
    }

    public void ChallengeFailed()
    {
        // The failed slot is added before the buttons are set again, so it stays off while the
        // others come back. If a second challenge fails too, both of those slots stay off.
        if (challenged is not null)
            turnedAway.Add(challenged);
        opponents.ForEach(slot => slot.start.Interactable = !turnedAway.Contains(slot));
    }

    // Until the table is here the button does nothing; if it never comes, it stays so until the screen is opened again.
    public void OnSuccessRewardData(RumbleRewardDTO dto) =>
        rewardHelpBtn.OnClick(() => GManager.instance.OnOpenPopup(popupRumbleReward.Node), RewardThrottle);

    protected override void OnFirstFrame() => Initialize();

    void ShowRankChange(int gain)
    {
        (upRank.Shown, dnRank.Shown) = (gain > 0, gain < 0);
        // Both labels get the same number without its sign, as the arrow that is shown tells the
        // direction. For 0 neither is shown.
        upRankTxt.Text = dnRankTxt.Text = $"{Math.Abs(gain)}";
    }

    void Challenge(OpponentSlot slot, OpponentDTO opponent)
    {
        // Only the first check that fails is announced, and no request is sent then. A count equal
        // to LastPlay still passes.
        if (RumbleBattleBlackBoard.playCount < RumbleTerms.LastPlay)
            refusals.Flash("guide:arena_supporter_slots");
        else if (userService.GetRumbleTeam().Count < RumbleTerms.TeamSize)
            refusals.Flash("reject:rumble_start_low_member");
        else
        {
            // One at a time, or one opponent's heroes could race under another's name.
            opponents.ForEach(other => other.start.Interactable = false);
            // Set before the request goes out, because ChallengeFailed reads it to know which
            // button must stay off.
            challenged = slot;
            RumbleBattleBlackBoard.OppoDTO = opponent;
            presenter.GetOpponent(opponent.rumbleUid);
        }
    }
}
