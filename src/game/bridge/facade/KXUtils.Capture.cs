/*
 * Offers the capture operations on the facade, working on the ScreenCapture that was given to its
 * own bridge. Pictures taken here are thus unknown to QVCaptureHelper, which keeps another one.
 * The two album calls go to the bridge itself.
 */
namespace Pindora.Game;

public sealed partial class KXUtils
{
    /// <summary>
    /// Static in ScreenCapture, so the bitmap written does not become the last screenshot.
    /// </summary>
    public static string SaveTextureToDisk(Bitmap texture, string fileNameFullPath) =>
        ScreenCapture.SaveTextureToDisk(texture, fileNameFullPath);

    public static string SaveTextureToTemporaryFolderPath(Bitmap texture) => ScreenCapture.SaveTextureToTemporaryFolderPath(texture);

    public static void SetCaptureScreenParm(bool isfullscreen, Vector2 _size) => bridge.Capture.SetCaptureScreenParm(isfullscreen, _size);

    public static Bitmap? GetLastScreenshotTexture2D() => bridge.Capture.GetLastScreenshotTexture2D();

    public static Bitmap? CaptureScreen(bool isTransparent, int cullingMask = ScreenCapture.OwnMask) =>
        bridge.Capture.CaptureScreen(isTransparent, cullingMask);

    public static Bitmap CaptureScreen(Camera camera, bool isTransparent, int cullingMask = ScreenCapture.OwnMask) =>
        bridge.Capture.CaptureScreen(camera, isTransparent, cullingMask);

    public static Bitmap? ClipCaptureScreenTexture(int x, int y, int w, int h) => bridge.Capture.ClipCaptureScreenTexture(x, y, w, h);

    public static Bitmap? CaptureScreenFromFile(string fullPath) => bridge.Capture.CaptureScreenFromFile(fullPath);

    /// <summary>
    /// Disposes the kept bitmap, so a reference obtained earlier from a capture call must not be
    /// used afterwards.
    /// </summary>
    public static void ReleaseLastScreenshot() => bridge.Capture.ReleaseLastScreenshot();

    /// <summary>
    /// After CaptureScreenFromFile the source file is copied byte for byte instead of encoding the
    /// bitmap, so that file must still exist.
    /// </summary>
    public static bool SaveLastScreenshot(string toFileNameFullPath, bool isTransparent) =>
        bridge.Capture.SaveLastScreenshot(toFileNameFullPath, isTransparent);

    public static string? SaveLastScreenshot(bool isTransparent) => bridge.Capture.SaveLastScreenshot(isTransparent);

    public static void SaveTextureToSystemAlbum(Bitmap texture, string folderName) => bridge.SaveTextureToSystemAlbum(texture, folderName);

    public static void SaveLastScreenshotToSystemAlbum(string folderName) => bridge.SaveLastScreenshotToSystemAlbum(folderName);
}
