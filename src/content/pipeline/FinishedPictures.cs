using SkiaSharp;

namespace Pindora.Content;

/// <summary>The finished artwork as the gallery hangs it, and its silhouette for the level chooser.</summary>
internal static class FinishedPictures
{
    private const int ShadowWidth = 320;
    private const int ShadowHeight = 348;
    private const int SmallShadowWidth = 272;
    private const int SmallShadowHeight = 316;
    private const float ShadowMargin = 10;

    private static readonly SKColor ShadowWindow = new(0xD9, 0xCB, 0xF2);
    private static readonly SKColor ShadowSubject = new(0x8E, 0x6B, 0xE8);

    /// <summary>The artwork as it stands when its last mask is gone: every layer in the order that the level shows it.</summary>
    public static SKBitmap Finished(ArtworkBuild art)
    {
        P001Draw row = art.Row;
        List<(int Order, SKBitmap Layer)> layers = [(LayerOrder.FinalProduct, art.Layers.FinalProduct())];
        foreach ((string group, int order) in LayerOrder.Decorations(row))
        {
            SKBitmap layer = group is "fan" or "pen" ? art.Layers.Layer(group) : art.Layers.Flattened(group);
            layers.Add((LayerOrder.InPlay(row, group, order), layer));
        }
        if (row.stickTexture != "")
            layers.Add((LayerOrder.Sticker, art.Layers.Stickers()));
        return Skia.Stack(layers.OrderBy(layer => layer.Order).Select(layer => layer.Layer));
    }

    public static SKBitmap Gallery(ArtworkBuild art) => Skia.Fill(Finished(art), ArtworkPipeline.GalleryWidth, ArtworkPipeline.GalleryHeight);

    /// <summary>The windows in a pale violet and the subject in a deeper one: enough to know the picture, not to see it.</summary>
    public static SKBitmap Silhouette(ArtworkBuild art, string path)
    {
        bool small = path.Contains("GroupB", StringComparison.Ordinal);
        SKBitmap windows = Skia.Stack(Enumerable.Range(0, art.Layers.WindowCount).Select(art.Layers.Window));
        SKBitmap shape = Skia.Stack(Skia.Grown(windows, 0, ShadowWindow), Skia.Grown(art.Layers.Stickers(), 0, ShadowSubject));
        SKRectI bounds = Skia.DrawnBounds(shape);
        SKBitmap cut = bounds.IsEmpty ? shape : Skia.Crop(shape, bounds);
        return Skia.Fit(cut, small ? SmallShadowWidth : ShadowWidth, small ? SmallShadowHeight : ShadowHeight, ShadowMargin);
    }
}
