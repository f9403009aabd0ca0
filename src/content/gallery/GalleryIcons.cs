namespace Pindora.Content;

/// <summary>Pictures of the decorations' own models, drawn once by a camera of their own far below the room.</summary>
internal static class GalleryIcons
{
    private const int IconLayer = 30;
    private static readonly Vector3 Studio = new(0, -500, 0);

    public static Bitmap Render(string decoration, int size)
    {
        Mesh mesh = Decorations.Model(decoration);
        var material = new Material(Shader.Lit);
        material.SetFloat("_Gloss", 0.3f);
        return Render(new SceneObject("icon " + decoration).With(new MeshRenderer { Mesh = mesh, Material = material }), mesh.Bounds, size);
    }

    /// <summary>Any model, framed by the box that it is drawn within, seen from the front and a little above.</summary>
    public static Bitmap Render(SceneObject model, Bounds bounds, int size)
    {
        float extent = MathF.Max(bounds.Size.X, bounds.Size.Y) * 1.25f;
        model.LocalPosition = Studio - bounds.Center;
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Object.Layer = IconLayer;
        Scene.Add(model);
        // A camera sees at the screen's proportions, so it draws a picture of that shape, widened to show 30 degrees across its
        // narrower side, and the square icon is its middle: drawn straight into a square, the model would be stretched and cut off.
        float narrow = MathF.Min(Camera.Aspect, 1);
        float fieldOfView = float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(15)) / narrow));
        var camera = new Camera { FieldOfView = fieldOfView, Background = Color.Clear, CullingMask = 1 << IconLayer, Far = 100 };
        SceneObject eye = Scene.Add(new SceneObject("icon camera") { LocalPosition = Studio + new Vector3(0, extent * 0.25f, -extent * 2), LocalEulerAngles = new(8, 0, 0) }.With(camera));
        var target = new RenderTexture((int)MathF.Ceiling(size * MathF.Max(Camera.Aspect, 1)), (int)MathF.Ceiling(size / narrow));
        camera.RenderTo(target);
        Bitmap picture = target.ReadPixels((target.Width - size) / 2, (target.Height - size) / 2, size, size);
        target.Dispose();
        (model.Active, eye.Active) = (false, false);
        model.Destroy();
        eye.Destroy();
        return picture;
    }
}
