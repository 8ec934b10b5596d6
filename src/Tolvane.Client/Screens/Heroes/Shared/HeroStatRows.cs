using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The eight main stats of a hero, which follow the hero shown last.</summary>
public sealed class HeroStatRows : Grid
{
    const float BonusWidth = 64;

    public readonly StatRow attack, defence, hp, moveSpeed, critical, block, hit, avoid;

    readonly LiveTexts live;

    public HeroStatRows(int columns = 2) : base(columns)
    {
        Gap = new Vector2(Space.XL, Space.XS);
        live = AddComponent<LiveTexts>();
        this.Holding(
            attack = Row(Enums.RateFrom.attack),
            defence = Row(Enums.RateFrom.defence),
            hp = Row(Enums.RateFrom.hp),
            moveSpeed = Row(Enums.RateFrom.movespeed),
            critical = Row(Enums.RateFrom.critical_rate),
            block = Row(Enums.RateFrom.block_rate),
            hit = Row(Enums.RateFrom.hit_rate),
            avoid = Row(Enums.RateFrom.avoid_rate));
    }

    // A stat's name is as heavy as the English one, in the bold face of Asian scripts.
    public static StatRow Row(Enums.RateFrom stat)
    {
        var row = new StatRow($"{stat}:name", $"{stat}");
        row.Caption.Style = row.Caption.Style with { Strong = true };
        return row;
    }

    /// <summary>A row for the combat power.</summary>
    public static StatRow PowerRow()
    {
        var row = new StatRow("combat_power:name");
        (row.Icon.Shown, row.Icon.Sprite) = (true, Sprites.Find("Sprite/Icon/Ui/power"));
        return row;
    }

    /// <summary>Gives the bonuses of these rows one width, so that the values line up.</summary>
    public static void LineUp(params IEnumerable<StatRow> rows)
    {
        foreach (var row in rows)
            row.Bonus.Width = BonusWidth;
    }

    /// <summary>Each stat as one number.</summary>
    public void ShowTotals(UsersInventory.Hero hero)
    {
        live.Clear();
        live.Bind(attack.Value, hero.Attack);
        live.Bind(defence.Value, hero.Defence);
        live.Bind(hp.Value, hero.Hp);
        live.Bind(moveSpeed.Value, hero.MoveSpeed);
        live.Bind(critical.Value, hero.CriticalRate);
        live.Bind(block.Value, hero.Block);
        live.Bind(hit.Value, hero.HitRate);
        live.Bind(avoid.Value, hero.AvoidRate);
    }

    /// <summary>Each stat as its base and its bonus.</summary>
    /// <param name="hero">Whose stats.</param>
    /// <param name="totalSpeed">The speed's first number already includes its bonus.</param>
    public void ShowParts(UsersInventory.Hero hero, bool totalSpeed = false)
    {
        LineUp(Children.Cast<StatRow>());
        live.Clear();
        live.Bind(attack, hero.AttackBase, hero.AttackEnhanced);
        live.Bind(defence, hero.DefenceBase, hero.DefenceEnhanced);
        live.Bind(hp, hero.HpBase, hero.HpEnhanced);
        live.Bind(moveSpeed, totalSpeed ? hero.MoveSpeed : hero.MoveSpeedBase, hero.MoveSpeedEnhanced);
        live.Bind(critical, hero.CriticalRateBase, hero.CriticalRateEnhanced);
        live.Bind(block, hero.BlockBase, hero.BlockEnhanced);
        live.Bind(hit, hero.HitRateBase, hero.HitRateEnhanced);
        live.Bind(avoid, hero.AvoidRateBase, hero.AvoidRateEnhanced);
    }

    /// <summary>The stats of a kind of hero, which nobody need own.</summary>
    public void ShowKind(Model.Unit data)
    {
        live.Clear();
        attack.Value.Text = data.attack.ToThousandsSeparator();
        defence.Value.Text = data.defence.ToThousandsSeparator();
        hp.Value.Text = data.hp.ToThousandsSeparator();
        moveSpeed.Value.Text = data.movespeed.ToThousandsSeparator();
        critical.Value.Text = data.criticalRate.ToPercent();
        block.Value.Text = data.blockRate.ToPercent();
        hit.Value.Text = data.hitRate.ToPercent();
        avoid.Value.Text = data.avoidRate.ToPercent();
    }
}
