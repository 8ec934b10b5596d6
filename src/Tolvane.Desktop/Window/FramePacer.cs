using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>
/// Hands out time in whole frames, so that a frame on schedule holds exactly one fixed step and motion is even.
/// </summary>
sealed class FramePacer
{
    const ulong FrameNanoseconds = 1_000_000_000 / Engine.FramesPerSecond;

    ulong due = SDL_GetTicksNS();

    /// <summary>
    /// Waits for the next frame, and tells how many seconds it stands for: more than one frame's when it is late.
    /// </summary>
    public double WaitForFrame()
    {
        ulong now = SDL_GetTicksNS();
        ulong frames = 1;
        if (now < due)
            SDL_DelayNS(due - now);
        else
            frames += (now - due) / FrameNanoseconds;

        due += frames * FrameNanoseconds;
        return (double)frames / Engine.FramesPerSecond;
    }
}
