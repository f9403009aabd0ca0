/*
 * Checks when delayed and looped calls run, and what cancels them. A call is addressed by an id,
 * and several may share one, so killing an id removes the whole group and leaves other ids
 * running. The callbacks write names into `calls`, whose order and length show what ran. The last
 * two tests cover animation presets: one outlives a kill by target, the others end with their
 * scene.
 */
namespace Pindora.Tests;

public class DelayedCallTests : EngineTest
{
    private readonly List<string> calls = [];

    [IsolatedFact]
    public void A_delayed_call_runs_on_a_later_update_and_killing_its_id_cancels_all_that_share_it()
    {
        TarnCSUtils.InvokeActionFunction(0, () => calls.Add("zero"));
        Assert.Empty(calls);
        Sim.Step();
        Assert.Equal(["zero"], calls);

        TarnCSUtils.InvokeActionFunction(0.5f, () => calls.Add("first"));
        TarnCSUtils.InvokeActionFunction(1, () => calls.Add("second"));
        TarnCSUtils.InvokeActionFunction(0.5f, () => calls.Add("dialog"), "PopupBoxBase.ShowDialog");
        KelUtil.InvokeFunction(() => calls.Add("level"), 0.5f);
        // Without an argument this cancels the default id, which "first" and "second" share;
        // "dialog" has its own id and "level" belongs to KelUtil's.
        TarnCSUtils.CancelInvokeActionFunction();
        Sim.Wait(0.6);
        Assert.Equal(["zero", "dialog", "level"], calls);

        KelUtil.InvokeFunction(() => calls.Add("visitor"), 0.5f);
        Tweens.Kill(KelUtil.InvokeFunctionName);
        // The wait also takes time past the one second of "second", so a count still at 3 proves
        // that it was cancelled along with "visitor".
        Sim.Wait(1);
        Assert.Equal(3, calls.Count);
    }

    [IsolatedFact]
    public void A_looped_call_waits_in_full_before_each_run_and_an_endless_one_runs_until_killed()
    {
        KelUtil.InvokeFunction(() => calls.Add("three"), 0.5f, "three", isLoop: true, loopNum: 3);
        KelUtil.InvokeFunction(() => calls.Add("endless"), 1, "endless", isLoop: true);
        Sim.Wait(0.45);
        Assert.Empty(calls);
        Sim.Wait(0.1);
        Assert.Equal(["three"], calls);
        Sim.Wait(1);
        // "three" runs at 0.5, 1.0 and 1.5 s and "endless" at 1.0 s; where both fall due together,
        // the one started first runs first.
        Assert.Equal(["three", "three", "endless", "three"], calls);
        Sim.Wait(2);
        // "endless" has added its runs at 2 and 3 s, giving 3 + 3 = 6.
        Assert.Equal(6, calls.Count);
        Tweens.Kill("endless");
        Sim.Wait(3);
        Assert.Equal(6, calls.Count);
    }

    [IsolatedFact]
    public void Killing_an_objects_tweens_by_target_leaves_a_running_press_bounce_alone()
    {
        SceneObject button = Scene.Create("button");
        TarnCSUtils.PlayCenterAnchorQAni(button, callback: () => calls.Add("bounced"));
        Sim.Wait(0.15);
        button.KillTweens();
        Sim.Wait(0.6);
        Assert.Equal(["bounced"], calls);
        AssertNear(Vector3.One, button.LocalScale);
    }

    [IsolatedFact]
    public void The_presets_of_a_scene_end_with_it_and_none_of_their_callbacks_runs_in_the_next()
    {
        Scene.Register("first", () => [new SceneObject(PBase.ObjectName).With(new PBase()), new SceneObject("button")]);
        Scene.Register("second", () => [new SceneObject("other")]);
        Scene.Load("first");
        Sim.Step();
        SceneObject button = Scene.Find("button")!;
        TarnCSUtils.PlayCenterAnchorQAni(button, 0.5f, callback: () => calls.Add("bounced"));
        TarnCSUtils.PlayBigToSmallAni(button, 0.5f, callback: () => calls.Add("shrunk"));
        // Both presets are still within their 0.5 s delay here, and the two seconds that follow
        // would be enough for them to finish.
        Scene.Load("second");
        Sim.Wait(2);
        Assert.Empty(calls);
    }
}
