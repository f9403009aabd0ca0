/*
 * Compares the artwork pipeline's pictures pixel by pixel on the CPU. Most tests build one artwork
 * from its table row and SVG source with Build, fetch pictures by the row's paths through Texture,
 * and stack them with Layers.Compose, bottom first; the stack before a swap and the stack after it
 * must then agree within the tolerance of Layers.Differences. Others hold cheaper forms of a
 * picture, such as alpha-only masks, cropped pieces and pictures drawn ahead, against the full
 * ones, or check sizes, reach and the bound on parallel drawing. Tests that load through Resources
 * call ArtworkPipeline.Register first, which drops earlier builds.
 */
using Pindora.Content;
using SkiaSharp;

namespace Pindora.Tests;

public class ArtworkPipelineTests
{
    /// <summary>
    /// The sheet's size in pixels. Compose asserts that each layer has exactly this size, so a
    /// cropped piece has to be made whole before it is stacked.
    /// </summary>
    private const int W = 660;
    private const int H = 766;

    public static TheoryData<string> Proving => ["item005", "item003", "item008", "item014", "item018", "item057", "item068", "SItem048"];

    [Theory]
    [MemberData(nameof(Proving))]
    public void The_finished_picture_and_the_board_mask_show_what_the_painted_strokes_and_the_stencil_showed(string key)
    {
        ArtworkBuild art = Build(key);
        P001Draw row = art.Row;
        // The coverage list may be shorter than the stroke list. A stroke past its end gets a null
        // coverage below, which Compose treats as fully revealed.
        string[] strokes = List(row.drawCanvasTex), coverages = List(row.needChangeDrawTexPath);
        Bitmap stencil = Skia.ToBitmap(art.Layers.Stencil()), board = Texture(art, List(row.maskFrontTexPath)[0]);

        // Fully painted strokes reveal their pictures, or after a stroke mask has gone, as much as their finished coverage. Where the
        // stickers are down first, they lie over the stencil before the board arrives, and under it after.
        (Bitmap, Bitmap?)[] stickers = ArtworkTextures.StickersBeforeBoard(row) ? [(Texture(art, row.stickTexture), null)] : [];
        var painted = strokes.Select((path, stroke) => (Texture(art, path), coverages.Length > stroke ? Texture(art, coverages[stroke]) : null));
        Vector3[] before = Layers.Compose(W, H, [.. painted, (stencil, null), .. stickers]);
        Vector3[] after = Layers.Compose(W, H, [(Texture(art, row.finalProduct), null), .. stickers, (board, null)]);

        // A count of zero means that no channel of any pixel is off by more than 3/255, which
        // leaves room for the rounding of repeated blending.
        Assert.Equal(0, Layers.Differences(before, after).Count);
    }

    [Fact]
    public void A_window_mask_kept_as_coverage_alone_covers_exactly_as_the_same_mask_in_colour()
    {
        // The fractional centre and radii, the slanted lines and the rotated ellipse give soft
        // edges, where the two ways of drawing could disagree.
        string svg = ArtworkSource.Find("item003")!.Document(
            "<g fill=\"#000\" stroke=\"#000\" stroke-width=\"12\" stroke-linejoin=\"round\"><circle cx=\"200.5\" cy=\"300\" r=\"123.4\"/>"
            + "<path d=\"M10 10 L400 50 L300 700 Z\"/><ellipse cx=\"500\" cy=\"600\" rx=\"90\" ry=\"40.3\" transform=\"rotate(17 500 600)\"/></g>");
        using SKBitmap coverage = Skia.Coverage(svg), colour = Skia.Image(svg);
        Assert.Equal(SKColorType.Alpha8, coverage.ColorType);
        // Colour pixels take four bytes with alpha last, so bytes 3, 7, 11 and so on line up with
        // the single bytes of the Alpha8 bitmap.
        byte[] alpha = [.. colour.GetPixelSpan().ToArray().Where((_, i) => i % 4 == 3)];
        // Without partly covered pixels the comparison would prove no more than that the same
        // pixels are on and off.
        Assert.Contains(alpha, value => value is > 0 and < 255);
        Assert.Equal(alpha, coverage.GetPixelSpan().ToArray());
        // The shapes are black, so the engine bitmap made from coverage alone has to match in its
        // colour channels as well as in alpha.
        Assert.Equal(Skia.ToBitmap(colour).Pixels, Skia.ToBitmap(coverage).Pixels);
        Assert.Equal(Skia.DrawnBounds(colour), Skia.DrawnBounds(coverage));
    }

    [Fact]
    public void A_sticker_reaching_past_its_window_stays_whole_on_the_board_until_the_board_comes_off()
    {
        // The fairy stands between the two wings, on the card.
        ArtworkBuild art = Build("item003");
        Bitmap board = Texture(art, List(art.Row.maskFrontTexPath)[0]), plain = Skia.ToBitmap(art.Layers.Stencil());
        Bitmap fairy = Texture(art, art.Row.stickTexture);
        Vector3[] withBoard = Layers.Compose(W, H, (fairy, null), (board, null));
        Vector3[] without = Layers.Compose(W, H, (fairy, null), (plain, null));
        // Shows that the plain stencil really does cut into the fairy. If it hid nothing of her,
        // the next check would pass with any order of layers.
        Assert.True(Layers.Differences(withBoard, without).Count > 500);
        // The board lying over the fairy must look like the fairy lying over the plain stencil, so
        // the board itself has to carry the part of her that it would hide.
        Assert.Equal(0, Layers.Differences(withBoard, Layers.Compose(W, H, (plain, null), (fairy, null))).Count);

        // Where the board comes off before the sticker goes down, the board shows no sticker.
        ArtworkBuild mermaid = Build("item068");
        Assert.False(ArtworkTextures.StickersBeforeBoard(mermaid.Row));
        Assert.Equal(0, Layers.Differences(
            Layers.Compose(W, H, (Texture(mermaid, List(mermaid.Row.maskFrontTexPath)[0]), null)),
            Layers.Compose(W, H, (Skia.ToBitmap(mermaid.Layers.Stencil()), null))).Count);
    }

    [Theory]
    [InlineData("item003")]
    [InlineData("item018")]
    [InlineData("SItem048")]
    public void A_painted_stroke_gives_way_to_its_finished_texture_and_painted_mask_without_a_change(string key)
    {
        ArtworkBuild art = Build(key);
        P001Draw row = art.Row;
        // The mask list starts with the board's mask, hence the stroke + 1 below: stroke 0 lies
        // over masks[1] and stroke 1 over masks[2]. The painted masks and the coverages are
        // indexed by the stroke itself.
        string[] sources = List(row.drawCanvasTex), masks = List(row.maskFrontTexPath), painted = List(row.needChangeFrontTexPath);
        string[] coverages = List(row.needChangeDrawTexPath);
        Bitmap stencil = Skia.ToBitmap(art.Layers.Stencil());
        Assert.Equal(2, sources.Length);
        for (int stroke = 0; stroke < sources.Length; stroke++)
        {
            // The stroke lies over its mask while it is painted; then the mask, with the spilled paint on it, rises over the stroke.
            Vector3[] before = Layers.Compose(W, H, (Texture(art, masks[stroke + 1]), null), (Texture(art, sources[stroke]), null), (stencil, null));
            Vector3[] after = Layers.Compose(
                W, H, (Texture(art, sources[stroke]), Texture(art, coverages[stroke])), (Texture(art, painted[stroke]), null), (stencil, null));
            Assert.Equal(0, Layers.Differences(before, after).Count);
        }
    }

    [Fact]
    public void The_flattened_swab_layer_and_new_board_front_match_the_dabs_they_replace()
    {
        ArtworkBuild art = Build("item014");
        // The first entry is the flattened layer of dabs and the second the board front that goes
        // over it. Together they must equal the separate dabs under the first front mask.
        string[] cotton = List(art.Row.FinalCottonTexAndCanvas);
        Assert.Equal(2, cotton.Length);
        (Bitmap, Bitmap?)[] dabs = [.. art.Layers.Pieces("big").Select(piece => (Skia.ToBitmap(piece.Whole()), (Bitmap?)null))];
        // Guards the comparison: with too few dabs, flattening them would hardly be tested.
        Assert.True(dabs.Length >= 4);

        Vector3[] before = Layers.Compose(W, H, [.. dabs, (Texture(art, List(art.Row.maskFrontTexPath)[0]), null)]);
        Vector3[] after = Layers.Compose(W, H, (Texture(art, cotton[0]), null), (Texture(art, cotton[1]), null));

        Assert.Equal(0, Layers.Differences(before, after).Count);
    }

    [Theory]
    [InlineData("item008", "shine")]
    [InlineData("item014", "big")]
    [InlineData("item018", "small")]
    public void Each_kept_piece_is_only_its_patch_yet_lies_and_shows_as_the_whole_piece_drawn_over_the_artwork(string key, string group)
    {
        ArtworkBuild art = Build(key);
        IReadOnlyList<ArtworkPiece> pieces = art.Layers.Pieces(group);
        // An empty group would skip the loop and pass without checking anything.
        Assert.NotEmpty(pieces);
        // Zip pairs by position, so Pieces and Dabs have to list a group in the same order.
        foreach (var (piece, dab) in pieces.Zip(art.Layers.Dabs(group)))
        {
            using SKBitmap drawn = art.Layers.InWindow(dab), whole = piece.Whole();
            // A patch must stay below a quarter of the sheet, 126,390 of its 505,560 pixels: 300
            // by 400 passes, 400 by 400 does not.
            Assert.True(piece.Patch.Width * piece.Patch.Height * 4 < W * H, $"a piece of {group} keeps {piece.Patch.Width}x{piece.Patch.Height}");
            // Whole puts the patch back on a full sheet, which must equal the dab drawn in the
            // window byte for byte, with no tolerance.
            Assert.Equal(drawn.GetPixelSpan().ToArray(), whole.GetPixelSpan().ToArray());
            Assert.Equal(ArtworkLayers.Centre(drawn), piece.Centre);
        }
    }

    [Theory]
    [MemberData(nameof(Proving))]
    public void Every_check_point_reveals_paint_and_lies_in_reach_on_every_screen_class(string key)
    {
        ArtworkBuild art = Build(key);
        bool fan = art.Row.Steps.Contains(2);
        string[] sources = List(art.Row.drawCanvasTex);
        // Lists each stroke and then one fan entry, which is dropped when the row lacks step 2.
        // Two strokes with a fan give (0, false), (1, false) and (0, true).
        foreach ((int stroke, bool isFan) in Enumerable.Range(0, sources.Length).Select(stroke => (stroke, false)).Append((0, true)).Where(s => !s.Item2 || fan))
        {
            Bitmap revealed = Texture(art, isFan ? List(art.Row.drawDecorativePattern)[0] : sources[stroke]);
            List<Vector2> points = art.CheckPoints(stroke, isFan);
            Assert.True(points.Count >= 20, $"{key} stroke {stroke} has {points.Count} check points");
            foreach (Vector2 point in points)
            {
                // Rows of the engine's bitmaps run from the bottom.
                Assert.True(revealed.GetPixel((int)point.X, H - 1 - (int)point.Y).A > 0.5f, $"{key}: {point} reveals nothing");
                Vector2 world = ArtworkGeometry.ToLocal(point);
                foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(540, 960), (540, 1170), (768, 1024)])
                {
                    // The level's camera is 7.68 units wide over the artwork's centre; the top and bottom 150 design units are the interface's.
                    Vector2 screen = (new Vector2(world.X, world.Y) * 100) + new Vector2(384, 384 * height / width);
                    // One world unit is 100 design units, so the screen is 768 wide and 10 units
                    // are kept free at either side. On the 768 by 1024 screen the centre is at y
                    // 512 and a point may lie between 150 and 874.
                    Assert.InRange(screen.X, 10, 758);
                    Assert.InRange(screen.Y, 150, (768f * height / width) - 150);
                }
            }
        }
    }

    [Fact]
    public void Each_row_path_has_a_picture_of_the_size_its_reader_expects()
    {
        ArtworkBuild art = Build("item008");
        Assert.All(ArtworkPipeline.PathsOf(art.Row), path => Assert.NotNull(art.Texture(path)));
        Assert.Equal(4, List(art.Row.stickFrontTexPath).Length);
        Assert.All(List(art.Row.stickFrontTexPath), path => Assert.True(art.Texture(path)!.Width < W));
        // The silhouette's size follows from the path it is drawn for: the same icon comes out
        // smaller under GroupB.
        Assert.Equal((396, 464), Size(Skia.ToBitmap(FinishedPictures.Gallery(art))));
        Assert.Equal((320, 348), Size(Skia.ToBitmap(FinishedPictures.Silhouette(art, "UI/LevelChooseUI/huace01_icon_08"))));
        Assert.Equal((272, 316), Size(Skia.ToBitmap(FinishedPictures.Silhouette(art, "UI/LevelChooseUI/GroupB/huace01_icon_08"))));
    }

    [Fact]
    public void The_gallery_and_the_chooser_get_the_pictures_of_an_artwork_whose_level_has_not_been_built()
    {
        // Registering anew forgets every build, so the pictures come from builds of their own.
        ArtworkPipeline.Register();
        // This build belongs to the test alone. The pictures that Resources loads below come from
        // the pipeline's own builds.
        ArtworkBuild art = Build("item008");

        // Their own builds draw at the gallery's size, where the level's are shrunk to the pictures' sizes: only the edges may differ.
        foreach ((string path, Func<ArtworkBuild, SKBitmap> draw) in (ReadOnlySpan<(string, Func<ArtworkBuild, SKBitmap>)>)[
            (ArtworkPipeline.GalleryPath("item008"), FinishedPictures.Gallery),
            ("UI/LevelChooseUI/huace01_icon_08", built => FinishedPictures.Silhouette(built, "UI/LevelChooseUI/huace01_icon_08"))])
        {
            Bitmap drawnSmall = Resources.Load<Bitmap>(path)!, shrunk = Skia.ToBitmap(draw(art));
            // Sizes are compared first because MeanDifference stops at the end of the shorter
            // picture.
            Assert.Equal(Size(shrunk), Size(drawnSmall));
            double difference = MeanDifference(shrunk, drawnSmall);
            Assert.True(difference < 2, $"{path}: the pictures differ by {difference:0.00} a channel on average");
        }
    }

    /// <summary>
    /// Averages over all four channels, in levels of 0 to 255. If a tenth of the bytes are off by
    /// 15 the mean is 1.5 and passes the limit of 2; off by 30 it is 3 and fails. The bytes are
    /// subtracted as ints, so a negative gap does not wrap.
    /// </summary>
    private static double MeanDifference(Bitmap a, Bitmap b) =>
        a.Pixels.Zip(b.Pixels, (x, y) => (double)Math.Abs(x - y)).Average();

    [Theory]
    [InlineData("item008")]
    [InlineData("item057")]
    public async Task The_pictures_drawn_ahead_a_kind_at_a_time_are_those_drawn_with_every_layer_kept(string key)
    {
        ArtworkPipeline.Register();
        object? prepared = await ArtworkPipeline.PrepareAsync(key);
        ArtworkBuild kept = Build(key);
        string[] paths = [.. ArtworkPipeline.PathsOf(kept.Row)];
        Assert.Equal(paths.Length, Assert.IsType<Bitmap?[]>(prepared).Length);
        // Both ways run the same drawing at the same size, so equality is exact here, and the
        // failure message names the path.
        Assert.All(paths, path => Assert.True(Texture(kept, path).Pixels.AsSpan().SequenceEqual(Resources.Load<Bitmap>(path)!.Pixels), path));
        // Keeps a strong reference to the prepared pictures until the comparisons are over.
        // Otherwise the collector could take them while the loads above still run.
        GC.KeepAlive(prepared);
    }

    [Fact]
    public void No_more_pictures_than_the_bound_are_drawn_at_once_however_many_are_asked_for()
    {
        // The first counts the callbacks running at this moment, the second the highest count
        // seen. Several threads write both, so they are changed through Interlocked.
        int under = 0, most = 0;
        // Four times as many calls as the bound, with as many threads allowed, so that it is
        // Bounded and not the loop that holds them back.
        Parallel.For(0, 4 * ArtworkPipeline.PicturesAtOnce, new ParallelOptions { MaxDegreeOfParallelism = 4 * ArtworkPipeline.PicturesAtOnce }, _ =>
            ArtworkPipeline.Bounded(() =>
            {
                int now = Interlocked.Increment(ref under);
                InterlockedMax(ref most, now);
                // Keeps the callback inside long enough for others to overlap it. If each ended at
                // once, the peak could stay low even without a bound.
                Thread.Sleep(20);
                return Interlocked.Decrement(ref under);
            }));
        // The lower limit shows that the callbacks ran at all.
        Assert.InRange(most, 1, ArtworkPipeline.PicturesAtOnce);

        static void InterlockedMax(ref int target, int value)
        {
            // Tries again when another thread changed the target between the read and the write.
            // With target 2 and value 4, a rival's 3 makes the exchange fail, and the next round
            // puts 4 over 3; a rival's 5 ends the loop.
            for (int seen = target; value > seen; seen = target)
            {
                if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                    return;
            }
        }
    }

    private static (int, int) Size(Bitmap bitmap) => (bitmap.Width, bitmap.Height);

    /// <summary>
    /// Makes a new build on each call, so tests share no layers through it. The key needs both a
    /// table row and an artwork source.
    /// </summary>
    private static ArtworkBuild Build(string key) => new(P001Draw.Tem(key)!, ArtworkSource.Find(key)!);

    /// <summary>
    /// Turns a missing picture into a failure that names its path, rather than a null reference
    /// further on.
    /// </summary>
    private static Bitmap Texture(ArtworkBuild art, string path) => art.Texture(path) ?? throw new Xunit.Sdk.XunitException($"no picture at {path}");

    private static string[] List(string cell) => ArtworkTextures.List(cell);
}
