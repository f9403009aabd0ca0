namespace Pindora.Game;

/// <summary>A handler of the touch listener's events: the listener's own object and the pointer event.</summary>
public delegate void EventParams(SceneObject go, PointerEvent eventData);
