/*
 * Passes capture calls on to a single ScreenCapture, or to its static methods when a given bitmap
 * only has to be written to disk. Its callers therefore share one last picture, and a capture or a
 * loaded file has to come before anything is saved.
 */
namespace Pindora.Game;

/// <summary>The screen capture of the bridge objects. <see cref="ScreenCapture"/> says what each operation does.</summary>
public static class QVCaptureHelper
{
    internal static ScreenCapture Capture { get; } = new();

    public static string GetTemporaryFolderPath() => FileHelper.GetTemporaryFolderPath();

    public static string SaveTextureToDisk(Bitmap texture, string fileNameFullPath) =>
        ScreenCapture.SaveTextureToDisk(texture, fileNameFullPath);

    public static string SaveTextureToTemporaryFolderPath(Bitmap texture) => ScreenCapture.SaveTextureToTemporaryFolderPath(texture);

    public static void SetCaptureScreenParm(bool isfullscreen, Vector2 _size) => Capture.SetCaptureScreenParm(isfullscreen, _size);

    /// <summary>
    /// The bitmap still belongs to the capture: the next picture of equal size overwrites its
    /// pixels, and one of another size disposes it.
    /// </summary>
    public static Bitmap? GetLastScreenshotTexture2D() => Capture.GetLastScreenshotTexture2D();

    public static Bitmap? CaptureScreen(bool isTransparent, int cullingMask = ScreenCapture.OwnMask) =>
        Capture.CaptureScreen(isTransparent, cullingMask);

    public static Bitmap CaptureScreen(Camera camera, bool isTransparent, int cullingMask = ScreenCapture.OwnMask) =>
        Capture.CaptureScreen(camera, isTransparent, cullingMask);

    /// <summary>
    /// Needs an earlier camera capture, because loading a file drops the render texture that the
    /// rectangle is read from. The clip becomes the last picture.
    /// </summary>
    public static Bitmap? ClipCaptureScreenTexture(int x, int y, int w, int h) => Capture.ClipCaptureScreenTexture(x, y, w, h);

    public static Bitmap? CaptureScreenFromFile(string fullPath) => Capture.CaptureScreenFromFile(fullPath);

    public static void ReleaseLastScreenshot() => Capture.ReleaseLastScreenshot();

    public static bool SaveLastScreenshot(string toFileNameFullPath, bool isTransparent) =>
        Capture.SaveLastScreenshot(toFileNameFullPath, isTransparent);

    public static string? SaveLastScreenshot(bool isTransparent) => Capture.SaveLastScreenshot(isTransparent);
}
