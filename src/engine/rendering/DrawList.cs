/*
 * Render walks the scene tree, gathers the renderers and canvases of one pass, sorts them by key
 * and lets each draw itself. Collect picks what a node contributes and its sorting group,
 * IsOutOfView drops what lies beside the view, and Add applies the layer mask and builds the key.
 * The matrix is read from a field, so Render sets it before collecting.
 */
namespace Pindora.Engine;

/// <summary>The renderers that a camera sees, in the order in which they are drawn.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private Matrix4x4 viewProjection;
    private int layers;

    public void Render(Matrix4x4 view, bool overlays, int layerMask = ~0)
    {
        (viewProjection, layers) = (view, layerMask);
        foreach (SceneObject root in Scene.RootList)
            Collect(root, null, 0, overlays);
        entries.Sort(static (a, b) => a.CompareTo(b));
        foreach (Entry entry in entries)
            entry.Renderer.Render();
        entries.Clear();
    }

    private void Collect(SceneObject node, SortingGroup? group, int groupRank, bool overlays)
    {
        if (!node.Active)
            return;
        if (node.Get<Canvas>() is { } canvas)
        {
            // A canvas draws everything below it by itself, in the order of the tree.
            if (canvas.Enabled && canvas.IsOverlay == overlays)
                Add(canvas, null, 0);
            return;
        }

        // The outermost enabled group holds for its whole subtree. With three entries gathered its
        // rank is 4; 0 means no group, and groups of equal order do not interleave.
        if (group is null && node.Get<SortingGroup>() is { Enabled: true } own)
            (group, groupRank) = (own, entries.Count + 1);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (!overlays && node.Components[i] is Renderer { Enabled: true } renderer && !IsOutOfView(renderer))
                Add(renderer, group, groupRank);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], group, groupRank, overlays);
    }

    /// <summary>
    /// Keys compare left to right: int.MinValue puts opaque entries before even an unlisted sorting
    /// layer's -1, and the closing count keeps tree order on ties, as List.Sort is not stable.
    /// </summary>
    private void Add(Renderer renderer, SortingGroup? group, int groupRank)
    {
        if ((layers & (1 << renderer.Object.Layer)) == 0)
            return;
        Material material = renderer.Material ?? Draw.PlainMaterial;
        float depth = Vector4.Transform(renderer.Bounds.Center, viewProjection).Z;

        // Opaque things go nearest first, so that less is painted twice.
        entries.Add(material.IsOpaque
            ? new Entry(renderer, (int.MinValue, 0, 0, 0, material.Queue, depth, entries.Count))
            : new Entry(renderer, (
                Renderer.SortingLayers.IndexOf(renderer.SortingLayer),
                group?.SortingOrder ?? renderer.SortingOrder,
                groupRank,
                renderer.SortingOrder,
                material.Queue,
                -depth,
                entries.Count)));
    }

    private bool IsOutOfView(Renderer renderer)
    {
        if (renderer.LocalBounds == default)
            return false;
        Bounds box = renderer.Bounds;
        Matrix4x4 rows = Matrix4x4.Transpose(viewProjection);
        foreach (Vector4 plane in (ReadOnlySpan<Vector4>)[rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y])
        {
            // The box is out when its centre lies further beyond a plane than its extents reach:
            // in an orthographic view with half width 5, centre x = 7 and extent 1 give 1 - 1.4 +
            // 0.2 = -0.2.
            if (Vector4.Dot(plane, new Vector4(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0)
                return true;
        }
        return false;
    }

    private readonly record struct Entry(
        Renderer Renderer, (int Layer, int Order, int Group, int OrderInGroup, int Queue, float Distance, int Index) Key)
    {
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
