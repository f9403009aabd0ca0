namespace Pindora.Engine;

/// <summary>
/// Lets a drag move <see cref="Content"/> within this object's rectangle; it glides on after the release and springs back from its ends.
/// A <see cref="ClipRect"/> on the same object hides what sticks out.
/// </summary>
public sealed class ScrollView : Component, IDragReceiver
{
    private const float Friction = 2;
    private const float Spring = 12;
    private const float Stretch = 0.35f;
    private const float RestSpeed = 5;

    private Vector2? grip;
    private Vector2 lastPosition;

    /// <summary>A direct child.</summary>
    public UiRect? Content { get; set; }

    public bool IsHorizontal { get; set; }

    /// <summary>In design units a second.</summary>
    public Vector2 Velocity { get; set; }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private UiRect Viewport => Object.GetOrAdd<UiRect>();

    public void OnBeginDrag(PointerEvent data)
    {
        grip = Viewport.ScreenToLocal(data.Position) - Content?.AnchoredPosition;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent data)
    {
        if (Content is null || Viewport.ScreenToLocal(data.Position) - grip is not { } wanted)
            return;
        Content.AnchoredPosition += (wanted - Content.AnchoredPosition) * Axis;
        Content.AnchoredPosition += WayBack(Content) * (1 - Stretch);
    }

    public void OnEndDrag(PointerEvent data) => grip = null;

    protected override void OnDisable() => (grip, Velocity) = (null, Vector2.Zero);

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (Content is null || seconds <= 0)
            return;

        if (grip is not null)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, 0.4f);
        }
        else
        {
            Vector2 back = WayBack(Content);
            bool isCaught = Input.PointerPressed && Viewport.Contains(Input.PointerPosition);
            Velocity *= isCaught || Velocity.Length() < RestSpeed ? 0 : MathF.Exp(-seconds * (back == Vector2.Zero ? Friction : 2 * Spring));
            Vector2 move = (Velocity * seconds) + (back.Length() < 0.5f ? back : back * (1 - MathF.Exp(-Spring * seconds)));
            if (move != Vector2.Zero)
                Content.AnchoredPosition += move;
        }
        lastPosition = Content.AnchoredPosition;
    }

    /// <summary>The move that closes a gap at either end. Content smaller than the view rests at its top or left.</summary>
    private Vector2 WayBack(UiRect content)
    {
        Rect view = Viewport.Rect;
        Vector2 scale = content.Object.LocalScale.AsVector2();
        var box = new Rect((content.Rect.Min * scale) + content.Object.LocalPosition.AsVector2(), content.Size * scale);
        return Axis * new Vector2(
            MathF.Min(view.X - box.X, MathF.Max(view.XMax - box.XMax, 0)),
            MathF.Max(view.YMax - box.YMax, MathF.Min(view.Y - box.Y, 0)));
    }
}
