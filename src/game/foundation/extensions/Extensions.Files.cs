using System.Globalization;

namespace Pindora.Game;

public static partial class Extensions
{
    /// <summary>Deletes a folder with all it holds, read-only files included.</summary>
    public static void DeleteDirectory(string target_dir)
    {
        foreach (string file in Directory.GetFiles(target_dir))
        {
            File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }
        foreach (string folder in Directory.GetDirectories(target_dir))
            DeleteDirectory(folder);
        Directory.Delete(target_dir, recursive: false);
    }

    /// <summary>
    /// Moves every file of a tree to the same place below the target, replacing what is there, and deletes the source with what is
    /// left in it. It stops at the first error: what has moved stays moved, and the source is kept.
    /// </summary>
    public static void MoveDirectory(string source, string target)
    {
        (string from, string to) = (source.TrimEnd('\\', ' '), target.TrimEnd('\\', ' '));
        foreach (IGrouping<string, string> folder in Directory.GetFiles(from, "*", SearchOption.AllDirectories).GroupBy(file => Path.GetDirectoryName(file) ?? from))
        {
            string relative = Path.GetRelativePath(from, folder.Key).Replace('\\', '/');
            string into = relative == "." ? to : Path.Join(to, relative);
            Directory.CreateDirectory(into);
            foreach (string file in folder)
                File.Move(file, Path.Join(into, Path.GetFileName(file)), overwrite: true);
        }
        Directory.Delete(from, recursive: true);
    }

    /// <summary>The date and time as digits only, from the year down to the second.</summary>
    public static string GetQuovaDateString(this DateTime time) => string.Format(CultureInfo.InvariantCulture,
        "{0}{1:00}{2:00}{3:00}{4:00}{5:00}", time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);
}
