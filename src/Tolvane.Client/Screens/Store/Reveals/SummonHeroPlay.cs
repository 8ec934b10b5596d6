/*
 * Reveals several heroes in three acts, then hands over to the capsule chain of SummonPlay. The
 * backdrop's push starts with the run and is stopped when no capsule is left to drop.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>Several heroes, in capsules.</summary>
public sealed class SummonHeroPlay : SummonPlay
{
    public List<SummonHeroBall> BallList = [];

    /// <summary>The slow push into the backdrop.</summary>
    public Tween Bg_scale = null!;

    protected override IReadOnlyList<SummonBall> Balls => BallList;

    public void StartSummon(IReadOnlyList<UsersInventory.Hero> heroes)
    {
        // Titans go first, where they are drawn behind the others.
        var ordered = heroes.OrderBy(hero => hero.job != Enums.Job.titan).ToList();
        // Grades and heroes both come from the sorted list, so index i means the same hero in
        // both.
        Begin(ordered.ConvertAll(hero => hero.grade), (i, capsule) => BallList[i].SetHeroData(ordered[i], capsule));
        Bg_scale.PlayBeginForward();
    }

    public void Play3()
    {
        skip_Btn.Hide();
        SetLight(Grade);
        PlayTween(3);
    }

    protected override void Skip() => Play3();

    protected override void OnAllAppeared()
    {
        Bg_scale.Stop();
        base.OnAllAppeared();
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        Info.Show();
    }
}
