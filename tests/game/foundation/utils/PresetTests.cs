/*
 * Checks the ready-made animations for pressing, growing, shrinking, wiggling, jumping, moving in
 * and fading. The tests start a preset on `thing`, step through simulated frames while noting the
 * extreme values, and then compare the resting state. Extremes must be collected frame by frame,
 * because an overshoot is gone once the animation settles. `calledAt` holds times in some tests
 * and plain markers in others.
 */
namespace Pindora.Tests;

public class PresetTests : EngineTest
{
    private readonly SceneObject thing = Scene.Create("thing");
    private readonly List<double> calledAt = [];

    [IsolatedFact]
    public void The_press_bounce_scales_around_the_saved_scale_and_calls_back_after_its_delay_and_six_steps()
    {
        thing.Add<GameObjectInfo>().SavedLocalScale = new Vector3(2, 2, 1);
        // This scale differs from the saved one on purpose: the bounce must ignore it and return
        // to (2, 2, 1).
        thing.LocalScale = new Vector3(0.5f);
        double start = Time.Elapsed;
        TarnCSUtils.PlayCenterAnchorQAni(thing, delayTime: 0.2f, callback: () => calledAt.Add(Time.Elapsed - start));

        float peak = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Sim.Step();
            peak = Math.Max(peak, thing.LocalScale.X);
        }
        // The peak is 1.2 times the saved 2. The callback at 0.8 s is the 0.2 s delay plus 0.6 s
        // for the steps.
        Assert.Equal(2.4f, peak, 2);
        AssertNear(new Vector3(2, 2, 1), thing.LocalScale);
        Assert.Equal(0.8, Assert.Single(calledAt), 1);
    }

    [IsolatedFact]
    public void The_grow_shows_its_object_at_once_at_nothing_and_the_shrink_ends_hidden_or_shown_as_asked()
    {
        thing.Active = false;
        TarnCSUtils.PlaySmallToBigAni(thing, new Vector3(1.5f), delayTime: 0.5f);
        // The object is active with zero scale before its 0.5 s delay has passed, so it cannot
        // flash at its old size.
        Assert.Equal((true, Vector3.Zero), (thing.Active, thing.LocalScale));
        Sim.Wait(0.9);
        AssertNear(new Vector3(1.5f), thing.LocalScale);

        TarnCSUtils.PlayBigToSmallAni(thing, isHide: false);
        Sim.Step();
        // Hiding the object halfway shows that isHide: false sets it active at the end and does
        // not merely leave it as it was.
        thing.Active = false;
        Sim.Wait(0.4);
        Assert.Equal((true, Vector3.Zero), (thing.Active, thing.LocalScale));

        thing.LocalScale = Vector3.One;
        TarnCSUtils.PlayBigToSmallAni(thing, callback: () => calledAt.Add(0));
        Sim.Wait(0.4);
        Assert.Equal((false, 1), (thing.Active, calledAt.Count));

        TarnCSUtils.PlaySmallToBigAniWithScaleY(thing, new Vector3(2, 3, 1));
        // Only Y starts from zero here; X and Z have their target values from the first moment.
        Assert.Equal(new Vector3(2, 0, 1), thing.LocalScale);
    }

    [IsolatedFact]
    public void The_wiggle_swings_both_ways_returns_to_rest_and_a_second_call_replaces_the_first()
    {
        TarnCSUtils.PlayRotatePromptAni(thing);
        Sim.Wait(0.3);
        // The second call arrives in mid-swing. If it took the current angle as its rest, or left
        // the first wiggle running, Z would not return to 0.
        TarnCSUtils.PlayRotatePromptAni(thing);
        float low = 0, high = 0;
        for (int frame = 0; frame < 72; frame++)
        {
            Sim.Step();
            // Angles are read here as 0 to 360, so a swing to the other side appears as 355 and is
            // turned into −5 for the comparison.
            float z = thing.LocalEulerAngles.Z > 180 ? thing.LocalEulerAngles.Z - 360 : thing.LocalEulerAngles.Z;
            (low, high) = (Math.Min(low, z), Math.Max(high, z));
        }
        Assert.Equal((-5f, 5f), (MathF.Round(low, 1), MathF.Round(high, 1)));
        Assert.Equal(0, thing.LocalEulerAngles.Z, 2);
        Tweens.Kill(TarnCSUtils.PlayRotateAniId);
        Sim.Wait(0.1);
        Assert.Equal(0, thing.LocalEulerAngles.Z, 2);
    }

    [IsolatedFact]
    public void The_jump_lands_where_it_started_and_leaves_its_shadow_at_full_size()
    {
        SceneObject shadow = Scene.Create("shadow");
        thing.LocalPosition = new Vector3(1, 2, 0);
        float highest = 0;
        TarnCSUtils.PlayJumpCurrentPosAni(thing, shadow, jumpPower: 3, callback: () => calledAt.Add(Time.Elapsed));
        for (int frame = 0; frame < 90; frame++)
        {
            Sim.Step();
            highest = Math.Max(highest, thing.LocalPosition.Y);
        }
        // The start height of 2 plus the jump power of 3 gives a top of 5.
        Assert.Equal(5, highest, 1);
        AssertNear(new Vector3(1, 2, 0), thing.LocalPosition);
        AssertNear(Vector3.One, thing.LocalScale);
        AssertNear(Vector3.One, shadow.LocalScale);
        Assert.Single(calledAt);
    }

    [IsolatedFact]
    public void The_move_in_overshoots_and_settles_and_a_shrink_calls_back_though_its_object_is_destroyed()
    {
        thing.Active = false;
        float furthest = 0;
        TarnCSUtils.PlayMoveToAniWithEaseOutBack(thing, new(-300, 0, 0), Vector3.Zero, delayTime: 0.2f, callback: () => calledAt.Add(1));
        for (int frame = 0; frame < 60; frame++)
        {
            Sim.Step();
            furthest = Math.Max(furthest, thing.LocalPosition.X);
        }
        Assert.True(thing.Active);
        // `furthest` starts at 0, the target, so it records only the overshoot: 10 to 60 units on
        // a move of 300.
        Assert.InRange(furthest, 10, 60);
        AssertNear(Vector3.Zero, thing.LocalPosition);

        SceneObject badge = Scene.Create("badge");
        TarnCSUtils.PlayBigToSmallAni(badge, callback: () => calledAt.Add(2));
        Sim.Wait(0.1);
        // The badge is destroyed during its shrink, and the callback must still run, or code
        // waiting for it would never continue.
        badge.Destroy();
        Sim.Wait(0.5);
        Assert.Equal([1, 2], calledAt);
    }

    [IsolatedFact]
    public void An_image_fade_under_one_id_replaces_the_last()
    {
        var image = thing.Add(new Image());
        TarnCSUtils.FadeOutWithImage(thing, 1);
        Sim.Wait(0.5);
        TarnCSUtils.FadeToWithImage(thing, Color.Red, 0.5f);
        // The replacing fade takes 0.5 s and is over by now. The first would have run until the
        // same moment, so red remains only if it was stopped.
        Sim.Wait(0.6);
        AssertNear(Color.Red, image.Color);
    }
}
