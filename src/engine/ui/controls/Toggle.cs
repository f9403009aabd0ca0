namespace Pindora.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Component, IPointerClickReceiver
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    void IPointerClickReceiver.OnPointerClick(PointerEvent data) => IsOn = !IsOn;

    protected override void OnCreate() => Mark?.Active = IsOn;
}
