namespace Pindora.Content;

/// <summary>The pen canvases' shaders under the names that they ask for, and their brush and blank pictures.</summary>
internal static class PenCanvasContent
{
    public static void Register()
    {
        foreach ((string name, string file) in (ReadOnlySpan<(string, string)>)[
            (BramCanvas.DrawShaderName, "canvasstamp"), (BramCanvas.CoverShaderName, "canvascover"), (BramCanvas.SaveShaderName, "canvasclean")])
        {
            Shader.Register(new Shader(name, Embedded.Text($"shaders/{file}.glsl")));
        }
        Art.Register(BramCanvas.BrushTexturePath, "ui/canvas/brush");
        Art.Register(BramCanvas.NoneTexturePath, "ui/canvas/none");
        Art.Register(BramCanvas.ClearTargetPath, "ui/canvas/none");
    }
}
