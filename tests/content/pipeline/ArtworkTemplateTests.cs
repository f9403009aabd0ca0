/*
 * Puts the artwork templates into a simulated scene and checks that they can be played and that
 * swaps of layers do not show. A test registers the resources, instantiates a template and calls
 * Sim.Step before it plays or captures the scene; those that draw or capture also need
 * TopDownCamera. Two tests compare Display captures taken before and after a swap, one measures in
 * simulated time how long a scribble takes, and one checks the names, counts and starting states
 * of the template's children.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class ArtworkTemplateTests : EngineTest
{
    /// <summary>
    /// The rate of the simulated pointer. Scribble adds 1/60 s for each sample, so its seconds do
    /// not depend on how fast the test runs.
    /// </summary>
    private const float SamplesPerSecond = 60;

    [IsolatedFact]
    public void A_relaxed_scribble_paints_the_base_colour_in_about_ten_seconds()
    {
        Camera camera = TopDownCamera();
        foreach (string key in (string[])["item005", "item003", "item057", "SItem048"])
        {
            SceneObject art = Instantiate(key);
            Sim.Step();
            float total = 0;
            foreach (PaintCompleteChecker checker in art.Child("DrawCanvas")!.Children.Select(stroke => stroke.Get<PaintCompleteChecker>()!))
            {
                checker.Reset();
                float seconds = Scribble(checker, camera, Bounds(checker));
                // A stroke that never gets done comes back with about 40 s, the limit in Scribble,
                // and fails here.
                Assert.True(seconds is >= 1.5f and <= 15, $"{key}: a stroke took {seconds} s");
                total += seconds;
            }
            // The sum has a tighter floor than its parts: two strokes of 1.5 s each pass alone but
            // make only 3 s together.
            Assert.True(total is >= 6 and <= 15, $"{key}: the strokes took {total} s");
            // The artwork is removed and the scene stepped before the next one is made, so that
            // artworks do not pile up under the camera.
            art.Destroy();
            Sim.Step();
        }
    }

    [IsolatedFact]
    public void The_template_holds_every_place_that_the_level_looks_up()
    {
        ArtworkPipeline.Register();
        SceneObject art = Resources.Load<ObjectTemplate>("UI/Contents/Level3Data/item003")!.Instantiate();
        Assert.Equal("item003(Clone)", art.Name);
        Assert.All((string[])["DrawCanvas", "finalProduct", "DrawDecorativePattern", "TracingPenPosPanel", "ShinePanel", "toothbrushPos",
            "Sticker", "stickerPosPanel", "canvasPosPanel", "bigFlowerPanel", "smallFlowerPanel", "LargeCottonSwabPos", "SmallCottonSwabPos", "shadow"],
            name => Assert.NotNull(art.Child(name)));

        Assert.Equal(2, art.Child("DrawCanvas")!.Children.Count);
        // The first child is found by position here, so its place among the children matters as
        // well as its name.
        Assert.All(art.Child("DrawCanvas")!.Children, stroke => Assert.Equal("1", stroke.Children[0].Name));
        Assert.Equal(2, art.Child("canvasPosPanel")!.Children.Count);
        Assert.All(art.Child("TracingPenPosPanel")!.Children, line =>
        {
            // The start is read as the first child and the end by name. The two must lie apart, or
            // the line would have no length.
            Assert.Equal("startPos", line.Children[0].Name);
            Assert.NotEqual(line.Children[0].LocalPosition, line.Child("endPos")!.LocalPosition);
        });
        // Each shine piece needs a toothbrush position of its own.
        Assert.Equal(art.Child("ShinePanel")!.Children.Count, art.Child("toothbrushPos")!.Children.Count);
        // The sticker and the finished picture start hidden and are switched on later, as the swap
        // test below does by hand.
        Assert.False(art.Child("Sticker")!.Active);
        Assert.False(art.Child("finalProduct")!.Active);

        // A swab tap of n points colours n + 1 dabs: the one where it stands and one at each point.
        SceneObject swab = Resources.Load<ObjectTemplate>("UI/Contents/Level14Data/item014")!.Instantiate();
        // Two groups of 2 points each make 3 + 3 = 6 dabs, so the panel must then hold 6 flowers.
        int dabs = swab.Child("LargeCottonSwabPos")!.Children.Sum(group => group.Children.Count + 1);
        Assert.Equal(swab.Child("bigFlowerPanel")!.Children.Count, dabs);
        Assert.True(swab.Child("LargeCottonSwabPos")!.Children.Count >= 2);
    }

    [IsolatedFact]
    public void On_screen_nothing_changes_where_painted_strokes_give_way_to_finished_layers()
    {
        TopDownCamera();
        GameContent.Register();
        P001Draw row = P001Draw.Tem("item003")!;
        SceneObject art = Resources.Load<ObjectTemplate>(row.prefabPath)!.Instantiate();
        // Entry 0 of the mask list is the board's, so entry 1 is the mask of the first stroke. It
        // starts at order 0 and is raised to 2 once the stroke is done.
        SceneObject mask = Sheet(ArtworkTextures.List(row.maskFrontTexPath)[1], order: 0);
        Sim.Step();
        RenderTexturePainter stroke = art.Child("DrawCanvas")!.Children[0].Get<RenderTexturePainter>()!;
        // Init comes before the lines that use the render texture and the canvas material, neither
        // of which is checked for null.
        stroke.Init();

        // As the brush leaves it when every part has been painted.
        stroke.renderTexture!.Clear(Color.White);
        Bitmap painted = Display.Capture();

        // The stroke shows its finished coverage; its mask takes the spilled paint and rises over it.
        stroke.canvasMat!.SetTexture("_RenderTex", Resources.Load<Texture>(ArtworkTextures.List(row.needChangeDrawTexPath)[0]));
        Texture front = Resources.Load<Texture>(ArtworkTextures.List(row.needChangeFrontTexPath)[0])!;
        mask.Get<Paper>()!.paperMaterial!.SetTexture("_RenderTex", front);
        mask.Get<Renderer>()!.SortingOrder = 2;
        // No step is taken between the two captures, so nothing but the swap can make them differ.
        Bitmap swapped = Display.Capture();
        Assert.Equal(0, Differences(painted, swapped));

        // Then the finished picture and the board mask take the place of the strokes and the stencil.
        mask.Destroy();
        // The second stroke gets its finished coverage without being painted, so that both strokes
        // are in their final state for the next comparison.
        RenderTexturePainter second = art.Child("DrawCanvas")!.Children[1].Get<RenderTexturePainter>()!;
        second.Init();
        second.canvasMat!.SetTexture("_RenderTex", Resources.Load<Texture>(ArtworkTextures.List(row.needChangeDrawTexPath)[1]));
        // The sticker is switched on before the first capture, so it is present in both and must
        // look the same under the board as over the stencil.
        art.Child("Sticker")!.Active = true;
        Sim.Step();
        Bitmap before = Display.Capture();
        art.Child("finalProduct")!.Active = true;
        art.Child("DrawCanvas")!.Active = false;
        // The stencil is drawn by the artwork's root, which also holds the finished picture and
        // the sticker, so just its renderer is turned off.
        art.Get<SpriteRenderer>()!.Enabled = false;
        SceneObject board = Sheet(ArtworkTextures.List(row.maskFrontTexPath)[0], order: 48);
        Sim.Step();
        Bitmap after = Display.Capture();
        Assert.Equal(0, Differences(before, after));
        // Makes sure the board was still in the scene when it was captured.
        Assert.True(board.Exists());
    }

    [IsolatedFact]
    public void Finished_pieces_look_as_their_flattened_copy_does_and_hold_only_the_patches_that_they_cover()
    {
        TopDownCamera();
        GameContent.Register();
        // The panel is the template's child that holds the pieces; the group is the artwork layer
        // they are cut from.
        foreach ((string key, string panel, string group) in ((string, string, string)[])[("item003", "ShinePanel", "shine"), ("item013", "bigFlowerPanel", "big")])
        {
            P001Draw row = P001Draw.Tem(key)!;
            SceneObject art = Resources.Load<ObjectTemplate>(row.prefabPath)!.Instantiate();
            SpriteRenderer[] pieces = [.. art.Child(panel)!.Children.Select(piece => piece.Get<SpriteRenderer>()!)];
            Assert.True(pieces.Length >= 2, $"{key}: {pieces.Length} pieces");
            // The pixels the pieces would need at full size. With sheets of 660 by 766, two pieces
            // make 1,011,120, so their textures must stay below 505,560 together.
            long full = (long)ArtworkSource.Width * (long)ArtworkSource.Height * pieces.Length;
            Assert.True(pieces.Sum(piece => (long)piece.Sprite!.Texture.Width * piece.Sprite.Texture.Height) < full / 2, $"{key}: the pieces are drawn at full size");

            // A white tint leaves the colours of a sprite as they are, so the pieces can be
            // compared with the untinted copy.
            foreach (SpriteRenderer piece in pieces)
                piece.Color = Color.White;
            Sim.Step();
            Bitmap shown = Display.Capture();
            // The flattened copy takes over the first piece and keeps its transform, so the
            // captures agree only if that transform also suits a picture of the whole sheet. The
            // other pieces are hidden, or they would be drawn twice.
            pieces[0].Sprite = new Sprite(Skia.ToBitmap(ArtworkPipeline.Find(key)!.Layers.Flattened(group)));
            foreach (SpriteRenderer piece in pieces.Skip(1))
                piece.Object.Active = false;
            Sim.Step();
            Assert.Equal(0, Differences(shown, Display.Capture()));
            art.Destroy();
            Sim.Step();
        }
    }

    /// <summary>
    /// Lays a sheet flat at height 1, below the camera at height 20. The sorting order places it
    /// among the artwork's layers.
    /// </summary>
    private static SceneObject Sheet(string front, int order)
    {
        SceneObject sheet = Scene.Add(PaperSheets.Sheet("CanvasMask"));
        sheet.Get<Paper>()!.SetPaperTexture(front, front, 0.35f);
        sheet.Position = new Vector3(0, 1, 0);
        sheet.Get<Renderer>()!.SortingOrder = order;
        return sheet;
    }

    /// <summary>Pixels whose colour differs by more than a few levels of rounding.</summary>
    private static int Differences(Bitmap a, Bitmap b)
    {
        int count = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            // The largest gap of the three colour channels decides and alpha is left out: gaps of
            // (2, 7, 0) count as a difference, (6, 6, 6) do not.
            int most = 0;
            for (int channel = 0; channel < 3; channel++)
                most = Math.Max(most, Math.Abs(a.Pixels[i + channel] - b.Pixels[i + channel]));
            if (most > 6)
                count++;
        }
        return count;
    }

    /// <summary>Back and forth across the stroke at a child's easy pace, drifting down and up again, until the stroke is done.</summary>
    private static float Scribble(PaintCompleteChecker checker, Camera camera, (Vector2 Min, Vector2 Max) area)
    {
        // Speed is in units a second, so a sample moves 5/60, about 0.083 units, and a stroke 4
        // units wide is crossed in 0.8 s.
        const float Speed = 5, Spacing = 0.6f, Limit = 40;
        // The fixed seed gives the same path, and so the same time, on each run.
        var chance = new Random(7);
        float y = area.Max.Y, direction = -1, x = area.Min.X, heading = 1, time = 0;
        // Ends at nine tenths of the progress, or at the limit, so that a stroke that cannot be
        // finished does not hang the test.
        while (checker.Progress < 0.9f && time < Limit)
        {
            x += heading * Speed / SamplesPerSecond;
            // Past either side the pen turns and drifts by 0.48 to 0.72 units. Past the top or
            // bottom just the direction of the drift is reversed; y is not pulled back until the
            // next turn.
            if (x > area.Max.X || x < area.Min.X)
            {
                heading = -heading;
                y += direction * Spacing * (0.8f + (0.4f * (float)chance.NextDouble()));
                if (y < area.Min.Y || y > area.Max.Y)
                    direction = -direction;
            }
            // The path is kept in the stroke's own coordinates with a wobble of 0.15 units, then
            // taken through the world to the screen, which is where Drawing expects it.
            Vector3 world = checker.Object.TransformPoint(new Vector3(x, y + (0.15f * MathF.Sin(time * 9)), 0));
            checker.Drawing(camera.WorldToScreen(world), camera);
            time += 1 / SamplesPerSecond;
        }
        checker.EndDraw();
        return time;
    }

    /// <summary>
    /// The corners of the box around the check points, in the stroke's own coordinates. Aggregate
    /// throws on an empty list, so the checker must have points.
    /// </summary>
    private static (Vector2, Vector2) Bounds(PaintCompleteChecker checker)
    {
        List<Vector2> points = checker.checkData!.checkPoints;
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static SceneObject Instantiate(string key)
    {
        // Registers only when the path is not yet offered, since registering anew would throw away
        // the builds made for earlier keys.
        if (!Resources.Paths.Contains(P001Draw.Tem(key)!.prefabPath))
            ArtworkPipeline.Register();
        return Resources.Load<ObjectTemplate>(P001Draw.Tem(key)!.prefabPath)!.Instantiate();
    }

    /// <summary>
    /// Looks straight down. The orthographic size is half the height, so half the width is 3.84 on
    /// any screen and the view is 7.68 units wide; at 540 by 960 the size is about 6.83.
    /// </summary>
    private static Camera TopDownCamera()
    {
        SceneObject camera = Scene.Create("camera");
        (camera.Position, camera.LocalEulerAngles) = (new Vector3(0, 20, 0), new Vector3(90, 0, 0));
        return camera.Add(new Camera { IsOrthographic = true, OrthographicSize = 3.84f * Screen.Size.Y / Screen.Size.X });
    }
}
