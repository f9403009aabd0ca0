using System.Buffers;

namespace Pindora.Engine;

/// <summary>Turns the pointer into events on the interface and, where that is not hit, on scene objects with colliders.</summary>
public static class Pointer
{
    private const float DragThreshold = 10;

    private static Vector2 lastPosition;
    private static Vector2 pressPosition;
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clicked;
    private static SceneObject? dragged;
    private static bool isDragging;

    /// <summary>Whether the interface lay under the pointer at the start of this frame, before any handler changed it.</summary>
    public static bool IsOverInterface { get; private set; }

    /// <summary>The front-most interface object that takes the pointer at a screen point.</summary>
    public static SceneObject? HitInterface(Vector2 point)
    {
        foreach (Canvas canvas in Canvas.FrontToBack())
        {
            if (HitTree(canvas.Object, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Drops the running press or drag: its receivers hear a cancelled release and the drag's end, no click; the rest of that touch
    /// is ignored.
    /// </summary>
    public static void Cancel() => Release(new PointerEvent(lastPosition, Vector2.Zero, pressPosition, null, IsCancelled: true));

    internal static void Update()
    {
        Vector2 position = Input.PointerPosition;
        Vector2 delta = Input.PointerPressed ? Vector2.Zero : position - lastPosition;
        lastPosition = position;
        if (!Input.PointerPressed && !Input.PointerReleased && delta == Vector2.Zero)
            return;

        if (Input.PointerPressed)
            pressPosition = position;
        SceneObject? hit = HitInterface(position);
        IsOverInterface = hit is not null;
        var data = new PointerEvent(position, delta, pressPosition, hit ?? HitScene(position));

        Hover(data);
        if (Input.PointerPressed)
            Press(data);
        else if (delta != Vector2.Zero && dragged.Exists())
            Drag(data);
        if (Input.PointerReleased)
            Release(data);
    }

    private static SceneObject? HitScene(Vector2 point) =>
        Camera.Main is { } camera ? Physics.Raycast(camera.ScreenRay(point))?.Collider.Object : null;

    private static SceneObject? HitTree(SceneObject node, Vector2 point)
    {
        if (!node.Active || !PassesFilters(node, point))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTree(node.Children[i], point) is { } hit)
                return hit;
        }
        return node.Get<Graphic>() is { Enabled: true, RaycastTarget: true } graphic && graphic.Frame.Contains(point) ? node : null;
    }

    private static void Hover(PointerEvent data)
    {
        SceneObject? now = Nearest<IPointerHoverReceiver>(data.Hit);
        if (now == hovered)
            return;
        Send<IPointerHoverReceiver>(hovered, data, static (receiver, data) => receiver.OnPointerExit(data));
        Send<IPointerHoverReceiver>(hovered = now, data, static (receiver, data) => receiver.OnPointerEnter(data));
    }

    private static void Press(PointerEvent data)
    {
        clicked = Nearest<IPointerClickReceiver>(data.Hit);
        dragged = Nearest<IDragReceiver>(data.Hit);
        pressed = Nearest<IPointerDownReceiver>(data.Hit) ?? Nearest<IPointerUpReceiver>(data.Hit);
        Send<IPointerDownReceiver>(pressed, data, static (receiver, data) => receiver.OnPointerDown(data));
    }

    private static void Drag(PointerEvent data)
    {
        if (!isDragging && Vector2.Distance(data.Position, pressPosition) >= DragThreshold)
        {
            isDragging = true;
            if (clicked != dragged)
                clicked = null;
            Send<IDragReceiver>(dragged, data, static (receiver, data) => receiver.OnBeginDrag(data));
        }
        if (isDragging)
            Send<IDragReceiver>(dragged, data, static (receiver, data) => receiver.OnDrag(data));
    }

    private static void Release(PointerEvent data)
    {
        (SceneObject? up, SceneObject? click, SceneObject? drag) = (pressed, clicked, isDragging ? dragged : null);
        (pressed, clicked, dragged, isDragging) = (null, null, null, false);
        Send<IPointerUpReceiver>(up, data, static (receiver, data) => receiver.OnPointerUp(data));
        if (click == Nearest<IPointerClickReceiver>(data.Hit))
            Send<IPointerClickReceiver>(click, data, static (receiver, data) => receiver.OnPointerClick(data));
        Send<IDragReceiver>(drag, data, static (receiver, data) => receiver.OnEndDrag(data));
    }

    // Asked of every interface object under a moving finger, so it is a plain loop.
    private static bool PassesFilters(SceneObject node, Vector2 point)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and IRaycastFilter filter && !filter.IsRaycastLocationValid(point, Camera.Main))
                return false;
        }
        return true;
    }

    // The receivers are looked for on every move of the finger, so these are plain loops over the components.
    private static bool HasReceiver<T>(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                return true;
        }
        return false;
    }

    private static SceneObject? Nearest<T>(SceneObject? node) => node is null || HasReceiver<T>(node) ? node : Nearest<T>(node.Parent);

    /// <summary>Tells the receivers that are on the object now, even where one of them changes its components or sends events itself.</summary>
    private static void Send<T>(SceneObject? node, PointerEvent data, Action<T, PointerEvent> tell)
    {
        if (node is null)
            return;
        Component[] receivers = ArrayPool<Component>.Shared.Rent(node.Components.Count);
        int count = 0;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                receivers[count++] = node.Components[i];
        }
        try
        {
            for (int i = 0; i < count; i++)
            {
                try
                {
                    tell((T)(object)receivers[i], data);
                }
                catch (Exception exception)
                {
                    Log.Fault(exception);
                }
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(receivers, clearArray: true);
        }
    }
}
