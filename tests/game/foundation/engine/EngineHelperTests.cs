/*
 * Pins the answers of EngineHelper's static helpers, with a tolerance where a result is
 * approximate. The arithmetic, colour and plane tests only pass values in and compare what comes
 * back. The last two build small scene trees, because searching, measuring bounds and merging
 * colliders work on scene objects.
 */
namespace Pindora.Tests;

public class EngineHelperTests : EngineTest
{
    [Fact]
    public void Cheap_maths_keeps_its_known_roughness()
    {
        // The sine works in whole degrees: 30.9 loses its fraction and answers for 30, and 390
        // comes round to 30 as well.
        Assert.Equal(0.5f, EngineHelper.HighPerformanceSin(30.9f));
        Assert.Equal(-0.5f, EngineHelper.HighPerformanceSin(-30));
        Assert.Equal(0.5f, EngineHelper.HighPerformanceSin(390));
        Assert.Equal(1, EngineHelper.HighPerformanceCos(0));
        Assert.Equal(-1, EngineHelper.HighPerformanceSin(270));
        Assert.Equal(0.01745f, EngineHelper.s_sin_values[1]);

        // The root is an approximation that falls slightly short of 2 and 10, so callers must not
        // compare it with exact values. Zero still gives exactly 0.
        Assert.Equal(1.9966f, EngineHelper.Sqrt(4), 3);
        Assert.Equal(9.9845f, EngineHelper.Sqrt(100), 3);
        Assert.Equal(0, EngineHelper.Sqrt(0));

        // Past a bound, half of the overshoot is kept: 20 is 10 too far and gives 10 + 5 = 15, and
        // -10 gives -5. An overshoot as small as 0.0005 lands on the bound itself.
        Assert.Equal(10, EngineHelper.Clamp(10.0005f, 0, 10, 0.5f, 1));
        Assert.Equal(15, EngineHelper.Clamp(20, 0, 10, 0.5f, 1), 4);
        Assert.Equal(-5, EngineHelper.Clamp(-10, 0, 10, 0.5f, 1), 4);
        Assert.Equal(7, EngineHelper.Clamp(7, 0, 10, 0.5f, 1));
    }

    [Fact]
    public void Hues_go_round_the_colour_wheel()
    {
        // The second argument becomes the alpha. A hue of -60 gives yellow, the colour at 60, and
        // not the magenta at 300.
        Assert.Equal(new Color(1, 1, 0, 1), EngineHelper.Hue2RGB(-60, 1));
        Assert.Equal(new Color(0, 0, 1, 0.5f), EngineHelper.Hue2RGB(240, 0.5f));
        // Grey has equal channels and therefore no hue of its own; 0 is the answer for it.
        Assert.Equal(0, EngineHelper.RGB2Hue(new Color(0.5f, 0.5f, 0.5f)));
        Assert.Equal(240, EngineHelper.RGB2Hue(new Color(0, 0, 1)));
        Assert.Equal(300, EngineHelper.RGB2Hue(new Color(1, 0, 1)));
        foreach (int hue in new[] { 0, 45, 120, 200, 330 })
            Assert.Equal(hue, EngineHelper.RGB2Hue(EngineHelper.Hue2RGB(hue, 1)), 3);
    }

    [Fact]
    public void Plane_geometry_answers_angles_sides_crossings_and_insides()
    {
        // The angle is signed, positive when the turn from the first vector to the second is
        // anticlockwise. An exact half turn answers -180, not 180.
        Assert.Equal(90, EngineHelper.CalcIncludedAngle(Vector2.UnitX, Vector2.UnitY), 3);
        Assert.Equal(-90, EngineHelper.CalcIncludedAngle(Vector2.UnitY, Vector2.UnitX), 3);
        Assert.Equal(-180, EngineHelper.CalcIncludedAngle(Vector2.UnitX, -Vector2.UnitX), 3);
        Assert.Equal(90, EngineHelper.CalcIncludedAngle(Vector3.UnitX, Vector3.UnitZ), 3);
        // The answer is a number, with 0 for a point on the line, so it must not be read as a yes
        // or no.
        Assert.Equal(0, EngineHelper.IsPointOnLine(new(1, 1), Vector2.Zero, new(2, 2)));
        Assert.Equal(new Vector2(1, 1), EngineHelper.CalcLineIntersection(Vector2.Zero, new(2, 2), new(0, 2), new(2, 0)));

        Vector2[] square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
        Assert.True(EngineHelper.IsPointInPoly(new(1, 1), square));
        Assert.False(EngineHelper.IsPointInPoly(new(3, 1), square));

        // The result tells whether the perpendicular from the point meets the segment. From (1, 3)
        // it does, at (1, 0) and distance 3. From (6, 1) it would meet the line at x = 6, past the
        // end, so the end (4, 0) is handed out with distance sqrt(2 * 2 + 1 * 1).
        Assert.True(EngineHelper.ClosestPointOnLine(Vector2.Zero, new(4, 0), new(1, 3), out Vector2 onSegment, out float across));
        Assert.Equal(3, across, 3);
        Assert.Equal(1, onSegment.X, 3);
        Assert.Equal(0, onSegment.Y, 3);
        Assert.False(EngineHelper.ClosestPointOnLine(Vector2.Zero, new(4, 0), new(6, 1), out Vector2 end, out float beyond));
        Assert.Equal(new Vector2(4, 0), end);
        Assert.Equal(MathF.Sqrt(5), beyond, 3);
    }

    [Fact]
    public void A_thinned_polygon_loses_its_straight_points_wherever_they_lie()
    {
        // The superfluous point lies on the bottom edge here and on the right edge in the second
        // call; the corners keep their order.
        EngineHelper.OptimizePolygon([new(0, 0), new(1, 0), new(2, 0), new(2, 2), new(0, 2)], out Vector2[]? thinned, 0.5f);
        Assert.Equal([new(0, 0), new(2, 0), new(2, 2), new(0, 2)], thinned!);
        EngineHelper.OptimizePolygon([new(0, 0), new(2, 0), new(2, 1), new(2, 2), new(0, 2)], out thinned, 0.5f);
        Assert.Equal([new(0, 0), new(2, 0), new(2, 2), new(0, 2)], thinned!);
    }

    [IsolatedFact]
    public void The_scene_tree_is_searched_level_by_level_and_layers_and_bounds_follow_it()
    {
        SceneObject root = Scene.Add(new SceneObject("root").With(
            new SceneObject("a").With(new SceneObject("deep").With(new SceneObject("target") { LocalPosition = new(5, 0, 0) })),
            new SceneObject("b").With(new SceneObject("target") { LocalPosition = new(-1, 0, 0) })));
        // This search stops short of grandchildren, so neither target is found.
        Assert.Null(EngineHelper.FindGameObjectByName(root, "target"));
        // Two objects bear this name. The one returned lies deeper, under "a", so that branch is
        // searched to its end before "b" is entered.
        Assert.Equal(new Vector3(5, 0, 0), EngineHelper.FindGameObjectByNameInAllChildren(root, "target")!.Position);
        Assert.Null(EngineHelper.FindGameObjectByNameInAllChildren(null, "target"));
        // An unknown path throws, while a known resource that is no template, such as the bitmap
        // registered next, gives null.
        Assert.Throws<ArgumentException>(() => EngineHelper.InstantiateTemplate("No/Such/Template"));
        Resources.Register("Test/Leaf", () => new Bitmap(1, 1));
        Resources.RegisterTemplate("Test/Star", () => new SceneObject("Star"));
        SceneObject shelf = Scene.Create("shelf");
        Assert.Null(EngineHelper.InstantiateTemplate("Test/Leaf", shelf));
        Assert.Equal(shelf, EngineHelper.InstantiateTemplate("Test/Star", new Vector3(1, 2, 3), Quaternion.Identity, shelf)?.Parent);

        // An unknown name does not give an empty mask but the top bit, so the result cannot be
        // tested against 0 to detect it.
        Assert.Equal(1 << 31, EngineHelper.CalcLayer("NoSuchLayer"));
        Assert.Equal(1, EngineHelper.CalcLayer("Default"));

        // The last argument makes the child drop its own offset and scale once it is under the
        // parent.
        SceneObject child = EngineHelper.AddChild(root, new SceneObject("child") { LocalPosition = new(3, 3, 3), LocalScale = new(2, 2, 2) }, true);
        Assert.Equal(Vector3.Zero, child.LocalPosition);
        Assert.Equal(Vector3.One, child.LocalScale);

        root.Add(new MeshRenderer { Mesh = Mesh.Quad(new Vector2(2, 2)) });
        Bounds bounds = EngineHelper.CalcGamaObjectBoundsInWorld(root);
        Assert.Equal(new Vector3(-1, -1, 0), bounds.Min);
        // The quad reaches only to x = 1. The target at x = 5 has no mesh, yet its position still
        // widens the box.
        Assert.Equal(new Vector3(5, 1, 0), bounds.Max);
    }

    [IsolatedFact]
    public void Mesh_colliders_merge_into_one_on_the_target()
    {
        SceneObject target = Scene.Add(new SceneObject("target").With(
            new SceneObject("left") { LocalPosition = new(-2, 0, 0) }.With(new MeshCollider { Mesh = Mesh.Quad(Vector2.One) }),
            new SceneObject("right") { LocalPosition = new(2, 0, 0) }.With(new MeshCollider { Mesh = Mesh.Quad(Vector2.One) })));
        MeshCollider combined = EngineHelper.CombineMeshCollidersToTarget(target);
        Sim.Step();
        Assert.Single(target.GetAllInChildren<MeshCollider>());
        // Each quad brings four vertices. The left one is centred on x = -2 with half a unit to
        // each side, hence the minimum of -2.5.
        Assert.Equal(8, combined.Mesh!.Vertices.Length);
        Assert.Equal(new Vector3(-2.5f, -0.5f, 0), combined.Mesh.Bounds.Min);
        Assert.NotNull(Physics.Raycast(new Ray(new Vector3(2, 0, -5), Vector3.UnitZ)));
    }
}
