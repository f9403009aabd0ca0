namespace Pindora.Engine;

/// <summary>
/// An object's placement taken as a handle of its own. An object and its placement are one here; this lets an operation
/// that names the placement rather than the object be told apart, as a path that starts at the scene ("/Root/Child").
/// </summary>
public readonly record struct Transform(SceneObject Object);
