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
