using System.IO.Compression;

namespace Pindora.Game;

/// <summary>Packs a folder tree into a zip archive, and unpacks one.</summary>
public static class ZipHelper
{
    /// <summary>Archives every file below the folder. Folders get no entries of their own.</summary>
    public static void CreateZip(string sourceFilePath, string destinationZipFilePath)
    {
        string[] files = Directory.GetFiles(sourceFilePath, "*", SearchOption.AllDirectories);
        AtomicFile.Write(destinationZipFilePath, output =>
        {
            using var archive = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true);
            foreach (string file in files)
            {
                string name = Path.GetRelativePath(sourceFilePath, file).Replace('\\', '/');
                using Stream entry = archive.CreateEntry(name, CompressionLevel.SmallestSize).Open();
                using FileStream input = File.OpenRead(file);
                input.CopyTo(entry);
            }
        });
    }

    /// <summary>Extracts each entry to <paramref name="destDirPath"/> + its name, skipping those that would leave the folder.</summary>
    public static void UnzipFile(string srcDirPath, string destDirPath)
    {
        try
        {
            FileHelper.ConfirmDirectoryOf(destDirPath);
            using ZipArchive archive = ZipFile.OpenRead(srcDirPath);
            foreach (ZipArchiveEntry entry in archive.Entries.Where(entry => SafePath.StaysInside(entry.FullName)))
                Extract(entry, destDirPath + entry.FullName);
        }
        catch (Exception exception)
        {
            Log.Error(exception.StackTrace ?? exception.Message);
            throw;
        }
    }

    private static void Extract(ZipArchiveEntry entry, string target)
    {
        FileHelper.ConfirmDirectoryOf(target);
        if (Path.EndsInDirectorySeparator(target))
            return;

        using (Stream input = entry.Open())
        using (FileStream output = File.Create(target))
            input.CopyTo(output);

        // The base library does not compare checksums.
        if (Crc32.OfFile(target) != entry.Crc32)
        {
            File.Delete(target);
            throw new InvalidDataException($"The entry {entry.FullName} is corrupt.");
        }
    }
}
