namespace Pindora.Game;

/// <summary>A blocker that the pointer hits only while it is switched on.</summary>
public sealed class TouchSwallowsTouches : Component, IRaycastFilter
{
    public bool TouchSwallows { get; set; }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => TouchSwallows;
}
