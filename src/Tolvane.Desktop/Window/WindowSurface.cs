using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>A window, and the way that a Skia canvas reaches it.</summary>
abstract unsafe class WindowSurface : IDisposable
{
    const string Title = "Tolvane";
    const int DesignWidth = Screen.DesignWidth, DesignHeight = Screen.DesignHeight;
    const int SmallestWidth = 640, SmallestHeight = 360;
    const float MostOfTheDesktop = 0.9f;

    protected WindowSurface(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    /// <summary>How this surface draws, for the log.</summary>
    public abstract string Method { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Opens the window with OpenGL, or without it where that fails.</summary>
    public static WindowSurface Open() => (WindowSurface?)OpenGlSurface.TryOpen() ?? RasterSurface.OpenWindow();

    /// <summary>The canvas for the coming frame, valid until <see cref="Present"/>.</summary>
    public abstract SKCanvas Begin(SKSizeI size);

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    /// <summary>A hidden window of the design size, enlarged on a dense screen and never larger than the desktop.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags extra)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        bool isKnown = SDL_GetDisplayUsableBounds(display, &desktop);
        if (isKnown && (DesignWidth * scale > desktop.w || DesignHeight * scale > desktop.h))
            scale = MostOfTheDesktop * Math.Min((float)desktop.w / DesignWidth, (float)desktop.h / DesignHeight);

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | extra;
        var window = SDL_CreateWindow(Title, (int)(DesignWidth * scale), (int)(DesignHeight * scale), flags);
        if (window != null)
            SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        return window;
    }
}
