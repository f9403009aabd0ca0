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

    // A masterpiece's card also wears its ribbon above the picture and its lock below, so its silhouette is smaller.
    private const int MasterpieceShadowWidth = 280;
    private const int MasterpieceShadowHeight = 196;

    private static readonly SKColor ShadowWindow = new(0xD9, 0xCB, 0xF2);
    private static readonly SKColor ShadowSubject = new(0x8E, 0x6B, 0xE8);

    /// <summary>The artwork as it stands when its last mask is gone: every layer in the order that the level shows it.</summary>
    /// <remarks>
    /// Each layer is drawn over the picture as soon as it is made and let go at once, so that a few pictures drawn side by side
    /// do not each hold every layer of their artwork; a build of its own also lets go of the layers that it keeps as it goes.
    /// </remarks>
    public static SKBitmap Finished(ArtworkBuild art)
    {
        P001Draw row = art.Row;
        List<(int Order, Func<SKBitmap> Make, bool Kept)> layers = [(LayerOrder.FinalProduct, art.Layers.FinalProduct, true)];
        foreach ((string group, int order) in LayerOrder.Decorations(row))
        {
            Func<SKBitmap> make = group is "fan" or "pen" ? () => art.Layers.Layer(group)
                : art.DrawsOnce ? () => art.Layers.FlattenedAtOnce(group) : () => art.Layers.Flattened(group);
            layers.Add((LayerOrder.InPlay(row, group, order), make, false));
        }
        if (row.stickTexture != "")
            layers.Add((LayerOrder.Sticker, art.Layers.Stickers, true));
        return Skia.Image(canvas =>
        {
            foreach ((_, Func<SKBitmap> make, bool kept) in layers.OrderBy(layer => layer.Order))
            {
                SKBitmap layer = make();
                canvas.Draw(layer);
                if (!kept)
                    layer.Dispose();
                if (art.DrawsOnce)
                    art.Layers.LetGoOfLayers();
            }
        }, art.Layers.Width, art.Layers.Height);
    }

    /// <summary>The scale at which the gallery's picture fills its size: drawn at it, the artwork needs no shrinking.</summary>
    public static float GalleryScale => Math.Max(ArtworkPipeline.GalleryWidth / ArtworkSource.Width, ArtworkPipeline.GalleryHeight / ArtworkSource.Height);

    public static SKBitmap Gallery(ArtworkBuild art)
    {
        using SKBitmap finished = Finished(art);
        return Skia.Fill(finished, ArtworkPipeline.GalleryWidth, ArtworkPipeline.GalleryHeight);
    }

    /// <summary>The windows in a pale violet and the subject in a deeper one: enough to know the picture, not to see it.</summary>
    public static SKBitmap Silhouette(ArtworkBuild art, string path)
    {
        bool small = path.Contains("GroupB", StringComparison.Ordinal);
        using SKBitmap shape = Skia.Image(canvas =>
        {
            canvas.DrawTinted(art.Layers.Windows(), ShadowWindow);
            canvas.DrawTinted(art.Layers.Stickers(), ShadowSubject);
        }, art.Layers.Width, art.Layers.Height);
        SKRectI bounds = Skia.DrawnBounds(shape);
        using SKBitmap? cut = bounds.IsEmpty ? null : Skia.Crop(shape, bounds);
        (int width, int height) = LevelTemplate.IsMasterpieceShadow(path) ? (MasterpieceShadowWidth, MasterpieceShadowHeight)
            : small ? (SmallShadowWidth, SmallShadowHeight) : (ShadowWidth, ShadowHeight);
        return Skia.Fit(cut ?? shape, width, height, ShadowMargin);
    }
}
