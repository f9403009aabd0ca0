using System.Reflection;

namespace Painter2D;

/// <summary>
/// A lazily made single instance of a plain class, created under a lock through its non-public parameterless constructor.
/// No class of the game derives from it; one that does, with a non-public constructor, would use it.
/// </summary>
public abstract class Singleton<T> where T : class
{
    private static readonly Lock Guard = new();
    private static T? instance;

    protected Singleton() { }

    public static T Instance
    {
        get
        {
            if (instance is not null)
                return instance;
            lock (Guard)
            {
                if (instance is null)
                {
                    ConstructorInfo? constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                    if (constructor is null || constructor.IsAssembly)
                        throw new InvalidOperationException($"A private or protected constructor is missing for '{typeof(T).Name}'.");
                    instance = (T)constructor.Invoke(null);
                }
            }
            return instance;
        }
    }

    public static void DestroyInstance() => instance = null;

    public virtual void Clear() => throw new NotImplementedException("Clear methods is not implemented");
}
