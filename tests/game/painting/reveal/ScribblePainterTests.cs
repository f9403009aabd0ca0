/*
 * Checks ScribblePainter through the values it puts on its materials and through pixels read back
 * from its render texture. AddPainter sets up the camera and the painter, runs one step and calls
 * Init, after which the tests draw in screen coordinates or set properties and look at the result.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class ScribblePainterTests : EngineTest
{
    [IsolatedFact]
    public void The_pen_learns_the_mask_and_its_own_size_and_keeps_its_blend_after_erasing()
    {
        ScribblePainter painter = AddPainter(ScribblePainter.PaintType.Scribble, new Bitmap(256, 128, new byte[256 * 128 * 4]));
        Assert.Equal(new Vector4(256, 128, 0, 0), painter.penMat!.GetVector("_MaskSize"));
        Assert.Equal(new Vector4(32, 32, 0, 0), painter.penMat.GetVector("_PenSize"));
        Assert.NotNull(painter.canvasMat!.GetTexture("_MaskTex"));

        painter.isErase = true;
        // While erasing, the pen adds no colour and only scales down what is there by its alpha;
        // switching back must restore normal alpha blending, or later strokes would go on erasing.
        Assert.Equal((Blend.Zero, Blend.OneMinusSourceAlpha), painter.penMat.Blending);
        painter.isErase = false;
        Assert.Equal((Blend.SourceAlpha, Blend.OneMinusSourceAlpha), painter.penMat.Blending);

        painter.SetStartPos(new(384, 512, 10), Camera.Main!);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0, 1), painter.penMat.GetVector("_StartPosInMask"));
    }

    [IsolatedFact]
    public void Lines_dabs_and_dyeing_paint_the_canvas()
    {
        ScribblePainter painter = AddPainter(ScribblePainter.PaintType.DrawLine);
        // One screen pixel is one canvas pixel here, with the centre at screen (384, 512). So x
        // 284 falls on column 128 - 100 = 28 and x 484 on column 228, and the columns checked, 60
        // to 195, keep well inside the line.
        painter.Drawing(new Vector3(284, 612, 10));
        painter.Drawing(new Vector3(484, 612, 10));
        painter.EndDraw();
        Bitmap line = painter.renderTexture!.ReadPixels();
        Assert.All(Enumerable.Range(60, 136), x => AssertNear(Color.Red, GeneralPainterTests.Pixel(line, x, 28)));
        AssertNear(Color.Clear, GeneralPainterTests.Pixel(line, 128, 200));

        // Dabs from one screen point to another: each one stamps, and the pen is told where the last one stood.
        painter.ClearCanvas();
        painter.Drawing(new Vector3(484, 412, 10), new Vector3(284, 412, 10), Camera.Main);
        Bitmap dabs = painter.renderTexture.ReadPixels();
        Assert.All(Enumerable.Range(40, 176), x => AssertNear(Color.Red, GeneralPainterTests.Pixel(dabs, x, 228)));
        // Screen x 484 is column 228, and 228 / 256 is about 0.89, while x 284 would give about
        // 0.11. The last dab therefore stands at the first argument, not the second.
        Assert.True(painter.penMat!.GetVector("_CurPosInMask").X > 0.85f);

        // The corners were never painted, so finding blue there shows that dyeing covers the whole
        // canvas and not just the strokes.
        painter.Dyeing(new Color(0, 0, 1, 1));
        Bitmap dyed = painter.renderTexture.ReadPixels();
        Assert.All(new[] { (0, 0), (255, 255), (128, 40) }, at => AssertNear(new Color(0, 0, 1), dyed.GetPixel(at.Item1, at.Item2)));
    }

    [IsolatedFact]
    public void A_canvas_side_below_two_is_ignored_and_a_later_size_resizes_the_canvas()
    {
        ScribblePainter painter = AddPainter(ScribblePainter.PaintType.DrawLine);
        (painter.canvasWidth, painter.canvasHeight) = (1, 0);
        // Both values are below two, so each side must keep its 256.
        Assert.Equal((256, 256), (painter.renderTexture!.Width, painter.renderTexture.Height));
        (painter.canvasWidth, painter.canvasHeight) = (300, 200);
        Assert.Equal((300, 200), (painter.renderTexture.Width, painter.renderTexture.Height));
    }

    private ScribblePainter AddPainter(ScribblePainter.PaintType type, Texture? mask = null)
    {
        AddCamera();
        ScribblePainter painter = Scene.Create("reveal").Add(new ScribblePainter
        {
            paintType = type,
            paintShader = PaintShaders.Pen,
            penTex = new Bitmap(32, 32, [.. Enumerable.Repeat(byte.MaxValue, 32 * 32 * 4)]),
            maskTexture = mask,
            canvasWidth = 256,
            canvasHeight = 256,
        });
        Sim.Step();
        painter.Init();
        return painter;
    }
}
