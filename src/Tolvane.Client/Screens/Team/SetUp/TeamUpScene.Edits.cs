/*
 * Sends the player's edits of the team to the server and shows their outcome. Each edit goes
 * through Send, which blocks input; OnSaved or OnFailed lifts the block, and OnSaved also stores
 * the team that came back. Only then do the Show methods run figures in and out, falling back on
 * ShowStoredTeam. Replacing a hero takes two requests, a removal and then a join.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

// The edits. The server decides the team; the moves only dress the change, and are skipped when an earlier edit's
// moves have left the squad without the figure or the spot that they need.
public sealed partial class TeamUpScene
{
    const float RemovalSeconds = 2, RemovalDistance = 1500, ArrowScale = 1.5f;

    /// <summary>
    /// The titan's arrow has its own shift: it bobs between (-75, 240) and (-75, 220), the others
    /// between (0, 120) and (0, 100).
    /// </summary>
    static readonly Vector2 vecFrom = new(0, 120), vecTo = new(0, 100), titanArrowShift = new(-75, 120);

    readonly List<Node> arrowList = [];

    public void AddHero(UsersInventory.Hero hero)
    {
        // Looked up before sending, because once the reply has updated the team, the new hero
        // could be found as its own rival.
        var rival = teamPresenter.FindSameJobInTeam(hero);
        if (rival is null)
            Log.Diagnostic($"no same job hero.. adding new job hero {hero.uid} job {hero.job}");
        Send(Join(heroes: [hero.uid])
            .ThenShow(_ => ShowJoining(hero, rival))
            .OrShow(_ =>
            {
                // The only reason that the player can do something about, so it is given whatever the status.
                ShowRefusal(hero.job);
                if (rival is null)
                    ShowStoredTeam();
            }));
    }

    /// <summary>Marks the heroes of a full team, one of whom is to make way for this one.</summary>
    public void DisplaySelectArrowToReplaceHero(UsersInventory.Hero hero)
    {
        teamPresenter.SetCurrentReplaceHero(hero);
        // Choosing a second hero before the first is placed would otherwise leave two arrows on
        // each figure.
        ClearArrows();
        foreach (var figure in HeroFigures)
        {
            var arrow = Templates.Build(TeamUpLayout.ArrowPath).Scaled(ArrowScale);
            var bob = arrow.Get<TweenPosition>()!;
            var shift = figure == titanObj ? titanArrowShift : Vector2.Zero;
            (bob.From, bob.To, figure.replace) = (vecFrom + shift, vecTo + shift, true);
            arrowList.Add(figure.Node.Add(arrow));
        }
    }

    public void ReplaceHero(long removeHeroUid)
    {
        // Without a waiting hero there is nobody to fill the place, so nobody is removed.
        if (teamPresenter.GetCurrentReplaceHero() is not { } waiting)
            return;
        ClearArrows();
        // Made now, so that it belongs to this scene and this team even if the player has left by the time it is sent.
        var join = Join(heroes: [waiting.uid])
            .ThenShow(_ => ShowReplacing(waiting, removeHeroUid))
            .OrShow(_ => ShowStoredTeam());
        // The join starts only when the removal has succeeded, since a full team has no room
        // before that.
        Send(teamRepository.SendTeamRemoveRequest(currentTeam.teamType, 0, 0, [removeHeroUid], team =>
        {
            // OnSaved is not used here, because it would lift the network block between the two
            // requests. The block stays until the join has its answer, which is also why the join
            // is started directly and not through Send.
            userService.UpdateTeam(team);
            join.Start();
        }, OnFailed));
    }

    public void RemoveHero(UsersInventory.Hero hero) =>
        Send(teamRepository.SendTeamRemoveRequest(currentTeam.teamType, 0, 0, [hero.uid], OnSaved, OnFailed)
            .ThenShow(_ => ShowLeaving(hero))
            .OrShow(_ => ShowStoredTeam()));

    /// <summary>
    /// No fallback is needed on failure, as no figure has moved before the reply.
    /// </summary>
    public void AddCommander(UsersInventory.Commander commander) =>
        Send(Join(commander: commander.uid)
            .ThenShow(_ => ShowSwap(teamPresenter.CreateNewCommander(commander), commanderObj, cmdrPos)));

    public void AddTower(UsersInventory.Tower tower) =>
        Send(Join(tower: tower.uid).ThenShow(_ =>
        {
            ShowSwap(teamPresenter.CreateNewTower(tower), towerObj, towerPos);
            FilterTeamByCategory(currentUnitIndex, true);
        }));

    /// <summary>
    /// Any part of the team may have changed, so the squad is drawn anew from the team that OnSaved
    /// stored, without single moves.
    /// </summary>
    public void CalculateAutoTeamUp() =>
        Send(teamRepository.RequestAutoTeamUp(currentTeam.teamType, OnSaved, OnFailed).ThenShow(_ =>
        {
            audioPlayer.PlayUiSound("(ui)Equip");
            ShowStoredTeam();
            teamCategory.SelectedIndex = HeroCategory;
        }));

    /// <summary>
    /// Nothing here lifts the block again, so each request must carry callbacks that do.
    /// </summary>
    static void Send(RestRequest request)
    {
        LoadingInstance.NetworkBlock(true);
        request.Start();
    }

    static void OnFailed(string status)
    {
        LoadingInstance.NetworkBlock(false);
        Log.Diagnostic($"team server error = {status}");
    }

    /// <summary>
    /// Only the parts that are to change are named: the others go as 0 or as an empty list. The
    /// team type is read now, not when the request starts.
    /// </summary>
    RestRequest<UsersTeam> Join(long commander = 0, long tower = 0, List<long>? heroes = null) =>
        teamRepository.SendTeamJoinRequest(currentTeam.teamType, commander, tower, heroes ?? [], OnSaved, OnFailed);

    void OnSaved(UsersTeam team)
    {
        LoadingInstance.NetworkBlock(false);
        userService.UpdateTeam(team);
    }

    void ShowJoining(UsersInventory.Hero hero, UsersInventory.Hero? rival)
    {
        ConfirmEdit();
        var outgoing = rival is null ? null : FindFigure(rival.uid);
        // A newcomer takes the next front spot, so with heroes on spots 0 and 1 it gets 2. With a
        // rival it takes over the rival's spot, and sharing the job keeps it in the same row.
        int frontSpot = rival is null ? heroTeamList.Count : FindHeroIndexInHeroTeamList(rival.uid);
        // A rival without a figure, or a job without a spot, leaves nothing to animate, so the
        // stored team is drawn instead.
        if ((rival is not null && outgoing is null) || SpotOf(hero.job, frontSpot) is not { } spot)
        {
            ShowStoredTeam();
            return;
        }

        var incoming = PlaceHero(hero, spot);
        if (IsFrontRow(hero.job))
            heroTeamList[frontSpot] = incoming;
        RunIn(incoming);
        if (outgoing is not null)
            RunOut(outgoing);
    }

    void ShowReplacing(UsersInventory.Hero waiting, long removedUid)
    {
        audioPlayer.PlayUiSound("(ui)Equip");
        // Negative when the removed hero had no front spot. The waiting hero may have another job,
        // so if it belongs in front it then takes the next spot there; otherwise it inherits the
        // vacated one.
        int vacated = FindHeroIndexInHeroTeamList(removedUid);
        int frontSpot = vacated >= 0 ? vacated : heroTeamList.Count;
        if (FindFigure(removedUid) is not { } outgoing || SpotOf(waiting.job, frontSpot) is not { } spot)
        {
            ShowStoredTeam();
            return;
        }

        // The waiting hero has a place now: a tap during the move must not send another hero away for it.
        foreach (var figure in HeroFigures)
            figure.replace = false;
        RunOut(outgoing);
        RunIn(PlaceHero(waiting, spot));
    }

    void ShowLeaving(UsersInventory.Hero hero)
    {
        ConfirmEdit();
        if (FindFigure(hero.uid) is not { } figure)
        {
            ShowStoredTeam();
            return;
        }
        // Set before RunOut, which is given the distance but no time.
        animationSpeed = RemovalSeconds;
        RunOut(figure, RemovalDistance);
    }

    /// <summary>
    /// The caller reads the outgoing figure before the new one is placed. It is null when the team
    /// had none, and then the new one just runs in.
    /// </summary>
    void ShowSwap(TeamUnit incoming, TeamUnit? outgoing, Vector2 spot)
    {
        ConfirmEdit();
        RunIn(Place(incoming, gridBack, spot));
        if (outgoing is not null)
            RunOut(outgoing);
    }

    /// <summary>
    /// For edits that start from a unit's popup, which closes once the server has agreed.
    /// ShowReplacing starts from a tap on a figure and plays only the sound.
    /// </summary>
    void ConfirmEdit()
    {
        GManager.instance.OnClosePopup();
        audioPlayer.PlayUiSound("(ui)Equip");
    }

    /// <summary>
    /// Takes off the arrows only: the figures keep their replace mark until ShowReplacing clears
    /// it.
    /// </summary>
    void ClearArrows()
    {
        arrowList.ForEach(arrow => arrow.Destroy());
        arrowList.Clear();
    }
}
