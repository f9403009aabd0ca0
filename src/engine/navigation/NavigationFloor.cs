namespace Pindora.Engine;

/// <summary>Gives its scene a walkable floor, at its object's height, which every <see cref="NavigationObstacle"/> cuts into.</summary>
public sealed class NavigationFloor : Component
{
    private NavigationMesh? mesh;

    /// <summary>From wall to wall, in world coordinates.</summary>
    public FloorArea Area { get; set; }

    protected override void OnEnable()
    {
        NavigationMesh.Current = mesh = new NavigationMesh(Area, Object.Position.Y);
        foreach (NavigationObstacle obstacle in Scene.FindAll<NavigationObstacle>().Where(obstacle => obstacle.IsActiveAndEnabled))
            obstacle.Carve();
    }

    protected override void OnDisable()
    {
        if (NavigationMesh.Current == mesh)
            NavigationMesh.Current = null;
    }
}
