/*
 * Checks how CText turns link and quad tags into coloured, tappable words and pictures, and how
 * UIAtlas supplies the sprites. A test sets the text, steps once so that it is laid out, and then
 * reads the output text, link boxes, character boxes and pooled images. Captured pixels confirm
 * that what is drawn agrees with them. Boxes are relative to the text's centre, which is also the
 * screen's centre, so Centre is added to reach a tap point or a pixel.
 */
namespace Pindora.Tests;

public class CTextTests : EngineTest
{
    private const string Address = "https://example.org/a";
    /// <summary>
    /// The tag contains "star" once, as the sprite name, so replacing that word asks for another
    /// sprite and changes nothing else.
    /// </summary>
    private const string Star = "<quad name=star size=40 width=1 />";
    private static readonly Vector2 Centre = new(384, 512);
    private static readonly Color Green = new(0, 1, 0, 1);

    [IsolatedFact]
    public void Links_show_coloured_and_a_tap_on_any_line_of_their_words_reports_the_target_once()
    {
        var rich = new CText();
        SceneObject box = Box("rich", new(360, 300), new Text { FontSize = 48 }, rich);
        AddCanvas(box);
        rich.text = $"<a href={Address}>Read the whole page</a><br>or <a href=bad target>not</a> <a href=x>this</a>";
        Sim.Step();

        // An address with a space in it is not taken as a link: its tag stays in the output as
        // written and it gets no entry in m_HrefInfo.
        Assert.Equal(
            $"<color=#26BDFD>Read the whole page</color><br>or <a href=bad target>not</a> <color=#26BDFD>this</color>", rich.m_OutputText);
        Assert.Equal([Address, "x"], rich.m_HrefInfo.Select(info => info.name));
        // The indices count four per character of the output text, tags included. The opening
        // colour tag is 15 characters and the words are 19, so the link runs from 15 * 4 = 60 to
        // 34 * 4 - 1 = 135.
        Assert.Equal((15 * 4, (34 * 4) - 1), (rich.m_HrefInfo[0].startIndex, rich.m_HrefInfo[0].endIndex));

        // Centred lines: the wrapped part of the link starts right of where its first line began, and still gets a box of its own.
        List<Rect> boxes = rich.m_HrefInfo[0].boxes;
        Assert.Equal(2, boxes.Count);
        Assert.True(boxes[1].Y < boxes[0].Y && boxes[1].X > boxes[0].X, $"Boxes {boxes[0]} and {boxes[1]}");

        Bitmap picture = Display.Capture();
        Color ink = ColourIn(picture, boxes[0]);
        // The link colour #26BDFD has a red of about 0.15 and a blue of about 0.99.
        Assert.True(ink.B > 0.9f && ink.R < 0.3f, $"The link should be drawn blue, not {ink}.");

        var heard = new List<string>();
        rich.onHrefClick.AddListener(heard.Add);
        foreach (Rect linkBox in boxes)
            Sim.Tap(Centre + linkBox.Center);
        // This point is on the second line but left of its words. One box around both lines would
        // have taken the tap, so it shows that the lines are tested separately. The next tap hits
        // an empty corner of the text.
        Sim.Tap(Centre + new Vector2(boxes[0].X + 5, boxes[1].Center.Y));
        Sim.Tap(Centre + new Vector2(-170, -140));
        Assert.Equal([Address, Address], heard);
    }

    [IsolatedFact]
    public void Plain_text_stays_as_it_is_and_absent_objects_give_no_rich_text()
    {
        SceneObject box = Box("plain", new(400, 100), new Text { Value = "Nothing to see" }, new CText());
        AddCanvas(box);
        Assert.Null(CText.Find(null, true));
        CText rich = CText.Find(box, true)!;
        // The output is read with no Sim.Step after the canvas is added, so Find must return a
        // component whose text is already worked out.
        Assert.Equal("Nothing to see", rich.m_OutputText);
        Assert.Empty(rich.m_HrefInfo);
        Assert.Empty(rich.Images);
        box.Destroy();
        Sim.Step();
        Assert.Null(CText.Find(Scene.Create("bare"), false));
    }

    [IsolatedFact]
    public void An_atlas_is_loaded_once_and_missing_names_give_nothing()
    {
        int loads = 0;
        var star = new Sprite(new Bitmap(1, 1, [255, 255, 255, 255]));
        Resources.Register("UI/Atlas/Game", () =>
        {
            loads++;
            return new SpriteAtlas(new Dictionary<string, Sprite> { ["star"] = star });
        });
        Assert.Same(star, UIAtlas.GetSprite(UIAtlas.AtlasType.Game, "star"));
        // The missing name is looked up in the atlas already held; the load count below would be 2
        // if a miss loaded it again.
        Assert.Null(UIAtlas.GetSprite(UIAtlas.AtlasType.Game, "moon"));
        Assert.Equal(1, loads);
    }

    [IsolatedFact]
    public void A_quad_shows_its_picture_in_the_gap_that_the_words_flow_round_in_mid_line_and_after_a_wrap()
    {
        RegisterAtlas();
        var rich = new CText();
        AddCanvas(Box("rich", new(600, 200), new Text { FontSize = 40, Alignment = TextAlignment.Left }, rich));
        rich.text = $"Paint {Star} here and WWWW WW {Star} then";
        Sim.Step();

        Assert.Equal(2, rich.Images.Count);
        Rect[] quads = [.. rich.Object.Get<Text>()!.Characters.Where(character => character.IsQuad).Select(character => character.Box)];
        Assert.Equal(2, quads.Length);
        // Y grows upwards, so a wrapped quad has the smaller Y. Its X of -300 is the left edge of
        // the 600 wide text, where a left-aligned line begins.
        Assert.True(quads[1].Y < quads[0].Y - 30, "The second quad should have wrapped to the next line.");
        Assert.Equal(-300, quads[1].X, 0.5f);

        Bitmap picture = Display.Capture();
        foreach (Rect quad in quads)
        {
            Assert.Equal(quad.Center, rich.Images[Array.IndexOf(quads, quad)].Object.LocalPosition.AsVector2());
            AssertNear(Green, Pixel(picture, quad.Center));
            AssertNear(Green, Pixel(picture, quad.Min + new Vector2(3)));
            // This point is just outside the quad's upper left corner, so black here shows that
            // the picture does not spill over its box.
            AssertNear(Color.Black, Pixel(picture, quad.Min + new Vector2(-2, quad.Height + 6)));
        }

        // Words stand on either side of the first quad, and the gap holds nothing of them.
        Assert.True(WhiteIn(picture, new Rect(quads[0].X - 60, quads[0].Y, 55, quads[0].Height)) > 20);
        Assert.True(WhiteIn(picture, new Rect(quads[0].XMax + 5, quads[0].Y, 55, quads[0].Height)) > 20);
        // The sprite is pure green and the words are white, so a white pixel within the quad could
        // only come from a letter.
        Assert.Equal(0, WhiteIn(picture, quads[0]));
    }

    [IsolatedFact]
    public void A_quad_of_a_missing_sprite_draws_nothing_and_later_text_reuses_the_pooled_images()
    {
        RegisterAtlas();
        var rich = new CText();
        AddCanvas(Box("rich", new(600, 200), new Text { FontSize = 40 }, rich));
        rich.text = $"A {Star.Replace("star", "moon")} B {Star}";
        Sim.Step();

        Rect[] quads = [.. rich.Object.Get<Text>()!.Characters.Where(character => character.IsQuad).Select(character => character.Box)];
        Bitmap picture = Display.Capture();
        Assert.Equal(0, WhiteIn(picture, quads[0]) + Count(picture, quads[0], colour => colour.G > 0.5f));
        AssertNear(Green, Pixel(picture, quads[1].Center));
        // The missing sprite still takes an image from the pool, kept switched off, so images and
        // quads stay matched by index.
        Assert.Equal([false, true], rich.Images.Select(image => image.Enabled));

        Image shown = rich.Images[1];
        rich.text = $"{Star} only";
        Sim.Step();
        // One quad now needs one image: the first is switched on with the found sprite and the
        // spare is switched off, not destroyed. The child count below shows that nothing new was
        // made.
        Assert.Equal([true, false], rich.Images.Select(image => image.Enabled));
        Assert.Equal(2, rich.Object.Children.Count);
        Assert.Contains(shown, rich.Images);

        // Laid out as plain characters, the tag holds no place, and its picture stays where it was.
        Vector3 placed = rich.Images[0].Object.LocalPosition;
        rich.Object.Get<Text>()!.IsRich = false;
        Sim.Step();
        Assert.Equal(placed, rich.Images[0].Object.LocalPosition);
    }

    private static void RegisterAtlas()
    {
        var star = new Sprite(new Bitmap(4, 4, [.. Enumerable.Repeat<byte[]>([0, 255, 0, 255], 16).SelectMany(pixel => pixel)]));
        Resources.Register("UI/Atlas/Game", () => new SpriteAtlas(new Dictionary<string, Sprite> { ["star"] = star }));
    }

    /// <summary>
    /// Centre is added before the cast, so the sum is positive for points on screen and the cast
    /// rounds down; casting a negative local value first would round towards zero.
    /// </summary>
    private static Color Pixel(Bitmap picture, Vector2 local) => picture.GetPixel((int)(Centre.X + local.X), (int)(Centre.Y + local.Y));

    /// <summary>
    /// Leaves out a border of about one pixel, so that blended edges of a neighbour do not count. A
    /// rectangle 55 wide is sampled over 53 columns; one less than 2 wide would make
    /// Enumerable.Range throw.
    /// </summary>
    private static int Count(Bitmap picture, Rect local, Func<Color, bool> wanted) =>
        (from x in Enumerable.Range((int)local.X + 1, (int)local.Width - 2)
         from y in Enumerable.Range((int)local.Y + 1, (int)local.Height - 2)
         where wanted(Pixel(picture, new Vector2(x, y)))
         select 0).Count();

    private static int WhiteIn(Bitmap picture, Rect local) => Count(picture, local, colour => colour.R > 0.8f && colour.G > 0.8f && colour.B > 0.8f);

    private static Color ColourIn(Bitmap picture, Rect local)
    {
        // Letter edges blend with the black background and come out darker, so the brightest pixel
        // is the closest to the full ink colour. Black is returned if nothing was drawn.
        Color brightest = Color.Black;
        for (int x = (int)local.X; x < local.XMax; x++)
        {
            for (int y = (int)local.Y; y < local.YMax; y++)
            {
                Color colour = Pixel(picture, new Vector2(x, y));
                if (colour.R + colour.G + colour.B > brightest.R + brightest.G + brightest.B)
                    brightest = colour;
            }
        }
        return brightest;
    }
}
