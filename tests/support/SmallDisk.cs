using System.Diagnostics;

namespace Pindora.Tests;

/// <summary>
/// A small file system that a test may fill, with no rights beyond its own: the child runs in user and mount namespaces of its
/// own, so the mount is seen by nothing else and goes away with it.
/// </summary>
public static class SmallDisk
{
    /// <summary>Runs a named method in a child that may call <see cref="Mount"/>, to its end, and fails when it does.</summary>
    public static void RunInChild(Delegate method, params object?[] arguments) =>
        ChildProcess.RunUnder(["unshare", "--user", "--map-root-user", "--mount"], method, arguments);

    /// <summary>Puts an empty file system of the given size on a new folder; only inside <see cref="RunInChild"/>.</summary>
    public static void Mount(string folder, string size)
    {
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", "size=" + size, "none", folder);
    }

    /// <summary>Writes a file until the disk is full.</summary>
    public static void Fill(string path)
    {
        byte[] block = new byte[64 * 1024];
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    private static void Run(string program, params string[] words)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, words) { RedirectStandardError = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}");
    }
}
