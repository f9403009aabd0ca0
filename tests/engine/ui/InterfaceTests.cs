/*
 * Builds small canvases and checks them from two sides: what is drawn, by reading pixels of a
 * captured picture, and what input does, by sending presses, drags and text and stepping the
 * simulation. Pictures and pointer share one set of coordinates, 768 wide and 1024 high with y
 * growing upwards. The boxes are centred on the screen unless a test anchors them elsewhere, so
 * expected edges follow from Centre and half the box size.
 */
namespace Pindora.Tests;

public class InterfaceTests : EngineTest
{
    private static readonly Vector2 Centre = new(384, 512);

    [IsolatedFact]
    public void A_clip_hides_its_children_from_eye_and_pointer()
    {
        // The clip covers x from 334 to 434, so 433 is its last column. The child alone would
        // reach 584.
        AddCanvas(Box("clip", new(100), new ClipRect()).With(Box("wide", new(400), new Image { Color = Color.Red })));
        Bitmap picture = Display.Capture();
        AssertNear(Color.Red, picture.GetPixel(433, 512));
        AssertNear(Color.Black, picture.GetPixel(434, 512));
        Assert.Equal("wide", Pointer.HitInterface(new(430, 512))?.Name);
        // This point lies inside the child's own box but outside the clip, so the pointer must
        // respect the clip as drawing does.
        Assert.Null(Pointer.HitInterface(new(440, 512)));
    }

    [IsolatedFact]
    public void Anchors_and_fills_place_the_pixels()
    {
        var bar = new Image { Fill = ImageFill.FromLeft, FillAmount = 0.25f };
        // Anchored to the top right corner, the bar covers x from 568 to 768. A quarter fill ends
        // at 618, so of the three columns tested only 600 is painted.
        var corner = new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new(200, 100) };
        // A clockwise fill of 0.3 covers 108 degrees from the top. The tested points lie at about
        // 52, 139 and 309 degrees, so only the first is painted.
        AddCanvas(new SceneObject("bar").With(corner, bar), Box("dial", new(100), new Image { Fill = ImageFill.Clockwise, FillAmount = 0.3f }));
        Bitmap picture = Display.Capture();
        Assert.Equal([0, 1, 0], new[] { 566, 600, 620 }.Select(x => picture.GetPixel(x, 1000).R));
        Assert.Equal([1, 0, 0], new[] { (420, 540), (420, 470), (350, 540) }.Select(p => picture.GetPixel(p.Item1, p.Item2).R));
    }

    [IsolatedFact]
    public void The_topmost_graphic_takes_even_the_quickest_tap_and_hands_it_up_to_a_receiver()
    {
        // "over" has no graphic of its own: the tap lands on its child "face" and has to climb to
        // the toggle above it.
        Toggle under = new(), over = new();
        var face = new Image();
        AddCanvas(Box("under", new(100), new Image(), under), Box("over", new(100), over).With(Box("face", new(100), face)));

        // Press and release both arrive before the next step, so reading only the state at the end
        // of a frame would miss the tap.
        Input.SendPress(Centre);
        Input.SendRelease(Centre);
        Sim.Step(2);
        Assert.Equal((false, true), (under.IsOn, over.IsOn));
        Assert.True(Pointer.IsOverInterface);

        // With the face out of the way nothing in "over" can be hit, so the pointer reaches the
        // box below.
        face.RaycastTarget = false;
        // A press released away from the box is not a click, so the toggle stays off until the tap
        // that follows.
        Sim.Drag(Centre, Vector2.Zero);
        Assert.False(under.IsOn);
        Sim.Tap(Centre);
        Assert.Equal((true, true), (under.IsOn, over.IsOn));
    }

    [IsolatedFact]
    public void A_drag_scrolls_instead_of_clicking_glides_on_and_rests_at_the_end()
    {
        var toggle = new Toggle();
        // The content is 900 high in a view of 300, centred, so it can move 300 either way. That
        // is where the glide must stop.
        SceneObject content = Box("content", new(300, 900), new Image(), toggle);
        AddCanvas(Box("view", new(300), new ClipRect(), new ScrollView { Content = content.Get<UiRect>() }).With(content));

        Sim.Drag(Centre, Centre + new Vector2(0, 120), frames: 6);
        float atRelease = content.LocalPosition.Y;
        // At release the content has followed the pointer's 120 roughly. The range leaves room for
        // a drag threshold and smoothing.
        Assert.InRange(atRelease, 90, 130);
        Sim.Wait(3);
        Assert.Equal(300, content.LocalPosition.Y, 0.1f);
        Assert.False(toggle.IsOn);
    }

    [IsolatedTheory]
    [InlineData("Paint <color=#FF0000>a picture</color> and hang it in the gallery for all to see")]
    [InlineData("Paint <color=red>a picture</color> and hang it in the gallery for all to see")]
    [InlineData("画一幅画<color=#FF0000>挂在画廊里</color>给大家看，再画一幅更漂亮的画")]
    public void Text_is_drawn_in_its_colours_and_stays_inside_its_box(string words)
    {
        AddCanvas(Box("text", new(240, 120), new Text { Value = words, FontSize = 60 }));
        Bitmap picture = Display.Capture();
        // White and red ink both have a high red value, so this gathers all the words; green then
        // tells the coloured ones from the rest.
        var inked = (from x in Enumerable.Range(0, 768) from y in Enumerable.Range(0, 1024) where picture.GetPixel(x, y).R > 0.9f select (x, y)).ToList();

        // Half the box is 120 by 60, with 2 pixels allowed for soft edges.
        Assert.All(inked, p => Assert.True(Math.Abs(p.x - 384) <= 122 && Math.Abs(p.y - 512) <= 62));
        Assert.InRange(inked.Count(p => picture.GetPixel(p.x, p.y).G < 0.1f), inked.Count / 15, inked.Count / 2);
        Assert.True(inked.Max(p => p.y) - inked.Min(p => p.y) > 60, "The text should have wrapped.");
        Assert.All(words, c => Assert.Contains(Fonts.For(c).FamilyName, new[] { "Quicksand", "WenQuanYi Micro Hei" }));
    }

    [IsolatedFact]
    public void A_text_that_changes_shows_its_new_words_each_time_it_is_drawn()
    {
        var count = new Text { Value = "12", FontSize = 60 };
        AddCanvas(Box("count", new(200, 100), count));
        Bitmap twelve = Display.Capture();

        count.Value = "47";
        Bitmap fortySeven = Display.Capture();
        count.Value = "12";
        // The first words are drawn again and must match the first picture exactly, so neither
        // stale text nor a changed layout can go unnoticed.
        Bitmap again = Display.Capture();

        (int X, int Y)[] box = [.. from x in Enumerable.Range(284, 200) from y in Enumerable.Range(462, 100) select (x, y)];
        Assert.Contains(box, p => Math.Abs(twelve.GetPixel(p.X, p.Y).R - fortySeven.GetPixel(p.X, p.Y).R) > 0.5f);
        Assert.All(box, p => Assert.Equal(twelve.GetPixel(p.X, p.Y), again.GetPixel(p.X, p.Y)));
    }

    [IsolatedFact]
    public void Links_are_found_under_the_pointer_and_a_field_takes_keys_only_while_edited()
    {
        var text = new Text { Value = "<link=\"a\">LEFT</link> gap <link=b>RITE</link>" };
        var field = new TextField { MaxLength = 3 };
        AddCanvas(Box("text", new(600, 100), text), Box("field", new(100), new Image(), field));
        // The points fall on the first word, in the gap and on the last word. A link's name is
        // read with or without quotes.
        Assert.Equal(["a", null, "b"], new[] { -80, 0, 80 }.Select(x => text.LinkAt(Centre + new Vector2(x, 0))));

        Sim.Tap(Centre);
        // The limit of 3 cuts this to "画ab", and Backspace leaves "画a". The tap in the corner ends
        // editing, so the "z" is not taken.
        Input.SendText("画abcd");
        Sim.Step();
        Sim.Press(Key.Backspace);
        Sim.Tap(Vector2.Zero);
        Input.SendText("z");
        Sim.Step();
        Assert.Equal("画a", field.Value);
    }

    [IsolatedFact]
    public void Laid_out_characters_tell_where_they_came_from_their_line_and_their_box()
    {
        // Colour tags and the line break yield no characters of their own, while the quad yields
        // one, so five entries are expected.
        const string Value = "<color=#FF0000>ab</color><br>c<quad name=x size=20 width=2 />d";
        var text = new Text { Value = Value, FontSize = 40, Alignment = TextAlignment.TopLeft };
        AddCanvas(Box("text", new(300, 200), text));

        IReadOnlyList<TextCharacter> laidOut = text.Characters;
        // Index points into the raw text with its tags, which is why it can be used on Value
        // directly.
        Assert.Equal("abc?d", string.Concat(laidOut.Select(character => character.IsQuad ? '?' : Value[character.Index])));
        Assert.Equal([0, 0, 1, 1, 1], laidOut.Select(character => character.Line));
        TextCharacter c = laidOut[2], quad = laidOut[3], d = laidOut[4];
        Assert.Equal((Value.IndexOf("<quad", StringComparison.Ordinal), "<quad name=x size=20 width=2 />".Length), (quad.Index, quad.Length));
        // The width is a multiple of the size: 2 × 20 = 40 wide and 20 high.
        Assert.Equal(new Vector2(40, 20), quad.Box.Size);
        // Neighbours share an edge, so the quad starts where "c" ends and "d" starts where the
        // quad ends.
        Assert.Equal((c.Box.XMax, quad.Box.XMax), (quad.Box.X, d.Box.X));
        Assert.True(quad.Box.Y > c.Box.Y && quad.Box.YMax < c.Box.YMax, "A quad stands within its line.");
        // Boxes are measured from the centre of the 300 by 200 box, so its left edge is -150 and
        // its top is 100.
        Assert.Equal(-150, laidOut[0].Box.X, 0.01f);
        Assert.Equal(100, laidOut[0].Box.YMax, 0.01f);
        // Asking again without a change gives the same list, not a new layout.
        Assert.Same(laidOut, text.Characters);

        // Switching rich text off must renew the layout: the tags become plain text, so the first
        // characters are those at indexes 0, 1 and 2.
        text.IsRich = false;
        Assert.DoesNotContain(text.Characters, character => character.IsQuad);
        Assert.Equal([0, 1, 2], text.Characters.Take(3).Select(character => character.Index));
    }
}
