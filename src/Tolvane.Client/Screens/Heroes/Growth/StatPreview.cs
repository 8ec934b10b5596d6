/*
 * The constructor builds the four rows once, each with an arrow and a wider column for the later
 * value. Show then only rewrites texts and colours, setting the hero's base values against the
 * figures that the caller has worked out.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>A hero's power, attack, defence and health as they are, and as they would become.</summary>
public sealed class StatPreview : Inset
{
    const float ValueWidth = 84;

    readonly StatRow combat = HeroStatRows.PowerRow();
    readonly StatRow attack = HeroStatRows.Row(Enums.RateFrom.attack);
    readonly StatRow defence = HeroStatRows.Row(Enums.RateFrom.defence);
    readonly StatRow hp = HeroStatRows.Row(Enums.RateFrom.hp);

    public StatPreview()
    {
        StatRow[] rows = [combat, attack, defence, hp];
        Padding = (Space.L, Space.S);
        Add(Flow.Column(rows.Select(row => row.Grow())));
        foreach (var row in rows)
        {
            row.Add(Decor.Icon("arrow_right", Sizes.IconS).Margined((Space.M, 0)));
            // The arrow was added last, so the bonus is moved behind it: old value, arrow, new
            // value.
            row.Bonus.Wide(ValueWidth).BringToFront();
            row.Caption.Style = TextStyle.Body;
            row.Value.Style = row.Bonus.Style = TextStyle.Heading;
        }
    }

    public void Show(UsersInventory.Hero hero, int combatAfter, float attackAfter, float defenceAfter, float hpAfter)
    {
        Show(combat, hero.CombatPowerBase.Value, combatAfter);
        Show(attack, hero.AttackBase.Value, attackAfter);
        Show(defence, hero.DefenceBase.Value, defenceAfter);
        Show(hp, hero.HpBase.Value, hpAfter);
    }

    static void Show(StatRow row, int before, float after)
    {
        (row.Value.Text, row.Bonus.Text) = ($"{before}", LiveTexts.Plain(after));
        // Only a real rise gets the gain colour: 100 to 100.5 does, while 100 to 100 or to 90
        // stays in plain ink.
        row.Bonus.Color = after > before ? Palette.Gain : Palette.Ink;
    }
}
