using Tolvane.Utils;

namespace Tolvane.Art.Places;

/// <summary>The painted areas of the world map and the stepping stones on their roads. Areas and stages count from 1.</summary>
public static class WorldAtlas
{
    const string Folder = "Sprite/Place/World/";

    static readonly Vector2[][] Stones =
    [
        [
            new(310, 700), new(534, 716), new(762, 687), new(994, 698), new(1218, 700),
            new(1343, 573), new(1127, 517), new(899, 530), new(673, 540), new(446, 507),
            new(409, 355), new(625, 320), new(853, 337), new(1087, 310), new(1310, 330),
        ],
        [
            new(310, 320), new(492, 342), new(437, 504), new(338, 639), new(496, 713),
            new(671, 667), new(700, 490), new(780, 330), new(958, 322), new(980, 494),
            new(966, 667), new(1140, 712), new(1314, 649), new(1255, 500), new(1330, 340),
        ],
        [
            new(300, 340), new(526, 310), new(759, 341), new(985, 322), new(1212, 319),
            new(1351, 448), new(1146, 511), new(914, 499), new(684, 488), new(459, 518),
            new(403, 668), new(621, 702), new(854, 698), new(1079, 714), new(1310, 680),
        ],
        [
            new(310, 706), new(469, 608), new(356, 454), new(458, 311), new(646, 345),
            new(680, 540), new(765, 691), new(965, 714), new(1167, 698), new(1346, 653),
            new(1234, 531), new(1034, 528), new(934, 389), new(1119, 315), new(1320, 320),
        ],
        [
            new(310, 320), new(499, 315), new(582, 443), new(430, 513), new(322, 629),
            new(471, 718), new(656, 699), new(790, 580), new(780, 400), new(939, 318),
            new(1040, 462), new(998, 638), new(1154, 718), new(1332, 677), new(1310, 500),
        ],
    ];

    /// <summary>The size of an area's picture. Shown centred and unscaled, all its stones clear the bars.</summary>
    public static Vector2 Size { get; } = new(1680, 960);

    public static int AreaCount => Stones.Length;

    public static string AreaSprite(int area) => $"{Folder}area{area}";

    /// <summary>An area in the light of a difficulty, at its own <see cref="Size"/>.</summary>
    public static Node Paint(int area, Enums.BattlesDifficulty difficulty)
    {
        var picture = new Node { new Image(AreaSprite(area)) { Tint = MoodTint(difficulty) } };
        if (MoodSprite(difficulty) is { } mood)
            picture.Add(new Image(mood));
        return picture;
    }

    /// <summary>Where a stage's flag is planted, from the picture's top left corner, y down.</summary>
    public static Vector2 StagePosition(int area, int stage) => Stones[area - 1][stage - 1];

    /// <summary>The light on a land: day, sunset, or the glow of fires.</summary>
    public static Color MoodTint(Enums.BattlesDifficulty difficulty) => difficulty switch
    {
        Enums.BattlesDifficulty.Hard => Color.Rgb(0xFFD8B0),
        Enums.BattlesDifficulty.Hell => Color.Rgb(0xF09C90),
        _ => Color.White,
    };

    /// <summary>The translucent picture to stretch over a land for a difficulty; none in plain daylight.</summary>
    public static string? MoodSprite(Enums.BattlesDifficulty difficulty) => difficulty switch
    {
        Enums.BattlesDifficulty.Hard => Folder + "hard",
        Enums.BattlesDifficulty.Hell => Folder + "hell",
        _ => null,
    };
}
