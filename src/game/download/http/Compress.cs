namespace Pindora.Game.Download;

/// <summary>
/// Compressed bundle files: the LZMA layout of <see cref="CryptUtils"/> under the extension ".7z". They are not 7z archives.
/// Nothing in the game unpacks bundles: the bundle downloader does, once outside code starts an update.
/// </summary>
public static class Compress
{
    private const string EXTENSION = ".7z";

    public static bool IsCompressFile(string name) => name.Contains(EXTENSION);

    public static string GetCompressFileName(string name) => name + EXTENSION;

    public static string GetDefaultFileName(string name) => name.Replace(EXTENSION, "");

    public static bool CompressFile(string input, string? output = null) =>
        Attempt(() => CryptUtils.CompressFileLZMA(input, output ?? GetCompressFileName(input)));

    /// <summary>False when the input is missing, damaged or longer unpacked than <paramref name="maxLength"/>; an earlier output file then stays as it was.</summary>
    public static bool DecompressFile(string input, string? output = null, long maxLength = long.MaxValue) =>
        File.Exists(input) && Attempt(() => CryptUtils.DecompressFileLZMA(input, output ?? GetDefaultFileName(input), maxLength));

    /// <summary>The format holds one file, so this always fails.</summary>
    public static bool CompressDirectory(string input, string? output = null) => false;

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
