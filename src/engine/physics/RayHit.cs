namespace Pindora.Engine;

/// <summary>Where a ray met a collider. Only a mesh collider gives a texture coordinate.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance, Vector2 TextureCoordinate);
