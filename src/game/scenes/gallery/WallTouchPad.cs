namespace Pindora.Game;

/// <summary>
/// The gallery's touch background: tells the wall of a press, of each drag move (in canvas units) and of a release that is
/// not a click. A release within <see cref="ClickSlop"/> canvas units of the press on both axes is a click.
/// </summary>
public sealed class WallTouchPad : Component, IPointerDownReceiver, IDragReceiver, IPointerUpReceiver
{
    private const float ClickSlop = 20;
    private const float CanvasWidth = 768;

    private readonly List<SceneScrollLayer> listeners = [];

    /// <summary>The last drag move, in canvas units.</summary>
    public Vector2 PixelOffsetPos { get; private set; }

    private static float CanvasUnitsPerPoint => CanvasWidth / Screen.Width;

    public void Subscribe(SceneScrollLayer wall)
    {
        if (!listeners.Contains(wall))
            listeners.Add(wall);
    }

    public void Unsubscribe(SceneScrollLayer wall) => listeners.Remove(wall);

    public void OnPointerDown(PointerEvent data)
    {
        PixelOffsetPos = Vector2.Zero;
        foreach (SceneScrollLayer wall in listeners.ToArray())
            wall.TouchBgOnTouchBegin(Object, data);
    }

    public void OnBeginDrag(PointerEvent data)
    {
    }

    public void OnDrag(PointerEvent data)
    {
        PixelOffsetPos = data.Delta * CanvasUnitsPerPoint;
        foreach (SceneScrollLayer wall in listeners.ToArray())
            wall.TouchBgOnTouchMoving(Object, data);
    }

    public void OnEndDrag(PointerEvent data)
    {
    }

    public void OnPointerUp(PointerEvent data)
    {
        Vector2 travel = (data.Position - data.PressPosition) * CanvasUnitsPerPoint;
        if (MathF.Abs(travel.X) <= ClickSlop && MathF.Abs(travel.Y) <= ClickSlop)
            return;
        foreach (SceneScrollLayer wall in listeners.ToArray())
            wall.TouchBgOnTouchEnd(Object, data);
    }
}
