namespace Pindora.Game;

/// <summary>
/// Paints with the pointer on an interface painter's rectangle, once drawing is allowed.
/// No scene carries it; a scene that puts it beside an interface painter would start it.
/// </summary>
public sealed class PaintCanvasUIController : Component
{
    private bool _isMouseDown;

    public Painter? painterCanvas { get; set; }
    public Camera? painterCamera { get; set; }
    public bool mCanDraw { get; private set; }

    public void CanDraw() => mCanDraw = true;

    public void CanNotDraw() => mCanDraw = false;

    public void OnClickClearCanvas() => painterCanvas?.ClearCanvas();

    protected override void OnFrame()
    {
        if (painterCanvas is not { } painter)
            return;
        if (Input.PointerPressed)
        {
            _isMouseDown = true;
            if (InRectangle(painter) is { } local && mCanDraw)
                painter.ClickDraw(local, painterCamera, painter.penMat?.MainTexture, painter.brushScale, painter.penMat, painter.renderTexture, true);
        }
        else if (Input.PointerHeld && _isMouseDown)
        {
            if (InRectangle(painter) is { } local && mCanDraw)
                painter.Drawing(local, painterCamera, painter.renderTexture, false, true);
        }
        else if (_isMouseDown)
        {
            painter.EndDraw();
            _isMouseDown = false;
        }
    }

    private static Vector3? InRectangle(Painter painter)
    {
        UiRect rect = painter.Object.GetOrAdd<UiRect>();
        return rect.ScreenToLocal(Input.PointerPosition) is { } local && rect.Rect.Contains(local) ? new Vector3(local, 0) : null;
    }
}
