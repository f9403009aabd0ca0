namespace Pindora.Tests;

public class BramCanvasTests : EngineTest
{
    [IsolatedFact]
    public void A_pen_move_paints_only_inside_and_a_fully_painted_canvas_counts_as_finished()
    {
        BramCanvas canvas = AddBoard("board", new(256, 256), Vector2.Zero);
        Assert.Equal(26, canvas.TileCount + 1);

        // From outside across the middle: only the part over the element paints.
        canvas.BeginDraw(At(canvas, -200, 0), Color.Red, Vector3.One);
        Assert.True(canvas.DrawPoint(At(canvas, 0, 0), Color.Red, Vector2.One));
        canvas.EndDraw();
        Bitmap seen = canvas.mRenderTexture!.ReadPixels();
        Assert.All(Enumerable.Range(4, 120), x => AssertNear(Color.Red, seen.GetPixel(x, 128)));
        AssertNear(Color.Clear, seen.GetPixel(200, 128));
        AssertNear(Color.Clear, seen.GetPixel(64, 20));

        canvas.Clear();
        int tiles = 0;
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                Assert.False(canvas.IsFinishDraw(0.9f) && tiles < 24, $"finished at {tiles} tiles");
                canvas.DrawPoint(At(canvas, -100 + (50 * column), 100 - (50 * row)), Color.Red, Vector2.One);
                tiles++;
            }
        }
        Assert.True(canvas.IsFinishDraw(0.9f));
        Assert.True(canvas.IsFinishDraw());
        Assert.Contains($"Draw Rate:{25f / 26}", Logged.Messages(LogLevel.Info));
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
        driver.AddDrawnCanvasGo(wide.Object);
        int calls = 0;
        driver.SetDrawningCallBack(() => calls++);

        pen.Position = At(narrow, 0, 0);
        driver.AutoBeginDrawn();
        Assert.True(driver.IsFinishDraw("narrow", 1));
        pen.Position = At(wide, 0, 0);
        driver.AutoDrawing();
        Assert.Equal(2, calls);
        Assert.False(driver.IsAllFinishDraw(0.5f));

        driver.ClearAllDrawnCanvas(false);
        Assert.True(driver.IsFinishDraw("narrow", 1));
        Assert.False(wide.Object.Active);
        Assert.True(driver.IsFinishDraw("nothing", 1));
        Assert.Equal(0, wide.mRenderTexture!.ReadPixels().GetPixel(128, 128).A);
    }

    private static Vector3 At(BramCanvas canvas, float x, float y) => canvas.Object.TransformPoint(new Vector3(x, y, 0));

    private static BramCanvas AddBoard(string name, Vector2 size, Vector2 position)
    {
        var canvas = new BramCanvas { PaintBrush = new Bitmap(8, 8, [.. Enumerable.Repeat(byte.MaxValue, 8 * 8 * 4)]) };
        SceneObject board = Box(name, size, new Image(), canvas);
        board.Get<UiRect>()!.AnchoredPosition = position;
        (Scene.Find("canvas") ?? AddCanvas()).With(board);
        return canvas;
    }
}
