using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>The OpenGL context. Without a window, an off-screen one is made when something is first drawn.</summary>
internal static class Gpu
{
    private static readonly ConcurrentQueue<Action<GL>> Abandoned = new();
    private static GL? gl;

    public static GL Gl => gl ??= GlSurface.OpenOffScreen().Api;

    /// <summary>The textures, buffers and frame buffers that have been taken and not given back.</summary>
    public static int LiveResources { get; private set; }

    public static void Use(GlSurface surface) => gl = surface.Api;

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

    public static void DeleteAbandoned()
    {
        for (; Abandoned.TryDequeue(out Action<GL>? delete); LiveResources--)
            delete(Gl);
    }
}
