/*
 * Keeps the state of the line-up and decides who is placed next, while the view does the drawing.
 * SetRumbleTeam has to come first, since it fills the list of unplaced heroes, and one call of
 * SetOppoRumble then reveals the first opponent. After that each SetMyRumble is followed by a
 * SetOppoRumble, from a tapped card or from PlaceTheRest. The chosen order goes into
 * RumbleBattleBlackBoard.MyRumbles, and StartRumble sends the request for the race.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

public interface IRumbleBattleReadyView : IRequestHost
{
    void SetUserName(string v);

    void SetUserCombatPower(int sumCombatPw);

    void SetOppoCombatPower(int sumOppoCombatPw);

    void SetOppoName(string v);

    void SetHero(List<UsersInventory.Hero> heroes);

    /// <summary>The hero of that card has just been put at the end of the line-up.</summary>
    void SetMyRumble(int leftIdx, RigData data);

    void SetOppoRumble(int rightIdx, RigData data);

    void SetWaiting(bool isWaiting);

    void OnSuccess(RmbBattleStartRespDTO dto);

    void OnError(string e);
}

/// <summary>Lines the player's heroes up against an order that is revealed one hero ahead, and starts the race.</summary>
public sealed class RumbleBattleReadyPresenter
{
    public const int Max_Rumble_Count = RumbleTerms.TeamSize;

    [Inject] readonly IRumbleBattleReadyView view = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly RumbleBattleRepository repository = null!;

    List<UsersInventory.Hero> remainHeroes = [];
    /// <summary>
    /// The next opponent to reveal. It runs one ahead of leftDoneCount until all are out: with two
    /// heroes placed it is 3, and the third opponent is waiting for an answer.
    /// </summary>
    int rightIdx;

    /// <summary>
    /// Heroes are only ever appended during a line-up, so a new presenter has to begin with an
    /// empty list.
    /// </summary>
    public RumbleBattleReadyPresenter() => RumbleBattleBlackBoard.MyRumbles = [];

    public int leftDoneCount { get; private set; }

    static OpponentDTO Opponent => RumbleBattleBlackBoard.OppoDTO!;

    public static RigData GetHeroSkeletonData(long seedUid) => AssetService.GetRigData($"Prefab/Unit/Hero/{seedUid}");

    public void CreatePooledObject()
    {
        var racers = userService.GetRumbleHeroes().Concat(RumbleBattleBlackBoard.Opponents).Select(hero => hero.seedUid);
        ObjectPool.Initialize([.. PoolingBattleObject.Heroes(racers), .. PoolingBattleObject.Common]);
    }

    public void SetUi()
    {
        view.SetUserName(userService.GetUserName());
        // The player's power is added up here over all heroes and their parts, while the
        // opponent's comes as a total.
        view.SetUserCombatPower(userService.GetRumbleHeroes().Sum(hero => hero.combatPower.Sum()));
        view.SetOppoName(Opponent.username);
        view.SetOppoCombatPower(Opponent.combatPower);
    }

    public void SetRumbleTeam() => view.SetHero(remainHeroes = userService.GetRumbleHeroes());

    public int GetRemainCount() => Max_Rumble_Count - leftDoneCount;

    /// <summary>
    /// The index is that of the card, which is the hero's place in the whole team and not among
    /// those who remain.
    /// </summary>
    public void SetMyRumble(int idx)
    {
        if (GetRemainCount() == 0)
            return;

        var hero = userService.GetRumbleHeroes()[idx];
        // This must come before the call to the view, which reads the hero from the end of
        // MyRumbles.
        RumbleBattleBlackBoard.MyRumbles.Add(hero);
        remainHeroes.Remove(hero);
        view.SetMyRumble(idx, GetHeroSkeletonData(hero.seedUid));
        // Raised only after the view has run, because the view adds one to get the hero's number.
        // Raised earlier, the first hero would be numbered 2, and the start button would appear
        // one hero too soon.
        leftDoneCount++;
    }

    public void SetOppoRumble()
    {
        // The reveal runs one ahead, so the call that follows the player's last hero finds no
        // opponent left and ends here.
        if (rightIdx >= Max_Rumble_Count)
            return;

        view.SetOppoRumble(rightIdx, GetHeroSkeletonData(RumbleBattleBlackBoard.Opponents[rightIdx].seedUid));
        rightIdx++;
    }

    /// <summary>Answers each of the remaining opponents in turn.</summary>
    public void PlaceTheRest()
    {
        // The first condition also guards GetFoodChainNo, which falls back on the first remaining
        // hero and would fail on an empty list.
        while (remainHeroes.Count > 0 && GetRemainCount() > 0)
        {
            // The number of heroes placed is also the index of the opponent to answer: after two,
            // it is Opponents[2], the third.
            SetMyRumble(GetFoodChainNo(leftDoneCount));
            SetOppoRumble();
        }
    }

    /// <summary>The card of the first unplaced hero who preys on that opponent, or else of the first unplaced one.</summary>
    public int GetFoodChainNo(int i)
    {
        var prey = RumbleBattleBlackBoard.Opponents[i].job;
        var hunter = remainHeroes.Find(hero => criteriaService.GetUnitData(hero.seedUid).typeAdvantage.Contains(prey));
        // Looked up in the whole team, because SetMyRumble and the cards count by that order.
        return userService.GetRumbleHeroes().IndexOf(hunter ?? remainHeroes[0]);
    }

    /// <summary>
    /// The scene locks itself before this call, so every outcome handled here has to unlock it:
    /// OnSuccess and OnError do so themselves, and being turned away does it directly.
    /// </summary>
    public void StartRumble() => view.Run(repository.StartRumbleBattle(Opponent.rumbleUid, PayEntry)
        .ThenShow(view.OnSuccess)
        .OrShow(view.OnError)
        .IfTurnedAway(() => view.SetWaiting(false)));

    /// <summary>
    /// Takes over what the start has cost. The points are kept on the blackboard because the defeat
    /// popup reads them from there after the race.
    /// </summary>
    void PayEntry(RmbBattleStartRespDTO dto)
    {
        (RumbleBattleBlackBoard.playCount, RumbleBattleBlackBoard.rumblePointDown) = (dto.playCount, dto.rumblePoint);
        userService.UpdateWealth(dto.wallet);
        userService.QuestUpdate(dto.quests);
    }
}
