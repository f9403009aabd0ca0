namespace Pindora.Content;

/// <summary>
/// The looks of the tools' handles. A tool's texture paints only the parts that wear a skin, in its lower rows; its top rows are
/// white, for the parts that keep their own colour whatever the skin.
/// </summary>
internal static class ToolSkins
{
    public const string TexturePath = "Entities/Item/Texture/";

    /// <summary>Where on the texture the parts that wear the skin take their colour.</summary>
    public static readonly Rect Skinned = new(0, 0, 1, 0.8f);

    /// <summary>A white point of every skin, for the parts that keep their own colour.</summary>
    public static readonly Rect Plain = new(0.5f, 0.95f, 0, 0);

    private const int Size = 64;
    private const int PatternRows = 52;

    public enum Pattern
    {
        Plain,
        Rings,
        Stripes,
        Dots,
    }

    /// <summary>The skins that rewards put on the tools, by texture name.</summary>
    public static readonly (string Name, Color Base, Color Accent, Pattern Pattern)[] Rewards =
    [
        ("PR_Brush00_03_d", Palette.Violet, Palette.Sun, Pattern.Rings),
        ("PR_Brush00_04_d", Palette.Leaf, Palette.Cream, Pattern.Dots),
        ("PR_Brush00_05_d", Palette.Pink, Palette.Cream, Pattern.Stripes),
        ("PR_Brush01_01_d", Palette.Sun, Palette.Coral, Pattern.Rings),
        ("PR_Brush03_01_d", Palette.Sky, Palette.Sun, Pattern.Dots),
        ("PR_Brush04_01_d", Palette.Coral, Palette.Cream, Pattern.Stripes),
        ("PR_ToothBursh_d", Palette.Sky, Palette.Cream, Pattern.Plain),
        ("PR_ToothBursh_02_d", Palette.Pink, Palette.Sun, Pattern.Dots),
        ("PR_ToothBursh_03_d", Palette.Leaf, Palette.Sun, Pattern.Stripes),
        ("PR_ToothBursh02_01_d", Palette.Violet, Palette.Cream, Pattern.Rings),
        ("PR_ToothBursh03_01_d", Palette.Sun, Palette.Sky, Pattern.Dots),
        ("PR_Sector_d", Palette.Leaf, Palette.Cream, Pattern.Plain),
        ("PR_Sector_02_d", Palette.Sky, Palette.Cream, Pattern.Rings),
        ("PR_Sector_03_d", Palette.Coral, Palette.Sun, Pattern.Dots),
        ("PR_Sector02_01_d", Palette.Pink, Palette.Violet, Pattern.Stripes),
        ("PR_Sector02_02_d", Palette.Leaf, Palette.Sun, Pattern.Rings),
        ("PR_Sector02_03_d", Palette.Violet, Palette.Pink, Pattern.Dots),
        ("PR_Sector03_01_d", Palette.Sun, Palette.Leaf, Pattern.Stripes),
        ("PR_Scraper01_01_d", Palette.Sun, Palette.Coral, Pattern.Plain),
        ("PR_Scraper01_02_d", Palette.Pink, Palette.Cream, Pattern.Dots),
        ("PR_Scraper01_03_d", Palette.Sky, Palette.Sun, Pattern.Stripes),
        ("PR_Scraper02_01_d", Palette.Leaf, Palette.Cream, Pattern.Rings),
        ("PR_Cotton_d", Palette.Pink, Palette.Cream, Pattern.Plain),
        ("PR_Roller_d", Palette.Coral, Palette.Sun, Pattern.Rings),
        ("PR_Feather_d", Palette.Violet, Palette.Sky, Pattern.Stripes),
        ("PR_Spray_d", Palette.Sky, Palette.Cream, Pattern.Dots),
        ("PR_Egg_d", Palette.Sun, Palette.Pink, Pattern.Dots),
        ("PR_Cottonbrush_d", Palette.Leaf, Palette.Pink, Pattern.Rings),
        ("PR_Highlight_d", Palette.Pink, Palette.Sun, Pattern.Stripes),
    ];

    public static void Register()
    {
        foreach (var (name, color, accent, pattern) in Rewards)
            Resources.Register(TexturePath + name, () => Paint(color, accent, pattern));
    }

    /// <summary>A skin: the pattern in the lower rows, which a lathe wraps about its axis, and white above.</summary>
    public static Bitmap Paint(Color color, Color accent, Pattern pattern)
    {
        var bitmap = new Bitmap(Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
                bitmap.SetPixel(x, y, y >= PatternRows ? Color.White : At(x, y));
        }
        return bitmap;

        Color At(int x, int y)
        {
            bool marked = pattern switch
            {
                Pattern.Rings => y / 5 % 3 == 0,
                Pattern.Stripes => x / 4 % 2 == 0,
                Pattern.Dots => Vector2.Distance(new Vector2(x % 8, y % 8), new Vector2(4)) < 2.2f,
                _ => false,
            };
            return marked ? accent : color;
        }
    }
}
