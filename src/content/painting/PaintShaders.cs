namespace Pindora.Content;

/// <summary>The shaders of a stroke's painter.</summary>
internal static class PaintShaders
{
    public static readonly Shader Pen = new("Painter/Pen", Embedded.Text("shaders/pen.glsl"));
    public static readonly Shader Reveal = new("Painter/Reveal", Embedded.Text("shaders/reveal.glsl"));

    /// <summary>The glitter pen's shader is looked up by name when a painter switches to glitter.</summary>
    public static void Register() => Shader.Register(new Shader(RenderTexturePainter.GlitterShaderName, Embedded.Text("shaders/glitter.glsl")));
}
