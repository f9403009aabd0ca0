namespace Pindora.Game;

public static partial class EngineHelper
{
    /// <summary>A mask with each named layer's bit; a name that is no layer sets bit 31.</summary>
    public static int CalcLayer(params string[] layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask |= 1 << (ObjectLayers.NameToLayer(name) & 31);
        return mask;
    }

    public static void SetAllRenderersLayer(SceneObject root, string layerName)
    {
        int layer = ObjectLayers.NameToLayer(layerName);
        foreach (Renderer renderer in root.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled))
            renderer.Object.Layer = layer;
    }

    public static void SetShader(SceneObject root, Shader shader)
    {
        root.Get<Renderer>()?.Material?.Shader = shader;
        foreach (SceneObject child in root.Children)
            SetShader(child, shader);
    }

    /// <summary>
    /// Merges every mesh collider on the target and below into one new collider on the target. Bodies are not simulated here,
    /// so there are none to destroy.
    /// </summary>
    public static MeshCollider CombineMeshCollidersToTarget(SceneObject target, bool destroyRigidBodies = false)
    {
        Matrix4x4.Invert(target.LocalToWorld, out Matrix4x4 toTarget);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (MeshCollider collider in target.GetAllInChildren<MeshCollider>(includeInactive: true).ToArray())
        {
            if (collider.Mesh is { } mesh)
            {
                Matrix4x4 m = collider.Object.LocalToWorld * toTarget;
                indices.AddRange(mesh.Indices.Select(index => index + vertices.Count));
                vertices.AddRange(mesh.Vertices.Select(vertex => vertex with { Position = Vector3.Transform(vertex.Position, m) }));
            }
            collider.Destroy();
        }
        MeshCollider combined = target.Add(new MeshCollider());
        combined.Mesh = new Mesh([.. vertices], [.. indices]);
        return combined;
    }

    /// <summary>The world box of the object's meshes and its children's; an object without a mesh adds its position.</summary>
    public static Bounds CalcGamaObjectBoundsInWorld(SceneObject target)
    {
        if (!target.Active)
            return default;
        Bounds local = target.Get<MeshRenderer>()?.Mesh?.Bounds ?? default;
        Bounds world = local.Transformed(target.LocalToWorld);
        Vector3 min = world.Min, max = world.Max;
        foreach (SceneObject child in target.Children)
        {
            Bounds inner = CalcGamaObjectBoundsInWorld(child);
            (min, max) = (Vector3.Min(min, inner.Min), Vector3.Max(max, inner.Max));
        }
        return Bounds.FromCorners(min, max);
    }
}
