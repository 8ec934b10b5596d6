using Tolvane.Art.Places;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>Hearthwick: the painted layers, a door for each screen, and the people in the street.</summary>
static class TownLayout
{
    /// <summary>Signboards are read over whatever stands before them.</summary>
    public const int SignOrder = 1;

    const float FolkScale = 0.42f, SquadScale = 0.437f;

    /// <summary>
    /// Where the team stands in the street, from left to right: two ranks between the dock and the guide's bubble, clear of
    /// the signs and of both at 4:3 too, with the flier between the signs. Each place leaves room for the broadest of
    /// those that may take it, so that no figure stands over another, whoever is in the team.
    /// </summary>
    public static readonly SquadPlaces SquadPlaces = new(
        Tower: new(-398, -223),
        Commander: new(-201, -213),
        Heroes: new Dictionary<Enums.Job, Vector2>
        {
            [Enums.Job.glider] = new(14, 74),
            [Enums.Job.titan] = new(20, -209),
            [Enums.Job.wizard] = new(157, -44),
            [Enums.Job.trapper] = new(214, -218),
            [Enums.Job.warrior] = new(298, -43),
            [Enums.Job.assassin] = new(382, -220),
            [Enums.Job.archer] = new(457, -40),
            [Enums.Job.bishop] = new(536, -223),
            [Enums.Job.knight] = new(610, -49),
        });

    static readonly Vector2 FolkSize = new(150, 230), SquadSpot = new(1125, 681);

    static readonly Dictionary<Enums.Scene, string> Emblems = new()
    {
        [Enums.Scene.Ability] = "telescope",
        [Enums.Scene.Encyclopedia] = "book",
        [Enums.Scene.Tower] = "cannon",
        [Enums.Scene.Hero] = "shield",
        [Enums.Scene.Commander] = "crown",
        [Enums.Scene.Team] = "flag",
        [Enums.Scene.Summon] = "star",
        [Enums.Scene.RumbleBattleMatch] = "trophy",
        [Enums.Scene.SevenDaysBattleMatch] = "skull",
        [Enums.Scene.BlackMarket] = "dice",
        [Enums.Scene.Alchemy] = "flask",
        [Enums.Scene.Forge] = "anvil",
        [Enums.Scene.Worldmap] = "swords",
        [Enums.Scene.QuestScene] = "scroll",
        [Enums.Scene.Shop] = "sell",
        [Enums.Scene.Inventory] = "bag",
        [Enums.Scene.ShopSpecial] = "gift",
    };

    // Each stands between two doors, so that no sign is hidden.
    static readonly (string Who, float X, bool FacesLeft)[] Folk =
    [
        ("farmer", 305, false),
        ("alchemist", 582, false),
        ("watchman", 1436, true),
        ("minstrel", 1728, true),
        ("baker", 2000, true),
        ("child", 2276, false),
    ];

    /// <summary>A point of the painting as a place in the world, whose origin is the town's middle.</summary>
    public static Vector2 Spot(Vector2 painted) => new(painted.X - Town.Width / 2, Town.Height / 2 - painted.Y);

    public static Node Build(LobbyScene lobby)
    {
        List<(Node Layer, float Rate)> backdrop = [.. Town.Backdrop.Select(layer => (Paint(layer), layer.Rate))];
        lobby.camera = TownCamera.Build(backdrop);
        lobby.squadAnchor = new Node { Position = Spot(SquadSpot) }.Sized(0).Scaled(SquadScale);
        return new Node("Town").Holding(
        [
            lobby.camera,
            .. backdrop.Select(band => band.Layer),
            .. Town.Buildings.Select(building => Door(building, lobby)),
            .. Folk.Select(folk => Person(folk.Who, folk.X, folk.FacesLeft)),
            Paint(Town.Foreground),
            lobby.squadAnchor,
        ]);
    }

    static Node Paint(TownLayer layer) =>
        new Image(layer.Sprite) { Position = Spot(new Vector2(Town.Width / 2, layer.Top + layer.Height / 2)) };

    static TownDoor Door(TownBuilding building, LobbyScene lobby)
    {
        var door = new TownDoor(building, Emblems[building.Door]);
        switch (building.Door)
        {
            case Enums.Scene.RumbleBattleMatch:
                return lobby.rumbleDoor = door.Adorned(Effect("confetti").With(lobby.rumbleAni = new()), 0, 170);
            case Enums.Scene.SevenDaysBattleMatch:
                return lobby.sevenDaysDoor = door.Adorned(Effect("rift").With(lobby.sevenDaysAni = new()), 0, 60);
            case Enums.Scene.Worldmap:
                door.Sign.Sprite = Sprites.Find("Sprite/Lobby/signboard_red");
                door.Caption.Style = TextStyle.Heading;
                door.Tag = LessonTargets.Adventure;
                break;
            case Enums.Scene.Hero:
                door.Tag = LessonTargets.Heroes;
                break;
            case Enums.Scene.Commander:
                door.Sign.WithRedDot(RedDotContent.get_commander);
                break;
            case Enums.Scene.Tower:
                door.Sign.WithRedDot(RedDotContent.get_tower);
                break;
            case Enums.Scene.Summon:
                door.Adorned(Effect("motes"), 0, 110)
                    .Sign.WithRedDot(RedDotContent.summon_free_hero, RedDotContent.summon_free_equip);
                break;
            case Enums.Scene.Alchemy:
                door.Sign.WithRedDot(RedDotContent.manufacture_badge, RedDotContent.manufacture_evostone);
                break;
            case Enums.Scene.Forge:
                door.Adorned(Effect("embers"), 0, 40).Sign.WithRedDot(RedDotContent.manufacture_equip);
                break;
            case Enums.Scene.QuestScene:
                door.Sign.WithRedDot(RedDotType.Count, RedDotContent.quest);
                break;
        }
        return door.With(new LobbyMember(building.Door));
    }

    static Rig Effect(string name) => Rig.Load($"Rig/Town/{name}", "idle");

    static Node Person(string who, float x, bool facesLeft)
    {
        var body = new TapArea { Size = FolkSize }.At(0, FolkSize.Y / 2).Named(who);
        var figure = Rig.Load($"Rig/Folk/{who}", "idle");
        (figure.StartsFlipped, figure.Position) = (facesLeft, Spot(new Vector2(x, Town.StreetY)));
        return figure.Scaled(FolkScale).Holding(body).With(new NPCClickHandler(body));
    }
}
