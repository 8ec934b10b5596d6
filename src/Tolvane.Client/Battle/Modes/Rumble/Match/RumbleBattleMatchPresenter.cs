using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.MVP;

public interface IRumbleBattleMatchView : IRequestHost
{
    void SetUserName(string name);

    void SetCombatPower(int sumCombatPw);

    void LoadTeam();

    void OnSuccess(RblBattleMatchRespDTO dto);

    void OnError(string e);

    void OnSuccessOppo(RumbleOpponentRespDTO dto);

    void OnErrorOppo(string e);

    /// <summary>An opponent's team could not be had, and no other answer will come for it.</summary>
    void ChallengeFailed();

    void OnSuccessRewardData(RumbleRewardDTO dto);
}

/// <summary>Fetches the player's standing, the opponents and the season's rewards.</summary>
public sealed class RumbleBattleMatchPresenter(
    IRumbleBattleMatchView view, UserService userService, RumbleBattleRepository repository)
{
    /// <summary>The first rank of each band that the rewards are shown for.</summary>
    public static readonly IReadOnlyList<int> RewardRanks = [1, 2, 3, 4, 11, 31];

    RumbleRewardDTO? rumbleRewardDTO;

    public void SetUi()
    {
        view.SetUserName(userService.GetUserName());
        view.SetCombatPower(userService.GetRumbleHeroes().Sum(hero => hero.combatPower.Sum()));
    }

    public void LoadMyTeam() => view.LoadTeam();

    public void GetOpponentTeams() => view.Run(repository.GetRumbleMatch(_ => { }).ThenShow(view.OnSuccess).OrShow(view.OnError));

    public void GetOpponent(int rumbleUid) => view.Run(repository.GetOpponent(rumbleUid, _ => { })
        .ThenShow(view.OnSuccessOppo)
        .OrShow(view.OnErrorOppo)
        .IfTurnedAway(view.ChallengeFailed));

    public void Request_Rumble_RewardList() =>
        view.Run(repository.GetRumbleRankRewardList(table => rumbleRewardDTO = table, _ => { })
            .ThenShow(view.OnSuccessRewardData)
            .OrShow(view.OnError));

    /// <summary>A box for each of the <see cref="RewardRanks"/>. One that the table lacks is empty.</summary>
    public List<RumbleRewardBox> GetRumbleRankReward(League league)
    {
        Log.Diagnostic($"{league}");
        var boxes = rumbleRewardDTO?.rumbleRewards.Find(entry => entry.league == $"{league}")?.value ?? [];
        return [.. RewardRanks.Select(rank => boxes.Find(box => box.rank == rank) ?? new RumbleRewardBox { rank = rank })];
    }
}
