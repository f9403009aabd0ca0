namespace Pindora.Game;

/// <summary>The points that a stroke has to cover, in local units from its picture's centre.</summary>
public sealed class ScribbleCheckData
{
    public Vector2 gridSize { get; init; }

    public List<Vector2> checkPoints { get; init; } = [];
}
