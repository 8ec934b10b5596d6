/*
 * Draws the chosen team's figures and animates the ones that join or leave. RenderTeamUI throws
 * the whole picture away and builds it again from currentTeam, so what is shown follows the stored
 * team. RunIn and RunOut only move a figure, through AnimateHero, and finish in ShowStoredTeam,
 * which redraws. The moves share the tween in before and the duration in animationSpeed.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

// The squad: who stands where, and how figures run in and out.
public sealed partial class TeamUpScene
{
    const float RunSeconds = 3, RunDistance = 900;
    const int FrontSpots = 7;

    static readonly Vector2 titanPos = new(24, -180), gliderPos = new(220, -70);
    static readonly Vector2 towerPos = new(-60, -170), cmdrPos = new(0, -194);
    /// <summary>
    /// Spot 0 stands at x = -180 and each next one 90 further right, up to spot 6 at x = 360.
    /// </summary>
    static readonly Vector2[] heroesPos =
        [.. Enumerable.Range(0, FrontSpots).Select(spot => new Vector2(-180 + 90 * spot, -230))];

    public Node gridBack = null!, gridFront = null!, glider = null!;

    /// <summary>The figures of the front row, by spot.</summary>
    readonly Dictionary<int, TeamUnit> heroTeamList = [];

    TeamUnit? titanObj, gliderObj, commanderObj, towerObj;
    /// <summary>
    /// Seconds, not a speed, for the next move alone: AnimateHero puts it back to RunSeconds after
    /// use.
    /// </summary>
    float animationSpeed = RunSeconds;
    Tween? before;

    IEnumerable<TeamUnit> HeroFigures => new[] { titanObj, gliderObj }.OfType<TeamUnit>().Concat(heroTeamList.Values);

    /// <summary>Runs a figure to a place. Of overlapping moves only the last one's completion runs.</summary>
    public void AnimateHero(TeamUnit heroToMove, float targetX, Action? onCompleteAction = null)
    {
        heroToMove.Rig.Play(nameof(Enums.RigAni.run), loop: true);
        // An earlier run's routine would still switch this rig to idle: with a second move begun
        // after 1 second, it would do so 2 seconds into the new 3-second run.
        heroToMove.StopRoutines();
        heroToMove.Run(StopRunAnimation(heroToMove.Rig, animationSpeed));
        // The earlier move may be another figure's. Its completion may redraw the team, which
        // would destroy the figure that starts to run now.
        before?.OnceFinished = null;
        before = heroToMove.Node.MoveTo(heroToMove.Node.Position with { X = targetX }, animationSpeed, Ease.Linear);
        before.OnceFinished = onCompleteAction;
        animationSpeed = RunSeconds;
    }

    static IEnumerator StopRunAnimation(Rig skeleton, float duration)
    {
        yield return Wait.Seconds(duration);
        skeleton.Play(nameof(Enums.RigAni.idle), loop: true);
    }

    static bool IsFrontRow(Enums.Job job) => job is not (Enums.Job.titan or Enums.Job.glider);

    static TeamUnit Place(TeamUnit figure, Node grid, Vector2 spot)
    {
        grid.Add(figure.Node.At(spot.X, spot.Y));
        return figure;
    }

    /// <summary>Null when the front row has no such spot.</summary>
    static Vector2? SpotOf(Enums.Job job, int frontSpot) => job switch
    {
        Enums.Job.titan => titanPos,
        Enums.Job.glider => gliderPos,
        _ => frontSpot is >= 0 and < FrontSpots ? heroesPos[frontSpot] : null,
    };

    void RenderTeamUI()
    {
        before?.OnceFinished = null;
        // Emptied along with the grids, so that FindFigure can't return a destroyed figure.
        heroTeamList.Clear();
        titanObj = gliderObj = null;
        foreach (var grid in new[] { gridBack, gridFront, glider })
            grid.DestroyChildren();

        towerObj = FindTowerByUid(currentTeam.tower) is { } tower
            ? Place(teamPresenter.CreateNewTower(tower), gridBack, towerPos)
            : null;
        commanderObj = FindCommanderByUid(currentTeam.commander) is { } commander
            ? Place(teamPresenter.CreateNewCommander(commander), gridBack, cmdrPos)
            : null;
        foreach (var hero in currentTeam.heroes.Select(FindHeroByUid).OfType<UsersInventory.Hero>())
        {
            // Count is the next free spot, because titan and glider are not kept in the list:
            // titan, front, glider, front gives the two front heroes spots 0 and 1. At 7 the hero
            // is skipped, and the loop goes on for a titan or glider further down.
            if (SpotOf(hero.job, heroTeamList.Count) is not { } spot)
                continue;
            var figure = PlaceHero(hero, spot);
            if (hero.job == Enums.Job.titan)
                titanObj = figure;
            else if (hero.job == Enums.Job.glider)
                gliderObj = figure;
            else
                heroTeamList[heroTeamList.Count] = figure;
        }
    }

    Node GetGridByHeroJob(Enums.Job job) =>
        job switch { Enums.Job.titan => gridBack, Enums.Job.glider => glider, _ => gridFront };

    TeamUnit PlaceHero(UsersInventory.Hero hero, Vector2 spot)
    {
        var figure = Place(teamPresenter.CreateNewHero(hero), GetGridByHeroJob(hero.job), spot);
        if (hero.job == Enums.Job.titan)
            figure.Node.SiblingIndex = 0;

        var weapon = userService.GetUserInventoryEquip().Find(equip => equip.uid == hero.equips.FirstOrDefault());
        if (weapon?.itemCategory == Enums.ItemSubType.specials)
            figure.Rig.Get<WeaponAttacher>()?.SetUp(figure.Rig, WeaponAttacher.WpSlot.Dedicated_Weapon);
        return figure;
    }

    TeamUnit? FindFigure(long heroUid) => HeroFigures.FirstOrDefault(figure => figure.UnitUid == heroUid);

    /// <summary>
    /// The fallback is -1 because 0 is a real spot; a titan or glider also gives -1.
    /// </summary>
    int FindHeroIndexInHeroTeamList(long heroUid) =>
        heroTeamList.Where(spot => spot.Value.UnitUid == heroUid).Select(spot => spot.Key).FirstOrDefault(-1);

    /// <summary>Brings a figure that has been placed in from the left.</summary>
    void RunIn(TeamUnit figure)
    {
        float x = figure.Node.Position.X;
        // Set back by 900 so that it runs to where it was placed: from x = -1080 to spot 0's -180,
        // say.
        figure.Node.Position -= new Vector2(RunDistance, 0);
        AnimateHero(figure, x, ShowStoredTeam);
    }

    void RunOut(TeamUnit figure, float distance = RunDistance) =>
        AnimateHero(figure, figure.Node.Position.X + distance, ShowStoredTeam);

    /// <summary>Ends every edit, after its moves or in their stead.</summary>
    void ShowStoredTeam()
    {
        FilterTeamByType(currentTeamIndex, true);
        FilterHeroByJob(currentJobIndex, true);
    }
}
