/*
 * Runs tweens and sequences on one object and checks its place, size and turn at chosen moments.
 * Time moves only through Sim.Step and Sim.Wait, so the expected values can be worked out from the
 * easing. The object and the callback counter are made anew for each test, because xUnit creates
 * an instance of the class per test.
 */
namespace Pindora.Tests;

public class TweenTests : EngineTest
{
    private readonly SceneObject thing = Scene.Create("thing");
    private int calls;

    [IsolatedFact]
    public void Each_tween_of_a_sequence_reads_its_start_when_it_starts_and_eases_out()
    {
        // Join starts the scaling together with the second move, at 1 s, so it is done at 1.5 s.
        // The second move is then half way from 4 to 0: easing out has covered three quarters of
        // the way, which leaves 1.
        new Sequence().Append(thing.MoveXTo(4, 1)).Append(thing.MoveXTo(0, 1)).Join(thing.ScaleTo(3, 0.5f)).AppendCallback(() => calls++);
        Sim.Wait(1.5);
        AssertNear(new(1, 0, 0), thing.Position);
        AssertNear(new(3), thing.LocalScale);
        Assert.Equal(0, calls);
        Sim.Wait(0.5);
        Assert.Equal(1, calls);
    }

    [IsolatedFact]
    public void Killing_by_target_spares_sequences_and_killing_by_id_takes_all_that_share_it()
    {
        thing.MoveXTo(1, 1).OnComplete(() => calls++);
        // The scaling belongs to a sequence, so killing by target passes it by and it still
        // reaches 2.
        new Sequence().Append(thing.ScaleTo(2, 1));
        new Sequence().AppendCallback(() => calls++).SetId("shared");
        new Sequence().AppendInterval(0.5f).AppendCallback(() => calls++).SetId("shared");
        thing.KillTweens();
        Tweens.Kill("shared");
        Sim.Wait(2);
        Assert.Equal((0, Vector3.Zero, new Vector3(2)), (calls, thing.Position, thing.LocalScale));
    }

    [IsolatedFact]
    public void Callbacks_may_kill_start_and_throw()
    {
        // The throwing callback is logged as one fault and the next still runs. That one kills
        // both sequences, so neither count of 1 is added, and the sequence it starts first plays
        // in the following step.
        new Sequence().AppendCallback(() => throw new InvalidOperationException()).AppendCallback(() =>
        {
            Tweens.KillAll();
            new Sequence().AppendCallback(() => calls += 10);
        }).AppendCallback(() => calls++);
        new Sequence().AppendCallback(() => calls++);
        Sim.Step();
        Assert.Equal(0, calls);
        Assert.Single(Logged.TakeFaults());
        Sim.Step();
        Assert.Equal(10, calls);
    }

    [IsolatedFact]
    public void Loops_skip_no_callback_in_a_long_frame_and_a_yoyo_comes_back()
    {
        // Three loops take 0.006 s, less than one frame, so a single step has to run the callback
        // three times.
        new Sequence().AppendInterval(0.002f).AppendCallback(() => calls++).SetLoops(3);
        thing.MoveZTo(2, 1).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        Sim.Step();
        Assert.Equal(3, calls);
        // With the step before, this makes 105 frames of 1/60 s, or 1.75 s. The second leg is
        // three quarters done, and 2 × (1 - 0.75) = 0.5.
        Sim.Step(104);
        AssertNear(new(0, 0, 0.5f), thing.Position);
    }

    [IsolatedFact]
    public void Turns_go_the_short_way_and_tweens_on_a_destroyed_object_end_quietly()
    {
        thing.LocalEulerAngles = new(0, 0, 10);
        // From 10 to 330 degrees is 320 forwards or 40 backwards. Going back, half the way is 20
        // degrees, which gives -10, read as 350.
        thing.RotateLocalTo(new(0, 0, 330), 1).SetEase(Ease.Linear).OnComplete(() => calls++);
        new Sequence().Append(thing.ScaleTo(2, 1)).AppendCallback(() => calls++);
        Sim.Wait(0.5);
        AssertNear(new(0, 0, 350), thing.LocalEulerAngles);
        thing.Destroy();
        Sim.Wait(1);

        // The stand-alone turn ends without calling back; the sequence has no target and reaches its callback.
        Assert.Equal(1, calls);
    }

    [IsolatedFact]
    public void An_overshooting_ease_on_a_sequence_carries_its_last_move_past_the_end_and_back()
    {
        float furthest = 0;
        // The time line is 0.4 s long, and the ease carries it past its end and back. The callback
        // sits at that end and must still count once.
        new Sequence().AppendInterval(0.1f).Append(thing.MoveXTo(10, 0.3f)).AppendCallback(() => calls++).SetEase(Ease.OutBack);
        for (int frame = 0; frame < 40; frame++)
        {
            Sim.Step();
            // The peak falls somewhere during the run, so the largest value is gathered frame by
            // frame.
            furthest = MathF.Max(furthest, thing.Position.X);
        }
        Assert.InRange(furthest, 10.5f, 12);
        AssertNear(new(10, 0, 0), thing.Position);
        Assert.Equal(1, calls);

        // Without an overshoot the time line stops at its end, and what its last callback set stays.
        new Sequence().Append(thing.MoveXTo(4, 0.5f)).AppendCallback(() => thing.Position = new(9, 0, 0));
        Sim.Wait(1);
        AssertNear(new(9, 0, 0), thing.Position);
    }
}
