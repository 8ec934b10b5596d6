/*
 * Fills one popup in two ways: an owned hero's numbers are bound to its values and follow them,
 * while a kind's are plain texts written once. Build makes the widgets and hands them to the view
 * before either InitUI can use them. The eight main stats are left to HeroStatRows, which has
 * bindings of its own; those held here serve the combat power and the five rates below it.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The popup with every stat of an owned hero, or of a kind of hero.</summary>
public sealed class HeroStatus : Component
{
    public const string Path = "Prefab/Hero/HeroStatusAll";

    const string Percent = "%";

    readonly LiveTexts live = new();
    Button closeButton = null!;
    PowerPlate combatPower = null!;
    HeroStatRows mainStats = null!;
    StatRow increasedAttackRate = null!, decreaseMeleeRate = null!, decreaseRangeRate = null!;
    StatRow magicCC = null!, physicalCC = null!;

    public void InitUI(UsersInventory.Hero hero)
    {
        Node.Show();
        mainStats.ShowParts(hero, totalSpeed: true);
        // ShowParts sets the bonus width of its own rows only, so these five need the same call to
        // line up.
        HeroStatRows.LineUp(increasedAttackRate, decreaseMeleeRate, decreaseRangeRate, magicCC, physicalCC);
        // Otherwise an earlier hero's bindings would stay, and a change in that hero would write
        // over the new numbers.
        live.Clear();
        live.Bind(combatPower.Value, hero.CombatPower);
        // The unit follows both numbers: a base of 12 and a bonus of 3 read "12%" and "3%".
        live.Bind(increasedAttackRate, hero.IncreaseDamageRateBase, hero.IncreaseDamageRateEnhanced, Percent);
        live.Bind(decreaseMeleeRate, hero.DecreaseMeleeDamageRateBase, hero.DecreaseMeleeDamageRateEnhanced, Percent);
        live.Bind(decreaseRangeRate, hero.DecreaseRangeDamageRateBase, hero.DecreaseRangeDamageRateEnhanced, Percent);
        live.Bind(magicCC, hero.MagicalCCResistanceBase, hero.MagicalCCResistanceEnhanced, Percent);
        live.Bind(physicalCC, hero.PhysicalCCResistanceBase, hero.PhysicalCCResistanceEnhanced, Percent);
    }

    public void InitUI(Model.Unit data)
    {
        Node.Show();
        mainStats.ShowKind(data);
        live.Clear();
        // An owned hero brings its own combat power; a kind's is computed here from its eight main
        // stats. They go by position, with the speed last, unlike the order of the rows.
        int power = MathUtil.ComputeBattlePowerOrigin(
            data.attack, data.defence, data.hp, data.criticalRate, data.blockRate, data.hitRate, data.avoidRate, data.movespeed);
        combatPower.Value.Text = power.ToThousandsSeparator();
        increasedAttackRate.Value.Text = data.increaseDamageRate.ToPercent();
        decreaseMeleeRate.Value.Text = data.decreaseMeleeDamageRate.ToPercent();
        decreaseRangeRate.Value.Text = data.decreaseRangeDamageRate.ToPercent();
        magicCC.Value.Text = data.resistanceMagicalCCRate.ToPercent();
        physicalCC.Value.Text = data.resistancePhysicalCCRate.ToPercent();
    }

    protected override void OnCreated() => closeButton.OnClick(() => GManager.instance.OnClosePopup());

    [Template(Path)]
    static Node Build()
    {
        var view = new HeroStatus();
        var popup = new Popup("hero_all_stats:name", Sizes.PopupM,
            (view.combatPower = new PowerPlate()).At(Anchor.Centre),
            new Inset { (view.mainStats = new HeroStatRows()) },
            new Inset
            {
                Flow.Column(Space.XS,
                    view.increasedAttackRate = new StatRow("hero_damage_increase:name", nameof(Enums.RateFrom.attack)),
                    view.decreaseMeleeRate = HeroStatRows.Row(Enums.RateFrom.decrease_melee_damage_rate),
                    view.decreaseRangeRate = HeroStatRows.Row(Enums.RateFrom.decrease_range_damage_rate),
                    view.magicCC = HeroStatRows.Row(Enums.RateFrom.resistance_magical_cc_rate),
                    view.physicalCC = HeroStatRows.Row(Enums.RateFrom.resistance_physical_cc_rate)),
            });
        // OnCreated uses this button, so it is set before the view is attached.
        view.closeButton = popup.CloseButton;
        return popup.With(view, view.live);
    }
}
