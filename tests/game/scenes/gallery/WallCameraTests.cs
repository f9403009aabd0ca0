/*
 * Drives the gallery wall's camera through simulated presses, drags and releases and checks where
 * it comes to rest. Each test builds a WallWorld, calls Start so that the wall has run a frame,
 * then alternates input with simulated waiting. Waits are set just short of or just beyond an
 * expected duration, so a change of timing in the wall shows up here as a wrong position.
 */
namespace Pindora.Tests;

public class WallCameraTests
{
    [IsolatedTheory]
    [InlineData(960, 540, 2.37f, -8)]
    [InlineData(540, 960, 0.75f, -2.53f)]
    public void The_hard_ends_move_inwards_on_wider_screens(int width, int height, float left, float right)
    {
        // With 30 slots the markers stand at -1 and 29 * 5 + 3 = 148. The 960x540 screen therefore
        // expects ends at -1 + 2.37 = 1.37 and 148 - 8 = 140, while the portrait one expects -0.25
        // and 145.47.
        using var world = new WallWorld(width: width, height: height);
        SceneScrollLayer wall = world.Start().Wall;
        Assert.Equal(-1 + left, wall.mLeftBorderPos.X, 2);
        Assert.Equal(((29 * WallWorld.Spacing) + 3) + right, wall.mRightBorderPos.X, 2);
        Assert.Equal(new Vector2(WallWorld.CameraY, WallWorld.CameraZ), new Vector2(wall.mRightBorderPos.Y, wall.mRightBorderPos.Z));
    }

    [IsolatedFact]
    public void A_drag_follows_the_finger_and_a_release_glides_twenty_times_the_last_move()
    {
        using var world = new WallWorld();
        SceneScrollLayer wall = world.Start().Wall;
        // Switches off the idle drift, which would otherwise move the camera during the waits
        // below.
        wall.SetEnabledWithNoTouchCheck(false, false);
        world.CameraX = 60;

        world.Press();
        world.Move(30);
        // 30 canvas units move the camera 0.3 world units against the finger: 60 - 0.3 = 59.7.
        Assert.Equal(59.7f, world.CameraX, 3);

        world.Release(30);
        world.Sim.Wait(1.05);
        // The last move was 0.3, so the glide covers 20 * 0.3 = 6 and ends at 59.7 - 6 = 53.7.
        Assert.Equal(53.7f, world.CameraX, 2);

        // A longer glide takes longer: the drag of 500 leads to 130 - 5 = 125 and the release adds
        // 100, down to 25. After two seconds it must still be under way, and about one second
        // later it must have arrived.
        world.CameraX = 130;
        world.Press();
        world.Move(500);
        world.Release(500);
        world.Sim.Wait(2);
        Assert.InRange(world.CameraX, 25.1f, 125);
        world.Sim.Wait(1.05);
        Assert.Equal(25, world.CameraX, 2);
    }

    [IsolatedFact]
    public void A_release_at_an_end_springs_back_to_the_stop_and_a_glide_past_an_end_springs_back_too()
    {
        using var world = new WallWorld();
        SceneScrollLayer wall = world.Start().Wall;
        wall.SetEnabledWithNoTouchCheck(false, false);

        world.CameraX = wall.LeftStop - 0.1f;
        world.Press();
        world.Move(-30);
        // The drag has just moved the camera 0.3 to the right, so it is put back beyond the stop;
        // only then does the release happen past the end.
        world.CameraX = wall.LeftStop - 0.1f;
        world.Release(-30);
        world.Sim.Wait(0.55);
        Assert.Equal(wall.LeftStop, world.CameraX, 3);

        // The drag brings the camera to RightStop - 2 and the glide of 20 would overshoot by 18,
        // so it has to come back to the stop.
        world.CameraX = wall.RightStop - 3;
        world.Press();
        world.Move(-100);
        world.Release(-100);
        world.Sim.Wait(3.1);
        Assert.Equal(wall.RightStop, world.CameraX, 3);
        Assert.Equal(new Vector2(WallWorld.CameraY, WallWorld.CameraZ), new Vector2(world.Camera.Object.Position.Y, world.Camera.Object.Position.Z));
    }

    [IsolatedFact]
    public void After_three_idle_seconds_the_camera_drifts_from_stop_to_stop_until_the_wall_is_pressed()
    {
        using var world = new WallWorld(slotCount: 3);
        SceneScrollLayer wall = world.Start().Wall;
        world.CameraX = wall.RightStop - 1;

        // The drift starts after three seconds and goes left first, so at four seconds about one
        // unit has been covered.
        world.Sim.Wait(2.9);
        Assert.Equal(wall.RightStop - 1, world.CameraX, 3);
        world.Sim.Wait(1.1);
        Assert.InRange(world.CameraX, wall.RightStop - 2, wall.RightStop - 1.5f);

        // At one unit a second it reaches the left stop, turns there, and heads right again.
        world.Sim.Wait(wall.RightStop - 1 - wall.LeftStop - 0.5);
        Assert.InRange(world.CameraX, wall.LeftStop, wall.LeftStop + 1);
        world.Sim.Wait(1.5);
        Assert.InRange(world.CameraX, wall.LeftStop + 1.5f, wall.LeftStop + 2.5f);

        world.Press();
        float stopped = world.CameraX;
        world.Sim.Wait(2);
        Assert.Equal(stopped, world.CameraX, 3);
        Assert.False(wall.mIsPlayAutoScrollAni);

        wall.SetEnabledWithNoTouchCheck(false, true);
        // Five seconds exceed the idle delay, so this shows that the drift stays off and is not
        // merely waiting.
        world.Sim.Wait(5);
        Assert.Equal(stopped, world.CameraX, 3);
    }

    [IsolatedFact]
    public void The_close_up_returns_on_time_and_gives_touches_back_a_second_later()
    {
        WallWorld.Hang("level001");
        using var world = new WallWorld();
        SceneScrollLayer wall = world.Start().Wall;
        wall.SetEnabledWithNoTouchCheck(false, false);
        wall.ShowPaintToCameraCenter(wall.mPlaceGoList[3]);
        Assert.Equal(new Vector3(3 * WallWorld.Spacing, 2.8f, -4), world.Camera.Object.Position);
        Assert.Equal(90, world.Camera.FieldOfView);

        wall.mIsMoveEnable = false;
        wall.RevertCameraToDefaultState(5.3f, 1, null);
        // The return starts after 5.3 seconds and lasts one, so the view is still 90 at 5.25 and
        // back to 60 at 6.35. Touches follow about a second after that, which the last wait
        // covers.
        world.Sim.Wait(5.25);
        Assert.Equal(90, world.Camera.FieldOfView);
        world.Sim.Wait(1.1);
        Assert.Equal(new Vector3(3 * WallWorld.Spacing, WallWorld.CameraY, WallWorld.CameraZ), world.Camera.Object.Position);
        Assert.Equal(60, world.Camera.FieldOfView, 3);
        Assert.False(wall.mIsMoveEnable);
        world.Sim.Wait(1);
        Assert.True(wall.mIsMoveEnable);
    }
}
