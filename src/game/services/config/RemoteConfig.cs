/*
 * Looks a key up in the store and falls back to the defaults read from the packaged plist. The int
 * and float getters pass the text they find through Number, which tries the default when that text
 * does not parse. The defaults are read when first needed and then kept in a static dictionary.
 */
using System.Globalization;

namespace Pindora.Game;

/// <summary>Configuration values by key: what the device has put into the store, else the packaged default.</summary>
public static class RemoteConfig
{
    private const string localConfigFile = "store/remoteconfig.plist";
    private const string prefPrefix = "rmtcfg_";
    private const string remoteConfigInitKey = "rmtcfg_inited";

    private static Dictionary<string, string?>? defaultValueDict;

    private static Dictionary<string, string?> Defaults => defaultValueDict ??= ReadDefaults();

    public static bool IsInited() => GameSetting.GetFlag(remoteConfigInitKey);

    /// <summary>
    /// An empty stored text counts as unset, so it cannot override a default. The result is null
    /// when there is no default either.
    /// </summary>
    public static string? GetRemoteConfigValue(string key) =>
        KeyValueStore.GetString(prefPrefix + key) is not "" and var remote ? remote : Defaults.GetValueOrDefault(key);

    public static int GetRemoteConfigIntValue(string key) => Number<int>(key, NumberStyles.Integer);

    public static float GetRemoteConfigFloatValue(string key) => Number<float>(key, NumberStyles.Float);

    private static T Number<T>(string key, NumberStyles style) where T : struct, INumberBase<T>
    {
        if (GetRemoteConfigValue(key) is not { } text)
            return T.Zero;
        if (Parse(text) is { } number)
            return number;
        // With "1.5" stored and "3" as the default, the int getter logs this and returns 3, while
        // the float getter returns 1.5.
        Log.Error($"The remote value \"{key}\" is not a number.");
        return Parse(Defaults.GetValueOrDefault(key)) ?? T.Zero;

        // Texts such as "NaN" parse as a float, so the finite check is what rejects them.
        T? Parse(string? value) => T.TryParse(value, style, CultureInfo.InvariantCulture, out T result) && T.IsFinite(result) ? result : null;
    }

    /// <summary>Of two entries with one id, the later holds.</summary>
    private static Dictionary<string, string?> ReadDefaults()
    {
        Dictionary<string, string?> defaults = [];
        foreach (object entry in FileHelper.ReadStreamingAssetsPlistArray(localConfigFile))
        {
            // Entries without an id are skipped.
            if (QVEngineHelper.ReadDictStringByKeys(entry, "ConfigId") is { } id)
                defaults[id] = QVEngineHelper.ReadDictStringByKeys(entry, "DefaultValue");
        }
        return defaults;
    }
}
