/*
 * Opens the window, shows a launch card in it, and then runs the frame loop until App.WantsToQuit
 * is set. Each pass of Run waits for the pacer, takes SDL's events, steps the engine by the time
 * the pacer tells, and draws through the surface. Window events are handled here and the others go
 * to WindowInput. The constructor must finish before Run, and Dispose ends SDL as a whole, so
 * nothing of SDL's can be used after it.
 */
using SDL;
using SkiaSharp;
using Tolvane.Platform.Devices;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The game's window, and the loop that runs the engine in it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string FirstFrameNote = "The first frame is up.", GameFrameNote = "The game is drawing.";

    const int IconSide = 128;

    readonly WindowSurface surface;
    readonly WindowInput input;
    readonly SoundDevice? sound;
    bool isMinimised;

    /// <exception cref="CannotStartException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata("Tolvane", Device.Info.ApplicationVersion, Device.Info.ApplicationId);
        if (!TryStartVideo())
            throw new CannotStartException($"Tolvane needs a display, and found none ({SDL_GetError()}).");

        surface = WindowSurface.Open();
        SDL_ShowWindow(surface.Window);
        var size = surface.PixelSize;
        // The card is presented before input and sound are opened, so the window has a picture
        // while they start.
        LaunchCard.Draw(surface.Begin(size), size);
        surface.Present();
        LogFile.Note(FirstFrameNote);

        input = new WindowInput(surface.Window);
        sound = SoundDevice.TryOpen();
        LogFile.Note(
            $"Drawing by {surface.Method} on {SDL_GetCurrentVideoDriver()}, {(sound is null ? "without" : "with")} sound.");
    }

    public static bool TryStartVideo()
    {
        // The game draws unfinished text itself; and left alone, SDL would fall back to a display that nobody can see.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // SDL tries the drivers in this order. The default priority lets the user's own
        // SDL_VIDEO_DRIVER environment variable win.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    /// <summary>Runs the started game until it ends or the window is closed.</summary>
    public void Run()
    {
        SpriteCache.RendersInBackground = true;
        Housekeeping.SweepAfterScenes();
        Stage.Loaded += scene => LogFile.Note($"Scene: {scene}");
        ShowIcon();

        var pacer = new FramePacer();
        for (bool isFirst = true; !App.WantsToQuit; isFirst = false)
        {
            double seconds = pacer.WaitForFrame();
            // Read once and used for both the engine's screen and the canvas, so that the two
            // agree throughout the frame. A resize among this frame's events counts from the next
            // one.
            var size = surface.PixelSize;
            Screen.Resize(size.Width, size.Height);
            TakeEvents();
            Engine.Step(seconds);
            input.FollowGame();
            // A minimised game is still paced and stepped. Only the drawing is left out, and
            // PresentedAt keeps the time of the last real picture.
            if (isMinimised)
                continue;

            Engine.Draw(surface.Begin(size));
            surface.Present();
            // Set after Present, since WindowInput compares it with a click's timestamp to tell
            // which picture the player was aiming at.
            input.PresentedAt = SDL_GetTicksNS();
            if (isFirst)
                LogFile.Note(GameFrameNote);
        }
    }

    public void Dispose()
    {
        // The sound stream and the window belong to SDL, so both go before SDL_Quit.
        sound?.Dispose();
        surface.Dispose();
        SDL_Quit();
    }

    void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.ReportFocus(happened.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                // Without the repeat check, holding F11 would flip the window in and out of
                // fullscreen. Repeats fall through to WindowInput, which gives that key no
                // meaning.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                    SDL_SetWindowFullscreen(surface.Window, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                    break;
                default:
                    input.Take(happened);
                    break;
            }
        }

        // The flag is read once the queue is empty and compared with the last known state, so
        // sound and game hear of changes only, and minimising and restoring within one frame tells
        // them nothing.
        if (isMinimised != Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            isMinimised = !isMinimised;
            sound?.SetPaused(isMinimised);
            App.ReportPause(isMinimised);
        }
    }

    bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(surface.Window) & state) != 0;

    void ShowIcon()
    {
        if (Sprites.Find("Sprite/Icon/App") is not { } icon)
            return;

        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            // The width alone sets the scale for both axes: an icon 64 units wide is doubled to
            // fill the 128 pixels.
            canvas.Scale(IconSide / icon.Size.X);
            icon.PaintOn(canvas);
        }
        // The surface borrows the bitmap's memory instead of copying it, so it is destroyed below
        // while the bitmap is still alive. Skia's BGRA byte order is SDL's ARGB8888 on a
        // little-endian machine.
        var picture = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(surface.Window, picture);
        SDL_DestroySurface(picture);
    }
}
