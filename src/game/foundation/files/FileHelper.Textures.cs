/*
 * Turns fetched bytes into bitmaps, either in one blocking call or over frames in a coroutine;
 * both ways end in TextureOf, which gives null for a failed request.
 */
using System.Collections;

namespace Pindora.Game;

// Textures are read from URLs only; a plain path gives none.
public static partial class FileHelper
{
    public static Bitmap? ReadTexture(string fullPath) => IsUrl(fullPath) ? TextureOf(FetchBlocking(fullPath)) : null;

    public static Bitmap? ReadStreamingAssetsTexture(string path) => ReadTexture(StreamingPath(path));

    /// <summary>
    /// Nothing runs until the routine is stepped. A failed fetch also reaches the callback, with
    /// null, because WWWLoader hands over failed requests too.
    /// </summary>
    public static IEnumerator ReadTexture(string fullPath, Action<Bitmap?>? onFinished)
    {
        if (IsUrl(fullPath))
            yield return CoroutineRunner.WWWLoader(fullPath, request => onFinished?.Invoke(TextureOf(request)));
        else
            onFinished?.Invoke(null);
    }

    public static IEnumerator ReadStreamingAssetsTexture(string path, Action<Bitmap?>? onFinished) => ReadTexture(StreamingPath(path), onFinished);

    private static Bitmap? TextureOf(WebRequest request) => request.Error == null ? Pictures.Decode(request.Data) : null;
}
