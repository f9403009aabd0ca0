using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Pindora.Engine;

/// <summary>The native window. It runs the frames, and scales the logical screen to whatever size it is given.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float ShareOfDesktop = 0.9f;

    private readonly GlSurface surface;
    private readonly FrameWatch frames = new(() => Application.TargetFrameRate);
    private bool isScreenSaverOff;

    /// <param name="size">The window's size, which sets the logical screen (<see cref="Screen.ForWindow"/>); without one, 9:16 fitted to the desktop.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, (int Width, int Height)? size, bool fullScreen)
    {
        // Otherwise a machine without a display would get a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm", SDL_HintPriority.SDL_HINT_DEFAULT);
        GlSurface.StartVideo();

        (int width, int height) = size ?? FitDesktop();
        (int Width, int Height) shown = Screen.ForWindow(width, height);
        Screen.SetSize(shown.Width, shown.Height);
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        surface = new GlSurface(title, width, height, flags | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        Gpu.Use(surface);
        SDL_GL_SetSwapInterval(1);
        AudioOutput.Open();
    }

    /// <summary>Each second of frames shown, with the multisampling that was lowered to keep the frame rate.</summary>
    public event Action<FrameSecond>? FramesCounted;

    /// <summary>Runs frames until the window is closed or the application quits; then pauses and destroys the scenes.</summary>
    public void Run()
    {
        var watch = Stopwatch.StartNew();
        for (TimeSpan due = TimeSpan.Zero; !Application.IsQuitRequested;)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);
            bool runs = !Application.IsPaused || Application.RunInBackground;
            TimeSpan drawing = runs ? RunFrame() : TimeSpan.Zero;
            if (frames.Shown(watch.Elapsed, drawing, counts: runs && !Application.IsPaused) is { } second)
                FramesCounted?.Invoke(second);
            KeepAwake(Screen.NeverSleep);

            // A late frame is not made up for.
            TimeSpan now = watch.Elapsed;
            due += TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate);
            if (due > now)
                SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
            else
                due = now;
        }
        Application.Shutdown();
    }

    /// <summary>Hands an address to the system's browser or mail program; false where the system has none to take it.</summary>
    public static bool OpenLink(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"The link could not be opened: {SDL_GetError()}");
        return false;
    }

    public void Dispose()
    {
        AudioOutput.Close();
        surface.Dispose();
        SDL_Quit();
    }

    private void KeepAwake(bool awake)
    {
        if (awake != isScreenSaverOff)
            isScreenSaverOff = awake ? SDL_DisableScreenSaver() : !SDL_EnableScreenSaver();
    }

    private static (int Width, int Height) FitDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (Screen.Width, Screen.Height);
        int unit = (int)(MathF.Min(desktop.w / 9f, desktop.h / 16f) * ShareOfDesktop);
        return (9 * unit, 16 * unit);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION => Key.Menu,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F2 => Key.F2,
        _ => null,
    };

    /// <summary>Runs a frame and shows its picture; gives how long the picture took.</summary>
    private TimeSpan RunFrame()
    {
        Application.RunFrame();
        if (TextField.WantsKeys != SDL_TextInputActive(surface.Window))
            _ = TextField.WantsKeys ? SDL_StartTextInput(surface.Window) : SDL_StopTextInput(surface.Window);

        long drawing = Stopwatch.GetTimestamp();
        int width, height;
        SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
        Display.Present(new Vector2(width, height));
        SDL_GL_SwapWindow(surface.Window);
        return Stopwatch.GetElapsedTime(drawing);
    }

    // SDL reports the first finger as the left mouse button, so mouse and touch arrive as one pointer.
    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.SendMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendPress(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendRelease(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.SendKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.SendText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
        }
    }

    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(surface.Window, &width, &height);
        Rect place = Screen.FitInto(new Vector2(width, height));
        return (new Vector2(x, height - y) - place.Min) / place.Size * Screen.Size;
    }
}
