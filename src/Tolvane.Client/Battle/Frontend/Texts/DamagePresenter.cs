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

    public static string NameOf(DamageType type) => Enum.GetName(type)!;

    public void DisplayDamage(string name, int value, DamageTextType textType, Boid boid)
    {
        if (boid.View is not { } view || Float(name, view.Node)?.Label is not { } label) return;

        label.Text = value.ToString(CultureInfo.InvariantCulture);
        label.Color = textType == DamageTextType.Heal ? HealColor : boid.IsPlayer ? PlayerHurtColor : Color.White;
    }

    /// <summary>Shows the word of a status, by its picture's name (<see cref="StatusWords"/>). An effect without a word shows nothing.</summary>
    public void DisplayCC(string name, Node trans)
    {
        if (!string.IsNullOrEmpty(name))
            Float(NameOf(DamageType.CC), trans)?.Picture?.Sprite = StatusWords.Find(name);
    }

    public void DisplayMiss(string name, Node trans) => Float(name, trans);

    public void DisplaySkillName(Enums.Tag tag, string text, Node trans)
    {
        var banner = tag == Enums.Tag.Player ? SkillName.SkillNamePlayer : SkillName.SkillNameEnemy;
        Float(Enum.GetName(banner)!, trans)?.Label?.Text = text;
    }

    static FloatingText? Float(string name, Node over)
    {
        var text = (FloatingText?)ObjectPool.Instantiate(name);
        text?.Begin(over);
        return text;
    }
}
