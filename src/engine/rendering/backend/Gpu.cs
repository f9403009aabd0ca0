using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>The OpenGL context. Without a window, an off-screen one is made when something is first drawn.</summary>
internal static class Gpu
{
    // About a second of pictures: by then the resources that a release of unused ones let go have been finalised and deleted.
    private const int PicturesBeforeTrim = 60;

    private static readonly ConcurrentQueue<Action<GL>> Abandoned = new();
    private static GL? gl;
    private static int picturesUntilTrim;
    private static Thread? owner;

    public static GL Gl => gl ?? Use(GlSurface.OpenOffScreen());

    /// <summary>Whether the context is current on this thread, the only one that may call the driver.</summary>
    public static bool IsOwnThread => owner == Thread.CurrentThread;

    /// <summary>The textures, buffers and frame buffers that have been taken and not given back.</summary>
    public static int LiveResources { get; private set; }

    public static GL Use(GlSurface surface)
    {
        owner = Thread.CurrentThread;
        return gl = surface.Api;
    }

    /// <summary>Waits until the driver has finished everything that it was given.</summary>
    public static void Finish() => Gl.Finish();

    public static uint Take(uint handle)
    {
        LiveResources++;
        return handle;
    }

    /// <summary>Gives a resource back before the next picture. Safe from any thread, finalisers included.</summary>
    public static void GiveBack(uint handle, Action<GL, uint> delete)
    {
        if (handle != 0)
            Abandoned.Enqueue(api => delete(api, handle));
    }

    /// <summary>Has the memory that the resources released now free given back to the system, once they have been deleted.</summary>
    public static void TrimAfterRelease() => picturesUntilTrim = PicturesBeforeTrim;

    public static void DeleteAbandoned()
    {
        for (; Abandoned.TryDequeue(out Action<GL>? delete); LiveResources--)
            delete(Gl);
        if (picturesUntilTrim > 0 && --picturesUntilTrim == 0)
            NativeHeap.Trim();
    }
}
