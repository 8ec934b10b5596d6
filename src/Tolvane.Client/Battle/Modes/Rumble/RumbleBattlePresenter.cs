/*
 * Passes the match kept in the static RumbleBattleBlackBoard to the Rumble view, and the race's
 * result to the server. The scene calls SetUI and SetRumbleTeams on its first frame, EndBattle
 * after a victory and OnDestroy when it goes. OppoDTO must be set before SetUI, which reads it
 * without a check.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.MVP;

public interface IRumbleBattleView : ILaneRaceView, IRequestHost
{
    void SetLeftUser(string username, int myRank, int myRumblePoint);

    void SetRightUser(string username, int rank, int rumblePoint);

    void SetMyRumbleTeam(List<UsersInventory.Hero> list);

    void SetOppoTeam(List<UsersInventory.Hero> opponents);

    void OnSuccess(RmbBattleEndRespDTO dto);

    void OnError(string e);
}

/// <summary>Hands the match that the line-up screen has left to the race, and reports a victory.</summary>
public sealed class RumbleBattlePresenter(
    IRumbleBattleView view, BlackBoard blackBoard, UserService userService, CriteriaService criteriaService,
    RumbleBattleRepository repository)
{
    public void SetUI()
    {
        var opponent = RumbleBattleBlackBoard.OppoDTO!;
        view.SetLeftUser(userService.GetUserName(), RumbleBattleBlackBoard.myRank, RumbleBattleBlackBoard.myRumblePoint);
        view.SetRightUser(opponent.username, opponent.rank, opponent.rumblePoint);
    }

    public void SetRumbleTeams()
    {
        view.SetMyRumbleTeam(RumbleBattleBlackBoard.MyRumbles);
        view.SetOppoTeam(RumbleBattleBlackBoard.Opponents);
        // The statistics get unit data looked up by seedUid, in line-up order, instead of the
        // heroes themselves.
        blackBoard.BattleStatistics.SetUp(Kinds(RumbleBattleBlackBoard.MyRumbles), Kinds(RumbleBattleBlackBoard.Opponents));
    }

    /// <summary>
    /// The callback given to the repository is empty because ThenShow and OrShow bring the answer
    /// to the view.
    /// </summary>
    public void EndBattle() => view.Run(repository.EndRumbleBattle(_ => { }).ThenShow(view.OnSuccess).OrShow(view.OnError));

    public void OnDestroy() => blackBoard.TearDown();

    List<Unit> Kinds(List<UsersInventory.Hero> heroes) => heroes.ConvertAll(hero => criteriaService.GetUnitData(hero.seedUid));
}
