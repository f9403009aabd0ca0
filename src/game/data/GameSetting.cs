namespace Pindora.Game;

/// <summary>Values that are saved the moment they are written.</summary>
public static class GameSetting
{
    public static void SetConfig(string name, string value)
    {
        KeyValueStore.SetString(name, value);
        KeyValueStore.Save();
    }

    public static void SetConfig(string name, int value)
    {
        KeyValueStore.SetInt(name, value);
        KeyValueStore.Save();
    }

    public static void SetConfig(string name, float value)
    {
        KeyValueStore.SetFloat(name, value);
        KeyValueStore.Save();
    }

    public static string GetConfig(string name, string fallback) => KeyValueStore.GetString(name, fallback);

    public static int GetConfig_Int(string name, int fallback) => KeyValueStore.GetInt(name, fallback);

    public static float GetConfig_Float(string name, float fallback) => KeyValueStore.GetFloat(name, fallback);

    /// <summary>A flag is set only while its key holds the integer 1.</summary>
    public static bool GetFlag(string name) => KeyValueStore.GetInt(name) == 1;

    public static void SetFlag(string name, bool value) => SetConfig(name, value ? 1 : 0);
}
