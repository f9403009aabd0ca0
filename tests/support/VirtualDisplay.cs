/*
 * Starts an Xvfb server and points DISPLAY at it, so that programs started afterwards open their
 * windows there. Windows are found and driven through the xdotool program, which returns a
 * window's id as decimal text; Close and Picture parse that id and talk to the server directly
 * through libX11, each over a connection of its own. The constructor must therefore have run
 * before any other member is of use, and Dispose ends the server.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pindora.Tests;

/// <summary>An X server without a monitor, which becomes the display of this process and its children.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly Process server;
    private readonly string name;

    public VirtualDisplay(int width = 1280, int height = 1024)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {width}x{height}x24") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output once it is ready, so this read also waits for the start-up. A line "99"
        // gives ":99".
        name = $":{server.StandardOutput.ReadLine()}";
        Environment.SetEnvironmentVariable("DISPLAY", name);
    }

    /// <summary>
    /// The timeout program ends a call that hangs after 120 seconds with a non-zero exit code,
    /// which the assertion below turns into a failure.
    /// </summary>
    public static string XDoTool(string command)
    {
        using Process tool = Process.Start(new ProcessStartInfo("timeout", $"120 xdotool {command}") { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    /// <summary>
    /// --sync blocks until a window matches. The name is a regular expression, so special
    /// characters in the title count as such.
    /// </summary>
    public static string FindWindow(string title) => XDoTool($"search --sync --onlyvisible --name ^{title}$");

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(string window)
    {
        const long ClientMessage = 33;
        nint display = XOpenDisplay(name);
        long id = long.Parse(window);
        // An XClientMessageEvent laid out in 64-bit longs: type, serial, send_event, display,
        // window, message type, format and the first data item. The int fields fill a whole long
        // through alignment. The 16 zeros bring it to 24 longs, the size of an XEvent, which Xlib
        // may read in full.
        long[] message = [ClientMessage, 0, 0, 0, id, XInternAtom(display, "WM_PROTOCOLS", 0), 32, XInternAtom(display, "WM_DELETE_WINDOW", 0), .. new long[16]];
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, message));
        // Closing the connection also flushes the event queued above.
        _ = XCloseDisplay(display);
    }

    /// <summary>What the server shows of a window, as the screen's own pixels.</summary>
    public Bitmap Picture(string window)
    {
        nint display = XOpenDisplay(name);
        long id = long.Parse(window);
        Assert.NotEqual(0, XGetGeometry(display, id, out _, out _, out _, out uint width, out uint height, out _, out _));
        nint image = XGetImage(display, id, 0, 0, width, height, ulong.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);
        var picture = new Bitmap((int)width, (int)height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                ulong pixel = XGetPixel(image, x, y);
                // X counts rows from the top and the picture from the bottom, so row 0 goes to
                // height - 1. The shifts take red, green and blue from a 0xRRGGBB pixel: 0x4DB8FF
                // gives 77, 184, 255.
                picture.SetPixel(x, (int)height - 1 - y, Color.FromBytes((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, 255));
            }
        }
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return picture;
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

    private const int ZPixmap = 2;

    [DllImport(X11)]
    private static extern int XGetGeometry(nint display, long drawable, out long root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [DllImport(X11)]
    private static extern nint XGetImage(nint display, long drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(X11)]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern int XDestroyImage(nint image);
}
