/*
 * Checks the small helpers beside the brush engine: collection access, object paths, dates as
 * version numbers, fitting and cutting textures, and the singleton base. BrushCode makes some of
 * the calls from inside the Painter2D namespace, so that extension names shared with another
 * library resolve as they do for the engine's own code. The nested classes Hidden and Open differ
 * in the visibility of their constructor, which decides whether Instance works.
 */
using Painter2D;

namespace Pindora.Tests;

public class BrushExtensionsTests
{
    [Fact]
    public void Collections_wrap_and_keep_the_first_of_each_key()
    {
        // Indices wrap at the end: 7 % 3 = 1. An empty array gives null, and a negative index is
        // refused instead of wrapping.
        Assert.Equal("b", new[] { "a", "b", "c" }.Item(7));
        Assert.Null(Array.Empty<string>().Item(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { "a", "b", "c" }.Item(-1));
        Assert.Equal(["apple", "banana"], BrushCode.FirstOfEachLetter(["apple", "avocado", "banana"]));
        Assert.Throws<NotSupportedException>(() => BrushCode.FirstOfEachLetter(["apple"]).GetEnumerator().Reset());
        Assert.True(Painter2D.Extensions.IsEmpty(null));
        Assert.True(Painter2D.Extensions.IsNotEmpty(new[] { 1 }));
    }

    [IsolatedFact]
    public void An_object_and_its_placement_give_the_same_path_but_for_the_leading_slash()
    {
        using var sim = new Simulation();
        SceneObject panel = Scene.Add(new SceneObject("Root").With(new SceneObject("Panel"))).Child("Panel")!;
        Assert.Equal(("Root/Panel", "/Root/Panel"), BrushCode.Paths(panel));
        Assert.Same(panel, "Root/Panel".FindByHierarchyPath());
        // The search accepts the form without the leading slash, so a path taken from Transform
        // does not find its object.
        Assert.Null("/Root/Panel".FindByHierarchyPath());
    }

    [Fact]
    public void Dates_become_version_numbers()
    {
        // Two digits each for year, month, day and hour; minutes are left out, so two times within
        // an hour share a version.
        Assert.Equal("21030507", new DateTime(2021, 3, 5, 7, 0, 0).ToVersionString());
        Assert.Equal(20210305071502, new DateTime(2021, 3, 5, 7, 15, 2).GetTimeVersion());
    }

    [Theory]
    [InlineData(false, 0, 25, 100, 50)]
    [InlineData(true, 25, 0, 50, 100)]
    public void A_texture_fits_its_box_centred(bool rotate, float x, float y, float w, float h) =>
        Assert.Equal(new Rect(x, y, w, h), Painter2D.Extensions.BestFit(new Bitmap(200, 100), 100, 100, 1, rotate));

    [Fact]
    public void An_atlas_cut_is_clamped_to_the_atlas()
    {
        var atlas = new Bitmap(4, 4);
        for (int i = 0; i < 16; i++)
            atlas.Pixels[i * 4] = (byte)i;
        Bitmap cut = atlas.CreateTextureFromAtlas(new Rect(2, 1, 4, 2), 4, 4)!;
        Assert.Equal((4, 2), (cut.Width, cut.Height));
        // Rows 1 and 2 are read from column 2. Columns 4 and 5 lie outside the atlas and repeat
        // column 3, which gives 6, 7, 7, 7.
        Assert.Equal([6, 7, 7, 7, 10, 11, 11, 11], Enumerable.Range(0, 8).Select(i => (int)cut.Pixels[i * 4]));
        Assert.Null(atlas.CreateTextureFromAtlas(new Rect(0, 0, 0, 3), 4, 4));
    }

    [Fact]
    public void A_singleton_needs_a_hidden_constructor()
    {
        Assert.Same(Hidden.Instance, Hidden.Instance);
        // A public constructor would allow a second instance, so the first access to Instance
        // throws.
        var fault = Assert.Throws<InvalidOperationException>(() => Open.Instance);
        Assert.Equal("A private or protected constructor is missing for 'Open'.", fault.Message);
        Assert.Throws<NotImplementedException>(() => Hidden.Instance.Clear());
    }

    private sealed class Hidden : Painter2D.Singleton<Hidden>
    {
        private Hidden() { }
    }

    private sealed class Open : Painter2D.Singleton<Open>
    {
        public Open() { }
    }
}
