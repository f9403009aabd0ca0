namespace Pindora.Content;

/// <summary>The peel-off sheet: a plane ten units across lying in the x–z plane, drawn by the curling paper shader.</summary>
public static class PaperSheets
{
    public const string ShaderName = "Painter/Paper";

    private const float Side = 10;

    public static Shader Shader => field ??= Register(new Shader(ShaderName, Embedded.Text("shaders/paper.glsl")));

    /// <summary>A sheet that peels when its <see cref="Paper.gameStart"/> is set; a name beginning "Canva" makes it a board mask.</summary>
    public static SceneObject Sheet(string name) =>
        new SceneObject(name).With(
            new MeshRenderer
            {
                Mesh = Plane(),
                Material = new Material(Shader) { Blending = (Blend.SourceAlpha, Blend.OneMinusSourceAlpha) },
            },
            new Paper());

    private static Shader Register(Shader shader)
    {
        Engine.Shader.Register(shader);
        return shader;
    }

    /// <summary>Texture coordinates run with x and z, so the picture reads upright from above.</summary>
    private static Mesh Plane()
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return new Mesh(
            [.. corners.Select(uv => new Vertex(new Vector3((uv.X - 0.5f) * Side, 0, (uv.Y - 0.5f) * Side), uv, Color.White, Vector3.UnitY))],
            [0, 1, 2, 2, 3, 0]);
    }
}
