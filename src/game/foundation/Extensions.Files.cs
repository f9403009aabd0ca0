using System.Globalization;

namespace Pindora.Game;

public static partial class Extensions
{
    /// <summary>Moves every file of a tree to the same place below the target, replacing what is there, and deletes the source.</summary>
    public static void MoveDirectory(string source, string target)
    {
        (string from, string to) = (source.TrimEnd('\\', ' '), target.TrimEnd('\\', ' '));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string moved = Path.Join(to, Path.GetRelativePath(from, file));
            FileHelper.ConfirmDirectoryOf(moved);
            File.Move(file, moved, overwrite: true);
        }
        Directory.Delete(from, recursive: true);
    }

    /// <summary>The date and time as digits only, from the year down to the second.</summary>
    public static string GetQuovaDateString(this DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
