namespace Pindora.Engine;

/// <summary>Looks along its object's forward axis. The z of a screen point is its distance in front of the camera.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera whose picture is on the screen: the first that is enabled.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[0] : null;

    public static float Aspect => Screen.Size.X / Screen.Size.Y;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;

    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that is drawn. A canvas counts as a whole, by its own layer.</summary>
    public int CullingMask { get; set; } = ~0;

    internal Matrix4x4 ViewProjection
    {
        get
        {
            Vector2 half = HalfViewAt(1);
            float depth = Far - Near;
            Matrix4x4 projection = IsOrthographic
                ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
            return Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation)) * projection;
        }
    }

    /// <summary>Half the width and height of what is seen at a distance, in world units.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 seen = Vector3.Transform(world - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return new Vector3(((seen.AsVector2() / HalfViewAt(seen.Z)) + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        Vector2 across = ((screen.AsVector2() / Screen.Size * 2) - Vector2.One) * HalfViewAt(screen.Z);
        return Object.Position + Vector3.Transform(new Vector3(across, screen.Z), Object.Rotation);
    }

    public Ray ScreenRay(Vector2 screen)
    {
        Vector3 start = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(start, Vector3.Normalize(ScreenToWorld(new Vector3(screen, Far)) - start));
    }

    /// <summary>Draws what this camera sees now into a texture of any size. Overlay canvases are left out.</summary>
    public void RenderTo(RenderTexture target) => Display.Render(this, target, withOverlays: false);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
