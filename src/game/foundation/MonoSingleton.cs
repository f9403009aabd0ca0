namespace Pindora.Game;

/// <summary>
/// A component with one instance, made on first use below the persistent object "Boot". Once any component of the type has been
/// destroyed no new one is made, so that nothing comes back to life while the application shuts down.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private const string BootName = "Boot";

    private static T? mInstance;
    private static bool applicationIsQuitting;
    private static SceneObject? parent;

    public static T? Instance
    {
        get
        {
            if (!mInstance.Exists())
                mInstance = applicationIsQuitting ? null : Scene.FindAll<T>().FirstOrDefault() ?? Create();
            return mInstance;
        }
    }

    /// <summary>Does nothing: calling it on <see cref="Instance"/> makes the singleton ahead of its first use.</summary>
    public void Startup()
    {
    }

    public void DestroySelf()
    {
        Dispose();
        mInstance = null;
        Object.Destroy();
    }

    public virtual void Dispose()
    {
    }

    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (!mInstance.Exists())
            mInstance = (T)this;
        if (mInstance != this)
        {
            Log.Warning($"Destroy unused instances of {typeof(T).Name}   Boot has/have {Object.Parent?.Children.Count ?? 0} child(ren)");
            Object.Destroy();
        }
        Object.Parent?.KeepAcrossScenes = true;
        Init();
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T Create()
    {
        T instance = Scene.Create(typeof(T).Name).Add<T>();
        if (!parent.Exists())
            parent = Scene.Find(BootName) ?? Scene.Create(BootName);
        parent.KeepAcrossScenes = true;
        instance.Object.SetParent(parent);
        return instance;
    }
}
