using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>Contact sheets of the heroes, the commanders and the townsfolk, and of every job in motion.</summary>
sealed class FigureGallery : IGallery
{
    const int Jobs = 9, FramesInStrip = 10;
    const float MenuScale = 0.55f, BattleScale = 0.42f;

    // In the units of a rig: room for a titan, standing or swinging, with the feet a little above the bottom.
    static readonly Vector2 StandingCell = new(380, 490), MovingCell = new(560, 490);
    static readonly Vector2 Feet = new(-10, -205);

    // A glider flies: its strip shows it as high above the grass as it falls when it dies, which is its rig's `fall`.
    static readonly Vector2 Aloft = new(0, 150);
    static readonly Color Grass = Color.Rgb(0x9db886);

    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Sheet("Figures.Heroes", () => LineUp(Heroes, Jobs, MenuScale)),
        Exhibit.Sheet("Figures.Heroes.BattleSize", () => LineUp(Heroes, Jobs, BattleScale)),
        Exhibit.Sheet("Figures.Heroes.Dedicated", () => LineUp(Heroes, Jobs, MenuScale, WeaponAttacher.WpSlot.Dedicated_Weapon)),
        Exhibit.Sheet("Figures.Commanders", () => LineUp(RigLibrary.In("Rig/Commander"), columns: 3, scale: 1)),
        Exhibit.Sheet("Figures.Townsfolk", () => LineUp(RigLibrary.In("Rig/Folk"), columns: 3, scale: 1)),
        .. Enumerable.Range(1, Jobs).Select(job => Strips($"{(Enums.Job)job}", Heroes.ElementAt(job - 1))),
        Strips("commander", "Rig/Commander/35010301"),
        Strips("commander_caster", "Rig/Commander/35010401"),
    ];

    static IEnumerable<string> Heroes =>
        RigLibrary.In("Rig/Hero").Where(path => path.StartsWith("Rig/Hero/3101", StringComparison.Ordinal));

    static ContactSheet LineUp(IEnumerable<string> rigs, int columns, float scale, WeaponAttacher.WpSlot weapon = default)
    {
        var sheet = Sheet(columns, StandingCell * scale);
        foreach (var path in rigs)
        {
            var figure = Figure(path, scale);
            new WeaponAttacher().SetUp(figure, weapon);
            sheet.Add(Path.GetFileName(path), figure);
        }
        return sheet;
    }

    static Exhibit Strips(string job, string path) => Exhibit.Sheet($"Figures.Motion.{job}", () =>
    {
        var sheet = Sheet(FramesInStrip, MovingCell * BattleScale);
        foreach (var animation in RigLibrary.Load(path).Animations.Where(animation => animation.Name != "idle"))
        {
            for (var step = 0; step < FramesInStrip; step++)
            {
                var seconds = animation.Duration * step / FramesInStrip;
                var figure = Figure(path, BattleScale);
                if (job == $"{Enums.Job.glider}")
                    figure.Position += Aloft * BattleScale;
                figure.Play(animation.Name);
                figure.Playback.Advance(seconds);
                sheet.Add($"{animation.Name} {seconds * RigAnimation.FramesPerSecond:0}", figure);
            }
        }
        return sheet;
    });

    static ContactSheet Sheet(int columns, Vector2 cell) => new(columns, cell.X, cell.Y) { Ground = Grass };

    static Rig Figure(string path, float scale) =>
        new(RigLibrary.Load(path)) { Frozen = true, Position = Feet * scale, Scale = new Vector2(scale) };
}
