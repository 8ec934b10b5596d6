namespace Tolvane.Workbench;

/// <summary>Contact sheets of the towers, mines, monsters and bosses, and of the effects of battles and screens.</summary>
sealed class CreatureGallery : IGallery
{
    const int FramesInStrip = 8;

    static readonly Stand Tower = new(Cell: new(330, 380), Origin: new(0, -170), Scale: 0.8f);
    static readonly Stand Monster = new(Cell: new(460, 470), Origin: new(-20, -205), Scale: 0.42f);
    static readonly Stand Boss = new(Cell: new(900, 800), Origin: new(-40, -350), Scale: 0.3f);
    static readonly Stand Prop = new(Cell: new(200, 290), Origin: new(0, -100), Scale: 0.8f);
    static readonly Stand Effect = new(Cell: new(340, 420), Origin: new(0, -80), Scale: 0.42f);
    static readonly Stand Flourish = new(Cell: new(620, 440), Origin: new(0, -40), Scale: 0.4f);

    static readonly Color Grass = Color.Rgb(0x9db886);

    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Sheet("Creatures.Towers", () => Tower.LineUp(Numbered("Tower"), columns: 7)),
        Exhibit.Sheet("Creatures.Monsters", () => Monster.LineUp(Numbered("Monster"), columns: 5)),
        Exhibit.Sheet("Creatures.Bosses", () => Boss.LineUp(Numbered("Boss"), columns: 5)),
        Exhibit.Sheet("Creatures.Props", () => Prop.LineUp([.. Numbered("Obstacle"), .. RigLibrary.In("Rig/Prop")], columns: 5)),
        Exhibit.Sheet("Creatures.Motion.tower", () => Tower.Strips("Rig/Tower/33992101")),
        Exhibit.Sheet("Creatures.Motion.slime", () => Monster.Strips("Rig/Monster/32010101")),
        Exhibit.Sheet("Creatures.Motion.mushroom", () => Monster.Strips("Rig/Monster/32010104")),
        Exhibit.Sheet("Creatures.Motion.wolf", () => Monster.Strips("Rig/Monster/32010105")),
        Exhibit.Sheet("Creatures.Motion.bat", () => Monster.Strips("Rig/Monster/32010202")),
        Exhibit.Sheet("Creatures.Motion.golem", () => Monster.Strips("Rig/Monster/32010204")),
        Exhibit.Sheet("Creatures.Motion.boss", () => Boss.Strips("Rig/Boss/32020501")),
        Exhibit.Sheet("Effects.Battle", () => Effect.LineUp(BattleEffects, columns: 11)),
        Exhibit.Sheet("Effects.Projectiles", () => Effect.LineUp(Numbered("Projectile"), columns: 8)),
        Exhibit.Sheet("Effects.Strikes", () => Boss.LineUp(Numbered("Strike"), columns: 3)),
        Exhibit.Sheet("Effects.Interface", () => Flourish.LineUp(InterfaceEffects, columns: 6)),
    ];

    static IEnumerable<string> BattleEffects => RigLibrary.In("Rig/Effect").Where(rig => char.IsUpper(Path.GetFileName(rig)[0]));

    static IEnumerable<string> InterfaceEffects =>
        RigLibrary.In("Rig/Ui").Where(rig => RigLibrary.Load(rig).Animations.Count > 0);

    static IEnumerable<string> Numbered(string kind) => UnitTemplates.RigsOf(kind).Select(unit => unit.Rig);

    /// <summary>The room that one rig gets on a sheet, in the rig's units, and the scale that it is shown at.</summary>
    sealed record Stand(Vector2 Cell, Vector2 Origin, float Scale)
    {
        /// <summary>How far into its first animation a rig is caught: a burst is at its fullest by then.</summary>
        const float Glimpse = 0.4f;

        public ContactSheet LineUp(IEnumerable<string> rigs, int columns)
        {
            var sheet = Sheet(columns);
            foreach (var path in rigs)
            {
                var data = RigLibrary.Load(path);
                sheet.Add(Path.GetFileName(path), Posed(data, data.Animations[0], Glimpse));
            }
            return sheet;
        }

        public ContactSheet Strips(string path)
        {
            var (sheet, data) = (Sheet(FramesInStrip), RigLibrary.Load(path));
            foreach (var animation in data.Animations)
            {
                for (var step = 0; step < FramesInStrip; step++)
                    sheet.Add(animation.Name, Posed(data, animation, (float)step / FramesInStrip));
            }
            return sheet;
        }

        ContactSheet Sheet(int columns) => new(columns, Cell.X * Scale, Cell.Y * Scale) { Ground = Grass };

        Rig Posed(RigData data, RigAnimation animation, float share)
        {
            var rig = new Rig(data) { Frozen = true, Position = Origin * Scale, Scale = new Vector2(Scale) };
            rig.Play(animation.Name);
            rig.Playback.Advance(animation.Duration * share);
            return rig;
        }
    }
}
