using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pindora.Tests;

/// <summary>An X server without a monitor, which becomes the display of this process and its children.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x1024x24") { RedirectStandardOutput = true, RedirectStandardError = true })!;

    private readonly string name;

    public VirtualDisplay()
    {
        name = $":{server.StandardOutput.ReadLine()}";
        Environment.SetEnvironmentVariable("DISPLAY", name);
    }

    public static string XDoTool(string command)
    {
        using Process tool = Process.Start(new ProcessStartInfo("timeout", $"120 xdotool {command}") { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    public static string FindWindow(string title) => XDoTool($"search --sync --onlyvisible --name ^{title}$");

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(string window)
    {
        const long ClientMessage = 33;
        nint display = XOpenDisplay(name);
        long id = long.Parse(window);
        long[] message = [ClientMessage, 0, 0, 0, id, XInternAtom(display, "WM_PROTOCOLS", 0), 32, XInternAtom(display, "WM_DELETE_WINDOW", 0), .. new long[16]];
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
