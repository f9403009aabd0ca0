namespace Pindora.Game;

/// <summary>Gives an ordinary class one instance, made on first use. Main thread only.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? m_instance;

    public static T Instance
    {
        get
        {
            if (m_instance == null)
            {
                m_instance = new T();
                m_instance.Init();
            }
            return m_instance;
        }
    }

    /// <summary>Forgets the instance without disposing it.</summary>
    public static void Release() => m_instance = null;

    public virtual void Init()
    {
    }

    public abstract void Dispose();
}
