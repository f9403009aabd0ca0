namespace Pindora.Engine;

/// <summary>Hides what lies below its object outside the object's rectangle, from the eye and from the pointer.</summary>
public sealed class ClipRect : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => Object.GetOrAdd<UiRect>().Contains(screenPoint);

    internal DrawScope Enter()
    {
        Rect points = Object.GetOrAdd<UiRect>().ScreenRect;
        var share = new Rect(points.Min / Screen.Size, points.Size / Screen.Size);
        return Draw.Enter(Draw.State with { Clip = Draw.State.Clip.Intersection(share) });
    }
}
