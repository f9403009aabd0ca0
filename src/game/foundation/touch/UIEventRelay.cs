namespace Pindora.Game;

/// <summary>
/// Relays every interface event on its object to an optional handler per event, after the trigger entries that its template
/// sets for that event. The engine raises the pointer and drag events; the others are raised by whoever calls their step.
/// No scene or template of the game carries it; an interface element that takes it would start it.
/// </summary>
public sealed class UIEventRelay : Component, IPointerClickReceiver, IPointerDownReceiver, IPointerUpReceiver, IPointerHoverReceiver, IDragReceiver
{
    public enum EventTriggerType
    {
        PointerEnter,
        PointerExit,
        Drag,
        Drop,
        PointerDown,
        PointerUp,
        PointerClick,
        Select,
        Deselect,
        Scroll,
        Move,
        UpdateSelected,
        InitializePotentialDrag,
        BeginDrag,
        EndDrag,
        Submit,
        Cancel,
    }

    /// <summary>The trigger entries of the template: what runs first when an event of the kind arrives.</summary>
    public List<(EventTriggerType Kind, Action<object> Callback)> triggers = [];

    public event EventParam<PointerEvent>? onPointerEnter;

    public event EventParam<PointerEvent>? onPointerExit;

    public event EventParam<PointerEvent>? onDrag;

    public event EventParam<PointerEvent>? onDrop;

    public event EventParam<PointerEvent>? onPointerDown;

    public event EventParam<PointerEvent>? onPointerUp;

    public event EventParam<PointerEvent>? onPointerClick;

    public event EventParam<SceneObject>? onSelect;

    public event EventParam<SceneObject>? onDeselect;

    public event EventParam<PointerEvent>? onScroll;

    /// <summary>Carries the direction of the move.</summary>
    public event EventParam<Vector2>? onMove;

    public event EventParam<SceneObject>? onUpdateSelected;

    public event EventParam<PointerEvent>? onInitializePotentialDrag;

    public event EventParam<PointerEvent>? onBeginDrag;

    public event EventParam<PointerEvent>? onEndDrag;

    public event EventParam<SceneObject>? onSubmit;

    public event EventParam<SceneObject>? onCancel;

    public void OnPointerEnter(PointerEvent data) => Relay(EventTriggerType.PointerEnter, data, onPointerEnter);

    public void OnPointerExit(PointerEvent data) => Relay(EventTriggerType.PointerExit, data, onPointerExit);

    public void OnDrag(PointerEvent data) => Relay(EventTriggerType.Drag, data, onDrag);

    public void OnDrop(PointerEvent data) => Relay(EventTriggerType.Drop, data, onDrop);

    public void OnPointerDown(PointerEvent data)
    {
        Relay(EventTriggerType.PointerDown, data, onPointerDown);
        OnInitializePotentialDrag(data);
    }

    public void OnPointerUp(PointerEvent data) => Relay(EventTriggerType.PointerUp, data, onPointerUp);

    public void OnPointerClick(PointerEvent data) => Relay(EventTriggerType.PointerClick, data, onPointerClick);

    public void OnSelect() => Relay(EventTriggerType.Select, Object, onSelect);

    public void OnDeselect() => Relay(EventTriggerType.Deselect, Object, onDeselect);

    public void OnScroll(PointerEvent data) => Relay(EventTriggerType.Scroll, data, onScroll);

    public void OnMove(Vector2 direction) => Relay(EventTriggerType.Move, direction, onMove);

    public void OnUpdateSelected() => Relay(EventTriggerType.UpdateSelected, Object, onUpdateSelected);

    public void OnInitializePotentialDrag(PointerEvent data) => Relay(EventTriggerType.InitializePotentialDrag, data, onInitializePotentialDrag);

    public void OnBeginDrag(PointerEvent data) => Relay(EventTriggerType.BeginDrag, data, onBeginDrag);

    public void OnEndDrag(PointerEvent data) => Relay(EventTriggerType.EndDrag, data, onEndDrag);

    public void OnSubmit() => Relay(EventTriggerType.Submit, Object, onSubmit);

    public void OnCancel() => Relay(EventTriggerType.Cancel, Object, onCancel);

    private void Relay<T>(EventTriggerType kind, T data, EventParam<T>? handler) where T : notnull
    {
        foreach ((EventTriggerType entryKind, Action<object> callback) in triggers.ToArray())
        {
            if (entryKind == kind)
                callback(data);
        }
        handler?.Invoke(data);
    }
}
