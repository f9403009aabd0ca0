using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

public abstract partial class QVNative
{
    /// <summary>Whose last screenshot goes to the album.</summary>
    internal ScreenCapture Capture { get; init; } = QVCaptureHelper.Capture;

    public abstract void SaveTextureToSystemAlbum(Bitmap texture, string folderName);

    public abstract void SaveLastScreenshotToSystemAlbum(string folderName);

    /// <summary>A free name in the album, made of the date and time; null when the device has no album.</summary>
    protected string? NewAlbumPath(string folderName)
    {
        if (CallAction_Retstr(ACTION_RETSTR_GET_ALBUM_PATH, folderName) is not { Length: > 0 } album)
            return null;
        string stem = Path.Combine(album, QVEngineHelper.GetSystemYMDHMS());
        string path = stem + ".png";
        for (int number = 2; File.Exists(path); number++)
            path = $"{stem}_{number}.png";
        return path;
    }
}
