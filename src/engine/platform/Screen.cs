namespace Pindora.Engine;

/// <summary>The logical screen, fixed at start. Its points begin bottom left; a window of another size scales it.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    private static volatile bool neverSleep;

    /// <summary>Screen points to the inch; 0 where that is not known.</summary>
    public static float Dpi { get; set; }

    /// <summary>Keeps the display from dimming or locking while it is set, as a long download needs. Safe to set from any thread.</summary>
    public static bool NeverSleep { get => neverSleep; set => neverSleep = value; }

    internal static void SetSize(int width, int height) => (Width, Height) = (width, height);

    /// <summary>
    /// The logical screen that a window of the given size shows. The game is portrait: a portrait window shows it in the window's own
    /// shape, a landscape or square one in the usual 9:16, as tall as the window, with bars at its sides.
    /// </summary>
    public static (int Width, int Height) ForWindow(int width, int height) =>
        width < height ? (width, height) : (Math.Max(1, (int)MathF.Round(height * 9f / 16)), height);

    /// <summary>Where the screen lies in a window: as large as fits, centred, on whole pixels.</summary>
    internal static Rect FitInto(Vector2 window)
    {
        Vector2 size = Vector2.Max(Vector2.Round(Size * MathF.Min(window.X / Width, window.Y / Height)), Vector2.One);
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }
}
