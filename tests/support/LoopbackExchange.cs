using System.Text;

namespace Pindora.Tests;

/// <summary>One request to a <see cref="LoopbackServer"/>, and the means to answer it.</summary>
public sealed class LoopbackExchange
{
    private readonly Stream stream;

    internal LoopbackExchange(Stream stream)
    {
        this.stream = stream;
        string[] words = ReadLine().Split(' ');
        (Method, Path) = (words[0], words[1]);
        while (ReadLine().Split(':', 2) is [string name, string value])
            Headers[name] = value.Trim();
        Body = new byte[int.Parse(Headers.GetValueOrDefault("Content-Length", "0"))];
        stream.ReadExactly(Body);
    }

    public string Method { get; }

    /// <summary>The path as sent, with its query.</summary>
    public string Path { get; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[] Body { get; }

    public void Reply(int status, string body = "") => Reply(status, Encoding.UTF8.GetBytes(body));

    public void Reply(int status, byte[] body, params string[] headers)
    {
        Begin(status, [$"Content-Length: {body.Length}", .. headers]);
        Write(body);
    }

    /// <summary>Sends the status and exactly these header lines; the body is left to <see cref="Write"/>.</summary>
    public void Begin(int status, params string[] headers) =>
        Write(Encoding.ASCII.GetBytes(string.Join("\r\n", [$"HTTP/1.1 {status} Status", "Connection: close", .. headers, "", ""])));

    public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    /// <summary>Says nothing more until the client hangs up.</summary>
    public void Stall() => stream.ReadByte();

    private string ReadLine()
    {
        var line = new StringBuilder();
        for (int next = stream.ReadByte(); next != '\n'; next = stream.ReadByte())
            line.Append(next >= 0 ? (char)next : throw new EndOfStreamException());
        return line.ToString().TrimEnd('\r');
    }
}
