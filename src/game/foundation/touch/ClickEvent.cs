namespace Pindora.Game;

/// <summary>A click without arguments whose listeners a template sets or code adds.</summary>
public sealed class ClickEvent
{
    private readonly List<Action> listeners = [];

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (Action listener in listeners.ToArray())
            listener();
    }
}
