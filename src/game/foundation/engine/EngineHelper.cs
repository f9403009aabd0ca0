using System.Runtime.InteropServices;

namespace Pindora.Game;

/// <summary>
/// The base library's toolbox: scene-tree search, templates, plane geometry, bounds, cheap maths, hues and layers.
/// Nothing in the game calls it; code that wants one of its helpers would.
/// </summary>
public static partial class EngineHelper
{
    /// <summary>sin(k°) for k = 0 … 359, rounded to 5 decimals.</summary>
    public static readonly float[] s_sin_values = [.. Enumerable.Range(0, 360).Select(k => (float)Math.Round(Math.Sin(k * Math.PI / 180), 5))];

    /// <summary>A point in the ring that <see cref="OptimizePolygon"/> thins out.</summary>
    public sealed class Vector2Node
    {
        public Vector2 point;
        public Vector2Node? next;
    }

    /// <summary>A float and its bit pattern in the same four bytes.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct FloatIntUnion
    {
        [FieldOffset(0)]
        public float f;

        [FieldOffset(0)]
        public int i;
    }
}
