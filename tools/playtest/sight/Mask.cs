namespace Pindora.Playtest;

/// <summary>A set of screen pixels, rows from the bottom as screen points run.</summary>
internal sealed class Mask(int width, int height)
{
    private readonly bool[] set = new bool[width * height];

    public int Width => width;

    public int Height => height;

    public int Count { get; private set; }

    public bool this[int x, int y] => x >= 0 && y >= 0 && x < width && y < height && set[(y * width) + x];

    /// <summary>The pixels where two pictures of one size differ by more than a threshold in any channel.</summary>
    public static Mask Difference(Bitmap a, Bitmap b, int threshold)
    {
        var mask = new Mask(a.Width, a.Height);
        byte[] p = a.Pixels, q = b.Pixels;
        for (int i = 0; i < mask.set.Length; i++)
        {
            int j = i * 4;
            if (Math.Abs(p[j] - q[j]) > threshold || Math.Abs(p[j + 1] - q[j + 1]) > threshold || Math.Abs(p[j + 2] - q[j + 2]) > threshold)
                (mask.set[i], mask.Count) = (true, mask.Count + 1);
        }
        return mask;
    }

    /// <summary>How many pixels lie within a screen rectangle.</summary>
    public int CountIn(Rect area) => Points(area).Count();

    /// <summary>The pixels within a screen rectangle.</summary>
    public IEnumerable<(int X, int Y)> Points(Rect area)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(area.X)), y0 = Math.Max(0, (int)MathF.Floor(area.Y));
        int x1 = Math.Min(width, (int)MathF.Ceiling(area.X + area.Width)), y1 = Math.Min(height, (int)MathF.Ceiling(area.Y + area.Height));
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if (set[(y * width) + x])
                    yield return (x, y);
            }
        }
    }

    /// <summary>The pixels within a screen rectangle that are set or that set pixels enclose: a shape's whole outline, even where it is drawn in the colour below it.</summary>
    public List<(int X, int Y)> Filled(Rect area)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(area.X)), y0 = Math.Max(0, (int)MathF.Floor(area.Y));
        int x1 = Math.Min(width, (int)MathF.Ceiling(area.XMax)), y1 = Math.Min(height, (int)MathF.Ceiling(area.YMax));
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0)
            return [];
        var outside = new bool[w * h];
        var open = new Queue<(int X, int Y)>();
        void Reach(int x, int y)
        {
            if (x < 0 || y < 0 || x >= w || y >= h || outside[(y * w) + x] || this[x0 + x, y0 + y])
                return;
            outside[(y * w) + x] = true;
            open.Enqueue((x, y));
        }
        for (int x = 0; x < w; x++)
        {
            Reach(x, 0);
            Reach(x, h - 1);
        }
        for (int y = 0; y < h; y++)
        {
            Reach(0, y);
            Reach(w - 1, y);
        }
        while (open.TryDequeue(out var at))
        {
            Reach(at.X + 1, at.Y);
            Reach(at.X - 1, at.Y);
            Reach(at.X, at.Y + 1);
            Reach(at.X, at.Y - 1);
        }
        List<(int X, int Y)> inside = [];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (!outside[(y * w) + x])
                    inside.Add((x0 + x, y0 + y));
            }
        }
        return inside;
    }
}
