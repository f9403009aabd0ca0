/*
 * Reads text and property lists from disk or the web, and copies fetched bytes into files. Text
 * reads and copies come in a blocking form and as an enumerator, which only moves on when its
 * caller steps it. Text reads use IsUrl to choose between a web request and a direct file read,
 * while copies go through a request either way, with AsUrl giving plain paths a file scheme.
 * Streaming-asset readers join their path to the asset root and then share the same text readers.
 */
using System.Collections;
using System.Text;
using Claunia.PropertyList;

namespace Pindora.Game;

public static partial class FileHelper
{
    /// <summary>
    /// Limits only the requests made by FetchBlocking, where the calling thread waits for the
    /// answer.
    /// </summary>
    private static readonly TimeSpan BlockingLimit = TimeSpan.FromSeconds(10);

    public static string ReadFileAllText(string fullPath) => ReadFileAllText(fullPath, Encoding.UTF8);

    /// <summary>The text of a file or a URL; empty when it cannot be had.</summary>
    public static string ReadFileAllText(string fullPath, Encoding encoding)
    {
        if (IsUrl(fullPath))
            return TextOf(FetchBlocking(fullPath), encoding);
        return ExistsOrReport(fullPath) ? File.ReadAllText(fullPath, encoding) : "";
    }

    public static string ReadStreamingAssetsFileAllText(string path) => ReadFileAllText(StreamingPath(path));

    /// <summary>
    /// The root must be a dictionary; an array root fails the cast.
    /// </summary>
    public static Dictionary<string, object> ReadStreamingAssetsPlist(string path) => (Dictionary<string, object>)ReadPlist(path);

    public static List<object> ReadStreamingAssetsPlistArray(string path) => [.. (object[])ReadPlist(path)];

    public static IEnumerator ReadFileAllText(string fullPath, Action<string>? onFinished) => ReadFileAllText(fullPath, Encoding.UTF8, onFinished);

    /// <summary>Reads across frames. A missing file is logged, and the callback then never comes.</summary>
    public static IEnumerator ReadFileAllText(string fullPath, Encoding encoding, Action<string>? onFinished)
    {
        if (IsUrl(fullPath))
        {
            using WebRequest request = WebRequest.Get(fullPath).Send();
            while (!request.IsDone)
                yield return null;
            // Unlike a missing file, a failed request still reaches the callback, with empty text
            // from TextOf.
            onFinished?.Invoke(TextOf(request, encoding));
        }
        else if (ExistsOrReport(fullPath))
        {
            // Puts the read and the callback off to the second step; the read itself then blocks.
            yield return null;
            onFinished?.Invoke(File.ReadAllText(fullPath, encoding));
        }
    }

    public static IEnumerator ReadStreamingAssetsFileAllText(string path, Action<string>? onFinished) =>
        ReadFileAllText(StreamingPath(path), onFinished);

    public static IEnumerator CopyStreamingAssetsToFile(string src, string dest)
    {
        src = AsUrl(src);
        using WebRequest request = WebRequest.Get(src).Send();
        while (!request.IsDone)
            yield return null;

        if (request.Error == null)
            WriteBytesToFile(dest, request.Data, request.Data.Length);
        else
            Log.Error($"{request.Error}\nurl:{request.Url}\nsrc :{src}\ndest:{dest}");
        // Ends one step after the write or the error log, so a waiting caller resumes with the
        // file work done.
        yield return null;
    }

    public static void SyncCopyStreamingAssetsToFile(string src, string dest)
    {
        src = AsUrl(src);
        using WebRequest request = WebRequest.Get(src).Wait();
        if (request.Error == null)
            WriteBytesToFile(dest, request.Data, request.Data.Length);
        else
            Log.Error($"{request.Error}:{request.Url} src:{src} dest:{dest}");
    }

    /// <summary>
    /// Across frames: fetches a local asset archive and puts a copy of its main asset, the first object template it holds, into the
    /// scene. A failed fetch or an unreadable archive is logged and leaves the scene as it is.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Kept beside the archive writer; nothing calls it.")]
    private static IEnumerator LoadAssetbundleFromLocal(string path, string name)
    {
        using WebRequest request = WebRequest.Get("file:///" + path + "/" + name).Send();
        while (!request.IsDone)
            yield return null;
        if (request.Error != null)
        {
            Log.Error($"{request.Error}\nurl:{request.Url}");
            yield break;
        }
        AssetBundle? archive = AssetBundle.LoadFromMemory(request.Data);
        // Evaluated lazily: assets load one at a time in name order and loading stops at the first
        // template.
        ObjectTemplate? main = archive?.GetAllAssetNames().Select(asset => archive.LoadAsset<ObjectTemplate>(asset)).FirstOrDefault(found => found is not null);
        main?.Instantiate();
    }

    private static string AsUrl(string source) => IsUrl(source) ? source : "file:///" + source;

    /// <summary>
    /// Path.Combine drops the asset root when the given path is itself rooted.
    /// </summary>
    private static string StreamingPath(string path) => Path.Combine(Platform.STREAMING_ASSETS_PATH, path);

    private static WebRequest FetchBlocking(string url) => new WebRequest(url) { Timeout = BlockingLimit }.Wait();

    private static string TextOf(WebRequest request, Encoding encoding) => request.Error == null ? encoding.GetString(request.Data) : "";

    /// <summary>
    /// The content passes through a string before it is parsed, so this suits property lists in
    /// text form, not binary ones.
    /// </summary>
    private static object ReadPlist(string path) =>
        PropertyListParser.Parse(Encoding.Default.GetBytes(ReadStreamingAssetsFileAllText(path))).ToObject();

    private static bool ExistsOrReport(string path)
    {
        bool exists = File.Exists(path);
        if (!exists)
            Log.Error("File not exist at: " + path);
        return exists;
    }
}
