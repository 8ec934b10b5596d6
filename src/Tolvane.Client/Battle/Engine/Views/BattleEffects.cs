using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>
/// Borrows effects and projectiles from the pool and sees to their return. A name that is not pooled shows nothing.
/// </summary>
public static class BattleEffects
{
    /// <summary>In front of every unit of the layer.</summary>
    const int EffectOrder = 100_000;

    /// <summary>Plays an effect in the layer of a unit, and gives it back at its end.</summary>
    public static Rig? PlayOnce(string name, Vector2 position, View.Unit unit) => PlayOnce(name, position, unit.Node.Layer);

    public static Rig? PlayOnce(string name, Vector2 position, Enums.Layer lane) =>
        PlayOnce(name, position, SortingLayers.Of(lane));

    /// <summary>Plays a status effect that goes back at its end, or with its unit if that leaves the battle before.</summary>
    public static void Flash(string name, View.Unit unit)
    {
        if (PutOn(name, unit) is { } effect) Restart(effect, loop: false, () => unit.Release(effect));
    }

    /// <summary>Loops a status effect until its unit releases it, or leaves the battle.</summary>
    public static Rig? Wear(string name, View.Unit unit)
    {
        if (PutOn(name, unit) is not { } effect) return null;
        Restart(effect, loop: true);
        return effect;
    }

    /// <summary>Loops an effect in the layer of a unit. The caller gives it back.</summary>
    public static Rig? Loop(string name, Vector2 position, View.Unit unit) => Loop(name, position, unit.Node.Layer);

    /// <summary>Shows a projectile that the caller moves and gives back.</summary>
    public static Rig? Launch(string name, Vector2 position, Enums.Layer lane) => Loop(name, position, SortingLayers.Of(lane));

    /// <summary>Flies a projectile to the body of a unit, wherever that moves meanwhile.</summary>
    public static void Shoot(string name, Vector2 start, View.Unit shooter, View.Unit target, float seconds)
    {
        if (Loop(name, start, shooter) is not { } projectile) return;

        Aim(projectile, target.BodyPosition);
        (projectile.Get<Flight>() ?? projectile.AddComponent<Flight>()).Begin(target, seconds);
    }

    /// <summary>Turns a projectile, which is drawn flying to the right, towards a point.</summary>
    public static void Aim(Node projectile, Vector2 point)
    {
        var way = point - projectile.Position;
        projectile.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    public static void Restart(Rig effect, bool loop, Action? completed = null)
    {
        if (effect.Data.HasAnimation(Ani.Effect)) effect.Play(Ani.Effect, loop, completed);
        else completed?.Invoke();
        effect.Playback.SkipMixing();
    }

    static Rig? PlayOnce(string name, Vector2 position, int? layer)
    {
        if (Take(name, position, layer) is not { } effect) return null;

        Restart(effect, loop: false, () => ObjectPool.Destroy(effect));
        return effect;
    }

    static Rig? Loop(string name, Vector2 position, int? layer)
    {
        if (Take(name, position, layer) is not { } effect) return null;

        Restart(effect, loop: true);
        return effect;
    }

    static Rig? PutOn(string name, View.Unit unit)
    {
        if (Take(name, unit.Boid.Position.CurrPos, unit.Node.Layer) is not { } effect) return null;
        effect.Scale = new(unit.Stature);
        unit.Child.Add(effect);
        return effect;
    }

    static Rig? Take(string name, Vector2 position, int? layer)
    {
        if ((Rig?)ObjectPool.Instantiate(name) is not { } effect) return null;

        (effect.Position, effect.Rotation, effect.Layer) = (position, 0, layer);
        effect.Order ??= EffectOrder;
        return effect;
    }

    /// <summary>Moves a projectile at an even pace. It stays on its rig between loans.</summary>
    sealed class Flight : Component
    {
        View.Unit? target;
        Vector2 from;
        Vector2 to;
        float duration;
        float elapsed;

        public void Begin(View.Unit unit, float seconds) =>
            (target, from, to, duration, elapsed) = (unit, Node.Position, unit.BodyPosition, seconds, 0);

        protected override void OnFrame()
        {
            if (target is null) return;

            // The figure of a unit that has left may already be showing another.
            if (!target.IsDestroyed) to = target.BodyPosition;
            elapsed += Clock.Delta;
            if (elapsed < duration)
            {
                Node.Position = Vector2.Lerp(from, to, elapsed / duration);
                return;
            }

            target = null;
            ObjectPool.Destroy(Node);
        }
    }
}
