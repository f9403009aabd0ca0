/*
 * Takes the place of the platform host: constructing one replaces Host.Current, every message ends
 * up in Sent in call order, and questions are answered by action number alone.
 */
namespace Pindora.Tests;

/// <summary>Becomes the host, notes what it is sent and answers questions from a table.</summary>
public sealed class RecordingHost : IHost
{
    public RecordingHost() => Host.Current = this;

    public List<(int Action, string Parameter)> Sent { get; } = [];

    public Dictionary<int, string> Answers { get; } = [];

    public NetworkReachability Network { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public string DeviceId => "device";

    public int Vibrations { get; private set; }

    public void Send(int action, string parameter) => Sent.Add((action, parameter));

    public void Send(int action, int callbackTag, string parameter) => Send(action, parameter);

    /// <summary>
    /// An action with no entry in Answers gives null; the parameter plays no part in the lookup.
    /// </summary>
    public string? Ask(int action, string parameter) => Answers.GetValueOrDefault(action);

    public void OpenLink(string url) => Send(0, url);

    public void Vibrate() => Vibrations++;
}
