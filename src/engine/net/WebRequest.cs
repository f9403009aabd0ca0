using System.Text;

namespace Pindora.Engine;

/// <summary>
/// One request that runs off the main thread and is polled. An address that is a plain path, or starts with "file://", reads a
/// local file; a missing one answers 404. The results are valid once <see cref="IsDone"/> is true.
/// </summary>
public class WebRequest(string url) : IDisposable
{
    private const string FileScheme = "file://";
    private const int NotFound = 404;
    private const string TimedOut = "Request timeout";

    private readonly CancellationTokenSource abort = new();
    private Task? work;
    private volatile float progress;

    public string Url { get; } = url;

    /// <summary>What is posted; a request without a body is a GET.</summary>
    public byte[]? Body { get; init; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The real time that the whole exchange may take; unlimited by default.</summary>
    public TimeSpan Timeout { get; set; } = System.Threading.Timeout.InfiniteTimeSpan;

    public int RedirectLimit { get; set; } = 32;

    /// <summary>The longest body that is taken, as it is held in memory; a longer one fails the request once it is seen to be.</summary>
    public long MaxBytes { get; set; } = DefaultMaxBytes;

    /// <summary>The bound of requests that do not set their own.</summary>
    public static long DefaultMaxBytes { get; set; } = 256 << 20;

    public bool IsDone => work?.IsCompleted ?? false;

    public float DownloadProgress => IsDone ? 1 : progress;

    /// <summary>The HTTP status, or 0 when none came.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>Why the request failed; null on success.</summary>
    public string? Error { get; private set; }

    public bool IsTimedOut => Error == TimedOut;

    public bool IsHttpError => ResponseCode >= 400;

    public bool IsNetworkError => Error != null && !IsHttpError;

    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new(url);

    public static WebRequest Post(string url, byte[] body) => new(url) { Body = body };

    /// <summary>Whether a request for the address needs no network.</summary>
    public static bool IsLocal(string url) => url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) || !url.Contains("://");

    /// <summary>Starts the request, unless it has been started already.</summary>
    public WebRequest Send()
    {
        work ??= Task.Run(RunAsync);
        return this;
    }

    /// <summary>Sends the request and blocks until it is done.</summary>
    public WebRequest Wait()
    {
        Send().work!.Wait();
        return this;
    }

    /// <summary>Ends the request as failed, whether or not it has been sent.</summary>
    public void Abort()
    {
        abort.Cancel();
        Send();
    }

    public void Dispose() => Abort();

    /// <summary>Sees the body of a successful answer, on the worker. What it throws fails the request.</summary>
    protected virtual void Receive(byte[] data)
    {
    }

    private async Task RunAsync()
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        try
        {
            limit.CancelAfter(Timeout);
            limit.Token.ThrowIfCancellationRequested();
            await (IsLocal(Url) ? ReadFileAsync(limit.Token) : ExchangeAsync(limit.Token));
            if (Error == null)
                Receive(Data);
        }
        catch (Exception exception)
        {
            Error = abort.IsCancellationRequested ? "Request aborted" : limit.IsCancellationRequested ? TimedOut : exception.Message;
        }
    }

    private async Task ReadFileAsync(CancellationToken cancellation)
    {
        string path = Url.Contains("://") ? Url[FileScheme.Length..] : Url;
        path = OperatingSystem.IsWindows() ? path.TrimStart('/') : path;

        // Callers put the scheme in front of plain paths, in which "%" is an ordinary character.
        path = File.Exists(path) ? path : Uri.UnescapeDataString(path);
        if (!File.Exists(path))
        {
            ResponseCode = NotFound;
            Error = "HTTP 404 Not Found";
            return;
        }
        if (new FileInfo(path).Length > MaxBytes)
            throw new InvalidDataException($"{path} is longer than {MaxBytes} bytes.");
        Data = await File.ReadAllBytesAsync(path, cancellation);
        ResponseCode = 200;
    }

    private async Task ExchangeAsync(CancellationToken cancellation)
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = RedirectLimit > 0, MaxAutomaticRedirections = Math.Max(1, RedirectLimit) };
        using var client = new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        using var request = new HttpRequestMessage(Body == null ? HttpMethod.Get : HttpMethod.Post, Url);
        request.Content = Body == null ? null : new ByteArrayContent(Body);
        foreach ((string name, string value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using HttpResponseMessage response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        ResponseCode = (int)response.StatusCode;
        if (response.Content.Headers.ContentLength > MaxBytes)
            throw new InvalidDataException($"The body announces {response.Content.Headers.ContentLength} bytes, more than {MaxBytes}.");

        await using Stream stream = await response.Content.ReadAsStreamAsync(cancellation);
        using var received = new MemoryStream();
        byte[] buffer = new byte[16 * 1024];
        while (await stream.ReadAsync(buffer, cancellation) is > 0 and int count)
        {
            if (received.Length + count > MaxBytes)
                throw new InvalidDataException($"The body goes on past {MaxBytes} bytes.");
            received.Write(buffer, 0, count);
            if (response.Content.Headers.ContentLength is > 0 and long length)
                progress = (float)received.Length / length;
        }
        Data = received.ToArray();
        if (!response.IsSuccessStatusCode)
            Error = $"HTTP {ResponseCode} {response.ReasonPhrase}";
    }
}
