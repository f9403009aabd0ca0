/*
 * Checks when artworks free the native memory of their pictures: when another artwork is played,
 * when the level's object is destroyed, and once the level's pictures are made. A SkiaSharp
 * bitmap's Handle becomes zero when it is disposed, so the tests take hold of bitmaps first and
 * read their handles afterwards. The last test measures instead of looking at handles: it draws a
 * whole artwork and compares the bytes that the C library has mapped before and after.
 */
using System.Runtime.InteropServices;
using Pindora.Content;
using SkiaSharp;

namespace Pindora.Tests;

public class ArtworkInPlayTests
{
    [IsolatedFact]
    public void The_artwork_played_before_gives_back_every_picture_it_drew_and_draws_them_again_when_played_again()
    {
        ArtworkPipeline.Register();
        ArtworkBuild first = ArtworkPipeline.Find("item008")!;
        // These are collected before the other artwork is played, since asking for them later
        // would draw new ones.
        SKBitmap layer = first.Layers.Stencil(), sticker = first.Layers.Sticker(0).Front;
        SKBitmap[] pieces = [.. first.Layers.Pieces("shine").Select(piece => piece.Patch)];
        Bitmap shown = first.Texture(first.Row.stickTexture)!;

        // Giving a kept layer to the engine leaves it to the layers; only the pictures drawn for the call are given back.
        Assert.True(first.Layers.Keeps(first.Layers.Stickers()));
        Assert.NotEqual(IntPtr.Zero, first.Layers.Stickers().Handle);

        // Finding another artwork is what makes the one before it let go of its layers.
        ArtworkPipeline.Find("item003");
        Assert.All((SKBitmap[])[layer, sticker, .. pieces], picture => Assert.Equal(IntPtr.Zero, picture.Handle));

        ArtworkBuild again = ArtworkPipeline.Find("item008")!;
        // The build object itself is kept and returned again; only its pictures were freed, and
        // they are redrawn on demand with the same pixels.
        Assert.Same(first, again);
        Assert.Equal(pieces.Length, again.Layers.Pieces("shine").Count);
        Assert.All(again.Layers.Pieces("shine"), piece => Assert.NotEqual(IntPtr.Zero, piece.Patch.Handle));
        Assert.Equal(shown.Pixels, again.Texture(again.Row.stickTexture)!.Pixels);
    }

    [IsolatedFact]
    public void A_level_artwork_gives_back_its_layers_when_it_goes_with_its_level_and_not_before()
    {
        using var sim = new Simulation();
        ArtworkPipeline.Register();
        MixingArtworks.Register();
        ArtworkBuild painted = ArtworkPipeline.Find("item008")!;
        MixingArt mixed = MixingArtworks.Find("item059")!;
        // A painted and a colour-mixing artwork are on show together, so neither may free the
        // other's layers.
        SceneObject[] shown =
        [
            Resources.Load<ObjectTemplate>(painted.Row.prefabPath)!.Instantiate(),
            Resources.Load<ObjectTemplate>(mixed.Row.prefabPath)!.Instantiate(),
        ];
        SKBitmap[] layers = [painted.Layers.Sticker(0).Front, mixed.Windows, mixed.Layers.Stencil()];

        // Built ahead and thrown away, a template's objects never came to life, so their level has not ended.
        Resources.Load<ObjectTemplate>(painted.Row.prefabPath)!.Build();
        sim.Step();
        Assert.All(layers, layer => Assert.NotEqual(IntPtr.Zero, layer.Handle));

        foreach (SceneObject artwork in shown)
            artwork.Destroy();
        // The handles are read only after a step, which lets the destruction run its course.
        sim.Step();
        Assert.All(layers, layer => Assert.Equal(IntPtr.Zero, layer.Handle));

        // Played again, the layers are drawn again.
        Assert.NotEqual(IntPtr.Zero, ArtworkPipeline.Find("item008")!.Layers.Stencil().Handle);
    }

    [IsolatedFact]
    public void A_level_keeps_its_pictures_and_none_of_the_artwork_sized_layers_that_they_were_drawn_from()
    {
        using var sim = new Simulation();
        ArtworkPipeline.Register();
        ArtworkBuild art = ArtworkPipeline.Find("item008")!;
        SKBitmap stencil = art.Layers.Stencil(), final = art.Layers.FinalProduct(), stickers = art.Layers.Stickers();
        // Waiting on Result makes sure that the pictures are finished before the handles are read.
        Bitmap?[] prepared = (Bitmap?[])ArtworkPipeline.PrepareAsync("item008").Result!;
        string[] paths = [.. ArtworkPipeline.PathsOf(art.Row)];

        // Once the pictures are made, only what the template is built from is left of the layers.
        Assert.All(prepared, picture => Assert.NotNull(picture));
        Assert.Equal(IntPtr.Zero, final.Handle);
        Assert.Equal(IntPtr.Zero, stickers.Handle);
        Assert.NotEqual(IntPtr.Zero, stencil.Handle);

        // Creating the object uses up the stencil, the last of the three layers, which must be
        // free after the next step.
        SceneObject artwork = Resources.Load<ObjectTemplate>(art.Row.prefabPath)!.Instantiate();
        sim.Step();
        Assert.Equal(IntPtr.Zero, stencil.Handle);

        // Nothing but the level refers to its pictures now, and the same pictures are still the ones at the row's paths.
        prepared = [];
        // Anything held only weakly is gone after this, so the paths can give the same pictures
        // only if the level's object still holds them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(paths.Length, artwork.Get<ArtworkRelease>()!.Pictures.Count);
        Assert.All(paths, path => Assert.Contains(Resources.Load<Texture>(path), artwork.Get<ArtworkRelease>()!.Pictures));
    }

    [IsolatedFact]
    public void A_colour_mixing_artwork_gives_back_its_pictures_when_another_is_played()
    {
        MixingArtworks.Register();
        MixingArt first = MixingArtworks.Find("item059")!;
        // Sheet and Windows belong to the mixing artwork itself and the other two to its layers;
        // both groups have to be freed.
        SKBitmap[] drawn = [first.Sheet, first.Windows, first.Layers.Stencil(), first.Layers.Sticker(0).Front];

        MixingArtworks.Find("item058");
        Assert.All(drawn, picture => Assert.Equal(IntPtr.Zero, picture.Handle));
        Assert.NotEqual(IntPtr.Zero, MixingArtworks.Find("item059")!.Windows.Handle);
    }

    [IsolatedFact]
    public void An_artwork_let_go_leaves_none_of_its_pixels_waiting_for_the_collector()
    {
        // Every picture is a separately mapped block, and with no collection the finalizers cannot free a forgotten one.
        Assert.True(NativeHeap.MapLargeBlocksApart());
        P001Draw row = P001Draw.Dic().Values.First(row => row.FinalPenDrawTex != "" && ArtworkSource.Find(row.key) is not null);
        // A first run outside the measurement lets caches and other lasting allocations settle, so
        // that they are not counted as pictures left behind.
        DrawAll(row);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // No collection may run while up to 200 MB of managed memory are allocated, so a bitmap
        // that nobody disposed stays mapped and shows in the difference.
        Assert.True(GC.TryStartNoGCRegion(200L * 1024 * 1024));
        long before = MappedBytes();
        DrawAll(row);
        long after = MappedBytes();
        GC.EndNoGCRegion();

        // Four bytes for each pixel. A single forgotten layer of the artwork's full size is enough
        // to fail, while smaller remains are tolerated.
        long layer = (long)ArtworkSource.Width * (long)ArtworkSource.Height * 4;
        Assert.True(after - before < layer, $"{(after - before) / (double)layer:0.0} layers of {row.key} are still mapped");
    }

    private static void DrawAll(P001Draw row)
    {
        // Disposing the build at the end gives back the layers it kept.
        using var art = new ArtworkBuild(row, ArtworkSource.Find(row.key)!);
        foreach (Func<SKBitmap> draw in art.Textures.Values)
        {
            SKBitmap picture = draw();
            // A picture that the layers keep still belongs to them and may be used by a later
            // drawing, so only the others are disposed here.
            if (!art.Layers.Keeps(picture))
                picture.Dispose();
        }
        FinishedPictures.Gallery(art).Dispose();
    }

    private static long MappedBytes() => (long)MallocInfo().MappedBytes;

    /// <summary>
    /// Mirrors the C structure field by field: ten values of native size in this order. The unread
    /// fields must stay, since MappedBytes is found by its place as the fifth.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint arena, ordinaryBlocks, fastBlocks, mappedBlocks;

        public readonly nuint MappedBytes;

        private readonly nuint maxUsed, fastFree, used, free, topFree;
    }

    /// <summary>
    /// The function belongs to the GNU C library, so the call works only where that library is the
    /// one loaded as libc.
    /// </summary>
    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo MallocInfo();
}
