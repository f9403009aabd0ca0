namespace Pindora.Tests;

/// <summary>Pictures kept in artifacts/looks for people to look at, and the check that nothing seen lies off the screen.</summary>
public static class Looks
{
    // A graphic may overhang the screen's edge by this many design units, as rounded corners and shadows do.
    private const float Margin = 2;

    private static readonly Lazy<string> Folder = new(() =>
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pindora.slnx")))
            root = root.Parent!;
        return Directory.CreateDirectory(Path.Combine(root.FullName, "artifacts", "looks")).FullName;
    });

    /// <summary>Keeps a picture under the given name.</summary>
    public static void Keep(string name, Bitmap picture) => File.WriteAllBytes(Path.Combine(Folder.Value, $"{name}.png"), picture.EncodePng());

    /// <summary>Keeps the screen as it is now.</summary>
    public static void KeepScreen(string name) => Keep(name, Display.Capture());

    /// <summary>Keeps the screen, and fails if any graphic that <paramref name="isSeen"/> takes lies beyond its edges.</summary>
    public static void KeepScreenWhole(string name, Func<Graphic, bool> isSeen)
    {
        KeepScreen(name);
        var screen = new Rect(-Margin, -Margin, Screen.Width + (2 * Margin), Screen.Height + (2 * Margin));
        foreach (Graphic graphic in Scene.FindAll<Graphic>().Where(isSeen))
        {
            Rect seen = graphic.Object.Get<UiRect>()!.ScreenRect;
            Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"{name}: {graphic.Object.Name} lies at {seen}, off the screen.");
        }
    }
}
