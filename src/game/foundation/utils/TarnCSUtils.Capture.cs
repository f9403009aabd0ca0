namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    private const float FaintShare = 0.1f;
    private const float FaintBoost = 10;

    private static Bitmap? mLastTexture;

    // The pixels of the next capture, made ahead: a capture falls in the middle of play, where a picture-sized array would be a
    // frame's worth of garbage many times over.
    private static byte[]? reservedCapture;

    /// <summary>
    /// Captures what the main camera shows under an interface element and writes it as a PNG file. <paramref name="scale"/> is the
    /// interface scale that the element is drawn at.
    /// </summary>
    public static void SavePartScreenByGo(SceneObject? go, string savePath, float scale = 1)
    {
        if (PartScreenOf(go, scale) is not { } part)
        {
            Log.Error("TarnCSUtils.SavePartScreenByGo Error!");
            return;
        }
        SavePartScreenshot(part.X, part.Y, part.Width, part.Height, savePath);
    }

    /// <summary>Makes the pixels of a later <see cref="SavePartScreenByGo"/> of the element now, while nothing is played.</summary>
    public static void ReservePartScreenByGo(SceneObject? go, float scale = 1)
    {
        if (PartScreenOf(go, scale) is { Width: > 0, Height: > 0 } part && reservedCapture?.Length != part.Width * part.Height * 4)
            reservedCapture = new byte[part.Width * part.Height * 4];
    }

    // The screen rectangle, counted from the bottom left, that an interface element covers.
    private static (int X, int Y, int Width, int Height)? PartScreenOf(SceneObject? go, float scale)
    {
        if (go?.Get<UiRect>() is not { } frame)
            return null;
        Rect rect = frame.Rect;
        Vector3 local = go.LocalPosition;
        Vector3 offset = GetParentsTotalOffsetPos(go, Vector3.Zero);
        float k = scale / GetPixelSizeAdjustment();
        (int halfWidth, int halfHeight) = (Screen.Width / 2, Screen.Height / 2);

        float x = halfWidth + (k * (local.X + rect.X + offset.X));
        float y = frame.Pivot.Y == 0 ? halfHeight + (k * local.Y) : halfHeight + (k * (local.Y + rect.Y + offset.Y));
        return ((int)x, (int)y, (int)(k * rect.Width), (int)(k * rect.Height));
    }

    /// <summary>Captures a rectangle of screen pixels, keeps it as the last capture and writes it as a PNG file.</summary>
    public static void SavePartScreenshot(int x, int y, int w, int h, string savePath)
    {
        Bitmap? texture = GetTexture2DByPartScreen(x, y, w, h);
        if (texture is null)
            return;
        mLastTexture = texture;
        FileHelper.WriteToFile(savePath, texture.WritePng);
        Resources.ReleaseUnused();
    }

    /// <summary>A rectangle of what the main camera shows, counted from the bottom left, as a new picture; null without a camera.</summary>
    public static Bitmap? GetTexture2DByPartScreen(int x, int y, int w, int h)
    {
        if (Camera.Main is not { } camera)
            return null;
        using var target = new RenderTexture(Screen.Width, Screen.Height);
        camera.RenderTo(target);
        // The reserved pixels go to this capture alone; a capture of another size makes its own.
        byte[]? into = reservedCapture?.Length == w * h * 4 ? reservedCapture : null;
        reservedCapture = into is null ? reservedCapture : null;
        return RemoveTextureBlackEdged(target.ReadPixels(x, y, w, h, into));
    }

    /// <summary>
    /// Undoes the darkening of captured pixels: colour divided by alpha, and a faint pixel (all channels below 0.1) made ten times
    /// as opaque. A fully transparent pixel stays transparent black.
    /// </summary>
    public static Bitmap RemoveTextureBlackEdged(Bitmap texture)
    {
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                Color pixel = texture.GetPixel(x, y);
                if (pixel.A <= 0)
                {
                    texture.SetPixel(x, y, Color.Clear);
                    continue;
                }
                var straight = new Color(pixel.R / pixel.A, pixel.G / pixel.A, pixel.B / pixel.A, pixel.A);
                if (straight is { R: < FaintShare, G: < FaintShare, B: < FaintShare, A: < FaintShare })
                    straight = straight with { A = straight.A * FaintBoost };
                texture.SetPixel(x, y, straight);
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// A position plus the local positions of the object's ancestors, nearest first, up to the canvas: a canvas's own position is
    /// where it stands in the world, not an offset within the interface.
    /// </summary>
    public static Vector3 GetParentsTotalOffsetPos(SceneObject go, Vector3 defaultPos)
    {
        for (SceneObject? node = go.Parent; node is not null && node.Get<Canvas>() is null; node = node.Parent)
            defaultPos += node.LocalPosition;
        return defaultPos;
    }

    public static Bitmap? GetLastTexture() => mLastTexture;
}
