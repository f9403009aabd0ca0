namespace Pindora.Game;

/// <summary>
/// Pins a rectangle to a side of the screen, clear of the notch on very long screens.
/// No template of the game carries it; one that puts it on an interface rectangle would start it.
/// </summary>
public sealed class UIAnchorFitNotchScreen : Component
{
    private const float NotchShare = 0.55f;
    private const float LargestOffset = 150;

    public enum Side { BottomLeft, Left, TopLeft, Top, TopRight, Right, BottomRight, Bottom, Center }

    public Side side { get; set; } = Side.Center;
    public Vector2 referenceResolution { get; set; } = new(1366, 768);
    public float maxSafeAreaRatio { get; set; } = 2;

    private UiRect m_RectTran => Object.GetOrAdd<UiRect>();

    private Vector2? Point => side switch
    {
        Side.BottomLeft => new(0, 0),
        Side.Left => new(0, 0.5f),
        Side.TopLeft => new(0, 1),
        Side.Top => new(0.5f, 1),
        Side.TopRight => new(1, 1),
        Side.Right => new(1, 0.5f),
        Side.BottomRight => new(1, 0),
        Side.Bottom => new(0.5f, 0),
        Side.Center => new(0.5f, 0.5f),
        _ => null,
    };

    public void SetSide(Side value)
    {
        side = value;
        if (Point is { } point)
            m_RectTran.AnchorMin = m_RectTran.AnchorMax = point;
        m_RectTran.AnchoredPosition = Vector2.Zero;
    }

    public void Fit()
    {
        float longer = Math.Max(Screen.Width, Screen.Height);
        float ratio = longer / Math.Min(Screen.Width, Screen.Height);
        if (ratio <= maxSafeAreaRatio || Point is not { } point)
            return;
        float offset = Math.Min((1 - (maxSafeAreaRatio / ratio)) * longer * NotchShare, LargestOffset);
        Vector2 inward = Vector2.One - (2 * point);
        m_RectTran.AnchoredPosition += inward * offset * (Screen.Width < Screen.Height ? Vector2.UnitY : Vector2.UnitX);
    }

    protected override void OnCreate()
    {
        SetSide(side);
        Fit();
    }
}
