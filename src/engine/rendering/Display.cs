namespace Pindora.Engine;

/// <summary>Draws the frame: the main camera's picture, then the overlay canvases. The window and the tests share it.</summary>
public static class Display
{
    private const int SmoothSamples = 4;

    private static readonly DrawList List = new();
    private static FrameBuffer? smooth;
    private static RenderTexture? frame;
    private static int? samples;

    /// <summary>The samples a pixel that edges are smoothed with: four, or fewer where the driver or the machine cannot afford them.</summary>
    public static int Samples => samples ??= Math.Min(SmoothSamples, FrameBuffer.MostSamples);

    /// <summary>The real pixels that one screen point covers; text is drawn this much finer.</summary>
    internal static float PixelsPerPoint { get; private set; } = 1;

    /// <summary>Draws the frame now and returns its pixels, at the logical screen's size.</summary>
    public static Bitmap Capture() => RenderFrame(Screen.Size).ReadPixels();

    /// <summary>Draws the frame now and waits until the driver has finished it, reading nothing back: for timing frames.</summary>
    public static void DrawToCompletion()
    {
        RenderFrame(Screen.Size);
        Gpu.Finish();
    }

    /// <summary>Halves the samples a pixel, down to none; false when there were none left to give up.</summary>
    internal static bool LowerSamples()
    {
        if (Samples == 0)
            return false;
        samples = Samples > 2 ? Samples / 2 : 0;
        return true;
    }

    /// <summary>The graphics resources that are held, textures, buffers and programs alike.</summary>
    public static int LiveResources => Gpu.LiveResources;

    /// <summary>Draws the frame into a window of the given pixel size, letterboxed.</summary>
    internal static void Present(Vector2 window)
    {
        Rect place = Screen.FitInto(window);
        RenderTexture picture = RenderFrame(place.Size);
        FrameBuffer.ClearWindow(Color.Black);
        picture.Buffer.CopyTo(null, (int)place.X, (int)place.Y);
    }

    internal static void Render(Camera? camera, RenderTexture target, bool withOverlays)
    {
        // The frame keeps its smoothing buffers. A picture of another size, a capture or an icon, draws through buffers of its own
        // that go once it is done: replacing the frame's around it left two frames' worth alive, 17 MB each, until the next picture.
        bool fits = smooth is not null && smooth.Width == target.Width && smooth.Height == target.Height && smooth.Samples == Samples;
        if (!fits && target == frame)
        {
            smooth?.Dispose();
            smooth = new FrameBuffer(target.Width, target.Height, texture: 0, hasDepth: true, Samples);
            fits = true;
        }
        FrameBuffer buffer = fits ? smooth! : new FrameBuffer(target.Width, target.Height, texture: 0, hasDepth: true, Samples);
        try
        {
            Render(camera, buffer, withOverlays);
            buffer.CopyTo(target.Buffer);
        }
        finally
        {
            if (buffer != smooth)
                buffer.Dispose();
        }
    }

    private static void Render(Camera? camera, FrameBuffer buffer, bool withOverlays)
    {
        using (Draw.Enter(new DrawState(buffer, camera?.ViewProjection ?? default, camera?.Object.Forward ?? default, Rect.Unit, true)))
        {
            Draw.Clear(camera?.Background ?? Color.Black);
            if (camera is not null)
                List.Render(Draw.State.ViewProjection, overlays: false, camera.CullingMask);
            if (withOverlays)
            {
                var points = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -Screen.Height, Screen.Height);
                Draw.Enter(Draw.State with { ViewProjection = points, ViewDirection = Vector3.UnitZ });
                List.Render(points, overlays: true);
            }
        }
    }

    private static RenderTexture RenderFrame(Vector2 size)
    {
        Gpu.DeleteAbandoned();
        PixelsPerPoint = size.X / Screen.Width;
        frame ??= new RenderTexture((int)size.X, (int)size.Y);
        if (frame.Size != size)
            frame.Resize((int)size.X, (int)size.Y);
        Render(Camera.Main, frame, withOverlays: true);
        return frame;
    }
}
