using System.Globalization;
using System.Text;

namespace Pindora.Game.Download;

/// <summary>
/// The temporary file of one fetch. After a failure it ends in a trailer: the server's Last-Modified time, as local ticks in
/// 32 decimal digits.
/// </summary>
internal sealed class ContentDownload
{
    private const string TEMP_EXTENSION_NAME = ".download";
    private const int FILE_LAST_MODIFIED_SIZE = 32;

    private readonly CancellationTokenSource mClosed = new();
    private readonly string fileFullName;
    private readonly FileStream fs;
    private bool mAttached;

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

    /// <summary>Opens the kept temporary file or else a new one; null when neither can be had.</summary>
    public static ContentDownload? Open(string fileFullName, bool failedRetry = true)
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
            return failedRetry ? Open(fileFullName, failedRetry: false) : null;
        }
    }

    public void StartOver()
    {
        lastModified = null;
        Keep(0);
    }

    /// <summary>Notes that the server has begun to send the body, which makes the file worth keeping after a failure.</summary>
    public void Attach(DateTimeOffset? modified)
    {
        mAttached = true;
        lastModified = modified;
    }

    public void Write(ReadOnlySpan<byte> bytes) => fs.Write(bytes);

    /// <summary>Brings the file to disk and lets others read it. Returns its length.</summary>
    public long EndBody()
    {
        long length = fs.Length;
        fs.Flush(flushToDisk: true);
        fs.Dispose();
        return length;
    }

    public void Close(ContentStateEnum state)
    {
        _ = mClosed.CancelAsync();
        if (state == ContentStateEnum.Completed)
        {
            File.Move(tempFileFullName, fileFullName, overwrite: true);
            return;
        }

        try
        {
            bool resumable = state == ContentStateEnum.Failed && mAttached;
            using (fs)
            {
                if (resumable)
                    WriteTrailer();
            }
            if (!resumable)
                File.Delete(tempFileFullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // On a full disk there is no room for a trailer; the next attempt then starts over.
            Log.Warning(exception.Message);
        }
    }

    private void Keep(long length)
    {
        fs.SetLength(length);
        fs.Position = lastTimeCompletedLength = length;
    }

    // Servers compare this with their own clocks, so it is the machine's time and not the game's.
    private void WriteTrailer() => fs.Write(Encoding.ASCII.GetBytes(
        (lastModified ?? DateTimeOffset.Now).LocalDateTime.Ticks.ToString("D" + FILE_LAST_MODIFIED_SIZE, CultureInfo.InvariantCulture)));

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
