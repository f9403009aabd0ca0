namespace Pindora.Game;

public static partial class FileHelper
{
    public static void WriteTextToFile(string path, string text)
    {
        ConfirmDirectoryOf(path);
        AtomicFile.WriteAllText(path, text);
    }

    /// <summary>Writes a file as <see cref="WriteBytesToFile"/> does, from what a writer puts into its stream.</summary>
    public static void WriteToFile(string path, Action<Stream> write)
    {
        ConfirmDirectoryOf(path);
        AtomicFile.Write(path, write);
    }

    public static void WriteBytesToFile(string path, byte[]? bytes, int length)
    {
        ConfirmDirectoryOf(path);
        AtomicFile.Write(path, stream => stream.Write(bytes != null && length > 0 ? bytes.AsSpan(0, length) : []));
    }

    /// <summary>Writes an archive's bytes as <see cref="WriteBytesToFile"/> does, into a folder that must exist already.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Kept beside the archive reader; nothing calls it.")]
    private static void CreateAssetbundleFile(string path, byte[]? bytes, int length) =>
        AtomicFile.Write(path, stream => stream.Write(bytes != null && length > 0 ? bytes.AsSpan(0, length) : []));

    public static bool CopyFile(string src, string dest, bool overwrite)
    {
        if (!File.Exists(src))
            return false;

        ConfirmDirectoryOf(dest);
        File.Copy(src, dest, overwrite);
        return true;
    }

    /// <summary>Copies a tree. An error ends the work in its own folder only, and makes the result false.</summary>
    public static bool CopyDirectoryAllChildren(
        string scr_folder,
        string dest_folder,
        string[]? ignore_extensions = null,
        string[]? ignore_folders = null,
        bool is_cover = false,
        Action<string>? notify_callback = null)
    {
        if (IsIgnoreFolder(scr_folder, ignore_folders))
            return true;

        try
        {
            foreach (string file in Directory.GetFiles(scr_folder))
            {
                string target = Path.Join(dest_folder, Path.GetFileName(file));
                if (IsIgnoreFile(file, ignore_extensions) || (!is_cover && File.Exists(target)))
                    continue;

                if (!Directory.Exists(dest_folder))
                    Directory.CreateDirectory(dest_folder).Attributes = File.GetAttributes(scr_folder);
                File.Copy(file, target, overwrite: true);
                notify_callback?.Invoke(target);
            }

            bool copied = true;
            foreach (string folder in Directory.GetDirectories(scr_folder))
            {
                string target = Path.Join(dest_folder, Path.GetFileName(folder));
                copied &= CopyDirectoryAllChildren(folder, target, ignore_extensions, ignore_folders, is_cover, notify_callback);
            }
            return copied;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    public static bool IsIgnoreFile(string file_name, string[]? ignore_extensions) =>
        ignore_extensions?.Contains(Path.GetExtension(file_name)) ?? false;

    public static bool IsIgnoreFolder(string full_name, string[]? ignore_folders) => ignore_folders?.Contains(Path.GetFileName(full_name)) ?? false;

    /// <summary>Deletes <paramref name="path"/> + <paramref name="name"/>; no separator is put between them.</summary>
    public static void DeleteFile(string path, string name) => File.Delete(path + name);

    public static bool DeleteFiles(string path, string filesName)
    {
        string file = Path.Join(path, filesName);
        if (!Directory.Exists(path) || !File.Exists(file))
            return false;

        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Empties a folder, but for the entries that have one of the attributes in <paramref name="filter"/>.</summary>
    public static void DeleteAllChild(string path, FileAttributes filter)
    {
        var folder = new DirectoryInfo(path);
        if (!folder.Exists)
            return;

        foreach (FileInfo file in folder.GetFiles().Where(file => (file.Attributes & filter) == 0))
            file.Delete();
        foreach (DirectoryInfo child in folder.GetDirectories().Where(child => (child.Attributes & filter) == 0))
            child.Delete(recursive: true);
    }

    /// <summary>Deletes a folder with all that it holds, when it exists.</summary>
    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
