namespace Pindora.Engine;

/// <summary>The pointer at one event, in screen points. <c>Delta</c> is its travel since the last frame, <c>Hit</c> what lies under it.</summary>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit);
