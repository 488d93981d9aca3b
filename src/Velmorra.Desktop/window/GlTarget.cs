using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>Draws frames through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlTarget : IFrameTarget
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? surface;
    private SKSizeI size;

    private GlTarget(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu, bool vsync)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.gpu = gpu;
        HasVsync = SDL_GL_SetSwapInterval(vsync ? 1 : 0) && vsync;
    }

    public bool HasVsync { get; }

    /// <summary>Must precede the window's creation, which is when its pixel format is chosen.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            // Unless asked for a core profile, macOS hands out OpenGL 2.1.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlTarget? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            return new GlTarget(window, context, functions, gpu, vsync);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(FramePainter paint, int pixelWidth, int pixelHeight)
    {
        if (size != new SKSizeI(pixelWidth, pixelHeight))
        {
            ReleaseSurface();
            size = new SKSizeI(pixelWidth, pixelHeight);
            backBuffer = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is not null)
        {
            paint(surface.Canvas, pixelWidth, pixelHeight, gpu);
            gpu.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Textures that the finalizer reaches later must not call into a context that is gone.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX invents an address for any name, and Skia would call the made-up EGL functions.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
