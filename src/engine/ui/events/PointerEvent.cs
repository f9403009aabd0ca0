namespace Pindora.Engine;

/// <summary>
/// The pointer at one event, in screen points. <c>Delta</c> is its travel since the last frame, <c>Hit</c> what lies under it.
/// A release that is <c>IsCancelled</c> ends the touch without the finger lifting, and is never a click.
/// </summary>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit, bool IsCancelled = false);
