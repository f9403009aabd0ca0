namespace Pindora.Tests;

public class PhysicsTests
{
    [IsolatedFact]
    public void Rays_meet_placed_shapes_nearest_first_and_heed_layers_reach_and_switches()
    {
        using var game = new Simulation();
        var box = Scene.Add(new SceneObject("box") { LocalScale = new(1, 1, 4), LocalEulerAngles = new(90, 0, 0) }).Add<BoxCollider>();
        var ball = Scene.Add(new SceneObject("ball") { LocalPosition = new(0, 5, 0), LocalScale = new(2), Layer = 8 }).Add<SphereCollider>();
        var down = new Ray(new(0, 10, 0), new(0, -3, 0));

        Assert.Equal([(ball, 4), (box, 8)], Physics.RaycastAll(down).Select(hit => (hit.Collider, Math.Round(hit.Distance, 3))));
        Assert.Equal(box, Physics.Raycast(down, layerMask: ~(1 << 8))?.Collider);
        Assert.Null(Physics.Raycast(down, maxDistance: 3.9f));
        Assert.Null(Physics.Raycast(down with { Origin = new(1.1f, 10, 0) }));
        Assert.Null(Physics.Raycast(down with { Direction = Vector3.UnitY }));

        ball.Enabled = false;
        box.Object.LocalScale = Vector3.Zero;
        Assert.Empty(Physics.RaycastAll(down));
    }

    [IsolatedFact]
    public void A_flat_box_turns_with_its_object_and_ignores_depth()
    {
        using var game = new Simulation();
        var card = Scene.Add(new SceneObject("card") { LocalPosition = new(10, 0, 7), LocalEulerAngles = new(0, 0, 90) })
            .Add(new BoxCollider2D { Offset = new(1, 0), Size = new(4, 1) });

        Assert.Equal(card, Physics.OverlapPoint(new(10, 2.9f)));
        Assert.Null(Physics.OverlapPoint(new(10, -1.1f)));
        Assert.Null(Physics.OverlapPoint(new(11, 0)));
    }
}
