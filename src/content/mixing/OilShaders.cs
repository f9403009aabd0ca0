namespace Pindora.Content;

/// <summary>The oil brush's shaders, under the names that the brush asks for.</summary>
internal static class OilShaders
{
    public static void Register()
    {
        foreach ((string name, string file) in (ReadOnlySpan<(string, string)>)[
            (Painter2D.BaseBrush.PenShaderName, "oilpen"), (Painter2D.BaseBrush.PaintShaderName, "oilpaint"),
            (Painter2D.BaseBrush.CanvasShaderName, "oilcanvas"), (Painter2D.BaseBrush.HeightShaderName, "oilheight")])
        {
            if (Shader.Find(name) is null)
                Shader.Register(new Shader(name, Embedded.Text($"shaders/{file}.glsl")));
        }
    }
}
