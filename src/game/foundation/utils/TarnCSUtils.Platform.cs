namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    /// <summary>False: the game runs in no editor, so every desktop takes the same paths.</summary>
    public static bool IsWindowsEditor() => false;

    public static bool IsIos() => OperatingSystem.IsIOS();

    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    /// <summary>Whether this is a build for developers.</summary>
    public static bool IsDebugBuild() =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Whether the Menu or the Escape key was let go in this frame.</summary>
    public static bool IsAndroidBack() => Input.KeyReleased(Key.Menu) || Input.KeyReleased(Key.Escape);

    /// <summary>Whether texts are in Chinese, by the configured language.</summary>
    public static bool IsChinese() => SettingReader.Asset?.Language == SystemLanguage.Chinese;

    /// <summary>The 2D collider under the pointer.</summary>
    public static BoxCollider2D? PhysicsCast(Camera camera) =>
        Physics.OverlapPoint(camera.ScreenToWorld(new Vector3(Input.PointerPosition, 0)).AsVector2());
}
