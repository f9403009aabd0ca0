/*
 * Gathers click throttling, file listing and small conversions under the facade, without involving
 * the bridge. Nearly everything is handed to QVEngineHelper; the state kept here is the throttle's
 * click times and one reused list of paths.
 */
namespace Pindora.Game;

public sealed partial class KXUtils
{
    private static readonly ClickThrottle clicks = new();
    /// <summary>
    /// Distinct from the list of the same name in QVEngineHelper, so a query there leaves results
    /// obtained here untouched.
    /// </summary>
    private static readonly List<string> s_filePaths = [];

    /// <summary>True, and remembered, when more than <paramref name="t"/> real seconds have passed since the key's last accepted click.</summary>
    public static bool CanClick(string key, float t) => clicks.Accept(key, t);

    /// <summary>
    /// Callers without a key share one entry, so a click on one button also holds back another.
    /// With t = 0.5 and a click accepted at 10.0, one at 10.4 is refused, and one at 10.6 passes,
    /// because a refusal does not move the remembered time.
    /// </summary>
    public static bool CanClick(float t) => CanClick(ClickThrottle.DefaultKey, t);

    /// <summary>
    /// Hands out the shared list itself, so a caller that wants to keep the result past the next
    /// query must copy it.
    /// </summary>
    public static List<string> QueryAllFilePaths(string rootDir, bool needMeta, IReadOnlyList<string>? excludeDir)
    {
        s_filePaths.Clear();
        RecursionDirToFilePaths(rootDir, needMeta, excludeDir);
        return s_filePaths;
    }

    /// <summary>
    /// Appends without clearing: called twice for the same folder it lists each file twice.
    /// QueryAllFilePaths clears first for that reason.
    /// </summary>
    public static void RecursionDirToFilePaths(string rootDir, bool needMeta, IReadOnlyList<string>? excludeDir) =>
        s_filePaths.AddRange(QVEngineHelper.FilesBelow(rootDir, needMeta, excludeDir));

    public static bool IsDirTestPassed(string dir, IReadOnlyList<string>? excludeDir) => QVEngineHelper.IsDirTestPassed(dir, excludeDir);

    public static string GetSystemYMDHMS() => QVEngineHelper.GetSystemYMDHMS();

    public static string GetSystemYMD() => QVEngineHelper.GetSystemYMD();

    public static int RandomInt(int count) => QVEngineHelper.RandomInt(count);

    public static Vector2 ParsePositionString(string? str) => QVEngineHelper.ParsePositionString(str);

    public static Vector2 ParseVector2String(string? str) => QVEngineHelper.ParseVector2String(str);

    public static Vector3 ParseVector3String(string? str) => QVEngineHelper.ParseVector3String(str);

    public static float Dp2Pixel(float dp) => QVEngineHelper.Dp2Pixel(dp);

    public static Vector2 Dp2Pixel(Vector2 dp) => QVEngineHelper.Dp2Pixel(dp);

    public static Vector3 Dp2Pixel(Vector3 dp) => QVEngineHelper.Dp2Pixel(dp);

    public static float Pixel2Dp(float pixels) => QVEngineHelper.Pixel2Dp(pixels);

    public static Vector2 Pixel2Dp(Vector2 pixels) => QVEngineHelper.Pixel2Dp(pixels);

    public static Vector3 Pixel2Dp(Vector3 pixels) => QVEngineHelper.Pixel2Dp(pixels);

    public static object? ReadDictObjectByKeys(object? o, params string[] keys) => QVEngineHelper.ReadDictObjectByKeys(o, keys);

    public static string? ReadDictStringByKeys(object? o, params string[] keys) => QVEngineHelper.ReadDictStringByKeys(o, keys);

    public static float ReadDictFloatByKeys(object? o, params string[] keys) => QVEngineHelper.ReadDictFloatByKeys(o, keys);

    public static int ReadDictIntByKeys(object? o, params string[] keys) => QVEngineHelper.ReadDictIntByKeys(o, keys);

    public static nint CreateAnsi(string text) => QVEngineHelper.CreateAnsi(text);

    public static void ReleaseAnsi(nint buffer) => QVEngineHelper.ReleaseAnsi(buffer);

    public static string? AnsiToStr(nint buffer) => QVEngineHelper.AnsiToStr(buffer);
}
