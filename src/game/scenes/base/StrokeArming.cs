namespace Pindora.Game;

/// <summary>Readies one stroke for painting, in whatever level kind it lies.</summary>
public static class StrokeArming
{
    /// <summary>
    /// Shows the stroke, starts its check over from fresh points, and points its painter at the picture that its paint reveals,
    /// at that picture's own size.
    /// </summary>
    public static (RenderTexturePainter? Painter, PaintCompleteChecker? Checker) Arm(SceneObject stroke, string texturePath)
    {
        stroke.Active = true;
        (RenderTexturePainter? painter, PaintCompleteChecker? checker) = (stroke.Get<RenderTexturePainter>(), stroke.Get<PaintCompleteChecker>());
        if (checker is not null)
        {
            checker.canResetData = true;
            checker.Reset();
        }
        Texture? texture = Resources.Load<Texture>(texturePath);
        if (painter is not null)
        {
            (painter.sourceTexture, painter.maskTexture2, painter.useSourceTexSize) = (texture, texture, false);
            if (texture is not null)
                (painter.canvasWidth, painter.canvasHeight) = (texture.Width, texture.Height);
            painter.Init();
        }
        return (painter, checker);
    }
}
