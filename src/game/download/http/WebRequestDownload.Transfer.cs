using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;

namespace Pindora.Game.Download;

// The pool-thread side. A fetch may be ended from outside at any await, so every change of state goes through WhileCurrent.
public sealed partial class WebRequestDownload
{
    private const int BUFFER_SIZE = 1024;
    private static readonly TimeSpan SpeedLimitPause = TimeSpan.FromMilliseconds(100);
    private static readonly Lock s_clientLock = new();

    // Not the handler's own limit per server: a fetch that waits there has its patience running, and a connection that a
    // hostile server holds on to is counted there until long after the fetch has given it up.
    private static readonly HttpClient s_client = new(new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };
    private static (int Limit, Dictionary<string, SemaphoreSlim> Servers) s_gates = (0, []);

    /// <summary>
    /// How many fetches of the whole process may talk to one server at once; more wait for a free connection. A change holds for
    /// the fetches that start after it.
    /// </summary>
    public static int ConnectionsPerServer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            field = value;
        }
    } = int.MaxValue;

    /// <summary>
    /// The one place where the process's limit of connections per server is kept. A fetch waits here before its patience
    /// starts, so that one waiting behind a slow neighbour does not time out without having asked anything.
    /// </summary>
    private static SemaphoreSlim Gate(Uri address)
    {
        lock (s_clientLock)
        {
            if (s_gates.Limit != ConnectionsPerServer)
                s_gates = (ConnectionsPerServer, []);
            return s_gates.Servers.TryGetValue(address.Authority, out SemaphoreSlim? gate)
                ? gate
                : s_gates.Servers[address.Authority] = new SemaphoreSlim(ConnectionsPerServer);
        }
    }

    private async Task FetchAsync(ContentDownload content, Uri address, Bounds bounds)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(content.Closed);
        SemaphoreSlim gate = Gate(address);
        bool entered = false;
        try
        {
            await gate.WaitAsync(content.Closed);
            entered = true;
            HttpResponseMessage response = await NegotiateAsync(content, address, bounds, silence);
            Task<Stream>? body = null;
            WhileCurrent(content, () => body = OnResponse(content, response, silence.Token));
            if (body == null)
            {
                response.Dispose();
                return;
            }
            await ReadBodyAsync(content, await body, bounds, silence);
            WhileCurrent(content, () => OnFinish(content));
        }
        catch (Exception exception)
        {
            (ErrorCodeEnum code, ContentStateEnum closing) =
                exception is TooLongException ? (ErrorCodeEnum.UnmatchedLength, ContentStateEnum.Refused)
                : silence.IsCancellationRequested || exception is TimeoutException ? (ErrorCodeEnum.TimeOut, ContentStateEnum.Failed)
                : IsDiskFull(exception) ? (ErrorCodeEnum.SpaceNotEnough, ContentStateEnum.Failed)
                : (ErrorCodeEnum.DownloadError, ContentStateEnum.Failed);
            WhileCurrent(content, () => FailWith(code, exception.Message + "\n" + exception.StackTrace, closing));
        }
        finally
        {
            if (entered)
                gate.Release();
        }
    }

    /// <summary>The most bytes that the file may come to.</summary>
    private long Limit => expectedLength > 0 ? expectedLength : MaxLength;

    /// <summary>Asks whether the kept bytes still hold, then for the rest; anything but that very rest means starting over.</summary>
    private async Task<HttpResponseMessage> NegotiateAsync(ContentDownload content, Uri address, Bounds bounds, CancellationTokenSource silence)
    {
        HttpResponseMessage response = await DownloadAsync(content, address, 0, bounds, silence);
        if (content.lastTimeCompletedLength == 0)
            return response;

        if (response.StatusCode == HttpStatusCode.NotModified)
        {
            response.Dispose();
            response = await DownloadAsync(content, address, content.lastTimeCompletedLength, bounds, silence);
        }
        if (response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable
            || (response.StatusCode == HttpStatusCode.PartialContent && !Continues(content, response)))
        {
            response.Dispose();
            WhileCurrent(content, content.StartOver);
            response = await DownloadAsync(content, address, 0, bounds, silence);
        }
        return response;
    }

    private Task<HttpResponseMessage> DownloadAsync(
        ContentDownload content,
        Uri address,
        long offset,
        Bounds bounds,
        CancellationTokenSource silence)
    {
        WhileCurrent(content, () => beginTime = Stopwatch.GetTimestamp());
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.ConnectionClose = true;
        request.Headers.AcceptEncoding.ParseAdd("identity");
        if (offset == 0)
        {
            request.Headers.IfModifiedSince = content.lastModified ?? DateTimeOffset.MinValue;
        }
        else
        {
            request.Headers.Range = new RangeHeaderValue(offset, null);
            request.Headers.IfRange = new RangeConditionHeaderValue(content.lastModified ?? DateTimeOffset.MinValue);
        }
        silence.CancelAfter(bounds.Patience);
        return s_client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token).BetterEndGetResponse();
    }

    private static bool Continues(ContentDownload content, HttpResponseMessage response) =>
        response.Content.Headers is { ContentRange: { HasLength: true } range } headers
        && range.From == content.lastTimeCompletedLength
        && range.To == range.Length - 1
        && (headers.LastModified == null || content.lastModified == null || headers.LastModified == content.lastModified);

    /// <summary>The body to read, or null when the answer has ended the fetch.</summary>
    private Task<Stream>? OnResponse(ContentDownload content, HttpResponseMessage response, CancellationToken cancellation)
    {
        HttpContentHeaders headers = response.Content.Headers;
        switch (response.StatusCode)
        {
            case HttpStatusCode.OK:
                content.StartOver();
                totalSize = headers.ContentLength ?? -1;
                break;
            case HttpStatusCode.PartialContent when Continues(content, response):
                totalSize = headers.ContentRange!.Length!.Value;
                break;
            default:
                OnFailed(response.StatusCode switch
                {
                    HttpStatusCode.NotModified => ErrorCodeEnum.Abort,
                    HttpStatusCode.NotFound => ErrorCodeEnum.NotFound,
                    HttpStatusCode.Forbidden => ErrorCodeEnum.Forbidden,
                    _ => ErrorCodeEnum.NoResponse,
                });
                return null;
        }

        // Bytes in another coding would be counted and checked as the file's own.
        if (headers.ContentEncoding.Any(coding => !coding.Equals("identity", StringComparison.OrdinalIgnoreCase)))
        {
            FailWith(ErrorCodeEnum.DownloadError, "The body is encoded: " + string.Join(", ", headers.ContentEncoding), ContentStateEnum.Refused);
            return null;
        }
        if (totalSize > Limit || (expectedLength > 0 && totalSize > 0 && totalSize != expectedLength))
        {
            FailWith(ErrorCodeEnum.UnmatchedLength, $"The server announces {totalSize} bytes where at most {Limit} may come.", ContentStateEnum.Refused);
            return null;
        }
        if (totalSize <= 0 && expectedLength > 0)
            totalSize = expectedLength;
        return content.Attach(response, cancellation);
    }

    private async Task ReadBodyAsync(ContentDownload content, Stream body, Bounds bounds, CancellationTokenSource silence)
    {
        byte[] buffer = new byte[BUFFER_SIZE];
        (long windowStart, long windowBytes) = (Stopwatch.GetTimestamp(), 0L);
        silence.CancelAfter(bounds.Patience);
        while (await body.ReadAsync(buffer, silence.Token) is > 0 and int count)
        {
            silence.CancelAfter(Timeout.Infinite);
            if (Store(content, buffer.AsSpan(0, count)) > speedLimit && speedLimit > 0)
                await Task.Delay(SpeedLimitPause, silence.Token);

            // A trickle that never falls silent for long would otherwise hold the connection for ever.
            windowBytes += count;
            if (Stopwatch.GetElapsedTime(windowStart) is var elapsed && elapsed >= bounds.RateWindow)
            {
                if (windowBytes < bounds.MinimumRate * elapsed.TotalSeconds)
                    throw new TimeoutException($"The body arrives at {windowBytes / elapsed.TotalSeconds:F0} bytes a second.");
                (windowStart, windowBytes) = (Stopwatch.GetTimestamp(), 0);
            }
            silence.CancelAfter(bounds.Patience);
        }
    }

    /// <summary>Writes and reports one step, and returns the speed so far in KB/s.</summary>
    private float Store(ContentDownload content, ReadOnlySpan<byte> bytes)
    {
        lock (lock_obj_)
        {
            content.Closed.ThrowIfCancellationRequested();
            if (content.lastTimeCompletedLength + completedSize + bytes.Length > Limit)
                throw new TooLongException($"The body goes on past {Limit} bytes.");
            content.Write(bytes);
            completedSize += bytes.Length;
            progress = totalSize > 0 ? (float)(content.lastTimeCompletedLength + completedSize) / totalSize : 0;
            float speed = (float)(completedSize / 1024.0 / Stopwatch.GetElapsedTime(beginTime).TotalSeconds);
            onDownloadUpdate?.Invoke(this, bytes.Length, speed, progress);
            return speed;
        }
    }

    private void WhileCurrent(ContentDownload content, Action step)
    {
        lock (lock_obj_)
        {
            if (contentFile == content)
                step();
        }
    }

    private sealed class TooLongException(string message) : Exception(message);

    private sealed record Bounds(TimeSpan Patience, long MinimumRate, TimeSpan RateWindow);

    private static bool IsDiskFull(Exception exception)
    {
        const int WindowsDiskFull = unchecked((int)0x80070070);
        const int WindowsHandleDiskFull = unchecked((int)0x80070027);
        const int PosixNoSpace = 28;
        return exception is IOException { HResult: WindowsDiskFull or WindowsHandleDiskFull or PosixNoSpace };
    }
}
