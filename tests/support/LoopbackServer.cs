using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Pindora.Tests;

/// <summary>A real HTTP server on a free loopback port. It writes raw bytes, so a test can make it lie, stall or hang up.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2? certificate;

    /// <param name="handler">Answers one request, on a thread of its own; the connection closes when it returns.</param>
    /// <param name="untrustedTls">Speak HTTPS with a certificate that nobody has signed.</param>
    public LoopbackServer(Action<LoopbackExchange> handler, bool untrustedTls = false)
    {
        Handler = handler;
        if (untrustedTls)
        {
            using var key = ECDsa.Create();
            certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
                .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        }
        listener.Start();
        Url = $"{(untrustedTls ? "https" : "http")}://{listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The server's address, ending in a slash.</summary>
    public string Url { get; }

    public Action<LoopbackExchange> Handler { get; set; }

    /// <summary>Every request so far, in order of arrival.</summary>
    public ConcurrentQueue<LoopbackExchange> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private async Task AcceptAsync()
    {
        while (true)
        {
            TcpClient client = await listener.AcceptTcpClientAsync();
            new Thread(() => Serve(client)) { IsBackground = true }.Start();
        }
    }

    private void Serve(TcpClient client)
    {
        try
        {
            using Stream stream = certificate == null ? client.GetStream() : new SslStream(client.GetStream());
            (stream as SslStream)?.AuthenticateAsServer(certificate!);
            var exchange = new LoopbackExchange(stream);
            Requests.Enqueue(exchange);
            Handler(exchange);
        }
        catch (Exception exception) when (exception is IOException or AuthenticationException or InvalidOperationException)
        {
            // The client hung up, which is its right.
        }
        finally
        {
            client.Dispose();
        }
    }
}
