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

    // A number that comes while another still rises over the same unit stands beside it, to one side and then to the
    // other, a little higher, so that two equal blows read as two; the fourth begins again in the middle. They keep
    // under the skill's name.
    const int Recent = 48, Places = 3;
    const double NumberSeconds = 0.8;
    static readonly Vector2 Aside = new(150, 60);

    readonly (Node? Over, double Until)[] recent = new (Node?, double)[Recent];
    int next;

    public static string NameOf(DamageType type) => Enum.GetName(type)!;

    public void DisplayDamage(string name, int value, DamageTextType textType, Boid boid)
    {
        if (boid.View is not { } view || Float(name, view.Node, StepOver(view.Node))?.Label is not { } label) return;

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

    /// <summary>Where the next number over this unit stands, for the numbers over it that are still showing.</summary>
    Vector2 StepOver(Node over)
    {
        double now = Clock.Game.Seconds;
        int showing = 0;
        foreach (var (shown, until) in recent)
            showing += shown == over && until > now ? 1 : 0;
        recent[next] = (over, now + NumberSeconds);
        next = (next + 1) % Recent;
        return (showing % Places) switch
        {
            0 => Vector2.Zero,
            1 => Aside,
            _ => Aside with { X = -Aside.X },
        };
    }

    static FloatingText? Float(string name, Node over, Vector2 step = default)
    {
        var text = (FloatingText?)ObjectPool.Instantiate(name);
        text?.Begin(over, step);
        return text;
    }
}
