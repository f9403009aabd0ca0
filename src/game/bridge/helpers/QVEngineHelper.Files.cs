/*
 * Reads text files through FileHelper and lists the files below a folder. FilesBelow walks the
 * tree, and the public methods collect what it yields in one shared list.
 */
using System.Text;

namespace Pindora.Game;

public static partial class QVEngineHelper
{
    private const string MetaExtension = ".meta";

    private static readonly List<string> s_filePaths = [];

    public static string ReadFileAllText(string fullPath) => FileHelper.ReadFileAllText(fullPath);

    public static string ReadFileAllText(string fullPath, Encoding encoding) => FileHelper.ReadFileAllText(fullPath, encoding);

    /// <summary>Every file below a folder. The same list is returned, refilled, by every call.</summary>
    public static List<string> QueryAllFilePaths(string rootDir, bool needMeta, IReadOnlyList<string>? excludeDir)
    {
        s_filePaths.Clear();
        RecursionDirToFilePaths(rootDir, needMeta, excludeDir);
        return s_filePaths;
    }

    /// <summary>
    /// Adds to the shared list without clearing it, so results of several folders can be joined.
    /// </summary>
    public static void RecursionDirToFilePaths(string rootDir, bool needMeta, IReadOnlyList<string>? excludeDir) =>
        s_filePaths.AddRange(FilesBelow(rootDir, needMeta, excludeDir));

    /// <summary>
    /// Compares endings, not whole names: "Temp" rules out "a/Temp" and also "a/MyTemp". A null
    /// list excludes nothing.
    /// </summary>
    public static bool IsDirTestPassed(string dir, IReadOnlyList<string>? excludeDir) =>
        excludeDir is null || !excludeDir.Any(ending => dir.EndsWith(ending, StringComparison.Ordinal));

    /// <summary>With <paramref name="needMeta"/> the description files of files are listed too, but never those of folders.</summary>
    internal static IEnumerable<string> FilesBelow(string folder, bool needMeta, IReadOnlyList<string>? excluded)
    {
        // Tested again at every level, so an excluded folder takes its whole subtree with it.
        if (!Directory.Exists(folder) || !IsDirTestPassed(folder, excluded))
            return [];
        // With needMeta, "art.meta" is dropped if a folder "art" exists, while "a.png.meta" stays.
        return Directory.GetFiles(folder)
            .Where(file => needMeta ? !Directory.Exists(file.Replace(MetaExtension, "")) : !file.EndsWith(MetaExtension, StringComparison.Ordinal))
            .Concat(Directory.GetDirectories(folder).SelectMany(child => FilesBelow(child, needMeta, excluded)));
    }
}
