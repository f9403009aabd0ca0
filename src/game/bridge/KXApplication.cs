/*
 * Registers one component as the application's instance, keeps its object across scenes and relays
 * device messages and background changes. The engine's OnCreate, OnFirstFrame and OnLateFrame are
 * sealed and forward to virtual Super methods for subclasses to override. An override of
 * SuperOnAwake must call the base, or no instance is registered.
 */
namespace Pindora.Game;

/// <summary>The one object that outlives every scene: the device addresses its answers to it, and it carries the sound player.</summary>
public class KXApplication : Component
{
    private const int FrameRate = 60;

    private static KXApplication? s_instance;

    public enum MoreGameEvent
    {
        Show,
        Close,
        Selected,
    }

    public static event Action? onApplicationDidEnterBackground;

    public static event Action? onApplicationWillEnterForeground;

    /// <summary>
    /// A destroyed instance counts as none, so a later one can register.
    /// </summary>
    public static KXApplication? AppInstance => s_instance.Exists() ? s_instance : null;

    public void Native_Callback(string param)
    {
        // OnCreate names the object before the duplicate check, so a rejected duplicate can bear
        // the same name; its messages are dropped here.
        if (s_instance == this)
            KXUtils.Native_Callback(param);
    }

    public virtual void ApplicationDidEnterBackground() => onApplicationDidEnterBackground?.Invoke();

    public virtual void ApplicationWillEnterForeground() => onApplicationWillEnterForeground?.Invoke();

    public virtual void OnMoreGameEvent(MoreGameEvent moreGameEvent) { }

    protected virtual void SuperOnAwake()
    {
        if (AppInstance is not null)
        {
            Enabled = false;
            // Thrown before s_instance is assigned, so the first instance stays registered.
            throw new InvalidOperationException("QVLibrary: There can be only one instance for KXApplication.");
        }
        Application.TargetFrameRate = FrameRate;
        s_instance = this;
        Object.Add<KXSound2D>();
        Object.KeepAcrossScenes = true;
    }

    protected virtual void SuperOnStart() => OnApplicationStart();

    protected virtual void SuperLateUpdate() { }

    protected virtual void OnApplicationStart() { }

    protected sealed override void OnCreate()
    {
        Object.Name = QVNative.OBJ_INTERFACE;
        SuperOnAwake();
    }

    protected sealed override void OnFirstFrame() => SuperOnStart();

    protected sealed override void OnLateFrame()
    {
        if (Input.KeyReleased(Key.Menu) || Input.KeyReleased(Key.Escape))
            KXUtils.CallAction_Void(KXUtils.ACTION_VOID_CONFIRM_QUIT);
        SuperLateUpdate();
    }
}
