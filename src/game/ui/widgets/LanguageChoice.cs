namespace Pindora.Game;

/// <summary>Chooses between the Chinese and the English form of a piece of interface.</summary>
internal static class LanguageChoice
{
    public static bool IsChinese => string.Equals(SettingReader.Asset?.Language.ToString(), "chinese", StringComparison.OrdinalIgnoreCase);

    public static void Show(string key, Text? english, Text? chinese)
    {
        (Text? shown, Text? hidden) = IsChinese && chinese is not null ? (chinese, english) : (english, chinese);
        hidden?.Object.Active = false;
        shown?.Object.Active = true;
        shown?.Value = Common.GetString(key);
    }
}
