/*
 * Opens a window in a child process on a virtual display and works it from outside with xdotool,
 * as a mouse would. The child's Probe component writes what it sees to its console, and the test
 * reads those lines in the order they were written, so a line left unread would be taken for the
 * answer to a later step. The two processes share no memory: the Show methods and Probe run in the
 * child, the test bodies in the parent.
 */
namespace Pindora.Tests;

public class WindowTests
{
    [IsolatedFact]
    public async Task A_real_window_takes_clicks_through_its_letterbox_and_closes_in_order()
    {
        using var display = new VirtualDisplay();
        using var child = ChildProcess.Start(ShowWindow);
        string window = VirtualDisplay.FindWindow("Probe");
        // Waiting for the first frame's line keeps the click from reaching a window that is not
        // yet running.
        Assert.Equal("running 200x400", await child.Output.ReadLineAsync());

        // The mouse counts from the top and the pointer position from the bottom: 400 - 100 = 300.
        VirtualDisplay.XDoTool($"mousemove --window {window} 30 100 click 1");
        Assert.Equal("press <30, 300>", await child.Output.ReadLineAsync());

        // At 600x800 the 200x400 screen is drawn twice as large, 400 wide between bars of 100:
        // (160 - 100) / 2 = 30 across and 200 / 2 = 100 from the top, the same point as before.
        VirtualDisplay.XDoTool($"windowmove --sync {window} 0 0 windowsize --sync {window} 600 800 mousemove --window {window} 160 200 click 1");
        Assert.Equal("press <30, 300>", await child.Output.ReadLineAsync());

        display.Close(window);
        Assert.Equal("paused", await child.Output.ReadLineAsync());
        Assert.Equal("destroyed", await child.Output.ReadLineAsync());
        await child.SucceedsAsync();
    }

    /// <summary>
    /// An 800x400 window shows the portrait screen at 9:16, 225x400, between bars from x 287; full screen on an 800x400 display, the 9:16
    /// screen fitted to the desktop, 198x352, is drawn as large in the same place. A click lands on the point under the mouse. The
    /// virtual display has no window manager, which is what gives a full-screen window the display's size; the test does as one would.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 225, 400, 113, 300)]
    [InlineData(true, 198, 352, 99, 264)]
    public async Task A_landscape_window_or_display_shows_the_portrait_screen_between_bars_and_takes_clicks_where_they_are_aimed(
        bool fullScreen, int width, int height, int x, int y)
    {
        using var display = new VirtualDisplay(800, 400);
        using var child = ChildProcess.Start(ShowLandscape, fullScreen);
        string window = VirtualDisplay.FindWindow("Probe");
        Assert.Equal(FormattableString.Invariant($"running {width}x{height}"), await child.Output.ReadLineAsync());
        if (fullScreen)
            VirtualDisplay.XDoTool($"windowsize --sync {window} 800 400");

        // The middle of the window is 400 - 287 = 113 into the drawn screen. Full screen, 198 /
        // 225 = 0.88 scales that to 99 and the height of 300 to 264.
        VirtualDisplay.XDoTool($"mousemove --window {window} 400 100 click 1");
        Assert.Equal(FormattableString.Invariant($"press <{x}, {y}>"), await child.Output.ReadLineAsync());

        // Five pixels to either side of the screen's edges, at 287 and 287 + 225 = 512, and near
        // the outer ends and the middle.
        int[] bars = [5, 282, 517, 795], screen = [292, 400, 507];
        Bitmap picture = display.Picture(window);
        for (DateTime giveUp = DateTime.UtcNow.AddSeconds(10); !Shows(picture) && DateTime.UtcNow < giveUp; picture = display.Picture(window))
            await Task.Delay(100);
        Assert.Equal((800, 400), (picture.Width, picture.Height));
        Assert.True(Shows(picture), $"the row across the middle shows {string.Join(", ", bars.Concat(screen).Order().Select(column => $"{column}: {picture.GetPixel(column, 200)}"))}");

        // The width is checked first, so that a picture taken before the resize is not asked for a
        // column it lacks.
        bool Shows(Bitmap seen) => seen.Width == 800 && bars.All(column => IsNear(seen.GetPixel(column, 200), Color.Black))
            && screen.All(column => IsNear(seen.GetPixel(column, 200), Backdrop));

        display.Close(window);
        await child.SucceedsAsync();
    }

    private static readonly Color Backdrop = Color.FromBytes(200, 60, 40);

    private static bool IsNear(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.02f;

    private static void ShowLandscape(bool fullScreen)
    {
        using var log = new LogWatch();
        using var window = new Window("Probe", fullScreen ? null : (800, 400), fullScreen);
        Scene.Create("eye").Add<Camera>().Background = Backdrop;
        Scene.Create("probe").Add<Probe>();
        window.Run();
    }

    private static void ShowWindow()
    {
        using var log = new LogWatch();
        using var window = new Window("Probe", (200, 400), fullScreen: false);
        Scene.Create("probe").Add<Probe>();
        window.Run();
    }

    private sealed class Probe : Component
    {
        protected override void OnFirstFrame() => Console.WriteLine(FormattableString.Invariant($"running {Screen.Width}x{Screen.Height}"));

        protected override void OnFrame()
        {
            // Rounded, since scaling leaves fractions: 113 x 0.88 = 99.44 is written as 99.
            if (Input.PointerPressed)
                Console.WriteLine(FormattableString.Invariant($"press {Vector2.Round(Input.PointerPosition)}"));
        }

        protected override void OnPause(bool paused) => Console.WriteLine("paused");

        protected override void OnDestroy() => Console.WriteLine("destroyed");
    }
}
