/*
 * Checks that an interface element can be cut out of the rendered screen and written as a picture
 * file. The tests put a red box on a canvas named "GameUI", run one update, capture the box and
 * decode the file to compare size and colours. Files go to a temporary folder that is removed
 * after each test. The first test covers just the pixel correction, on a bitmap built by hand.
 */
namespace Pindora.Tests;

public class PartScreenTests : EngineTest, IDisposable
{
    private readonly TempFolder folder = new();

    [IsolatedFact]
    public void Captured_pixels_get_their_colour_back_and_a_transparent_pixel_stays_transparent_black()
    {
        var picture = new Bitmap(4, 1, [1, 1, 0, 20, 5, 8, 3, 20, 0, 0, 0, 0, 10, 10, 10, 0]);
        TarnCSUtils.RemoveTextureBlackEdged(picture);
        // Colour is divided by alpha: with alpha 20, 5 × 255 / 20 = 63.75 becomes 64 and 8 becomes
        // 102. The first pixel's alpha also rises from 20 to 200. At alpha 0 no division is
        // possible, so the last pixel's 10s become 0.
        Assert.Equal<byte>([13, 13, 0, 200, 64, 102, 38, 20, 0, 0, 0, 0, 0, 0, 0, 0], picture.Pixels);
    }

    [IsolatedFact]
    public void An_interface_element_is_captured_exactly_where_it_is_drawn_and_written_as_a_picture()
    {
        SceneObject picture = Box("picture", new(200, 100), new Image { Color = Color.Red });
        SceneObject canvas = AddCanvas(new SceneObject("panel") { LocalPosition = new(10, 20, 0) }.With(picture));
        canvas.Name = "GameUI";
        picture.Get<UiRect>()!.AnchoredPosition = new(50, 60);
        Sim.Step();

        TarnCSUtils.SavePartScreenByGo(picture, folder["part.png"]);
        Bitmap? saved = Pictures.Decode(File.ReadAllBytes(folder["part.png"]));
        Assert.Equal((200, 100), (saved?.Width, saved?.Height));
        // The corners matter most: a capture shifted by a single pixel would show something other
        // than red in at least one of them.
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(0, 0), (199, 0), (0, 99), (199, 99), (100, 50)])
            AssertNear(Color.Red, saved!.GetPixel(x, y));
        Assert.Same(TarnCSUtils.GetLastTexture(), TarnCSUtils.GetLastTexture());
        Assert.Equal(200, TarnCSUtils.GetLastTexture()?.Width);

        TarnCSUtils.SavePartScreenByGo(canvas.Child("panel"), folder["none.png"]);
        Assert.Equal(["TarnCSUtils.SavePartScreenByGo Error!"], Logged.Errors);
        Assert.False(File.Exists(folder["none.png"]));
    }

    [IsolatedFact]
    public void A_capture_reserved_ahead_makes_no_picture_sized_garbage_and_reads_the_same_picture()
    {
        SceneObject picture = Box("picture", new(200, 100), new Image { Color = Color.Red });
        AddCanvas(picture).Name = "GameUI";
        Sim.Step();
        TarnCSUtils.SavePartScreenByGo(picture, folder["first.png"]);

        TarnCSUtils.ReservePartScreenByGo(picture);
        // Counting starts after the reservation, so only the capture itself is measured. The limit
        // is a quarter of the 200 × 100 × 4 = 80 000 bytes of pixels.
        long before = GC.GetAllocatedBytesForCurrentThread();
        TarnCSUtils.SavePartScreenByGo(picture, folder["part.png"]);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(made < 200 * 100 * 4 / 4, $"{made} bytes for a capture of 80 000");
        Assert.Equal(File.ReadAllBytes(folder["first.png"]), File.ReadAllBytes(folder["part.png"]));
        Bitmap? saved = Pictures.Decode(File.ReadAllBytes(folder["part.png"]));
        Assert.Equal((200, 100), (saved?.Width, saved?.Height));
        AssertNear(Color.Red, saved!.GetPixel(100, 50));
    }

    /// <summary>
    /// Listing IDisposable again on the class makes an interface call reach this method instead of
    /// the base's, which would leave the folder behind. The base is disposed last.
    /// </summary>
    public new void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }
}
