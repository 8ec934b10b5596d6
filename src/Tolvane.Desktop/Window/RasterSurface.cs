/*
 * Keeps one block of pixels that Skia draws into and SDL reads from: the canvas and the SDL
 * surface both point at the bitmap's memory. Begin builds the three together and reuses them until
 * the size changes, and Present copies them to the window. Begin must therefore come before the
 * first Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
sealed unsafe class RasterSurface : WindowSurface
{
    SKBitmap? pixels;
    SKCanvas? canvas;
    SDL_Surface* frame;

    RasterSurface(SDL_Window* window) : base(window)
    {
    }

    public override string Method => "raster";

    public static RasterSurface OpenWindow()
    {
        var window = CreateWindow(0);
        return window != null
            ? new RasterSurface(window)
            : throw new CannotStartException($"No window could be opened: {SDL_GetError()}");
    }

    public override SKCanvas Begin(SKSizeI size)
    {
        if (canvas is null || pixels?.Info.Size != size)
        {
            DropFrame();
            pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            frame = SDL_CreateSurfaceFrom(
                size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        }
        return canvas;
    }

    public override void Present()
    {
        // The window's surface is asked for anew each frame, because SDL invalidates it when the
        // window is resized.
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        DropFrame();
        base.Dispose();
    }

    void DropFrame()
    {
        // The SDL surface goes first, as it points into the bitmap freed below. Before the first
        // frame it is null, which SDL accepts.
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
