namespace Tolvane.Manager;

/// <summary>Notices a change of the window's size, and applies the new one.</summary>
public sealed class ScreenGuard
{
    int prevWidth, prevHeight;
    bool isInited;

    public void Init() => (prevWidth, prevHeight, isInited) = (Screen.PixelWidth, Screen.PixelHeight, true);

    public void Update()
    {
        if (!isInited)
            Init();
        if (prevWidth != Screen.PixelWidth || prevHeight != Screen.PixelHeight)
            SetResolution();
    }

    public void SetResolution()
    {
        Init();
        Screen.Resize(prevWidth, prevHeight);
    }
}
