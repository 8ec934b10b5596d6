using SkiaSharp;
using Tolvane.Desktop;
using static SDL.SDL3;

namespace Tolvane.Workbench;

/// <summary>The game's window without the game, and without waiting for the screen's refresh.</summary>
sealed unsafe class BareWindow : IDisposable
{
    public const string Argument = "--bare-window";

    readonly WindowSurface surface;

    public BareWindow()
    {
        HasDisplay();
        surface = WindowSurface.Open();
        SDL_GL_SetSwapInterval(0);
        SDL_ShowWindow(surface.Window);
    }

    public static bool HasDisplay() => GameWindow.TryStartVideo();

    /// <summary>All that a process must do to show anything at all. It says so when it has.</summary>
    public static int ShowOneFrame()
    {
        using var window = new BareWindow();
        window.Show(canvas => canvas.Clear(SKColors.Black));
        Console.WriteLine(GameWindow.FirstFrameNote);
        return 0;
    }

    public void Show(Action<SKCanvas> draw)
    {
        SDL_PumpEvents();
        draw(surface.Begin(new SKSizeI(Screen.DesignWidth, Screen.DesignHeight)));
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }
}
