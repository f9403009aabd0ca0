namespace Pindora.Game;

/// <summary>Hands the pointer events on its object to handlers that code sets; a click also fires <see cref="OnSceneClick"/>.</summary>
public class EventTriggerListener : Component, IPointerClickReceiver, IPointerDownReceiver, IPointerUpReceiver, IPointerHoverReceiver, IDragReceiver
{
    public delegate void VoidDelegate(SceneObject go, PointerEvent eventData);

    public VoidDelegate? OnClick;
    public VoidDelegate? OnDown;
    public VoidDelegate? OnEnter;
    public VoidDelegate? OnExit;
    public VoidDelegate? OnUp;
    public VoidDelegate? OnDragging;
    public VoidDelegate? OnBeginDragging;
    public VoidDelegate? OnEndDragging;
    public VoidDelegate? OnInitializePotentialDragging;
    public ClickEvent? OnSceneClick;

    /// <summary>The object's listener; one with an empty click event is added when it has none.</summary>
    public static EventTriggerListener Get(SceneObject go) => go.Get<EventTriggerListener>() ?? go.Add(new EventTriggerListener { OnSceneClick = new() });

    public static void Remove(SceneObject? go) => go?.Get<EventTriggerListener>()?.Destroy();

    public static void Remove(Graphic graphic) => Remove(graphic.Object);

    /// <summary>Replaces the press and release handlers.</summary>
    public void SetCommonClick(VoidDelegate? onPointDown, VoidDelegate? onPointUp) => (OnDown, OnUp) = (onPointDown, onPointUp);

    public virtual void OnPointerClick(PointerEvent data)
    {
        OnClick?.Invoke(Object, data);
        OnSceneClick?.Invoke();
    }

    /// <summary>A press also readies a drag, as the drag may start from it.</summary>
    public virtual void OnPointerDown(PointerEvent data)
    {
        OnDown?.Invoke(Object, data);
        OnInitializePotentialDrag(data);
    }

    public virtual void OnPointerEnter(PointerEvent data) => OnEnter?.Invoke(Object, data);

    public virtual void OnDrag(PointerEvent data) => OnDragging?.Invoke(Object, data);

    public virtual void OnEndDrag(PointerEvent data) => OnEndDragging?.Invoke(Object, data);

    public virtual void OnBeginDrag(PointerEvent data) => OnBeginDragging?.Invoke(Object, data);

    public virtual void OnInitializePotentialDrag(PointerEvent data) => OnInitializePotentialDragging?.Invoke(Object, data);

    public virtual void OnPointerExit(PointerEvent data) => OnExit?.Invoke(Object, data);

    public virtual void OnPointerUp(PointerEvent data) => OnUp?.Invoke(Object, data);
}
