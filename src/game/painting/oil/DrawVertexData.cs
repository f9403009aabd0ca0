namespace Painter2D;

/// <summary>One corner of a stamp, in canvas pixels with rows from the top.</summary>
public record struct DrawVertexData(Vector3 vertex, Vector2 uv, Color color, float time, uint drawRound);
