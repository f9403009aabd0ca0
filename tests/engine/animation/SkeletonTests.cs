/*
 * Checks skeleton animation from bone poses through to pixels, on one small rig that the tests
 * share by way of the player field. Most tests set tracks or a skin, call Update or Pieces by hand
 * and compare bone positions or triangle areas, with no running game. The last two put the rig
 * into a simulated scene, to check what is drawn and when pictures are made. The player itself is
 * new for each test, as xUnit creates the class anew.
 */
namespace Pindora.Tests;

public class SkeletonTests
{
    /// <summary>
    /// In the setup pose the three bones lie in a row at x = 0, 2 and 4. The animations add to the
    /// pose with += instead of setting it, which is what lets two tracks be summed.
    /// </summary>
    private readonly SkeletonAnimation player = new()
    {
        Rig = new Rig
        {
            Bones = [new("root"), new("middle", "root", new(2, 0)), new("tip", "middle", new(2, 0))],
            Slots = [new("look", new PictureAttachment("plain", "root", new(4, 2)))],
            Skins = { ["ribbon"] = new() { ["look"] = new StripAttachment("ribbon", ["root", "middle", "tip"], Width: 0.5f) } },
            Animations =
            [
                new("bend", 1, (skeleton, progress) => skeleton.Bone("middle").Angle += 90 * progress),
                new("slide", 2, (skeleton, progress) => skeleton.Bone("root").Position += new Vector2(8 * progress, 0)),
            ],
        },
    };

    [Fact]
    public void Tracks_add_up_stand_still_at_time_scale_zero_and_hold_their_last_pose()
    {
        player.SetAnimation(0, "bend");
        player.SetAnimation(1, "slide", loop: true);
        player.TimeScale = 0;
        player.Update(1);
        AssertTipAt(4, 0);

        player.TimeScale = 1;
        // Bend does not loop and stays at 90 degrees, which puts the tip at (2, 2). Slide loops
        // every 2 s, so 2.5 s is progress 0.25 and moves the root by 8 * 0.25 = 2, giving (4, 2).
        player.Update(2.5f);
        player.ClearTracks();
        // With its tracks cleared the player leaves the bones where they were; only SetToSetupPose
        // brings them back.
        player.Update(1);
        AssertTipAt(4, 2);

        player.Skeleton.SetToSetupPose();
        AssertTipAt(4, 0);
    }

    [Fact]
    public void A_queued_animation_takes_over_with_the_time_that_is_left()
    {
        player.SetAnimation(0, "bend");
        player.AddAnimation(0, "slide", loop: true, delay: 1);
        // Slide starts at 1 s and gets the remaining 0.25 s, not a start from zero: progress 0.125
        // moves the root by 1. The tip is back at height 0, so nothing of bend is left.
        player.Update(1.25f);
        AssertTipAt(5, 0);
    }

    /// <summary>
    /// The full areas are 4 * 2 = 8 for the picture and 4 * 0.5 = 2 for the ribbon along the bones.
    /// Reveal scales them: 0.3 of the ribbon leaves 0.6.
    /// </summary>
    [Theory]
    [InlineData("plain", 1, 8)]
    [InlineData("plain", 0.25f, 2)]
    [InlineData("ribbon", 1, 2)]
    [InlineData("ribbon", 0.3f, 0.6f)]
    public void The_skin_chooses_the_attachment_and_the_slot_how_much_of_it_shows(string picture, float reveal, float area)
    {
        // Plain is no skin but the slot's setup attachment, so it shows when no skin is set.
        if (player.Rig.Skins.ContainsKey(picture))
            player.Skeleton.SetSkin(picture);
        player.Skeleton.Slot("look").Reveal = reveal;

        List<SkeletonPiece> pieces = [];
        // The list already holds one corner, so a piece whose Start ignored what was there before
        // it would be caught.
        List<(Vector2 Position, Vector2 Uv)> corners = [(default, default)];
        player.Skeleton.Pieces(pieces, corners);
        var piece = Assert.Single(pieces);
        var triangles = corners.GetRange(piece.Start, piece.Count);
        Assert.Equal((picture, corners.Count), (piece.Picture, piece.Start + piece.Count));
        Assert.Equal(area, Area(triangles.Select(corner => corner.Position)), 0.001f);
        // A whole picture covers a texture area of 1, so the revealed share is the area itself;
        // stretching the full picture over the smaller shape would give 1.
        Assert.Equal(reveal, Area(triangles.Select(corner => corner.Uv)), 0.001f);
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("ribbon")]
    public void Posing_and_gathering_the_pieces_again_makes_no_garbage(string skin)
    {
        if (player.Rig.Skins.ContainsKey(skin))
            player.Skeleton.SetSkin(skin);
        player.SetAnimation(0, "bend", loop: true);
        player.SetAnimation(1, "slide");
        List<SkeletonPiece> pieces = [];
        List<(Vector2 Position, Vector2 Uv)> corners = [];
        // This first gathering grows both lists to the size they need. Clear keeps that capacity,
        // so the loop below measures only what posing and gathering allocate.
        player.Skeleton.Pieces(pieces, corners);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            player.Update(0.01f);
            pieces.Clear();
            corners.Clear();
            player.Skeleton.Pieces(pieces, corners);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_revealed_part_is_drawn_upright_and_tinted_in_the_world_and_on_a_canvas(bool onCanvas)
    {
        using var game = new Simulation(width: 100, height: 100);
        // Of the two texels only one has any red, so under the red tint a picture drawn upside
        // down would show black where red is expected.
        Resources.Register("plain", () => new Bitmap(1, 2, [0, 0, 255, 255, 255, 255, 0, 255]));
        Scene.Create("camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 1 });
        SceneObject stage = onCanvas
            ? Scene.Create("canvas").Add(new Canvas { ReferenceResolution = new(2) }).Object
            : Scene.Add(new SceneObject("stage") { LocalPosition = new(0, 0, 5) });
        SkeletonPlayer shown = Scene.Create("figure", stage).Add<SkeletonPlayer>(onCanvas ? new SkeletonGraphic() : new SkeletonAnimation());
        shown.Rig = player.Rig;
        shown.Skeleton.Slot("look").Reveal = 0.2f;
        shown.Skeleton.Slot("look").Tint = Color.Red;
        game.Step();

        Bitmap picture = Display.Capture();
        // The view is 2 units high on 100 pixels and the picture fills that height. A reveal of
        // 0.2 from the bottom covers rows 80 to 99, so row 85 is drawn and row 75 is not.
        Assert.Equal((Color.Red, Color.Black), (picture.GetPixel(50, 85), picture.GetPixel(50, 75)));
    }

    [IsolatedFact]
    public void The_setup_pictures_are_made_as_the_skeleton_joins_the_scene_and_a_skin_waits_until_it_is_shown()
    {
        using var game = new Simulation(width: 100, height: 100);
        List<string> made = [];
        // Each factory notes its path when it runs, so the list tells which pictures were really
        // made, and in what order.
        foreach (string path in (string[])["plain", "ribbon"])
            Resources.Register(path, () => { made.Add(path); return new Bitmap(1, 1); });

        Scene.Add(new SceneObject("figure").With(new SkeletonAnimation { Rig = player.Rig }));
        // No frame has been stepped yet: joining the scene alone makes the picture, so the first
        // frame need not wait for it.
        Assert.Equal(["plain"], made);
    }

    /// <summary>
    /// Sums signed triangle areas, positive for clockwise corners with y up: (0, 0), (0, 1), (1, 0)
    /// gives 0.5. A triangle wound the other way lowers the sum and fails the test.
    /// </summary>
    private static float Area(IEnumerable<Vector2> corners) => corners.Chunk(3).Sum(t => Vector2.Cross(t[2] - t[0], t[1] - t[0]) / 2);

    private void AssertTipAt(float x, float y) =>
        Assert.Equal(0, Vector2.Distance(new(x, y), player.Skeleton.Bone("tip").SkeletonPosition), 0.001f);
}
