using SkiaSharp;

namespace Pindora.Content;

/// <summary>
/// Offers every artwork's pictures and template at the paths that the tables name. Nothing is drawn until a path is asked for,
/// and an artwork is read once for all of its paths.
/// </summary>
internal static class ArtworkPipeline
{
    /// <summary>The gallery's picture of a finished artwork.</summary>
    public const int GalleryWidth = 396;
    public const int GalleryHeight = 464;

    /// <summary>
    /// How many pictures are drawn ahead at once. Each holds megabytes of layers until it is done, and the chooser asks for a score
    /// of them at once: on every core at once they would add a hundred megabytes and more to the game's peak.
    /// </summary>
    public const int PicturesAtOnce = 3;

    private static readonly SemaphoreSlim Building = new(PicturesAtOnce);
    private static readonly Dictionary<string, Lazy<ArtworkBuild?>> Builds = new(StringComparer.OrdinalIgnoreCase);
    private static readonly ArtworkInPlay<ArtworkBuild> Played = new();

    public static void Register()
    {
        foreach (P001Draw row in P001Draw.Dic().Values)
        {
            if (!Embedded.Names.Contains($"art/artworks/{row.key}.svg"))
                continue;
            var build = new Lazy<ArtworkBuild?>(() => ArtworkSource.Find(row.key) is { } source ? new ArtworkBuild(row, source) : null);
            Builds[row.key] = build;
            foreach (string path in PathsOf(row))
                Resources.Register(path, () => Played.Take(build)?.Texture(path));
            Resources.RegisterTemplate(row.prefabPath, () => ArtworkTemplate.Build(Played.Take(build)!, Played.Release, TrimInPlay));
            Resources.Register(GalleryPath(row.key), () => Picture(build, row, FinishedPictures.Gallery, FinishedPictures.GalleryScale));
            foreach (LevelTemplate level in LevelTemplate.Dic().Values.Where(level => level.itemKey == row.key))
            {
                // A silhouette is shown smaller still than the gallery's picture.
                if (level.levelShadowPath != "")
                    Resources.Register(level.levelShadowPath, () => Picture(build, row, art => FinishedPictures.Silhouette(art, level.levelShadowPath), FinishedPictures.GalleryScale));

                // The famous painting that a level offers is its finished artwork.
                if (level.famousPaintPicPath != "")
                    Resources.Register(level.famousPaintPicPath, () => Picture(build, row, FinishedPictures.Gallery, FinishedPictures.GalleryScale));
            }
        }
    }

    private static void TrimInPlay(ArtworkBuild art) => Played.Trim(art, played => played.Layers.LetGoOfLayers());

    /// <summary>
    /// A picture of the whole artwork. The gallery and the chooser ask for dozens of artworks that are not being played: those are
    /// drawn from a build of their own that is let go at once, so that every artwork's level layers are not kept for a picture.
    /// </summary>
    /// <param name="scale">The size at which such a build draws, for a picture shown smaller than the artwork.</param>
    private static Bitmap? Picture(Lazy<ArtworkBuild?> build, P001Draw row, Func<ArtworkBuild, SKBitmap> draw, float scale = 1)
    {
        if (Played.IfInPlay(build, played => Drawn(played, draw)) is { } shown)
            return shown;
        return Bounded(() =>
        {
            if (ArtworkSource.Find(row.key) is not { } source)
                return null;
            using var art = new ArtworkBuild(row, source, scale) { DrawsOnce = true };
            return Drawn(art, draw);
        });
    }

    /// <summary>
    /// Draws a picture from layers of an artwork's size once fewer than <see cref="PicturesAtOnce"/> such drawings are under way,
    /// of whichever kind of artwork: the chooser asks for a score of them at once.
    /// </summary>
    public static T Bounded<T>(Func<T> draw)
    {
        Building.Wait();
        try
        {
            return draw();
        }
        finally
        {
            Building.Release();
        }
    }

    private static Bitmap Drawn(ArtworkBuild art, Func<ArtworkBuild, SKBitmap> draw)
    {
        using SKBitmap picture = draw(art);
        return Skia.ToBitmap(picture);
    }

    /// <summary>
    /// Draws, on workers, what the level of an item will build its artwork from: its layers, and the pictures at the row's paths,
    /// which the task's result holds until the level takes them.
    /// </summary>
    public static Task<object?> PrepareAsync(string key) => Task.Run<object?>(() =>
    {
        if (!Builds.TryGetValue(key, out Lazy<ArtworkBuild?>? build) || Played.Take(build) is not { } art)
            return null;
        ArtworkTemplate.Prepare(art);

        // The card's backs, then the strokes and the cards they are peeled from, then the rest: each kind's own layers are let go
        // before the next kind is drawn, rather than a score of them, two megabytes each, being held until the last picture is made.
        P001Draw row = art.Row;
        string[] backs = ArtworkTextures.List(row.maskBackTexPath);
        string[] strokes = [.. new[] { row.maskFrontTexPath, row.needChangeFrontTexPath, row.drawCanvasTex, row.FinalCottonTexAndCanvas }
            .SelectMany(ArtworkTextures.List).Except(backs, StringComparer.OrdinalIgnoreCase)];
        List<Bitmap?> pictures = [.. Draw(backs)];
        Played.Trim(art, played => played.Layers.LetGoOfBacks());
        pictures.AddRange(Draw(strokes));
        Played.Trim(art, played => played.Layers.LetGoOfStrokes());
        pictures.AddRange(Draw(PathsOf(row).Except([.. backs, .. strokes], StringComparer.OrdinalIgnoreCase)));

        // The pictures are made: of the layers that they were drawn from, only what the template is built from is still needed.
        Played.Trim(art, played => played.Layers.LetGoOfAllButTemplate());
        return pictures.ToArray();

        static Bitmap?[] Draw(IEnumerable<string> paths) => paths.AsParallel().WithDegreeOfParallelism(PicturesAtOnce).Select(Resources.Load<Bitmap>).ToArray();
    });

    /// <summary>The built artwork of an item key, or null when there is none.</summary>
    public static ArtworkBuild? Find(string key) => Builds.TryGetValue(key, out Lazy<ArtworkBuild?>? build) ? Played.Take(build) : null;

    /// <summary>The item keys that have an artwork.</summary>
    public static IEnumerable<string> Keys => Builds.Keys;

    /// <summary>The gallery picture's path: the item's number, with "s_" before a famous painting's.</summary>
    public static string GalleryPath(string itemKey) =>
        $"UI/Contents/Common/mainScene/{(itemKey.StartsWith("SItem", StringComparison.Ordinal) ? "s_" : "")}{itemKey[^3..]}";

    /// <summary>Every texture path that a row names.</summary>
    public static IEnumerable<string> PathsOf(P001Draw row) => new[]
    {
        row.stickFrontTexPath, row.stickBackTexPath, row.maskFrontTexPath, row.maskBackTexPath, row.needChangeFrontTexPath, row.stickTexture,
        row.drawCanvasTex, row.needChangeDrawTexPath, row.drawDecorativePattern, row.FinalDrawTex, row.penDrawDecorativePattern,
        row.FinalPenDrawTex, row.FinalShineTex, row.FinalCottonTexAndCanvas, row.finalProduct,
    }.SelectMany(ArtworkTextures.List).Distinct(StringComparer.OrdinalIgnoreCase);
}
