namespace Pindora.Engine;

/// <summary>
/// The root of an interface: a rectangle that fills the screen, scaled so that it is <see cref="ReferenceResolution"/> wide. It stands in
/// the world before the main camera, and draws what lies below it, meshes and particles too, in the order of the tree.
/// </summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    private bool isDepthOwn;

    public Vector2 ReferenceResolution { get; set; } = new(768, 1366);

    /// <summary>An overlay needs no camera: its world coordinates are screen points, and it is drawn over all else.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>How far before the camera the canvas stands.</summary>
    public float PlaneDistance { get; set; } = 5;

    /// <summary>The enabled canvases, the one drawn last first.</summary>
    /// <summary>Overlays before the rest, higher orders first, and among equals the one enabled last. The list is reused.</summary>
    internal static List<Canvas> FrontToBack()
    {
        // An insertion sort: it is stable, makes no garbage, and there are only a few canvases.
        Sorted.Clear();
        foreach (Canvas canvas in Running)
        {
            int at = Sorted.Count;
            while (at > 0 && IsBehind(Sorted[at - 1], canvas))
                at--;
            Sorted.Insert(at, canvas);
        }
        return Sorted;
    }

    // Equals count as behind, so that the one enabled later comes first.
    private static bool IsBehind(Canvas a, Canvas b) => (a.IsOverlay, a.SortingOrder).CompareTo((b.IsOverlay, b.SortingOrder)) <= 0;

    protected override void OnCreate() => Place();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnLateFrame() => Place();

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnDraw()
    {
        isDepthOwn = false;
        using (Draw.Enter(Draw.State with { TestsDepth = false }))
            DrawTree(Object);
    }

    private void Place()
    {
        float width = ReferenceResolution.X;
        Object.GetOrAdd<UiRect>().SizeDelta = new Vector2(width, width / Camera.Aspect);
        if (IsOverlay)
            Place(new Vector3(Screen.Size / 2, 0), Quaternion.Identity, Screen.Width / width);
        else if ((Camera.Main ?? Scene.FindAll<Camera>().FirstOrDefault()) is { Object: var eye } camera)
            Place(eye.Position + (eye.Forward * PlaneDistance), eye.Rotation, camera.HalfViewAt(PlaneDistance).X * 2 / width);
    }

    private void Place(Vector3 position, Quaternion rotation, float scale)
    {
        if ((Object.LocalPosition, Object.LocalRotation, Object.LocalScale.X) != (position, rotation, scale))
            (Object.Position, Object.Rotation, Object.LocalScale) = (position, rotation, new Vector3(scale));
    }

    private void DrawTree(SceneObject node)
    {
        if (!node.Active || node.LocalScale == Vector3.Zero)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer and not Canvas)
                DrawOne(renderer);
        }

        using DrawScope? clipped = node.Get<ClipRect>() is { Enabled: true } clip ? clip.Enter() : null;
        for (int i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i]);
    }

    private void DrawOne(Renderer renderer)
    {
        if (renderer is not MeshRenderer)
        {
            renderer.Render();
            return;
        }

        // Solid things in a dialog hide each other by depth, but are never hidden by the world behind the dialog.
        if (!isDepthOwn)
        {
            using (Draw.Enter(Draw.State with { Clip = Rect.Unit }))
                Draw.Clear(null);
            isDepthOwn = true;
        }
        using (Draw.Enter(Draw.State with { TestsDepth = true }))
            renderer.Render();
    }
}
