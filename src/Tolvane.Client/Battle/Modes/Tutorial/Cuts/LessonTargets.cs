namespace Tolvane;

/// <summary>Holds controls that may still be put away when a lesson wants to point at them.</summary>
public interface ILessonAid
{
    void ShowForLesson(bool isWanted);
}

/// <summary>The tags of the controls that a lesson can point at. A script names one by what follows the colon.</summary>
public static class LessonTargets
{
    const string Prefix = "lesson:";

    public const string Cards = Prefix + "cards", Soul = Prefix + "soul", Fury = Prefix + "fury", Minimap = Prefix + "minimap";
    public const string Cannon = Prefix + "cannon", Tower = Prefix + "tower", Commander = Prefix + "commander";
    public const string Speed = Prefix + "speed", Room = Prefix + "room";
    public const string Adventure = Prefix + "adventure", Heroes = Prefix + "heroes";

    static readonly string[] all = [Cards, Soul, Fury, Minimap, Cannon, Tower, Commander, Speed, Room, Adventure, Heroes];

    public static bool Exists(string name) => all.Contains(Prefix + name);

    /// <summary>Whether a script's name stands for the control of that tag.</summary>
    public static bool Names(string name, string tag) => Prefix + name == tag;

    public static ILessonAid? AidOf(string name) => Stage.FindByTag(Prefix + name)?.GetInParents<ILessonAid>();

    /// <summary>Null unless the control is in sight.</summary>
    public static Node? Find(string name) =>
        Stage.FindByTag(Prefix + name) is { IsActive: true } control && Screen.Bounds.Contains(control.ScreenPosition) ? control : null;
}

/// <summary>Has a lesson light its control as a disc about one of its points, for a control that is round.</summary>
public sealed class RoundSpot(Anchor pivot, float radius) : Component
{
    /// <summary>The disc's centre and radius on the screen.</summary>
    public (Vector2 Centre, float Radius) OnScreen
    {
        get
        {
            var bounds = Node.ScreenBounds;
            var centre = bounds.Centre + pivot.Direction * bounds.Size / 2;
            var scale = bounds.Width / Math.Max(Node.Size.X, 1);
            return (centre, radius * scale);
        }
    }
}
