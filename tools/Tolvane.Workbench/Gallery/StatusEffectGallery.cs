/*
 * Poses four figures in a row in a real battle and puts status effects and floating texts on them.
 * LineUp enters the battle, has Stand send in each figure, waits for them to settle, and then
 * gives each a hit, a skill name and the listed options. The exhibit of status words needs no
 * battle and lays its pictures out on a plain box.
 */
using System.Globalization;
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.UI;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>Status effects and floating texts on the field, on figures from the smallest to the largest.</summary>
sealed class StatusEffectGallery : IGallery
{
    const long Meadow = 10104;
    const long Stun = 2004, Freeze = 1005, Stone = 1004, Burn = 3006, AttackUp = 4001;
    /// <summary>
    /// The four figures stand at -2500, -1980, -1460 and -940.
    /// </summary>
    const float FirstX = -2500, Spacing = 520;

    static readonly string[] Figures = ["Monster/32010101", "Hero/31010301", "Hero/31010306", "Commander/32020101"];

    public IEnumerable<Exhibit> Exhibits =>
    [
        LineUp("Status.Stun", Stun),
        LineUp("Status.Freeze", Freeze, AttackUp),
        LineUp("Status.Stone", Stone),
        LineUp("Status.Burn", Burn),
        // Every status's word as a battle shows it, at its size there, over the meadow's green.
        Exhibit.SignedIn("Status.Words", game => game.Show(new Box(Color.Rgb(0x7fb54a)).Fill().Holding(
            Flow.Column(Space.M, StatusWords.Pictures.Chunk(3).Select(row =>
                Flow.Row(Space.L, row.Select(picture => new Image(StatusWords.Find(picture)).High(72))).Centred())).Centred()))),
    ];

    static Exhibit LineUp(string name, params long[] options) => Exhibit.SignedIn(name, game =>
    {
        game.EnterBattle(Meadow);
        var tables = game.Get<CriteriaService>();
        // ToList sends the figures in now. Left lazy, the query would send them only in the loop
        // below, after the wait meant for them.
        var units = Figures.Select((figure, place) => Stand(game, figure, FirstX + place * Spacing)).ToList();
        game.Wait(1);

        // Each unit is both the source and the target of what it receives, so no opponent is
        // needed.
        foreach (var unit in units)
        {
            // A third of the unit's current health, so that the number shown suits its size and
            // the hit leaves it room to survive.
            new Hit(unit.unitService.GetHP() / 3, "DamageCritical", "ATK_Default01").Deliver(unit, unit, delay: 10);
            unit.Queue(new SkillNameUpdateCommand(unit, unit.Tag, Spellings.Shown("Landslide"), exeCountDn: 0));
            // The ids are looked up in the loaded tables, and the lookup is taken to succeed, so
            // each id must exist there.
            foreach (var option in options.Select(uid => tables.GetUnitsOptionsData(uid)!))
                game.World.OptionFactory.Create(option.uid, unit, unit, null, option, exeCountDn: 0)!.Execute();
        }
    });

    static Boid Stand(GameDriver game, string figure, float x)
    {
        // The prefab is put in the pool before the unit that uses it is sent in.
        ObjectPool.Add($"Prefab/Unit/{figure}");
        // The last part of the figure's path doubles as the unit's id: Hero/31010301 sends in unit
        // 31010301. A new figure must therefore end in a number.
        var unit = game.SendEnemy(long.Parse(Path.GetFileName(figure), CultureInfo.InvariantCulture), x);
        // With no reach, the figure does not strike at a distance and so keeps its pose.
        unit.unitService.GetUnit().attackDistance = 0;
        unit.View!.Snap();
        return unit;
    }
}
