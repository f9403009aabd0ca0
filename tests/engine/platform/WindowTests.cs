namespace Pindora.Tests;

public class WindowTests
{
    [IsolatedFact]
    public async Task A_real_window_takes_clicks_through_its_letterbox_and_closes_in_order()
    {
        using var display = new VirtualDisplay();
        using var child = ChildProcess.Start(ShowWindow);
        string window = VirtualDisplay.FindWindow("Probe");
        Assert.Equal("running", await child.Output.ReadLineAsync());

        VirtualDisplay.XDoTool($"mousemove --window {window} 30 100 click 1");
        Assert.Equal("press <30, 300>", await child.Output.ReadLineAsync());

        VirtualDisplay.XDoTool($"windowmove --sync {window} 0 0 windowsize --sync {window} 600 800 mousemove --window {window} 160 200 click 1");
        Assert.Equal("press <30, 300>", await child.Output.ReadLineAsync());

        display.Close(window);
        Assert.Equal("paused", await child.Output.ReadLineAsync());
        Assert.Equal("destroyed", await child.Output.ReadLineAsync());
        await child.SucceedsAsync();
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
        protected override void OnFirstFrame() => Console.WriteLine("running");

        protected override void OnFrame()
        {
            if (Input.PointerPressed)
                Console.WriteLine(FormattableString.Invariant($"press {Vector2.Round(Input.PointerPosition)}"));
        }

        protected override void OnPause(bool paused) => Console.WriteLine("paused");

        protected override void OnDestroy() => Console.WriteLine("destroyed");
    }
}
