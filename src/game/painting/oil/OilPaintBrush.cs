namespace Painter2D.Brushes;

/// <summary>
/// The oil brush: at each stamp corner it picks paint up from a thick cell of the colour map or lays its load down on a thin
/// one, mixing the two colours. Its load fades with what it has left, and carries over from stamp to stamp and stroke to stroke.
/// </summary>
public class OilPaintBrush(BrushData data) : BaseBrush(data)
{
    private const float ExchangeBlend = 0.5f;
    private const float EmptyTolerance = 1e-4f;

    public override void SetBlend()
    {
        foreach (Material? material in (Material?[])[_brushData.PenMat, _brushData.PaintMat])
        {
            if (material is null)
                continue;
            material.Blending = (Blend.SourceAlpha, Blend.OneMinusSourceAlpha);
            material.SetFloat("_FactorA", 1);
            material.SetFloat("_FactorB", 10);
        }
        if (_brushData.CanvasMat is not { } canvas)
            return;
        canvas.Blending = (Blend.SourceAlpha, Blend.OneMinusSourceAlpha);
        canvas.SetTexture("_MainTex", _brushData.RenderTex1);
        canvas.SetTexture("_HeightTex", _brushData.ColorMapRT);
    }

    /// <summary>Transparent: a stamp shows only the colours of its corners.</summary>
    public override Color GetPenColor(float distance, float fraction) => Color.Clear;

    public override void DoBlendColor(DrawRectData stamp)
    {
        uint level = _brushData.ScratchLevel;
        for (int i = 0; i < stamp.Length; i++)
        {
            DrawVertexData corner = stamp[i];
            ColorPoint brush = _brushData.BrushColorData[i];
            (int column, int row) = _brushData.CellAt(corner.vertex);
            ColorPoint cell = _brushData.ColorMap[column][row];
            if (cell.layerCount > level)
                brush = cell.ScratchTo(brush, level, ExchangeBlend);
            else if (!IsEmpty(brush.color) && cell.layerCount < level)
                cell = brush.ScratchTo(cell, level, ExchangeBlend);
            brush.color = Color.From(brush.color.ToVector() * Math.Clamp((float)brush.layerCount / level, 0, 1));
            _brushData.BrushColorData[i] = brush;
            stamp[i] = corner with { color = brush.color };
            _brushData.ColorMap[column][row] = cell;
        }
    }

    private static bool IsEmpty(Color color) => Vector4.Distance(color.ToVector(), Vector4.Zero) < EmptyTolerance;
}
