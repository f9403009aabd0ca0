namespace Pindora.Game;

/// <summary>Lets one click through for each key and interval of real time.</summary>
internal sealed class ClickThrottle
{
    public const string DefaultKey = "_default_";

    private readonly Dictionary<string, double> s_canClickLastTimeMap = [];

    public bool Accept(string key, float seconds)
    {
        double now = Time.RealElapsed;
        if (s_canClickLastTimeMap.TryGetValue(key, out double last) && now - last <= seconds)
            return false;
        s_canClickLastTimeMap[key] = now;
        return true;
    }
}
