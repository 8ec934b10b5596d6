/*
 * Builds the mission lines in two sizes: small ones in a glass note for the battle, larger ones in
 * cards for the victory popup. Both ways make one line per sign and hand the lines to a Mission as
 * its missionList, so a line's place there is the place of its sign. InBattle works on the Mission
 * it is given, while Result is instantiated through ResultPath and makes a new one.
 */
namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The missions as a note in the battle's corner, and as three plaques on the victory popup.</summary>
static class MissionLayouts
{
    public const string ResultPath = "Prefab/7DaysDungeonBattle/Popup_mission";

    /// <summary>
    /// Two gaps are taken off the popup's width before it is divided, which fits a row of three
    /// plaques. Another Mission.Count would need another number of gaps.
    /// </summary>
    const float UnderMenu = 100, PlaqueWidth = (Sizes.PopupL - 2 * Space.S) / Mission.Count;

    /// <summary>The sign of each mission, by its place.</summary>
    public static readonly IReadOnlyList<string> Signs = ["friends", "fury", "shield"];

    public static Node InBattle(Mission mission)
    {
        mission.missionList = [.. Signs.Select(sign => Line(sign, Sizes.IconS, new Label(TextStyle.Caption)))];
        return new Canvas(Orders.Scene) { IgnoresPointer = true }.Named("Missions")
            .Holding(new Glass { Flow.Column(Space.XS, mission.missionList) }.At(Anchor.TopLeft, Space.M, -UnderMenu))
            .With(mission);
    }

    [Template(ResultPath)]
    static Node Result()
    {
        var mission = new Mission
        {
            missionList = [.. Signs.Select(sign => Line(sign, Sizes.IconL, new Label(TextStyle.Body).Wrapping()))],
            succImage = Sprites.Find("Sprite/Icon/Ui/check"),
            failImage = Sprites.Find("Sprite/Icon/Ui/close"),
        };
        var plaques = mission.missionList.Select(line => new Card(dark: true) { line }.Wide(PlaqueWidth).Fill(Axes.Y));
        return Flow.Row(Space.S, plaques).With(mission);
    }

    static Node Line(string sign, float size, Label text) =>
        Flow.Row(Space.S, Decor.Icon(sign, size), text.Named("Text").Grow(), Decor.Picture(size).Named("Icon"));
}
