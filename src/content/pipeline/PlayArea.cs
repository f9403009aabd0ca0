namespace Pindora.Content;

/// <summary>
/// Where a tool can be taken on each screen class: the level's camera is 7.68 units wide and centred on the artwork, and bands
/// at the top and bottom belong to the interface.
/// </summary>
internal static class PlayArea
{
    public static readonly IReadOnlyList<(string Name, int Width, int Height)> ScreenClasses =
        [("phone", 540, 960), ("tall phone", 540, 1170), ("tablet", 768, 1024)];

    private const float HalfWidth = 3.84f;
    private const float SideMargin = 0.1f;
    private const float InterfaceBand = 1.5f;

    /// <summary>Whether a point of the artwork, in local units from its centre, is within reach on a screen of that size.</summary>
    public static bool Reaches(Vector2 local, int width, int height) =>
        MathF.Abs(local.X) <= HalfWidth - SideMargin && MathF.Abs(local.Y) <= (HalfWidth * height / width) - InterfaceBand;
}
