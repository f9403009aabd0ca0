/*
 * Checks screen measures against a camera moved off centre.
 */
namespace Pindora.Tests;

public class Native2dScreenUtilTests
{
    [IsolatedFact]
    public void The_corners_follow_a_moved_camera_and_the_width_loses_its_offset()
    {
        using var game = new Simulation(500, 1000);
        Scene.Add(new SceneObject("camera") { Position = new(4, 0, -10) }.With(new Camera { IsOrthographic = true, OrthographicSize = 10 }));

        // Half of a 20-high view is 10 wide; the camera's x of 4 is taken off, leaving 6.
        Assert.Equal((6f, 20f), (Native2dScreenUtil.GetScreenWidth(), Native2dScreenUtil.GetScreenHeight()));
        Assert.Equal(new Vector2(-1, 10), Native2dScreenUtil.GetScreenTopLeft());
        Assert.Equal(new Vector2(9, -10), Native2dScreenUtil.GetScreenBottomRight());
    }
}
