using System.Collections.Concurrent;
using System.Reflection;

namespace Pindora.Engine;

/// <summary>The frame and the application's own life cycle. A window or a <see cref="Simulation"/> drives it.</summary>
public static class Application
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static volatile bool runInBackground;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game runs as its developers run it, with their tools at hand, rather than as a player gets it.</summary>
    public static bool IsEditor { get; set; }

    public static bool IsQuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Goes on running frames while the window is minimised, as a long download needs. Safe to set from any thread.</summary>
    public static bool RunInBackground { get => runInBackground; set => runInBackground = value; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.SendRelease(Input.PointerPosition);
        Lifecycle.Tell(focused ? Step.Focused : Step.Unfocused);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Lifecycle.Tell(paused ? Step.Paused : Step.Resumed);
    }

    /// <summary>Sets the C library's heap up for pictures. Called first of all, before any thread draws.</summary>
    public static void SetUpNativeHeap() => NativeHeap.MapLargeBlocksApart();

    /// <summary>Compiles the code of the assemblies on a worker, so that no frame waits for the compiler at a first touch.</summary>
    public static void WarmUpCode(params Assembly[] assemblies) => CodeWarmUp.Start(assemblies);

    /// <summary>Runs one frame of logic; nothing is drawn.</summary>
    internal static void RunFrame()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out Action? action); count--)
            Log.Guard(action);

        Lifecycle.RunFirstFrames();
        Log.Guard(Pointer.Update);
        Lifecycle.Tell(Step.Frame);
        Routines.Update();
        Tweens.Update();
        Lifecycle.Tell(Step.LateFrame);
        Scene.EndFrame();
    }

    /// <summary>Pauses, then destroys every scene object.</summary>
    internal static void Shutdown()
    {
        SetPaused(true);
        Scene.DestroyAll();
    }
}
