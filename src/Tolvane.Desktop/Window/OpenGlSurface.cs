using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Lets Skia draw straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class OpenGlSurface : WindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // Room for every sprite of the busiest scene at 4K, so that none is uploaded twice in a frame.
    const long TextureCacheBytes = 512L << 20;

    // While new pictures are arriving, idle textures make way. Left alone, they would stay until that room is used up.
    const long IdleTextureMilliseconds = 500;

    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : base(window)
    {
        this.context = context;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    public override string Method => "OpenGL";

    public static OpenGlSurface? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context != null)
        {
            using var functions = GRGlInterface.CreateOpenGl(FindFunction);
            if (functions != null && GRContext.CreateGl(functions) is { } gpu)
                return new OpenGlSurface(window, context, gpu);
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || target?.Size != size)
        {
            DropSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public override void Present()
    {
        gpu.Flush();
        if (SpriteCache.IsBusy)
            gpu.PurgeUnusedResources(IdleTextureMilliseconds);
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        DropSurface();
        DrawList.ReleaseGpu();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    // GLX answers any name with a stub, and Skia would call the EGL ones and crash.
    static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
