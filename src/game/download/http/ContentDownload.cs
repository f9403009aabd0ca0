using System.Globalization;
using System.Text;

namespace Pindora.Game.Download;

/// <summary>
/// The temporary file of one fetch. After a failure it ends in a trailer: the server's Last-Modified time, as local ticks in
/// 32 decimal digits.
/// Nothing in the game starts a download: the download module does, once outside code starts it.
/// </summary>
internal sealed class ContentDownload
{
    private const string TEMP_EXTENSION_NAME = ".download";
    private const int FILE_LAST_MODIFIED_SIZE = 32;

    // Two fetches of one target would delete and move each other's temporary file.
    private static readonly HashSet<string> s_busyTargets = new(StringComparer.OrdinalIgnoreCase);

    private readonly CancellationTokenSource mClosed = new();
    private readonly string fileFullName;
    private readonly FileStream fs;
    private HttpResponseMessage? webResponse;
    private Stream? responseStream;

    private ContentDownload(string fileFullName)
    {
        this.fileFullName = fileFullName;
        FileHelper.ConfirmDirectoryOf(fileFullName);
        Log.Info($"WebRequestDownload - OpenFile - {(File.Exists(tempFileFullName) ? "read old" : "create new")} file\n{tempFileFullName}");
        fs = new FileStream(tempFileFullName, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        try
        {
            lastModified = ReadLastModified();

            // The trailer is cut off now, or a remainder shorter than it would leave digits behind.
            Keep(lastModified == null ? 0 : fs.Length - FILE_LAST_MODIFIED_SIZE);
        }
        catch
        {
            fs.Dispose();
            throw;
        }
    }

    public string tempFileFullName => fileFullName + TEMP_EXTENSION_NAME;

    /// <summary>When the server last changed the file of which bytes are held, where that is known.</summary>
    public DateTimeOffset? lastModified { get; private set; }

    /// <summary>The bytes kept from an earlier attempt.</summary>
    public long lastTimeCompletedLength { get; private set; }

    public CancellationToken Closed => mClosed.Token;

    public ContentStateEnum state { get; set; } = ContentStateEnum.Downloading;

    /// <summary>Opens the kept temporary file or else a new one; null when neither can be had, or another fetch holds the target.</summary>
    public static ContentDownload? Open(string fileFullName)
    {
        string target = Path.GetFullPath(fileFullName);
        lock (s_busyTargets)
        {
            if (!s_busyTargets.Add(target))
            {
                Log.Error("WebRequestDownload - another download is writing " + fileFullName);
                return null;
            }
        }

        ContentDownload? content = OpenFile(fileFullName, failedRetry: true);
        if (content == null)
            Release(target);
        return content;
    }

    private static ContentDownload? OpenFile(string fileFullName, bool failedRetry)
    {
        string temporary = fileFullName + TEMP_EXTENSION_NAME;
        try
        {
            if (!failedRetry)
                File.Delete(temporary);
            return new ContentDownload(fileFullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"WebRequestDownload - OpenFile:{exception.Message}\n{temporary}\n{exception.StackTrace}");
            return failedRetry ? OpenFile(fileFullName, failedRetry: false) : null;
        }
    }

    private static void Release(string target)
    {
        lock (s_busyTargets)
            s_busyTargets.Remove(target);
    }

    public void StartOver()
    {
        lastModified = null;
        Keep(0);
    }

    /// <summary>Takes the answer whose body fills the file, which makes the file worth keeping after a failure.</summary>
    public async Task<Stream> Attach(HttpResponseMessage response, CancellationToken cancellation)
    {
        webResponse = response;
        lastModified = response.Content.Headers.LastModified;
        return responseStream = await response.Content.ReadAsStreamAsync(cancellation);
    }

    public void Write(ReadOnlySpan<byte> bytes) => fs.Write(bytes);

    /// <summary>Brings the file to disk and returns the length of the body in it.</summary>
    public long EndBody()
    {
        fs.Flush(flushToDisk: true);
        return fs.Length;
    }

    /// <summary>Lets others read the whole file; no more can be written to it.</summary>
    public void EndWrite() => fs.Dispose();

    /// <summary>Ends the file in the given state: moved onto the target, kept with its trailer for a resume, or deleted.</summary>
    public void Close(ContentStateEnum closing)
    {
        state = closing;
        try
        {
            CloseFile(webResponse == null ? null : lastModified ?? DateTimeOffset.Now);
        }
        finally
        {
            _ = mClosed.CancelAsync();
            responseStream?.Dispose();
            webResponse?.Dispose();
            Release(Path.GetFullPath(fileFullName));
        }
    }

    /// <param name="modified">The time for the trailer; none when no answer came, so that nothing is worth keeping.</param>
    private void CloseFile(DateTimeOffset? modified)
    {
        if (state == ContentStateEnum.Completed)
        {
            fs.Dispose();
            File.Move(tempFileFullName, fileFullName, overwrite: true);
            return;
        }

        bool resumable = state == ContentStateEnum.Failed && modified != null;
        try
        {
            using (fs)
            {
                if (resumable)
                    WriteTrailer(modified!.Value);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // On a full disk there is no room for a trailer, and a file without one could not be resumed anyway.
            Log.Warning(exception.Message);
            resumable = false;
        }
        if (!resumable)
            Delete(tempFileFullName);
    }

    private static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
        }
    }

    private void Keep(long length)
    {
        fs.SetLength(length);
        fs.Position = lastTimeCompletedLength = length;
    }

    // Servers compare this with their own clocks, so it is the machine's time and not the game's.
    private void WriteTrailer(DateTimeOffset modified)
    {
        // A write that failed part way leaves the position where it began, before the bytes that did land.
        fs.Seek(0, SeekOrigin.End);
        fs.Write(Encoding.ASCII.GetBytes(modified.LocalDateTime.Ticks.ToString("D" + FILE_LAST_MODIFIED_SIZE, CultureInfo.InvariantCulture)));
        fs.Flush(flushToDisk: true);
    }

    private DateTimeOffset? ReadLastModified()
    {
        if (fs.Length <= FILE_LAST_MODIFIED_SIZE)
            return null;

        Span<byte> trailer = stackalloc byte[FILE_LAST_MODIFIED_SIZE];
        fs.Seek(-FILE_LAST_MODIFIED_SIZE, SeekOrigin.End);
        fs.ReadExactly(trailer);
        try
        {
            return new DateTime(long.Parse(trailer, NumberStyles.None, CultureInfo.InvariantCulture), DateTimeKind.Local);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Info($"WebRequestDownload - ReadLastModified: {exception.Message}\n{exception.StackTrace}");
            return null;
        }
    }
}
