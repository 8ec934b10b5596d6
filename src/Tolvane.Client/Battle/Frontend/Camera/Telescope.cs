/*
 * Slides an enemy's portrait and job icon in, and GlimpseSeconds after the portrait's tween ends
 * slides them out again.
 */
using Tolvane.Model;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Gives a glimpse of each enemy that takes the field.</summary>
public sealed class Telescope : Component
{
    const float GlimpseSeconds = 0.5f;

    public Image thumb = null!, clazz = null!;
    public Tween inThumb = null!, outThumb = null!, inClazz = null!, outClazz = null!;

    IDisposable? glimpse;

    public void MoveInThumb(Unit unit)
    {
        // Cancels the exit still pending from an earlier enemy, which would otherwise pull the new
        // portrait out early.
        glimpse?.Dispose();
        (thumb.Sprite, clazz.Sprite) = (BattleArt.Portrait(unit.uid), BattleArt.Job(unit.job));
        inThumb.OnceFinished = () => glimpse = After(GlimpseSeconds, MoveOutThumb);
        inThumb.TakeOverFrom(outThumb);
        inClazz.TakeOverFrom(outClazz);
    }

    public void MoveOutThumb()
    {
        outThumb.TakeOverFrom(inThumb);
        outClazz.TakeOverFrom(inClazz);
    }
}
