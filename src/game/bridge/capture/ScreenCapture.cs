namespace Pindora.Game;

/// <summary>Photographs a camera and keeps the last picture. The facade and <see cref="QVCaptureHelper"/> each have their own.</summary>
internal sealed class ScreenCapture
{
    /// <summary>The culling mask that leaves the camera's own in force.</summary>
    public const int OwnMask = -1;

    private static readonly TimeSpan LoadLimit = TimeSpan.FromSeconds(3);

    private RenderTexture? s_lastCSRender;
    private Bitmap? s_lastCSTexture;
    private string? s_lastCSFromFileName;
    private bool isCapFullScreen = true;
    private Vector2 capSize;

    public static string SaveTextureToDisk(Bitmap texture, string fileNameFullPath)
    {
        AtomicFile.WriteAllBytes(fileNameFullPath, texture.EncodePng());
        return fileNameFullPath;
    }

    public static string SaveTextureToTemporaryFolderPath(Bitmap texture) =>
        SaveTextureToDisk(texture, FileHelper.GetTemporaryFolderPath() + "temptexture.png");

    public void SetCaptureScreenParm(bool isfullscreen, Vector2 _size) => (isCapFullScreen, capSize) = (isfullscreen, _size);

    public Bitmap? GetLastScreenshotTexture2D() => s_lastCSTexture;

    public Bitmap? CaptureScreen(bool isTransparent, int cullingMask = OwnMask)
    {
        if (Camera.Main is { } camera)
            return CaptureScreen(camera, isTransparent, cullingMask);
        Log.Info("KXUtils CaptureScreen: not found the mainCamera.");
        return null;
    }

    public Bitmap CaptureScreen(Camera camera, bool isTransparent, int cullingMask = OwnMask)
    {
        Vector2 size = Vector2.Max(Vector2.Truncate(isCapFullScreen ? Screen.Size : capSize), Vector2.One);
        if (s_lastCSRender?.Size != size)
        {
            s_lastCSRender?.Dispose();
            s_lastCSRender = new RenderTexture((int)size.X, (int)size.Y);
        }

        int ownMask = camera.CullingMask;
        camera.CullingMask = cullingMask == OwnMask ? ownMask : cullingMask;
        camera.RenderTo(s_lastCSRender);
        camera.CullingMask = ownMask;

        s_lastCSFromFileName = null;
        return Keep(s_lastCSRender.ReadPixels(), isTransparent);
    }

    /// <summary>Cuts a rectangle, counted from the bottom left, out of the last camera capture.</summary>
    public Bitmap? ClipCaptureScreenTexture(int x, int y, int w, int h)
    {
        if (s_lastCSRender is not null && s_lastCSTexture is not null)
            return Keep(s_lastCSRender.ReadPixels(x, y, w, h), isTransparent: false);
        Log.Error("Please use CaptureScreen before call me!");
        return null;
    }

    /// <summary>Takes a picture file as the last capture. Blocks until it has loaded, for three seconds at most.</summary>
    public Bitmap? CaptureScreenFromFile(string fullPath)
    {
        ReleaseLastScreenshot();
        s_lastCSFromFileName = fullPath;
        using WebRequest request = new WebRequest(fullPath) { Timeout = LoadLimit }.Wait();
        return s_lastCSTexture = request.Error is null ? Pictures.Decode(request.Data) : null;
    }

    public void ReleaseLastScreenshot()
    {
        s_lastCSRender?.Dispose();
        s_lastCSTexture?.Dispose();
        (s_lastCSRender, s_lastCSTexture) = (null, null);
    }

    /// <summary>False when there is nothing to save. Transparency was settled by the capture.</summary>
    public bool SaveLastScreenshot(string toFileNameFullPath, bool isTransparent)
    {
        if (s_lastCSFromFileName is not null)
            AtomicFile.WriteAllBytes(toFileNameFullPath, File.ReadAllBytes(s_lastCSFromFileName));
        else if (s_lastCSTexture is not null)
            SaveTextureToDisk(s_lastCSTexture, toFileNameFullPath);
        else
            return false;
        return true;
    }

    public string? SaveLastScreenshot(bool isTransparent)
    {
        string path = FileHelper.GetTemporaryFolderPath() + "screenshot.png";
        return SaveLastScreenshot(path, isTransparent) ? path : null;
    }

    /// <summary>Makes a picture the last one, in the same texture as before when the size allows.</summary>
    private Bitmap Keep(Bitmap picture, bool isTransparent)
    {
        for (int alpha = 3; !isTransparent && alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;

        if (s_lastCSTexture.Exists() && s_lastCSTexture.Size == picture.Size)
        {
            picture.Pixels.CopyTo(s_lastCSTexture.Pixels, 0);
            s_lastCSTexture.Apply();
            return s_lastCSTexture;
        }
        s_lastCSTexture?.Dispose();
        return s_lastCSTexture = picture;
    }
}
