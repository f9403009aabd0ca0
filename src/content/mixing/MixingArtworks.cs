using SkiaSharp;

namespace Pindora.Content;

/// <summary>
/// The colour-mixing artworks, at the paths that their rows name: the stencil and its back, the mask of the oil canvas, the
/// sticker, and the template with its oil canvas, pigment dots, blob places and completion checker. All drawn from the SVG.
/// </summary>
internal static class MixingArtworks
{
    private static readonly Dictionary<string, Lazy<MixingArt?>> Arts = new(StringComparer.OrdinalIgnoreCase);
    private static readonly ArtworkInPlay<MixingArt> Played = new();

    public static void Register()
    {
        foreach (P002ColorMixing row in P002ColorMixing.Dic().Values)
        {
            if (!Embedded.Names.Contains($"art/artworks/{row.key}.svg"))
                continue;
            var art = new Lazy<MixingArt?>(() => ArtworkSource.Find(row.key) is { } source ? new MixingArt(row, new ArtworkLayers(source)) : null);
            Arts[row.key] = art;
            foreach ((string path, Func<MixingArt, SKBitmap> draw) in Pictures(row))
                Resources.Register(path, () => Played.Take(art) is { } built ? Skia.ToBitmap(draw(built)) : null);
            Resources.RegisterTemplate(row.prefabPath, () => MixingTemplate.Build(Played.Take(art)!, Played.Release));
        }
    }

    /// <summary>The built artwork of an item key, or null when it has none.</summary>
    public static MixingArt? Find(string key) => Arts.TryGetValue(key, out Lazy<MixingArt?>? art) ? Played.Take(art) : null;

    /// <summary>The picture paths of an item's row; none when it has no row.</summary>
    public static IEnumerable<string> PathsOf(string key) =>
        P002ColorMixing.Tem(key) is { } row ? Pictures(row).Select(picture => picture.Item1) : [];

    private static IEnumerable<(string, Func<MixingArt, SKBitmap>)> Pictures(P002ColorMixing row)
    {
        yield return (row.maskFrontTexPath, art => art.Layers.Stencil());
        yield return (row.maskBackTexPath, art => art.Layers.StencilBack());
        yield return (row.drawCanvasTex, art => art.Windows);
        if (row.stickFrontTexPath == "")
            yield break;
        yield return (row.stickFrontTexPath, art => art.Layers.Sticker(0).Front);
        yield return (row.stickBackTexPath, art => art.Layers.Sticker(0).Back);
        yield return (row.stickTexture, art => art.Layers.Stickers());
    }
}
