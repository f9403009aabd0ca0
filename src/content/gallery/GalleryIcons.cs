namespace Pindora.Content;

/// <summary>Pictures of the decorations' own models, drawn once by a camera of their own far below the room.</summary>
internal static class GalleryIcons
{
    private const int IconLayer = 30;
    private static readonly Vector3 Studio = new(0, -500, 0);

    public static Bitmap Render(string decoration, int size)
    {
        Mesh mesh = Decorations.Model(decoration);
        Bounds bounds = mesh.Bounds;
        float extent = MathF.Max(bounds.Size.X, bounds.Size.Y) * 1.25f;
        var material = new Material(Shader.Lit);
        material.SetFloat("_Gloss", 0.3f);

        SceneObject model = Scene.Add(new SceneObject("icon " + decoration) { LocalPosition = Studio - bounds.Center, Layer = IconLayer }
            .With(new MeshRenderer { Mesh = mesh, Material = material }));
        var camera = new Camera { FieldOfView = 30, Background = Color.Clear, CullingMask = 1 << IconLayer, Far = 100 };
        SceneObject eye = Scene.Add(new SceneObject("icon camera") { LocalPosition = Studio + new Vector3(0, extent * 0.25f, -extent * 2), LocalEulerAngles = new(8, 0, 0) }.With(camera));
        var target = new RenderTexture(size, size);
        camera.RenderTo(target);
        Bitmap picture = target.ReadPixels();
        target.Dispose();
        (model.Active, eye.Active) = (false, false);
        model.Destroy();
        eye.Destroy();
        return picture;
    }
}
