using System.Globalization;
using System.Runtime.InteropServices;

namespace Pindora.Game;

/// <summary>The bridge's toolbox over the engine and the file system.</summary>
public static partial class QVEngineHelper
{
    private const float DensityUnitsPerInch = 160;

    private static readonly ClickThrottle clicks = new();

    private static float Density => Screen.Dpi == 0 ? 1 : Screen.Dpi / DensityUnitsPerInch;

    public static string GetSystemYMDHMS() => Time.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    public static string GetSystemYMD() => Time.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static int RandomInt(int count) => Chance.Range(0, count);

    public static bool CanClick(string key, float t) => clicks.Accept(key, t);

    public static bool CanClick(float t) => CanClick(ClickThrottle.DefaultKey, t);

    /// <summary>Reads "(x,y)", whatever the brackets.</summary>
    public static Vector2 ParsePositionString(string? str) => Components(str, count: 2, gap: 0) is [var x, var y] ? new(x, y) : default;

    /// <summary>Reads "(x, y)".</summary>
    public static Vector2 ParseVector2String(string? str) => Components(str, count: 2, gap: 1) is [var x, var y] ? new(x, y) : default;

    /// <summary>Reads "(x, y, z)".</summary>
    public static Vector3 ParseVector3String(string? str) => Components(str, count: 3, gap: 1) is [var x, var y, var z] ? new(x, y, z) : default;

    public static float Dp2Pixel(float dp) => dp * Density;

    public static Vector2 Dp2Pixel(Vector2 dp) => dp * Density;

    public static Vector3 Dp2Pixel(Vector3 dp) => dp * Density;

    public static float Pixel2Dp(float pixels) => pixels / Density;

    public static Vector2 Pixel2Dp(Vector2 pixels) => pixels / Density;

    public static Vector3 Pixel2Dp(Vector3 pixels) => pixels / Density;

    /// <summary>Walks down nested maps; null where the path breaks.</summary>
    public static object? ReadDictObjectByKeys(object? o, params string[] keys) =>
        keys.Aggregate(o, (current, key) => current is IDictionary<string, object> map && map.TryGetValue(key, out object? value) ? value : null);

    public static string? ReadDictStringByKeys(object? o, params string[] keys) => ReadDictObjectByKeys(o, keys) as string;

    public static float ReadDictFloatByKeys(object? o, params string[] keys) => (float)NumberOf(Parameter.Of(ReadDictObjectByKeys(o, keys)));

    public static int ReadDictIntByKeys(object? o, params string[] keys) => (int)NumberOf(Parameter.Of(ReadDictObjectByKeys(o, keys)));

    public static nint CreateAnsi(string text) => Marshal.StringToHGlobalAnsi(text);

    public static void ReleaseAnsi(nint buffer) => Marshal.FreeHGlobal(buffer);

    public static string? AnsiToStr(nint buffer) => Marshal.PtrToStringAnsi(buffer);

    /// <summary>The numbers between a text's first and last character; <paramref name="gap"/> characters after each comma are skipped.</summary>
    private static float[] Components(string? text, int count, int gap) => text is null or [] or [_] or [',', ..]
        ? []
        : [.. text[1..^1].Split(',', count).Select((part, index) => (float)NumberOf(index == 0 ? part : part[Math.Min(gap, part.Length)..]))];

    private static double NumberOf(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : 0;
}
