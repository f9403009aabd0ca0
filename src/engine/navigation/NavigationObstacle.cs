namespace Pindora.Engine;

/// <summary>Keeps agents off the floor under a box, for as long as its object is active. It follows the object.</summary>
public sealed class NavigationObstacle : Component
{
    private (NavigationMesh Mesh, FloorArea Area)? carved;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnEnable() => Carve();

    protected override void OnFrame() => Carve();

    protected override void OnDisable() => Release();

    internal void Carve()
    {
        Bounds box = new Bounds(Center, Size / 2).Transformed(Object.LocalToWorld);
        var area = new FloorArea(FloorArea.Flatten(box.Min), FloorArea.Flatten(box.Max));
        if (NavigationMesh.Current is not { } mesh || carved == (mesh, area))
            return;
        Release();
        mesh.AddObstacle(area);
        carved = (mesh, area);
    }

    private void Release()
    {
        carved?.Mesh.RemoveObstacle(carved.Value.Area);
        carved = null;
    }
}
