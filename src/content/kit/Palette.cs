/*
 * Parses the shared colours once, when the class initializes, so changing a hex string here
 * recolours the dialog pieces and particle bursts that read it.
 */
namespace Pindora.Content;

public static class Palette
{
    public static readonly Color Cream = Color.Hex("#FFF6E5");
    public static readonly Color Ink = Color.Hex("#3B2A4A");
    public static readonly Color Coral = Color.Hex("#FF6B6B");
    public static readonly Color Pink = Color.Hex("#FF5590");
    public static readonly Color Sun = Color.Hex("#FFC93C");
    public static readonly Color Leaf = Color.Hex("#5CC971");
    public static readonly Color Sky = Color.Hex("#4DB8FF");
    public static readonly Color Violet = Color.Hex("#8E6BE8");
}
