namespace Pindora.Content;

/// <summary>
/// What the screen's shape leaves for a layout. The interface canvas is as wide on every screen, so only its height changes: from
/// 1024 design units at 3:4 to 1792 at 9:21. Templates are built once the screen is known, and read it here.
/// </summary>
internal static class ScreenRoom
{
    public const float DesignWidth = 768;

    /// <summary>The canvas's height in design units.</summary>
    public static float Height => DesignWidth * Screen.Height / Screen.Width;

    /// <summary>The scale at which a level's base shows the screen's anchors and what hangs from them: smaller on tablets.</summary>
    public static float AnchorScale => TarnCSUtils.IsIpad() ? TarnCSUtils.GetIpadScaleRatio() : 1;

    /// <summary>The scale at which something <paramref name="size"/> tall fits into <paramref name="room"/>: 1 where it fits as it is.</summary>
    public static float Fit(float size, float room) => Math.Clamp(room / size, 0, 1);
}
