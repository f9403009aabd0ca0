using System.Buffers.Binary;

namespace Pindora.Tests;

public class BitmapTests : EngineTest
{
    [IsolatedFact]
    public void A_drawn_bitmap_keeps_no_pixels_of_its_own_and_reads_them_back_unchanged_and_changed_only_where_applied()
    {
        byte[] first = [.. Enumerable.Range(0, 3 * 2 * 4).Select(i => (byte)(i * 10))];
        var bitmap = new Bitmap(3, 2, first);
        DrawOnce(bitmap);

        // The array that it was made from is no longer held: the driver's copy is the only one.
        var made = new WeakReference(first);
        first = null!;
        GC.Collect();
        Assert.False(made.IsAlive);

        // Off the drawing thread there is no driver to ask, and that is said rather than answered with blank pixels.
        var elsewhere = Task.Run(() => bitmap.GetPixel(0, 0));
        Assert.Throws<InvalidOperationException>(() => elsewhere.GetAwaiter().GetResult());
        Assert.Equal(Enumerable.Range(0, 24).Select(i => (byte)(i * 10)), bitmap.Pixels);

        bitmap.SetPixel(1, 1, Color.Red);
        Assert.NotEqual(bitmap.Pixels, Copied(bitmap));
        bitmap.Apply();
        DrawOnce(bitmap);
        Assert.Equal(Color.Red, bitmap.GetPixel(1, 1));
        Assert.Equal(Color.FromBytes(0, 10, 20, 30), bitmap.GetPixel(0, 0));
        Assert.Equal(bitmap.Pixels, Copied(bitmap));
    }

    [Fact]
    public void A_picture_saved_as_png_reads_back_pixel_for_pixel()
    {
        // Noise and see-through pixels, which quick compression and row filters must keep exactly as they were.
        var random = new Random(7);
        byte[] pixels = new byte[37 * 23 * 4];
        random.NextBytes(pixels);
        for (int i = 3; i < pixels.Length; i += 16)
            pixels[i] = 255;
        var picture = new Bitmap(37, 23, pixels);

        Bitmap? read = Pictures.Decode(picture.EncodePng());
        using var written = new MemoryStream();
        picture.WritePng(written);

        Assert.Equal(pixels, read?.Pixels);
        Assert.Equal(pixels, Pictures.Decode(written.ToArray())?.Pixels);
    }

    [Theory]
    [InlineData(8192, 2048, true)]
    [InlineData(8193, 1, false)]
    [InlineData(1, 8193, false)]
    [InlineData(5000, 5000, false)]
    public void A_picture_file_that_claims_more_pixels_than_the_game_shows_is_refused_before_they_are_made(int width, int height, bool read)
    {
        // A tiny file whose header claims the size: were its pixels made, they would be width x height x 4 bytes.
        byte[] file = new Bitmap(1, 1, [1, 2, 3, 255]).EncodePng();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), height);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(29), Crc32(file.AsSpan(12, 17)));

        long before = GC.GetAllocatedBytesForCurrentThread();
        Bitmap? picture = Pictures.Decode(file);

        Assert.Equal(read, picture is not null || GC.GetAllocatedBytesForCurrentThread() - before > (long)width * height);
        if (!read)
            Assert.Null(picture);
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }

    [IsolatedFact]
    public void A_picture_painted_over_again_and_again_paints_into_the_same_pixels()
    {
        Bitmap text = Pictures.Paint(64, 32, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        Pictures.Paint(64, 32, canvas => canvas.Clear(SkiaSharp.SKColors.Green), text);
        for (int i = 0; i < 3; i++)
        {
            DrawOnce(text);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Same(text, Pictures.Paint(64, 32, canvas => canvas.Clear(SkiaSharp.SKColors.Blue), text));
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64 * 32 * 4, "the pixels were made anew");
        }
        Assert.Equal([0, 0, 255, 255], Copied(text)[..4]);
    }

    [IsolatedFact]
    public void New_pictures_share_their_first_pixels_without_one_showing_another()
    {
        // A text's first picture, drawn, then another of another size and colour that takes the same lent pixels.
        Bitmap red = Pictures.Paint(60, 20, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        DrawOnce(red);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Bitmap blue = Pictures.Paint(56, 20, canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 56 * 20 * 4, "the first pixels were made anew");
        DrawOnce(blue);
        Bitmap green = Pictures.Paint(60, 20, canvas => canvas.Clear(SkiaSharp.SKColors.Lime));
        DrawOnce(green);

        Assert.All(Copied(red).Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
        Assert.All(Copied(blue).Chunk(4), pixel => Assert.Equal([0, 0, 255, 255], pixel));
        Assert.All(green.Pixels.Chunk(4), pixel => Assert.Equal([0, 255, 0, 255], pixel));

        // Asked for before the driver has them, a new picture's pixels are its own, of its own size.
        Bitmap undrawn = Pictures.Paint(56, 20, canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
        Assert.Equal(56 * 20 * 4, undrawn.Pixels.Length);
        DrawOnce(undrawn);
        Assert.Equal(Copied(blue), Copied(undrawn));
    }

    [IsolatedFact]
    public void A_large_new_picture_waits_for_the_driver_off_the_managed_heap_and_shows_the_same()
    {
        // Larger than the pictures that borrow reused arrays.
        const int Side = 400;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Bitmap red = Pictures.Paint(Side, Side, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < Side * Side, "the first pixels were made on the managed heap");
        DrawOnce(red);
        Assert.All(Copied(red).Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));

        // Asked for before the driver has them, they are the picture's own, and the driver is given the same.
        Bitmap blue = Pictures.Paint(Side, Side, canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
        Assert.All(blue.Pixels.Chunk(4), pixel => Assert.Equal([0, 0, 255, 255], pixel));
        blue.SetPixel(0, 0, Color.Red);
        DrawOnce(blue);
        Assert.Equal(Color.Red, blue.GetPixel(0, 0));
        Assert.Equal([0, 0, 255, 255], Copied(blue)[4..8]);
    }

    [IsolatedFact]
    public void A_large_new_picture_waits_for_the_driver_with_only_its_drawn_rows_and_shows_every_pixel_as_drawn()
    {
        const int Width = 400, Height = 400, Stride = Width * 4;
        var noise = new Random(3);

        // Rows from the top, as drawing gives them: flat colour, which waits as runs of pixels, or noise, which waits as it is.
        (string Case, int[] Rows, bool Noisy)[] cases =
        [
            ("a band in the middle", [.. Enumerable.Range(150, 60)], false), ("blank", [], false),
            ("the first and last rows", [0, Height - 1], false), ("the last row", [Height - 1], false), ("a band of noise", [.. Enumerable.Range(20, 90)], true),
        ];
        foreach ((string name, int[] rows, bool noisy) in cases)
        {
            byte[] drawn = new byte[Width * Height * 4];
            foreach (int row in rows)
            {
                if (noisy)
                {
                    noise.NextBytes(drawn.AsSpan(row * Stride, Stride));
                    continue;
                }
                drawn.AsSpan((row * Stride) + (37 * 4), 4).Fill(200);
                drawn.AsSpan((row * Stride) + (301 * 4), 4).Fill(90);
            }
            byte[] expected = new byte[drawn.Length];
            Pictures.FlipAndBleed(drawn, Width, expected);
            int spanned = rows.Length == 0 ? 0 : rows.Max() - rows.Min() + 1;

            // Drawn ahead, on a worker, as a level's pictures are.
            (Bitmap waiting, Bitmap uploaded) = Task.Run(() => (Bitmap.FromTopDownRows(Width, Height, drawn), Bitmap.FromTopDownRows(Width, Height, drawn))).Result;
            Assert.True(waiting.WaitingBytes <= Math.Min(spanned + 4, Height) * Stride / (noisy ? 1 : 4), $"{name}: {waiting.WaitingBytes} bytes wait");
            Assert.True(expected.AsSpan().SequenceEqual(waiting.Pixels), name);
            DrawOnce(uploaded);
            Assert.True(expected.AsSpan().SequenceEqual(uploaded.Pixels), name);
        }
    }

    private static void DrawOnce(Texture texture)
    {
        using var target = new RenderTexture(texture.Width, texture.Height);
        target.Blit(texture);
        target.ReadPixels();
    }

    private static byte[] Copied(Texture texture)
    {
        using var target = new RenderTexture(texture.Width, texture.Height);
        target.Blit(texture);
        return target.ReadPixels().Pixels;
    }
}
