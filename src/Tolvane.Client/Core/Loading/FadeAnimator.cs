namespace Tolvane;

/// <summary>Covers the screen while scenes change, and stops the pointer as long as it does.</summary>
public sealed class FadeAnimator(Graphic image) : Component
{
    public const string Id = "FadeInOut";

    const float Seconds = 0.16f, LongestWait = 0.4f, NearlyCovered = 0.8f;

    float waited;

    public Graphic Image { get; } = image;

    /// <summary>True takes the image's alpha to exactly 1, and false back to 0.</summary>
    public bool FadeOut
    {
        get;
        set
        {
            (field, waited) = (value, 0);
            Image.CatchesPointer = value;
            Image.Shown |= value;
        }
    }

    protected override void OnFrame()
    {
        // A window paints a new scene's pictures on other threads, and they should not be seen to arrive.
        if (!FadeOut && Image.Color.A > NearlyCovered && SpriteCache.IsBusy && waited < LongestWait)
        {
            waited += Clock.RealDelta;
            return;
        }

        float step = Clock.RealDelta / Seconds;
        float alpha = Math.Clamp(Image.Color.A + (FadeOut ? step : -step), 0, 1);
        Image.Color = Image.Color.WithAlpha(alpha);
        Image.Shown = FadeOut || alpha > 0;
    }
}
