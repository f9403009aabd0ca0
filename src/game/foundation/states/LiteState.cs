namespace Pindora.Game;

/// <summary>One state of a <see cref="LiteSM"/>.</summary>
public class LiteState
{
    public event Action<LiteState>? OnEnter;

    public event Action<LiteState>? OnUpdate;

    public event Action<LiteState>? OnExit;

    public string Name { get; set; } = LiteSM.None;

    public string LastState { get; set; } = LiteSM.None;

    /// <summary>Seconds spent in the state.</summary>
    public float TickTime { get; set; }

    /// <summary>Ticks since the state was entered.</summary>
    public int LoopTimes { get; set; }

    public LiteSM? Performer { get; set; }

    public virtual void OnNotifyUpdate()
    {
        LoopTimes++;
        OnUpdate?.Invoke(this);
    }

    public virtual void OnNotifyEnter()
    {
        LoopTimes = 0;
        OnEnter?.Invoke(this);
    }

    public virtual void OnNotifyExit() => OnExit?.Invoke(this);
}
