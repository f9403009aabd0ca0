/*
 * Checks BramCanvas, a paintable interface element, and AutoDrawnCanvas, which drives several of
 * them from a pen object. AddBoard puts a canvas on the interface and At turns a point measured
 * from its centre into the world position that the drawing calls take. The tests stamp or draw,
 * then read mRenderTexture back and compare single pixels, or ask how much of the canvas counts as
 * filled. The last ones cover clearing and the material that mixes a base picture, a target and
 * the strokes.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class BramCanvasTests : EngineTest
{
    private static readonly Color Blue = new(0, 0, 1, 1), Green = new(0, 1, 0, 1);

    /// <summary>
    /// The test framework creates a new instance for each test, so the content is registered before
    /// each body runs.
    /// </summary>
    public BramCanvasTests() => PenCanvasContent.Register();
    [IsolatedFact]
    public void A_pen_move_paints_only_inside_and_a_fully_painted_canvas_counts_as_finished()
    {
        BramCanvas canvas = AddBoard("board", new(256, 256), Vector2.Zero);
        Assert.Equal(26, canvas.TileCount + 1);

        // From outside across the middle: only the part over the element paints.
        canvas.BeginDraw(At(canvas, -200, 0), Color.Red, Vector3.One);
        // The stroke began at x -200, beyond the left edge at -128. It must enter at the edge and
        // stop at the centre, column 128, which is why column 200 is still clear below.
        Assert.True(canvas.DrawPoint(At(canvas, 0, 0), Color.Red, Vector2.One));
        canvas.EndDraw();
        Bitmap seen = canvas.mRenderTexture!.ReadPixels();
        Assert.All(Enumerable.Range(4, 120), x => AssertNear(Color.Red, seen.GetPixel(x, 128)));
        AssertNear(Color.Clear, seen.GetPixel(200, 128));
        AssertNear(Color.Clear, seen.GetPixel(64, 20));

        // Clearing has to reset the fill count as well as the pixels; otherwise the loop below
        // would start with the tiles of the first stroke.
        canvas.Clear();
        int tiles = 0;
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                // The rate divides by one more than the tile count, 26 here. 23 tiles give 23 / 26
                // = 0.885 and 24 give 0.923, so 0.9 must not be reached before the 24th tile.
                Assert.False(canvas.IsFinishDraw(0.9f) && tiles < 24, $"finished at {tiles} tiles");
                canvas.DrawPoint(At(canvas, -100 + (50 * column), 100 - (50 * row)), Color.Red, Vector2.One);
                tiles++;
            }
        }
        Assert.True(canvas.IsFinishDraw(0.9f));
        Assert.True(canvas.IsFinishDraw());
        // Even with all 25 tiles filled the rate stops at 25 / 26, about 0.96, so a threshold of 1
        // could not be met by this rate.
        Assert.Contains($"Draw Rate:{25f / 26}", Logged.Messages(LogLevel.Info));
    }

    [IsolatedFact]
    public void A_new_stroke_starts_at_its_own_point_not_where_the_last_one_ended()
    {
        BramCanvas canvas = AddBoard("board", new(256, 256), Vector2.Zero);
        // The first stroke ends in one corner and the second begins in the opposite one; if the
        // last point survived EndDraw, a line would join them.
        canvas.BeginDraw(At(canvas, -100, 100), Color.Red, Vector3.One);
        canvas.EndDraw();
        canvas.BeginDraw(At(canvas, 100, -100), Color.Red, Vector3.One);
        canvas.EndDraw();

        // Two dabs in opposite corners: two tiles, nothing painted between them.
        Assert.Equal(2, canvas.mCurFillCount);
        Bitmap seen = canvas.mRenderTexture!.ReadPixels();
        // Local (-100, 100) plus half the size, 128, gives pixel (28, 228), so rows count upwards
        // with local y.
        AssertNear(Color.Red, seen.GetPixel(28, 228));
        AssertNear(Color.Red, seen.GetPixel(228, 28));
        // These points, (64, 192), (128, 128) and (192, 64), lie on the diagonal between the two
        // dabs, where a joining line would have passed.
        Assert.All((int[])[64, 128, 192], x => Assert.Equal(0, seen.GetPixel(x, 256 - x).A));
    }

    [IsolatedFact]
    public void A_narrow_element_is_done_at_once_and_clearing_the_strokes_keeps_the_fill()
    {
        BramCanvas narrow = AddBoard("narrow", new(40, 200), new(-250, 0));
        BramCanvas wide = AddBoard("wide", new(256, 256), Vector2.Zero);
        SceneObject pen = Scene.Create("pen");
        AutoDrawnCanvas driver = Scene.Create("driver").Add(new AutoDrawnCanvas { DrawnPen = pen });
        driver.AddDrawnCanvasGo(narrow.Object);
        driver.AddDrawnCanvasGo(wide.Object);
        // The same canvas is added a second time on purpose; the two callbacks counted below must
        // hold all the same.
        driver.AddDrawnCanvasGo(wide.Object);
        int calls = 0;
        driver.SetDrawningCallBack(() => calls++);

        // The driver calls take no position, so the pen has to be moved before each of them.
        pen.Position = At(narrow, 0, 0);
        driver.AutoBeginDrawn();
        Assert.True(driver.IsFinishDraw("narrow", 1));
        pen.Position = At(wide, 0, 0);
        driver.AutoDrawing();
        Assert.Equal(2, calls);
        // The wide canvas has had a single touch, far less than half of its tiles, so the narrow
        // one being done is not enough.
        Assert.False(driver.IsAllFinishDraw(0.5f));

        driver.ClearAllDrawnCanvas(false);
        // The narrow canvas still counts as finished after the clearing, while the wide one is
        // hidden and its strokes are wiped.
        Assert.True(driver.IsFinishDraw("narrow", 1));
        Assert.False(wide.Object.Active);
        // A name that was never added counts as finished, so asking for it cannot hold anything
        // up.
        Assert.True(driver.IsFinishDraw("nothing", 1));
        Assert.Equal(0, wide.mRenderTexture!.ReadPixels().GetPixel(128, 128).A);
    }

    private static Vector3 At(BramCanvas canvas, float x, float y) => canvas.Object.TransformPoint(new Vector3(x, y, 0));

    private static BramCanvas AddBoard(string name, Vector2 size, Vector2 position) =>
        AddBoard(name, size, position, new Bitmap(8, 8, [.. Enumerable.Repeat(byte.MaxValue, 8 * 8 * 4)]));

    /// <summary>A canvas on the interface; without a brush it takes the packaged one.</summary>
    private static BramCanvas AddBoard(string name, Vector2 size, Vector2 position, Texture? brush)
    {
        var canvas = new BramCanvas { PaintBrush = brush };
        SceneObject board = Box(name, size, new Image(), canvas);
        // A board joins the canvas already in the scene, if there is one, so several boards in a
        // test share it; the first call creates it.
        board.Get<UiRect>()!.AnchoredPosition = position;
        (Scene.Find("canvas") ?? AddCanvas()).With(board);
        return canvas;
    }

    [IsolatedFact]
    public void A_stamp_takes_the_brush_shape_in_the_stamp_colour()
    {
        BramCanvas round = AddBoard("round", new(100, 100), new(-200, 0), brush: null);
        round.DrawPoint(At(round, 0, 0), Color.Red, Vector2.One);
        Bitmap seen = round.mRenderTexture!.ReadPixels();
        AssertNear(Color.Red, seen.GetPixel(50, 50));
        // The point 15 pixels off on both axes is about 21 from the centre and must be empty,
        // while 14 pixels straight to the right is half transparent: the packaged brush is round
        // with a soft edge.
        Assert.Equal(0, seen.GetPixel(50 - 15, 50 - 15).A);
        Assert.InRange(seen.GetPixel(50 + 14, 50).A, 0.05f, 0.9f);

        // A blue brush, opaque only in its left half, still paints red, and only where it is opaque.
        var halfBlue = new Bitmap(8, 8);
        for (int i = 0; i < 64; i++)
            halfBlue.SetPixel(i % 8, i / 8, i % 8 < 4 ? Blue : Color.Clear);
        BramCanvas half = AddBoard("half", new(100, 100), new(200, 0), halfBlue);
        // The 8 pixel brush scaled by 4 is 32 wide and spans columns 34 to 66 around 50. Column 40
        // lies in its opaque half and column 60 in its clear half.
        half.RenderToTexture(half.mRenderTexture!, halfBlue, new Vector2(50, 50), Color.Red, new Vector2(4));
        seen = half.mRenderTexture!.ReadPixels();
        AssertNear(Color.Red, seen.GetPixel(40, 50));
        AssertNear(Color.Clear, seen.GetPixel(60, 50));
    }

    [IsolatedFact]
    public void Clearing_covers_the_strokes_with_the_clear_colour_and_stops_without_the_blank_picture()
    {
        var wash = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        BramCanvas canvas = AddBoard("board", new(100, 100), Vector2.Zero);
        canvas.ClearColor = wash;
        canvas.DrawPoint(At(canvas, 0, 0), Color.Red, Vector2.One);
        canvas.Clear();
        Bitmap seen = canvas.mRenderTexture!.ReadPixels();
        // Column 50 was painted and columns 0 and 99 were not, so the clear colour has to replace
        // the stroke and also fill the untouched edges.
        Assert.All((int[])[0, 50, 99], x => AssertNear(wash, seen.GetPixel(x, 50)));

        // The path is made to yield null before the second board is created, so that board has no
        // blank picture to clear with. It must log the error and leave its stroke in place.
        Resources.Register(BramCanvas.NoneTexturePath, () => null);
        BramCanvas blank = AddBoard("blank", new(100, 100), new(200, 0));
        blank.DrawPoint(At(blank, 0, 0), Color.Red, Vector2.One);
        blank.ClearDrawRender();
        Assert.Equal(["bram canvas, ClearTexture faild, because mNoneTexutre is null"], Logged.Errors);
        AssertNear(Color.Red, blank.mRenderTexture!.ReadPixels().GetPixel(50, 50));
    }

    [IsolatedFact]
    public void The_saved_look_shows_the_target_where_the_strokes_lie_and_becomes_the_next_base_picture()
    {
        BramCanvas canvas = AddBoard("board", new(100, 100), Vector2.Zero);
        Resources.Register("UI/Test/green", () => Solid(64, Green));
        var look = new Material(Shader.Find(BramCanvas.SaveShaderName)!);
        look.SetTexture("_MainTex", Solid(64, Blue));
        look.SetTexture("_TargetTex", Res.Load<Texture>("UI/Test/green"));
        canvas.CanvasMaterial = look;
        // Assigning the material binds the stroke texture to it, so later strokes show up in the
        // look without another call.
        Assert.Same(canvas.mRenderTexture, look.GetTexture("_DrawTex"));

        // Strokes over the left half of the canvas.
        canvas.RenderToTexture(canvas.mRenderTexture!, Solid(50, Color.White), new Vector2(25, 50), Color.Red, new Vector2(1, 2));
        var saved = new RenderTexture(64, 64);
        // The 50 pixel brush at (25, 50), scaled by (1, 2), covers columns 0 to 50 over the full
        // height. In the 64 wide result, column 10 matches canvas column 16, under the strokes,
        // and column 54 matches column 84, outside them.
        canvas.SaveResultToTexture(saved);
        Bitmap seen = saved.ReadPixels();
        AssertNear(Green, seen.GetPixel(10, 32));
        AssertNear(Blue, seen.GetPixel(54, 32));

        canvas.SetTargetTexture(BramCanvas.ClearTargetPath);
        canvas.Clear();
        Texture baked = look.GetTexture("_MainTex")!;
        Assert.Same(baked, canvas.Object.Get<Image>()!.Sprite!.Texture);
        // The strokes have been cleared by now, so green on the left can only come from the
        // picture baked into the base texture.
        canvas.SaveResultToTexture(saved);
        seen = saved.ReadPixels();
        AssertNear(Green, seen.GetPixel(10, 32));
        AssertNear(Blue, seen.GetPixel(54, 32));

        // Shown through the same shader, a canvas that blends to its target shows the target alone.
        look.SetTexture("_TargetTex", Res.Load<Texture>("UI/Test/green"));
        // Column 54 never had a stroke and is blue in the baked picture, so green there shows that
        // the blend no longer depends on the strokes.
        canvas.BlendToTarget();
        saved.Blit(baked, look);
        AssertNear(Green, saved.ReadPixels().GetPixel(54, 32));
    }

    private static Bitmap Solid(int side, Color color)
    {
        var picture = new Bitmap(side, side);
        for (int i = 0; i < side * side; i++)
            picture.SetPixel(i % side, i / side, color);
        return picture;
    }
}
