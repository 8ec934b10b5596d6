using System.Globalization;
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Shows short-lived texts over units: amounts, misses, the words of status effects and the names of skills.</summary>
public sealed class DamagePresenter
{
    static readonly Color HealColor = new(0.67f, 1, 0);
    static readonly Color PlayerHurtColor = new(1, 0, 0);

    /// <summary>The names of the members are those of the pooled texts.</summary>
    public enum DamageType
    {
        Damage = 0,
        DamageBlock = 1,
        DamageCritical = 2,
        DamageWeak = 3,
        Miss = 4,
        CC = 5,
    }

    /// <inheritdoc cref="DamageType"/>
    public enum SkillName
    {
        SkillNamePlayer = 0,
        SkillNameEnemy = 1,
    }

    public enum DamageTextType
    {
        Attack = 0,
        Heal = 1,
    }

    /// <summary>Hits on one unit that land this close together show as one growing amount.</summary>
    const float MergeSeconds = 0.25f;

    const int MostRemembered = 64;

    /// <summary>The last amount shown over each unit, by the kind of text.</summary>
    readonly Dictionary<(Node Unit, string Name, DamageTextType Type), (FloatingText Text, long Amount, long Tick)> lastAmounts = [];

    public static string NameOf(DamageType type) => Enum.GetName(type)!;

    public void DisplayDamage(string name, int value, DamageTextType textType, Boid boid)
    {
        if (boid.View is not { } view) return;

        var key = (view.Node, name, textType);
        var now = BlackBoard.tickCount.Value;
        if (lastAmounts.TryGetValue(key, out var last) && last.Text.IsOver(view.Node)
            && now - last.Tick <= MergeSeconds * Ticks.PerSecond && last.Text.Label is { } shown)
        {
            shown.Text = Amount(last.Amount + value);
            last.Text.Renew();
            lastAmounts[key] = (last.Text, last.Amount + value, last.Tick);
            return;
        }

        var text = Float(name, view.Node, text => text.Label?.Set(label =>
        {
            label.Text = Amount(value);
            label.Color = textType == DamageTextType.Heal ? HealColor : boid.IsPlayer ? PlayerHurtColor : Color.White;
        }));
        if (lastAmounts.Count > MostRemembered)
        {
            foreach (var gone in lastAmounts.Where(entry => !entry.Value.Text.IsOver(entry.Key.Unit)).ToList())
                lastAmounts.Remove(gone.Key);
        }
        if (text?.Label is not null) lastAmounts[key] = (text, value, now);
        else lastAmounts.Remove(key);
    }

    /// <summary>Shows a picture of "Sprite/CCText". An effect without a word shows nothing.</summary>
    public void DisplayCC(string name, Node trans)
    {
        if (!string.IsNullOrEmpty(name))
            Float(NameOf(DamageType.CC), trans, text => text.Picture?.Sprite = Sprites.Find($"Sprite/CCText/{name}"));
    }

    public void DisplayMiss(string name, Node trans) => Float(name, trans, _ => { });

    public void DisplaySkillName(Enums.Tag tag, string text, Node trans)
    {
        var banner = tag == Enums.Tag.Player ? SkillName.SkillNamePlayer : SkillName.SkillNameEnemy;
        Float(Enum.GetName(banner)!, trans, floating => floating.Label?.Text = text);
    }

    static string Amount(long value) => value.ToString(CultureInfo.InvariantCulture);

    static FloatingText? Float(string name, Node over, Action<FloatingText> fill)
    {
        var text = (FloatingText?)ObjectPool.Instantiate(name);
        if (text is null) return null;
        fill(text);
        text.Begin(over);
        return text;
    }
}
