/*
 * Checks how the screen's size decides the device class, the interface scale, the design pixel
 * size and the notch offset. The class creates its own Simulation in each test because the size
 * changes from case to case. Device classes are kept in static state that outlives a Simulation,
 * so every case needs an isolated run, or it would see the answer of an earlier one.
 */
namespace Pindora.Tests;

public class ScreenClassTests
{
    /// <summary>
    /// The long side over the short side decides, so 2560 × 1600 counts as 1.6. Tablets include
    /// 1.33 but not 1.38, and they are mid screens too; mid screens include 1.78 but not 1.83.
    /// </summary>
    [IsolatedTheory]
    [InlineData(540, 960, false, true, 0.9f)]
    [InlineData(540, 1170, false, false, 1)]
    [InlineData(768, 1024, true, true, 0.7f)]
    [InlineData(1536, 2048, true, true, 0.7f)]
    [InlineData(2560, 1600, false, true, 0.9f)]
    [InlineData(1080, 2340, false, false, 1)]
    [InlineData(600, 830, false, true, 0.9f)]
    [InlineData(900, 1645, false, false, 1)]
    public void Each_screen_shape_has_its_class_and_interface_scale(int width, int height, bool isTablet, bool isMid, float scale)
    {
        using var sim = new Simulation(width, height);
        Assert.Equal((isTablet, isMid, scale), (TarnCSUtils.IsIpad(), TarnCSUtils.IsMidScreenDevices(), TarnCSUtils.GetIpadScaleRatio()));
        // The second round reads the remembered answers, which must equal the ones first worked
        // out.
        Assert.Equal((isTablet, isMid, scale), (TarnCSUtils.IsIpad(), TarnCSUtils.IsMidScreenDevices(), TarnCSUtils.GetIpadScaleRatio()));
    }

    // The canvas is as wide as its reference on a landscape screen too, so a click's 20 design units are as many screen pixels there
    // as the canvas shows them.
    [IsolatedTheory]
    [InlineData(1920, 1080, 2048 / 1920f, -70.4f)]
    [InlineData(1080, 1920, 2048 / 1080f, 0)]
    [InlineData(1024, 768, 2, -150)]
    [InlineData(2340, 1080, 2048 / 2340f, 0)]
    [InlineData(1080, 2340, 2048 / 1080f, -150)]
    [InlineData(1170, 2340, 2048 / 1170f, 0)]
    public void Design_pixels_follow_the_canvas_of_the_interface_and_long_screens_keep_clear_of_a_notch(int width, int height, float pixelSize,
        float notch)
    {
        using var sim = new Simulation(width, height);
        using var log = new LogWatch();
        // Without the "GameUI" canvas the result is 1 with an error. That fallback must not be
        // remembered, since the same call gives the real ratio once the canvas exists.
        Assert.Equal(1, TarnCSUtils.GetPixelSizeAdjustment());
        Assert.Single(log.Errors);

        Scene.Add(new SceneObject("GameUI").With(new Canvas { ReferenceResolution = new(2048, 1536) }));
        Assert.Equal(pixelSize, TarnCSUtils.GetPixelSizeAdjustment(), 4);
        // Unlike the device class, the offset depends on orientation: 1080 × 2340 gives −150 but
        // 2340 × 1080 gives 0.
        Assert.Equal(notch, TarnCSUtils.GetNotchScreenOffsetDistance(), 1);
        Assert.Equal(notch, TarnCSUtils.GetNotchScreenOffsetDistance(), 1);
    }

    [IsolatedFact]
    public void Screen_classes_are_decided_once_per_run()
    {
        using (new Simulation(768, 1024))
            Assert.True(TarnCSUtils.IsIpad());
        using var sim = new Simulation(540, 1170);
        // Alone, a 540 × 1170 screen is no tablet, but the answer from 768 × 1024 stands although
        // that Simulation has been disposed.
        Assert.True(TarnCSUtils.IsIpad());
        Assert.False(TarnCSUtils.IsNarrowScreenDevices());
    }
}
