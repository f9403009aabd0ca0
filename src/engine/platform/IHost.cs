namespace Pindora.Engine;

/// <summary>The device that the program runs on. It is called with numbered actions and answers later with a message to an object.</summary>
public interface IHost
{
    NetworkReachability Network { get; }

    /// <summary>A text that tells this device from others.</summary>
    string DeviceId { get; }

    void Send(int action, string parameter);

    /// <summary>Sends an action whose later answer carries the tag.</summary>
    void Send(int action, int callbackTag, string parameter);

    /// <summary>Sends an action that is answered at once; null when the host has no answer.</summary>
    string? Ask(int action, string parameter);

    void OpenLink(string url);

    void Vibrate();
}
