namespace Pindora.Game;

/// <summary>The file toolbox. This file holds paths and sizes.</summary>
public static partial class FileHelper
{
    private const int Kilobyte = 1024;

    public static string GetWritableFolderPath(string folder)
    {
        string path = Platform.PERSISTENT_DATA_PATH + "/" + folder;
        ConfirmDirectory(path);
        return path;
    }

    public static string GetCachesFolderPath(string folder) => GetWritableFolderPath(folder);

    public static string GetTemporaryFolderPath() => Folders.Cache + "/";

    public static void ConfirmDirectory(string dir) => Directory.CreateDirectory(dir);

    /// <summary>Makes the folder in which a file is to lie.</summary>
    public static void ConfirmDirectoryOf(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            ConfirmDirectory(folder);
    }

    /// <summary>What follows the last occurrence of the root, with forward slashes; the whole path when the root does not occur.</summary>
    public static string AbsoluteToRelativePath(string root_path, string absolute_path)
    {
        string path = absolute_path.Replace('\\', '/');
        int start = path.LastIndexOf(root_path, StringComparison.Ordinal);
        if (start < 0)
            return path;

        string rest = path[(start + root_path.Length)..];
        return rest.StartsWith('/') ? rest[1..] : rest;
    }

    public static string GetPathWithoutExtension(string full_name) => full_name.LastIndexOf('.') is >= 0 and int dot ? full_name[..dot] : full_name;

    public static string CreateFileName(string path, int no, string suffix, int minDigits) =>
        path + no.ToString("D" + minDigits, System.Globalization.CultureInfo.InvariantCulture) + suffix;

    public static long GetFileSize(string file_path) => File.Exists(file_path) ? new FileInfo(file_path).Length : 0;

    /// <summary>The size of a tree in kilobytes, each file rounded down on its own.</summary>
    public static int GetAllFileSize(string filePath) => Directory.Exists(filePath)
        ? new DirectoryInfo(filePath).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => (int)(file.Length / Kilobyte))
        : 0;

    public static uint GetFileCrc(string file_path) => File.Exists(file_path) ? Crc32.OfFile(file_path) : 0;

    internal static bool IsUrl(string path) => path.Contains("://");
}
