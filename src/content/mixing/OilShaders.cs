namespace Pindora.Content;

/// <summary>The oil brush's shaders, under the names that the brush asks for.</summary>
internal static class OilShaders
{
    public static void Register()
    {
        foreach ((string name, string file) in (ReadOnlySpan<(string, string)>)[
            ("Painter/DefaultPen", "oilpen"), ("Painter/DefaultPaint", "oilpaint"), ("Painter/DefaultCanvas", "oilcanvas"), ("Painter/DrawHeightMap", "oilheight")])
        {
            if (Shader.Find(name) is null)
                Shader.Register(new Shader(name, Embedded.Text($"shaders/{file}.glsl")));
        }
    }
}
