/*
 * Checks ray casts, point tests and taps against colliders placed in a simulated scene. Shapes
 * take on the position, rotation and scale of their object, and the expected distances are worked
 * out from those. The queries are made straight after the objects are added or changed, without a
 * step in between. Only the tap test goes through the game's input, to show that a click finds its
 * way to a component.
 */
namespace Pindora.Tests;

public class PhysicsTests
{
    [IsolatedFact]
    public void Rays_meet_placed_shapes_nearest_first_and_heed_layers_reach_and_switches()
    {
        using var game = new Simulation();
        var box = Scene.Add(new SceneObject("box") { LocalScale = new(1, 1, 4), LocalEulerAngles = new(90, 0, 0) }).Add<BoxCollider>();
        var ball = Scene.Add(new SceneObject("ball") { LocalPosition = new(0, 5, 0), LocalScale = new(2), Layer = 8 }).Add<SphereCollider>();
        // The direction is 3 long on purpose: distances must come out in world units, not in
        // multiples of it.
        var down = new Ray(new(0, 10, 0), new(0, -3, 0));

        // The ball's radius is 0.5 * 2 = 1, so its top is at 6 and 4 away. The box is turned so
        // that its length of 4 stands upright, with its top at 2 and 8 away.
        Assert.Equal([(ball, 4), (box, 8)], Physics.RaycastAll(down).Select(hit => (hit.Collider, Math.Round(hit.Distance, 3))));
        Assert.Equal(box, Physics.Raycast(down, layerMask: ~(1 << 8))?.Collider);
        Assert.Null(Physics.Raycast(down, maxDistance: 3.9f));
        // At x = 1.1 the ray passes the ball, which ends at 1, and the box, which ends at 0.5.
        Assert.Null(Physics.Raycast(down with { Origin = new(1.1f, 10, 0) }));
        Assert.Null(Physics.Raycast(down with { Direction = Vector3.UnitY }));

        ball.Enabled = false;
        // A box scaled to nothing can no longer be hit, and asking must not fail either.
        box.Object.LocalScale = Vector3.Zero;
        Assert.Empty(Physics.RaycastAll(down));
    }

    [IsolatedFact]
    public void The_nearest_hit_is_the_first_of_all_hits_even_among_equals_and_is_found_without_garbage()
    {
        using var game = new Simulation();
        Scene.Add(new SceneObject("far") { LocalPosition = new(0, 1, 0) }).Add<SphereCollider>();
        var first = Scene.Add(new SceneObject("first") { LocalPosition = new(0, 3, 0) }).Add<SphereCollider>();
        // Twin is at the same distance as first but was added later. Far was added before both, so
        // the order of adding decides only between equals.
        Scene.Add(new SceneObject("twin") { LocalPosition = new(0, 3, 0) }).Add<SphereCollider>();
        var down = new Ray(new(0, 10, 0), -Vector3.UnitY);

        Assert.Equal(first, Physics.RaycastAll(down)[0].Collider);
        Assert.Equal(first, Physics.Raycast(down)?.Collider);
        // The ray was cast once above, so the count leaves out what a first call may allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Physics.Raycast(down);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [IsolatedFact]
    public void A_mesh_gives_the_texture_coordinate_of_a_hit_on_its_front()
    {
        using var game = new Simulation();
        Scene.Add(new SceneObject("canvas") { LocalPosition = new(0, 0, 5), LocalScale = new(2) })
            .Add(new MeshCollider { Mesh = Mesh.Quad(new(4, 2)) });

        RayHit? hit = Physics.Raycast(new Ray(new(-2, 1, 0), Vector3.UnitZ));
        // Scaled by 2, the quad is 8 by 4 around the middle. The point (-2, 1) is then (2 / 8, 3 /
        // 4) from its lower left corner.
        Assert.Equal((new Vector3(-2, 1, 5), new Vector2(0.25f, 0.75f)), (hit?.Point, hit?.TextureCoordinate));
        // The middle lies on the quad's diagonal, where a hit must not slip through between two
        // triangles.
        Assert.NotNull(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ)));
        Assert.Null(Physics.Raycast(new Ray(new(4.1f, 0, 0), Vector3.UnitZ)));
        // From behind, the ray points straight at the quad but meets only its back, which does not
        // count.
        Assert.Null(Physics.Raycast(new Ray(new(0, 0, 9), -Vector3.UnitZ)));
    }

    [IsolatedFact]
    public void A_tap_reaches_the_scene_object_whose_collider_is_under_it()
    {
        using var game = new Simulation();
        Scene.Create("camera").Add<Camera>();
        var ball = Scene.Add(new SceneObject("ball") { LocalPosition = new(0, 1, 5) }.With(new SphereCollider())).Add<ClickCounter>();

        // The ball spans heights from 0.5 to 1.5, so a ray through the middle of the screen passes
        // below it.
        game.Tap(Screen.Size / 2);
        Assert.Equal(0, ball.Clicks);
        game.Tap(Screen.Size / 2 + new Vector2(0, 170));
        Assert.Equal(1, ball.Clicks);
    }

    [IsolatedFact]
    public void A_flat_box_turns_with_its_object_and_ignores_depth()
    {
        using var game = new Simulation();
        var card = Scene.Add(new SceneObject("card") { LocalPosition = new(10, 0, 7), LocalEulerAngles = new(0, 0, 90) })
            .Add(new BoxCollider2D { Offset = new(1, 0), Size = new(4, 1) });

        // The turn carries the offset (1, 0) to (0, 1), so the box is centred on (10, 1) and
        // reaches from -1 to 3 in height and from 9.5 to 10.5 across. The point (11, 0) would be
        // inside only if the turn were ignored.
        Assert.Equal(card, Physics.OverlapPoint(new(10, 2.9f)));
        Assert.Null(Physics.OverlapPoint(new(10, -1.1f)));
        Assert.Null(Physics.OverlapPoint(new(11, 0)));
    }

    private sealed class ClickCounter : Component, IPointerClickReceiver
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent data) => Clicks++;
    }
}
