namespace Pindora.Game;

public class Singleton<T> where T : class, new()
{
    private static T? s_instance;

    public static T Instance => s_instance ??= new T();
}
