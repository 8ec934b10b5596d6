using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>One of the player's teams, standing at ease: tower, commander and heroes.</summary>
public sealed class SquadView : Component
{
    public const string Path = "Prefab/Common/SquadView";

    /// <summary>A banned hero is drawn black; the ban mark on its figure says why.</summary>
    static readonly Color Banned = Color.Black;

    const string BanMark = "BanMark";
    const float BanMarkSize = 120;

    public SkeletalGraphicUtil Titan = null!, Glider = null!, Knight = null!, Tower = null!, Commander = null!;

    /// <summary>The spots of all other jobs, in the order in which they are taken.</summary>
    public SkeletalGraphicUtil[] Fronts = [];

    [Inject] readonly UserService userService = null!;

    int setHeroIndex;

    readonly Dictionary<SkeletalGraphicUtil, Vector2> usualPlaces = [];

    SquadPlaces? places;

    public Enums.TeamType currentTeamIndex { get; private set; }

    UsersTeam? currentTeam => userService.user.teams.Find(team => team.teamType == currentTeamIndex);

    public void SetTeamType(Enums.TeamType type) => currentTeamIndex = type;

    /// <param name="parent">Where it stands.</param>
    /// <param name="places">
    /// Where each member stands instead of its usual spot; seen small among other things, a squad needs a plan of its own.
    /// </param>
    public void SetParent(Node parent, SquadPlaces? places = null)
    {
        Node.SetParent(parent);
        (Node.Position, Node.Scale) = (Vector2.Zero, Vector2.One);
        this.places = places;
        foreach (var spot in Spots)
            spot.Node.Position = UsualPlace(spot);
    }

    IEnumerable<SkeletalGraphicUtil> Spots => Fronts.Concat([Titan, Glider, Knight, Tower, Commander]);

    /// <summary>Draws the team and gives its combat power. Heroes of a banned job are drawn black under a ban mark, and add nothing.</summary>
    public int RenderSquad(IReadOnlyCollection<Enums.Job>? banList = null)
    {
        ClearSquad();
        if (currentTeam is not { } team)
            return 0;

        int power = 0;
        if (team.tower != 0 && userService.GetTowerDTO(team.tower) is { } tower)
        {
            Show(Tower, nameof(Tower), tower.seedUid);
            Place(Tower, places?.Tower);
            power += tower.combatPower.Sum();
        }
        if (team.commander != 0 && userService.GetCommanderDTO(team.commander) is { } commander)
        {
            Show(Commander, nameof(Commander), commander.seedUid);
            Place(Commander, places?.Commander);
            power += commander.combatPower.Sum();
        }
        foreach (var hero in team.heroes.Select(userService.GetHeroById).OfType<UsersInventory.Hero>())
        {
            bool isBanned = banList?.Contains(hero.job) == true;
            ShowHero(hero, isBanned);
            power += isBanned ? 0 : hero.combatPower.Sum();
        }
        if (places is not null)
            StandBackToFront();
        return power;
    }

    public void ClearSquad()
    {
        foreach (var spot in Spots)
            spot.Node.Hide();
        setHeroIndex = 0;
    }

    Vector2 UsualPlace(SkeletalGraphicUtil spot) =>
        usualPlaces.TryGetValue(spot, out var place) ? place : usualPlaces[spot] = spot.Node.Position;

    void Place(SkeletalGraphicUtil spot, Vector2? planned) => spot.Node.Position = planned ?? UsualPlace(spot);

    // Those farther up the screen stand farther back, and are drawn first.
    void StandBackToFront()
    {
        var order = Node.Children.OrderByDescending(figure => figure.Position.Y).ThenBy(figure => figure.Position.X).ToList();
        for (int i = 0; i < order.Count; i++)
            order[i].SiblingIndex = i;
    }

    static void Show(SkeletalGraphicUtil spot, string folder, long seedUid, bool isBanned = false)
    {
        spot.Node.Show();
        spot.ReplaceRigData(AssetService.GetRigData($"Prefab/Unit/{folder}/{seedUid}"));
        spot.Play_Loop(nameof(Enums.RigAni.idle));
        spot.Graphic.Color = isBanned ? Banned : Color.White;
        spot.Node.Find(BanMark)?.Hide();
        if (!isBanned)
            return;

        // On the figure itself: above its head, the mark would stand among the row behind and seem to ban another.
        // Measuring a figure draws all its parts at once, so only a banned one is measured.
        var mark = spot.Node.Find(BanMark) ?? spot.Node.Add(Decor.Icon("ban", BanMarkSize).Named(BanMark));
        (mark.Shown, mark.Position) = (true, spot.Graphic.Data.Bounds.Centre);
    }

    void ShowHero(UsersInventory.Hero hero, bool isBanned)
    {
        var spot = hero.job switch
        {
            Enums.Job.knight => Knight,
            Enums.Job.glider => Glider,
            Enums.Job.titan => Titan,
            _ => Fronts.ElementAtOrDefault(setHeroIndex++),
        };
        if (spot is null)
            return;

        Show(spot, "Hero", hero.seedUid, isBanned);
        Place(spot, places?.Of(hero.job));
        var weapon = userService.GetUserInventoryEquip().Find(equip => equip.uid == hero.equips.FirstOrDefault());
        if (weapon?.itemCategory == Enums.ItemSubType.specials)
            spot.SetDedicatedWeapon();
    }
}
