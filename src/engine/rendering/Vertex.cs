/*
 * One corner of drawn geometry, compared by value; the normal stays zero unless given.
 */
namespace Pindora.Engine;

public record struct Vertex(Vector3 Position, Vector2 Uv, Color Color, Vector3 Normal = default);
