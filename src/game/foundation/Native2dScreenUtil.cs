namespace Pindora.Game;

/// <summary>
/// The visible rectangle in world units, for an orthographic main camera that looks along the z axis.
/// Nothing in the game asks for it; a caller of its operations would.
/// </summary>
public static class Native2dScreenUtil
{
    private static Camera Main => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The visible width less the camera's x.</summary>
    public static float GetScreenWidth() => -WorldAt(-0.5f, 0).X;

    /// <summary>The visible height less the camera's y.</summary>
    public static float GetScreenHeight() => -WorldAt(0, -0.5f).Y;

    public static Vector2 GetScreenCenter() => WorldAt(0.5f, 0.5f);

    public static Vector2 GetScreenTopLeft() => WorldAt(0, 1);

    public static Vector2 GetScreenTopCenter() => WorldAt(0.5f, 1);

    public static Vector2 GetScreenTopRight() => WorldAt(1, 1);

    public static Vector2 GetScreenMiddleLeft() => WorldAt(0, 0.5f);

    public static Vector2 GetScreenMiddleRight() => WorldAt(1, 0.5f);

    public static Vector2 GetScreenBottomLeft() => WorldAt(0, 0);

    public static Vector2 GetScreenBottomCenter() => WorldAt(0.5f, 0);

    public static Vector2 GetScreenBottomRight() => WorldAt(1, 0);

    private static Vector2 WorldAt(float shareOfWidth, float shareOfHeight)
    {
        Vector3 world = Main.ScreenToWorld(new Vector3(shareOfWidth * Screen.Width, shareOfHeight * Screen.Height, 0));
        return new Vector2(world.X, world.Y);
    }
}
