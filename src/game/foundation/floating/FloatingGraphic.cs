namespace Pindora.Game;

/// <summary>
/// Makes an interface element follow the finger, and snaps it to the nearest edge of its parent when it is let go and when it is
/// first shown. The element is expected to be anchored at its parent's centre.
/// No scene or template of the game carries it; an interface element that takes it would start it.
/// </summary>
public sealed class FloatingGraphic : Component, IDragReceiver, IPointerDownReceiver
{
    private UiRect? _rectTransform;
    private Canvas? _canvas;
    private int snapFrame = -1;
    private (Vector2 Position, Action<UiRect>? Handler) snap;

    public Action<UiRect>? OnAdhereLeft { get; set; }
    public Action<UiRect>? OnAdhereRight { get; set; }
    public Action<UiRect>? OnAdhereUp { get; set; }
    public Action<UiRect>? OnAdhereDown { get; set; }
    public Action<PointerEvent>? OnPotentialDrag { get; set; }

    /// <summary>Margins of the edges: x left, y top, z right, w bottom, added to the edge's position.</summary>
    public Vector4 offset { get; set; }

    private UiRect Rect => _rectTransform ??= Object.GetOrAdd<UiRect>();

    public void OnBeginDrag(PointerEvent data) { }

    public void OnDrag(PointerEvent data)
    {
        if (data.Delta == Vector2.Zero || Object.Parent?.Get<UiRect>() is not { } parent)
            return;
        // The finger's move measured in the parent's units, so the element stays under it at any resolution.
        if (parent.ScreenToLocal(data.Position) is { } now && parent.ScreenToLocal(data.Position - data.Delta) is { } before)
            Rect.AnchoredPosition += now - before;
    }

    public void OnEndDrag(PointerEvent data) => Snap();

    public void OnPointerDown(PointerEvent data) => OnPotentialDrag?.Invoke(data);

    protected override void OnFirstFrame()
    {
        SceneObject root = Object;
        while (root.Parent is not null)
            root = root.Parent;
        _canvas = root.Get<Canvas>();
        Snap();
    }

    protected override void OnFrame()
    {
        if (snapFrame < 0 || Time.Frame < snapFrame)
            return;
        snapFrame = -1;
        Rect.AnchoredPosition = snap.Position;
        snap.Handler?.Invoke(Rect);
    }

    private void Snap()
    {
        if (Object.Parent?.Get<UiRect>() is not { } parent)
            return;
        Vector2 size = parent.Size, at = Rect.AnchoredPosition;
        (Vector2 Position, Action<UiRect>? Handler) side = at.X <= 0
            ? (new(offset.X - (size.X / 2), at.Y), OnAdhereLeft)
            : (new((size.X / 2) + offset.Z, at.Y), OnAdhereRight);
        (Vector2 Position, Action<UiRect>? Handler) end = at.Y <= 0
            ? (new(at.X, offset.W - (size.Y / 2)), OnAdhereDown)
            : (new(at.X, (size.Y / 2) + offset.Y), OnAdhereUp);
        snap = Vector2.Distance(side.Position, at) <= Vector2.Distance(end.Position, at) ? side : end;
        snapFrame = Time.Frame + 1;
    }
}
