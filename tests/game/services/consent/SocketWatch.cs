using System.Diagnostics.Tracing;

namespace Pindora.Tests;

/// <summary>Counts the connections that this process begins, as the runtime itself reports them.</summary>
internal sealed class SocketWatch : EventListener
{
    public int Connections { get; private set; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "System.Net.Sockets")
            EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written) =>
        Connections += written.EventName == "ConnectStart" ? 1 : 0;
}
