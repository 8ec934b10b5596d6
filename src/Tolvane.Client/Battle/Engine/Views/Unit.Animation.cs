using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.GameAI.View;

// Asking for an animation that the rig lacks changes nothing: not every figure can fall down or cheer.
public abstract partial class Unit
{
    public const int BaseTrack = 0;

    /// <summary>The track of what is played over the unit's doings: a flinch, a cannon shot, its death.</summary>
    public const int OverlayTrack = 1;

    const float FlinchSeconds = 0.1f;

    readonly bool[] playsFinale = new bool[Playback.TrackCount];
    float flinchDegrees;
    float flinchProgress;

    /// <summary>Whether it is in the animation of a skill.</summary>
    public bool IsCasting => anim.Playback.Current(BaseTrack)?.StartsWith("active", StringComparison.Ordinal) == true;

    public bool Has(string animation) => anim.Data.HasAnimation(animation);

    public bool IsPlaying(string animation) => anim.Playback.Current(BaseTrack) == animation;

    public void Loop(string animation)
    {
        if (CanPlay(BaseTrack, animation)) anim.Play(animation, loop: true);
    }

    /// <summary>Plays an animation once, and then loops another or holds the last frame.</summary>
    public void Play(string animation, string? then = null)
    {
        if (!CanPlay(BaseTrack, animation)) return;

        anim.Play(animation);
        if (then is not null) anim.Playback.Queue(BaseTrack, Has(then) ? then : Ani.Idle, loop: true);
    }

    /// <summary>Plays an animation once over whatever else the unit does.</summary>
    public void Overlay(string animation, Action? completed = null)
    {
        if (!CanPlay(OverlayTrack, animation)) return;

        anim.Playback.Set(OverlayTrack, animation, loop: false, () =>
        {
            anim.Playback.Clear(OverlayTrack);
            completed?.Invoke();
        });
    }

    /// <summary>Plays a track's last animation. Nothing replaces it, so that what waits for its end is sure to happen.</summary>
    public void Finale(int track, string animation, Action? completed = null)
    {
        if (playsFinale[track]) return;

        playsFinale[track] = true;
        if (Has(animation)) anim.Playback.Set(track, animation, loop: false, completed);
        else completed?.Invoke();
    }

    /// <summary>Plays the unit's last animation, and then gives its figure back to the pool.</summary>
    public void Leave(int track, string animation) => Finale(track, animation, () =>
    {
        if (IsDestroyed) return;

        if (Boid.View == this) BlackBoard.RemoveView(Boid.Key);
        ObjectPool.Destroy(Node);
    });

    /// <summary>Rocks the figure for a moment.</summary>
    public void Flinch(float degrees)
    {
        Overlay(Ani.KnockBack);
        (flinchDegrees, flinchProgress) = (degrees, 0);
    }

    protected sealed override void OnFrame()
    {
        if (flinchDegrees == 0) return;

        flinchProgress += Clock.Delta / FlinchSeconds;
        Node.Rotation = flinchDegrees * (1 - Ease.OutQuad.At(flinchProgress)) * Ease.Shake.At(flinchProgress);
        if (flinchProgress >= 1) flinchDegrees = 0;
    }

    bool CanPlay(int track, string animation) => !playsFinale[track] && Has(animation);
}
