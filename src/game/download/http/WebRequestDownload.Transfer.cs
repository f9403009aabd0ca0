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
    private static (int Limit, HttpClient Client)? s_client;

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

    private static HttpClient Client
    {
        get
        {
            lock (s_clientLock)
            {
                if (s_client?.Limit != ConnectionsPerServer)
                {
                    var handler = new SocketsHttpHandler { MaxConnectionsPerServer = ConnectionsPerServer };
                    s_client = (ConnectionsPerServer, new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan });
                }
                return s_client.Value.Client;
            }
        }
    }

    private async Task FetchAsync(ContentDownload content, Uri address)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(content.Closed);
        try
        {
            using HttpResponseMessage response = await NegotiateAsync(content, address, silence);
            WhileCurrent(content, () => OnResponse(content, response));
            content.Closed.ThrowIfCancellationRequested();
            await ReadBodyAsync(content, await response.Content.ReadAsStreamAsync(silence.Token), silence);
            WhileCurrent(content, () => OnFinish(content));
        }
        catch (Exception exception)
        {
            ErrorCodeEnum code = silence.IsCancellationRequested ? ErrorCodeEnum.TimeOut
                : IsDiskFull(exception) ? ErrorCodeEnum.SpaceNotEnough
                : ErrorCodeEnum.DownloadError;
            WhileCurrent(content, () => FailWith(code, exception.Message + "\n" + exception.StackTrace));
        }
    }

    /// <summary>Asks whether the kept bytes still hold, then for the rest; anything but that very rest means starting over.</summary>
    private async Task<HttpResponseMessage> NegotiateAsync(ContentDownload content, Uri address, CancellationTokenSource silence)
    {
        HttpResponseMessage response = await DownloadAsync(content, address, 0, silence);
        if (content.lastTimeCompletedLength == 0)
            return response;

        if (response.StatusCode == HttpStatusCode.NotModified)
        {
            response.Dispose();
            response = await DownloadAsync(content, address, content.lastTimeCompletedLength, silence);
        }
        if (response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable
            || (response.StatusCode == HttpStatusCode.PartialContent && !Continues(content, response)))
        {
            response.Dispose();
            WhileCurrent(content, content.StartOver);
            response = await DownloadAsync(content, address, 0, silence);
        }
        return response;
    }

    private Task<HttpResponseMessage> DownloadAsync(ContentDownload content, Uri address, long offset, CancellationTokenSource silence)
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
        silence.CancelAfter(Patience);
        return Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
    }

    private static bool Continues(ContentDownload content, HttpResponseMessage response) =>
        response.Content.Headers is { ContentRange: { HasLength: true } range } headers
        && range.From == content.lastTimeCompletedLength
        && range.To == range.Length - 1
        && (headers.LastModified == null || content.lastModified == null || headers.LastModified == content.lastModified);

    private void OnResponse(ContentDownload content, HttpResponseMessage response)
    {
        HttpContentHeaders headers = response.Content.Headers;
        switch (response.StatusCode)
        {
            case HttpStatusCode.OK:
                content.StartOver();
                totalSize = headers.ContentLength ?? -1;
                content.Attach(headers.LastModified);
                break;
            case HttpStatusCode.PartialContent when Continues(content, response):
                totalSize = headers.ContentRange!.Length!.Value;
                content.Attach(headers.LastModified);
                break;
            default:
                OnFailed(response.StatusCode switch
                {
                    HttpStatusCode.NotModified => ErrorCodeEnum.Abort,
                    HttpStatusCode.NotFound => ErrorCodeEnum.NotFound,
                    HttpStatusCode.Forbidden => ErrorCodeEnum.Forbidden,
                    _ => ErrorCodeEnum.NoResponse,
                });
                break;
        }
    }

    private async Task ReadBodyAsync(ContentDownload content, Stream body, CancellationTokenSource silence)
    {
        byte[] buffer = new byte[BUFFER_SIZE];
        silence.CancelAfter(Patience);
        while (await body.ReadAsync(buffer, silence.Token) is > 0 and int count)
        {
            silence.CancelAfter(Timeout.Infinite);
            if (Store(content, buffer.AsSpan(0, count)) > speedLimit && speedLimit > 0)
                await Task.Delay(SpeedLimitPause, silence.Token);
            silence.CancelAfter(Patience);
        }
    }

    /// <summary>Writes and reports one step, and returns the speed so far in KB/s.</summary>
    private float Store(ContentDownload content, ReadOnlySpan<byte> bytes)
    {
        lock (lock_obj_)
        {
            content.Closed.ThrowIfCancellationRequested();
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

    private static bool IsDiskFull(Exception exception)
    {
        const int WindowsDiskFull = unchecked((int)0x80070070);
        const int WindowsHandleDiskFull = unchecked((int)0x80070027);
        const int PosixNoSpace = 28;
        return exception is IOException { HResult: WindowsDiskFull or WindowsHandleDiskFull or PosixNoSpace };
    }
}
