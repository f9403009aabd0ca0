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

    /// <summary>
    /// Extracts each entry to <paramref name="destDirPath"/> + its name, skipping those that would leave the folder and links.
    /// Throws, having written no more than it may, for a damaged archive, more than <paramref name="maxEntries"/> entries, or
    /// more than <paramref name="maxLength"/> bytes unpacked in all.
    /// </summary>
    public static void UnzipFile(string srcDirPath, string destDirPath, long maxLength = long.MaxValue, int maxEntries = int.MaxValue)
    {
        try
        {
            FileHelper.ConfirmDirectoryOf(destDirPath);
            using ZipArchive archive = ZipFile.OpenRead(srcDirPath);
            if (archive.Entries.Count > maxEntries)
                throw new InvalidDataException($"{srcDirPath} holds {archive.Entries.Count} entries, more than {maxEntries}.");

            // What the entries declare is checked first, and what they hold as they are written, as either may lie.
            long declared = archive.Entries.Sum(entry => entry.Length);
            if (declared > maxLength)
                throw new InvalidDataException($"{srcDirPath} unpacks to {declared} bytes, more than {maxLength}.");
            foreach (ZipArchiveEntry entry in archive.Entries.Where(IsPlain))
                Extract(entry, destDirPath + entry.FullName);
        }
        catch (Exception exception)
        {
            Log.Error(exception.StackTrace ?? exception.Message);
            throw;
        }
    }

    private static bool IsPlain(ZipArchiveEntry entry)
    {
        const int UnixTypeMask = 0xF000 << 16;
        const int UnixLink = 0xA000 << 16;
        string name = entry.FullName.EndsWith('/') ? entry.FullName[..^1] : entry.FullName;
        return SafePath.StaysInside(name) && (entry.ExternalAttributes & UnixTypeMask) != UnixLink;
    }

    private static void Extract(ZipArchiveEntry entry, string target)
    {
        FileHelper.ConfirmDirectoryOf(target);
        if (Path.EndsInDirectorySeparator(target))
            return;

        using (Stream input = entry.Open())
        using (FileStream output = File.Create(target))
        {
            byte[] buffer = new byte[81920];
            while (input.Read(buffer) is > 0 and int count)
            {
                if (output.Length + count > entry.Length)
                    throw new InvalidDataException($"The entry {entry.FullName} holds more than it declares.");
                output.Write(buffer, 0, count);
            }
        }

        // The base library does not compare checksums.
        if (Crc32.OfFile(target) != entry.Crc32 || new FileInfo(target).Length != entry.Length)
        {
            File.Delete(target);
            throw new InvalidDataException($"The entry {entry.FullName} is corrupt.");
        }
    }
}
