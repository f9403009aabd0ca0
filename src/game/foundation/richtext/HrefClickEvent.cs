namespace Pindora.Game;

/// <summary>Raised with the target of the link that was tapped.</summary>
public sealed class HrefClickEvent
{
    private readonly List<Action<string>> listeners = [];

    public void AddListener(Action<string> listener) => listeners.Add(listener);

    public void RemoveListener(Action<string> listener) => listeners.Remove(listener);

    public void Invoke(string name)
    {
        foreach (Action<string> listener in listeners.ToArray())
            listener(name);
    }
}
