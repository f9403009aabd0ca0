namespace Pindora.Game;

/// <summary>
/// Draws with the pointer through the painter's second texture, laid over the first with the overlay material.
/// No scene carries it; a scene that puts it beside a general painter with an overlay would start it.
/// </summary>
public sealed class ScribbleImage2Controller : Component
{
    private Camera? _targetCamera;
    private bool _mouseIsDown;

    public Painter? painter { get; set; }
    public bool finish { get; private set; }

    public void ChangeScribbleTexture(Texture texture) => painter?.sourceTex = texture;

    public void SetFinish(bool value) => finish = value;

    protected override void OnFirstFrame() => (_targetCamera, finish) = (Camera.Main, false);

    protected override void OnFrame()
    {
        if (finish || painter is null)
            return;
        if (Input.PointerPressed)
            _mouseIsDown = true;
        if (_mouseIsDown && Input.PointerHeld)
        {
            painter.Drawing(new Vector3(Input.PointerPosition, 0), _targetCamera, painter.renderTexture2);
            painter.DrawRT2OtherRT(painter.renderTexture2, painter.renderTexture, painter.canvasMat2);
            painter.ClearCanvas(painter.renderTexture2);
        }
        if (Input.PointerReleased)
        {
            _mouseIsDown = false;
            painter.EndDraw();
        }
    }
}
