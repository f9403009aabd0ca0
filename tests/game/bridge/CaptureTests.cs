/*
 * Checks the screenshots taken by QVCaptureHelper and KXUtils, and the way they are saved to an
 * album. The constructor builds a small portrait scene in which a white square on layer 3 covers
 * the centre before a transparent red background, so a single pixel tells what was drawn. The
 * temporary folder serves as data folder, and in the album test as album too.
 */
namespace Pindora.Tests;

public sealed class CaptureTests : IDisposable
{
    private readonly Simulation game = new(90, 160);
    private readonly TempFolder folder = new();

    public CaptureTests()
    {
        Folders.Data = folder.Path;
        Scene.Create("camera").Add(new Camera { IsOrthographic = true, Background = Color.Red with { A = 0 } });
        Scene.Add(new SceneObject("square") { Layer = 3, LocalPosition = new(0, 0, 5), LocalScale = new(200) })
            .Add(new SpriteRenderer { Sprite = new Sprite(Texture.White) });
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [IsolatedFact]
    public void A_capture_follows_its_mask_transparency_and_size()
    {
        // Nothing has been captured yet, so there is no picture to clip from.
        Assert.Null(QVCaptureHelper.ClipCaptureScreenTexture(0, 0, 1, 1));
        // Mask 1 selects layer 0 alone, which leaves out the square on layer 3. The red comes out
        // opaque although the background has alpha 0.
        Assert.Equal(Color.Red, QVCaptureHelper.CaptureScreen(isTransparent: false, cullingMask: 1)!.GetPixel(45, 80));
        Assert.Equal(0, QVCaptureHelper.CaptureScreen(isTransparent: true)!.GetPixel(0, 0).A);
        Assert.All(QVCaptureHelper.ClipCaptureScreenTexture(43, 78, 4, 4)!.Pixels, channel => Assert.Equal(255, channel));

        // The width 18.9 is cut to 18, not rounded up. The setting holds for the captures that
        // follow.
        QVCaptureHelper.SetCaptureScreenParm(isfullscreen: false, new(18.9f, 32));
        Bitmap small = QVCaptureHelper.CaptureScreen(isTransparent: false)!;
        Assert.Equal((new Vector2(18, 32), Color.White), (small.Size, small.GetPixel(9, 16)));
        // KXUtils keeps its own last screenshot, which captures through QVCaptureHelper do not
        // fill.
        Assert.Null(KXUtils.GetLastScreenshotTexture2D());
    }

    [IsolatedFact]
    public void Two_album_saves_in_one_second_are_both_kept()
    {
        var host = new RecordingHost { Answers = { [5] = folder.Path } };
        KXUtils.SaveLastScreenshotToSystemAlbum("Pindora");
        Assert.Empty(host.Sent);

        // The capture also becomes the last screenshot, which the next call saves again. The clock
        // stands still between the two saves, so their time-based names collide and the second
        // gets "_2".
        KXUtils.SaveTextureToSystemAlbum(KXUtils.CaptureScreen(isTransparent: false)!, "Pindora");
        KXUtils.SaveLastScreenshotToSystemAlbum("Pindora");
        Assert.Equal([(17, folder["20300101120000.png"]), (34, ""), (17, folder["20300101120000_2.png"]), (34, "")], host.Sent);

        Assert.Equal(Color.White, QVCaptureHelper.CaptureScreenFromFile(folder["20300101120000_2.png"])?.GetPixel(45, 80));
        if (OperatingSystem.IsWindows())
            return;
        // The desktop variant writes into AlbumTest, where the name is still free, so no suffix
        // appears.
        new QVNative_Editor().SaveLastScreenshotToSystemAlbum("Pindora");
        Assert.Equal(File.ReadAllBytes(folder["20300101120000_2.png"]), File.ReadAllBytes(folder["AlbumTest/20300101120000.png"]));
    }
}
