namespace Pindora.Engine;

/// <summary>The way to the <see cref="IHost"/>. While there is none, requests are lost and questions go unanswered.</summary>
public static class Host
{
    public static IHost? Current { get; set; }

    public static NetworkReachability Network => Current?.Network ?? NetworkReachability.NotReachable;

    public static bool IsOnline => Network != NetworkReachability.NotReachable;

    public static string DeviceId => Current?.DeviceId ?? "";

    public static void Send(int action, string parameter) => Current?.Send(action, parameter);

    public static void Send(int action, int callbackTag, string parameter) => Current?.Send(action, callbackTag, parameter);

    public static string? Ask(int action, string parameter) => Current?.Ask(action, parameter);

    public static void OpenLink(string url) => Current?.OpenLink(url);

    public static void Vibrate() => Current?.Vibrate();
}
