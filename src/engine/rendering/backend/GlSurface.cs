/*
 * Opens an SDL window with an OpenGL context and loads the driver's functions through it. Video is
 * started first, then the window is made, then its context. Gpu falls back on the hidden one-pixel
 * variant when something is drawn before a surface was given to it.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pindora.Engine;

/// <summary>A window, seen or not, with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlSurface(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL reads these attributes while it creates the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window skips the context, so one check reports either failure with SDL's own
        // message.
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        // Creating the context also made it current on this thread, which looking up the functions
        // can depend on.
        Api = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Api { get; }

    public static GlSurface OpenOffScreen()
    {
        // SDL picks its video driver during initialisation, so the hint must precede StartVideo;
        // it lets Linux run without a display.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlSurface("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static void StartVideo()
    {
        // Before the driver and the picture library take their first textures, so that none of them ends up inside the heap.
        NativeHeap.MapLargeBlocksApart();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The context goes before the window it was created for.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
