/*
 * Tallies frames while a countdown runs, then writes the tally and restarts both.
 */
namespace Tolvane;

/// <summary>Writes how many frames the last second had.</summary>
public sealed class FrameRate(Label fps) : Component
{
    const float updateInterval = 1;

    int frames;
    float timeleft = updateInterval;

    protected override void OnFrame()
    {
        timeleft -= Clock.Delta;
        frames++;
        if (timeleft > 0)
            return;
        // The count is whole, so 60 frames read "FPS - 60.00".
        fps.Text = $"FPS - {frames:f2}";
        (frames, timeleft) = (0, updateInterval);
    }
}
