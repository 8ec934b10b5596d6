using Tolvane.Utils;

namespace Tolvane.Art.Places;

/// <summary>Where everything stands in the painted town, in canvas units from its top left corner, y down.</summary>
public static class Town
{
    public const float Width = 2560;
    public const float Height = 720;

    /// <summary>The line of the lower street on which townsfolk's feet belong.</summary>
    public const float StreetY = 622;

    const string Folder = "Sprite/Place/Town/";

    /// <summary>The layers behind the buildings, back to front. Sky and ground bleed past the town for tall windows.</summary>
    public static IReadOnlyList<TownLayer> Backdrop { get; } =
    [
        new(Folder + "sky", Top: -120, Height: 480, Rate: 0.2f),
        new(Folder + "far", Top: 40, Height: 320, Rate: 0.5f),
        new(Folder + "ground", Top: 160, Height: 680, Rate: 1),
    ];

    public static TownLayer Foreground { get; } = new(Folder + "front", Top: 640, Height: 200, Rate: 1);

    /// <summary>The upper terrace, then the lower one, each from left to right: also the order to draw them in.</summary>
    public static IReadOnlyList<TownBuilding> Buildings { get; } =
    [
        new(Enums.Scene.Ability, Folder + "Ability", Foot: new(200, 326), Size: new(220, 270)),
        new(Enums.Scene.Encyclopedia, Folder + "Encyclopedia", Foot: new(480, 338), Size: new(250, 260)),
        new(Enums.Scene.Tower, Folder + "Tower", Foot: new(780, 346), Size: new(240, 290)),
        new(Enums.Scene.Hero, Folder + "Hero", Foot: new(1050, 342), Size: new(270, 260)),
        new(Enums.Scene.Commander, Folder + "Commander", Foot: new(1360, 336), Size: new(300, 290)),
        new(Enums.Scene.Team, Folder + "Team", Foot: new(1660, 344), Size: new(260, 250)),
        // The gate stands far enough east that a window of 16:9 or 4:3, opening on the town's middle, shows its sign whole or
        // not at all.
        new(Enums.Scene.Summon, Folder + "Summon", Foot: new(2080, 340), Size: new(260, 270)),
        new(Enums.Scene.RumbleBattleMatch, Folder + "Rumble", Foot: new(2370, 330), Size: new(310, 250)),

        new(Enums.Scene.SevenDaysBattleMatch, Folder + "SevenDays", Foot: new(160, 590), Size: new(260, 230)),
        new(Enums.Scene.BlackMarket, Folder + "BlackMarket", Foot: new(440, 596), Size: new(230, 230)),
        new(Enums.Scene.Alchemy, Folder + "Alchemy", Foot: new(712, 590), Size: new(230, 240)),
        new(Enums.Scene.Forge, Folder + "Forge", Foot: new(990, 596), Size: new(260, 240)),
        new(Enums.Scene.Worldmap, Folder + "Worldmap", Foot: new(1290, 600), Size: new(300, 250)),
        new(Enums.Scene.QuestScene, Folder + "QuestScene", Foot: new(1590, 594), Size: new(260, 240)),
        new(Enums.Scene.Shop, Folder + "Shop", Foot: new(1866, 598), Size: new(250, 235)),
        new(Enums.Scene.Inventory, Folder + "Inventory", Foot: new(2140, 592), Size: new(250, 225)),
        new(Enums.Scene.ShopSpecial, Folder + "ShopSpecial", Foot: new(2410, 596), Size: new(240, 240)),
    ];
}

/// <summary>A band as wide as the town, which moves by <paramref name="Rate"/> times the distance scrolled.</summary>
public sealed record TownLayer(string Sprite, float Top, float Height, float Rate);

/// <summary>The door to a scene. <paramref name="Foot"/> is the middle of its threshold; its label fits just below.</summary>
public sealed record TownBuilding(Enums.Scene Door, string Sprite, Vector2 Foot, Vector2 Size)
{
    /// <summary>How far the picture reaches below the threshold, for steps and shadow.</summary>
    const float Apron = 20;

    public Vector2 TopLeft => new(Foot.X - Size.X / 2, Foot.Y + Apron - Size.Y);
}
