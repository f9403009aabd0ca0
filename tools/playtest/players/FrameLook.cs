namespace Pindora.Playtest;

/// <summary>What a drawn frame shows at a place of the screen: where a thing lies, whether it changed, whether something covers it.</summary>
internal static class FrameLook
{
    // Two pixels differ when their colours lie this far apart in any channel, well above the noise of a drift of light.
    private const float ChannelStep = 0.1f;

    /// <summary>The screen rectangle that a model of the room covers, from the corners of its drawn boxes through the camera.</summary>
    public static Rect? OnScreen(SceneObject model, Camera camera)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        bool any = false;
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>())
        {
            Bounds box = renderer.Bounds;
            if (box.Extents == Vector3.Zero)
                continue;
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 point = box.Center + (box.Extents * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1));
                Vector3 screen = camera.WorldToScreen(point);
                if (screen.Z <= 0)
                    return null;
                (min, max) = (Vector2.Min(min, screen.AsVector2()), Vector2.Max(max, screen.AsVector2()));
                any = true;
            }
        }
        return any ? new Rect(min, max - min) : null;
    }

    public static Rect ScreenRect => new(Vector2.Zero, Screen.Size);

    /// <summary>Whether the rectangle lies whole on the screen.</summary>
    public static bool Inside(Rect rect, Rect within) =>
        rect.X >= within.X - 0.5f && rect.Y >= within.Y - 0.5f && rect.XMax <= within.XMax + 0.5f && rect.YMax <= within.YMax + 0.5f;

    /// <summary>The share of the pixels inside the rectangle that differ between two frames of the same size.</summary>
    public static double Changed(Bitmap before, Bitmap after, Rect rect)
    {
        Rect clipped = rect.Intersection(new Rect(0, 0, after.Width, after.Height));
        int x0 = (int)clipped.X, y0 = (int)clipped.Y, x1 = (int)clipped.XMax, y1 = (int)clipped.YMax;
        int all = 0, changed = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                all++;
                Vector4 a = before.GetPixel(x, y).ToVector(), b = after.GetPixel(x, y).ToVector();
                Vector4 step = Vector4.Abs(a - b);
                if (MathF.Max(MathF.Max(step.X, step.Y), step.Z) > ChannelStep)
                    changed++;
            }
        }
        return all == 0 ? 0 : (double)changed / all;
    }

    /// <summary>The share of a rectangle that the union of others covers, counted on a coarse grid.</summary>
    public static double Covered(Rect rect, IEnumerable<Rect> covers)
    {
        const int Grid = 24;
        Rect[] over = [.. covers.Where(cover => cover.Overlaps(rect))];
        if (over.Length == 0 || rect.Width <= 0 || rect.Height <= 0)
            return 0;
        int hit = 0;
        for (int i = 0; i < Grid; i++)
        {
            for (int j = 0; j < Grid; j++)
            {
                Vector2 point = rect.Min + (rect.Size * new Vector2((i + 0.5f) / Grid, (j + 0.5f) / Grid));
                if (over.Any(cover => cover.Contains(point)))
                    hit++;
            }
        }
        return (double)hit / (Grid * Grid);
    }

    /// <summary>The screen rectangle of an interface object, when it is shown.</summary>
    public static Rect? Interface(SceneObject? node) =>
        Peek.IsShown(node) && node!.Get<UiRect>() is { } rect && node.GetInParents<Canvas>() is not null ? rect.ScreenRect : null;

    public static string Say(Rect rect) => FormattableString.Invariant($"({rect.X:0}, {rect.Y:0})-({rect.XMax:0}, {rect.YMax:0})");
}
