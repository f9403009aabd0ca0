namespace Pindora.Engine;

/// <summary>
/// Gives an object a rectangle, anchored in its parent's. Anchors and the pivot are shares of a rectangle from its bottom left;
/// anchors that lie apart make the rectangle stretch with the parent. The object's position is that of the pivot.
/// </summary>
public sealed class UiRect : Component, IAnchored
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size, or with anchors apart, what is added to the size between them.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's distance from the anchors. Set it once the rectangle is on its object.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.Offset.AsVector2();
        set => Object.Offset = new Vector3(value, Object.Offset.Z);
    }

    public Vector2 Size => SizeDelta + (ParentRect.Size * (AnchorMax - AnchorMin));

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The smallest upright rectangle of screen points around this one.</summary>
    public Rect ScreenRect
    {
        get
        {
            Rect rect = Rect;
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.X, rect.YMax), new(rect.XMax, rect.Y)])
            {
                Vector3 world = Object.TransformPoint(new Vector3(corner, 0));
                Vector2 point = (ViewingCamera?.WorldToScreen(world) ?? world).AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return new Rect(min, max - min);
        }
    }

    Vector3 IAnchored.AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return new Vector3(parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)), 0);
        }
    }

    private Rect ParentRect => Object.Parent?.Get<UiRect>()?.Rect ?? default;

    private Camera? ViewingCamera => Object.GetInParents<Canvas>() is { IsOverlay: true } ? null : Camera.Main;

    /// <summary>A rectangle that fills its parent's.</summary>
    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Where a screen point falls on the rectangle's plane, in the object's own coordinates; null when seen edge-on.</summary>
    public Vector2? ScreenToLocal(Vector2 screen)
    {
        Vector3 scale = Object.WorldScale;
        Ray ray = ViewingCamera?.ScreenRay(screen) ?? new Ray(new Vector3(screen, 0), Vector3.UnitZ);
        float facing = Vector3.Dot(ray.Direction, Object.Forward);
        if (scale.X == 0 || scale.Y == 0 || MathF.Abs(facing) < 1e-4f)
            return null;
        return Object.InverseTransformPoint(ray.At(Vector3.Dot(Object.Position - ray.Origin, Object.Forward) / facing)).AsVector2();
    }

    public bool Contains(Vector2 screen) => ScreenToLocal(screen) is { } local && Rect.Contains(local);

    protected override void OnCreate() => Object.Invalidate();

    private void Change(ref Vector2 value, Vector2 newValue)
    {
        if (value == newValue)
            return;
        value = newValue;
        Object?.Invalidate();
    }
}
