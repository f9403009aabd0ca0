/*
 * Checks the extension helpers for paths, text, rectangles, bitmaps, collections, folders, clicks
 * and visibility. Most tests call a helper once and compare its result, including what it does
 * with empty or missing input. Those that need a scene create their own simulation, since this
 * class has no engine base, and the click test also depends on how much simulated time passes
 * between its checks.
 */
namespace Pindora.Tests;

public class ExtensionsTests
{
    [IsolatedFact]
    public void A_hierarchy_path_finds_its_object_again_and_the_slashed_form_finds_nothing()
    {
        using var sim = new Simulation();
        SceneObject b = Scene.Add(new SceneObject("A").With(new SceneObject("B").With(new SceneObject("C")))).Child("B")!;
        // The object's path has no leading slash, but its transform's path has one. Only the first
        // form can be given back to FindByHierarchyPath.
        Assert.Equal(("A/B", "/A/B", "A"), (b.GetHierarchyPath(), b.Transform.GetHierarchyPath(), b.Parent!.GetHierarchyPath()));
        Assert.Same(b.Child("C"), Extensions.FindByHierarchyPath(b.Child("C")!.GetHierarchyPath()));
        Assert.Null(Extensions.FindByHierarchyPath(b.Transform.GetHierarchyPath()));
        Assert.Null(Extensions.FindByHierarchyPath("A/X/C"));
        Assert.Null(Extensions.FindByHierarchyPath(""));
    }

    [Fact]
    public void Texts_split_into_numbers_keep_empty_pieces_and_fail_on_them()
    {
        Assert.Equal([1.5f, -2, 3], "1.5,-2,3".ToFloatArray(','));
        Assert.Equal([4.25f], "4.25".ToFloatArray(";"));
        Assert.Equal([1, 2, 3], "1|2|3".ToIntArray("|"));
        // The empty piece between the two commas is not dropped; it reaches the number parser,
        // which rejects it.
        Assert.Throws<FormatException>(() => "1,2,,3".ToIntArray(','));
    }

    [Fact]
    public void Rectangles_overlap_without_clamping_and_a_box_fits_a_picture_centred()
    {
        // Rectangles that only touch give width 0. With a gap the width goes negative: the nearer
        // right edge 1 minus the farther left edge 2 is -1, so callers must check the sign before
        // using the size.
        Assert.Equal(new Rect(2, 0, 0, 2), new Rect(0, 0, 2, 2).IntersectionWith(new Rect(2, 0, 2, 2)));
        Assert.Equal(-1, new Rect(0, 0, 1, 1).IntersectionWith(new Rect(2, 0, 1, 1)).Width);

        var wide = new Bitmap(200, 100);
        // A 200 by 100 picture is halved to 100 by 50 and centred, leaving (100 - 50) / 2 = 25
        // above and below. Turned, it takes 50 by 100 and the 25 moves to x.
        Assert.Equal(new Rect(0, 25, 100, 50), wide.BestFit(100, 100, 1, isRotate: false));
        Assert.Equal(new Rect(25, 0, 50, 100), wide.BestFit(100, 100, 1, isRotate: true));
        // With a box width of 0 the height decides: 50 gives 100 by 50, and the factor 2 makes it
        // 200 by 100. Centring on a box smaller than the picture gives negative corners.
        Assert.Equal(new Rect(-100, -25, 200, 100), wide.BestFit(0, 50, 2, isRotate: false));
    }

    [Fact]
    public void A_cut_from_an_atlas_repeats_the_last_row_and_column_past_its_edge()
    {
        // The red byte of each pixel is its index, row * 3 + column, so the cut can be read back
        // as a list of source pixels.
        byte[] pixels = [.. Enumerable.Range(0, 9).SelectMany(i => new byte[] { (byte)i, 0, 0, 255 })];
        var atlas = new Bitmap(3, 3, pixels);
        Bitmap? cut = Extensions.CreateTextureFromAtlas(atlas, new Rect(1, 1, 3, 2), 3, 3);
        Assert.Equal((3, 2), (cut?.Width, cut?.Height));
        // The cut starts at column 1 and asks for three columns where two remain, so 5 and 8, the
        // last of their rows, come twice.
        Assert.Equal<byte>([4, 5, 5, 7, 8, 8], [.. Enumerable.Range(0, 6).Select(i => cut!.Pixels[i * 4])]);
        Assert.Null(Extensions.CreateTextureFromAtlas(atlas, new Rect(0, 0, 0, 2), 3, 3));
    }

    [Fact]
    public void Collections_small_helpers()
    {
        Assert.True(((List<int>?)null).IsEmpty());
        Assert.True(new List<int>().IsEmpty());
        Assert.True(new[] { 1 }.IsNotEmpty());
        Assert.Null(new List<string>().GetRandom());
        // The first word for each initial is kept, so "avocado" and "banana" fall away.
        Assert.Equal(["apple", "bear"], Extensions.DistinctBy(["apple", "avocado", "bear", "banana"], word => word[0]));
        Assert.Equal([2, 3], new[] { 1, 2, 3, 4 }.SubArray(1, 2));
        // The second argument is a length, not an end index; asking for more than is left throws
        // instead of returning a shorter array.
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 1 }.SubArray(1, 2));
        Assert.Equal("20210305070809", new DateTime(2021, 3, 5, 7, 8, 9).GetQuovaDateString());
    }

    [Fact]
    public void Moving_a_tree_replaces_what_is_there_and_deleting_takes_read_only_files()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["from/deep/empty"]);
        File.WriteAllText(folder["from/top.txt"], "new top");
        File.WriteAllText(folder["from/deep/inner.txt"], "inner");
        Directory.CreateDirectory(folder["to"]);
        File.WriteAllText(folder["to/top.txt"], "old top");

        // The trailing backslash and space must be trimmed from the source path, or the folder
        // would not be found under that name.
        Extensions.MoveDirectory(folder["from"] + "\\ ", folder["to"]);
        Assert.Equal(("new top", "inner"), (File.ReadAllText(folder["to/top.txt"]), File.ReadAllText(folder["to/deep/inner.txt"])));
        Assert.False(Directory.Exists(folder["from"]));

        // On Windows a recursive Directory.Delete fails on a read-only file, so the helper has to
        // deal with the attribute first.
        File.SetAttributes(folder["to/deep/inner.txt"], FileAttributes.ReadOnly);
        Extensions.DeleteDirectory(folder["to"]);
        Assert.False(Directory.Exists(folder["to"]));
    }

    [IsolatedFact]
    public void A_press_and_release_click_comes_after_the_regrowth_and_a_second_wiring_replaces_the_first()
    {
        using var sim = new Simulation(768, 1024);
        SceneObject button = Scene.Add(new SceneObject("button").With(new UiRect { SizeDelta = new(768, 1024) }, new Image()));
        Scene.Add(new SceneObject("canvas").With(new Canvas { IsOverlay = true }).With(button));
        var clicks = new List<string>();
        button.OnUpClick((go, _) => clicks.Add("first"), doScale: true);
        // Wiring the same object again must drop the first handler; otherwise the list below would
        // also hold "first".
        button.OnUpClick((go, _) => clicks.Add(go.Name), doScale: true);
        sim.Step();

        Input.SendPress(new(100, 100));
        sim.Wait(0.2);
        Assert.Equal(0.8f, button.LocalScale.X, 2);
        // The release is far from the press but still on the button, which fills the screen, so it
        // counts.
        Input.SendRelease(new(500, 500));
        sim.Wait(0.15);
        // After 0.15 seconds the button is still growing back, and the click waits for that. It
        // has come by 0.25 seconds.
        Assert.Empty(clicks);
        sim.Wait(0.1);
        Assert.Equal(["button"], clicks);
        Assert.Equal(1, button.LocalScale.X, 2);
    }

    [IsolatedFact]
    public void An_interface_rectangle_is_visible_when_a_corner_is_on_screen_and_fully_when_all_are()
    {
        using var sim = new Simulation(768, 1024);
        Camera camera = Scene.Add(new SceneObject("camera") { LocalPosition = new(0, 0, -10) }).Add(new Camera { IsOrthographic = true, OrthographicSize = 5.12f });
        SceneObject canvas = Scene.Add(new SceneObject("canvas").With(new Canvas()));
        UiRect inside = Scene.Add(new SceneObject("inside").With(new UiRect { SizeDelta = new(100, 100) }), canvas).Get<UiRect>()!;
        UiRect across = Scene.Add(new SceneObject("across").With(new UiRect { SizeDelta = new(100, 100) }), canvas).Get<UiRect>()!;
        UiRect outside = Scene.Add(new SceneObject("outside").With(new UiRect { SizeDelta = new(100, 100) }), canvas).Get<UiRect>()!;
        sim.Step();
        (across.AnchoredPosition, outside.AnchoredPosition) = (new(384, 0), new(600, 0));

        // The screen's right edge lies 384 from the centre. The second rectangle runs from 334 to
        // 434 and has two corners on screen; the third begins at 550 and has none.
        Assert.Equal((true, true), (inside.IsFullyVisibleFrom(camera), inside.IsVisibleFrom(camera)));
        Assert.Equal((false, true), (across.IsFullyVisibleFrom(camera), across.IsVisibleFrom(camera)));
        Assert.Equal((false, false), (outside.IsFullyVisibleFrom(camera), outside.IsVisibleFrom(camera)));
    }
}
