/*
 * Checks the helpers that play Animator clips and skeleton animations and report back when they
 * end. Each test plays something on `dancer`, moves simulated time to just before and just after
 * the expected end, and looks at what the callback recorded. `dancer` carries its Animator on the
 * child "body", so a helper given `dancer` itself has to look below it, while others are handed
 * the child or the Animator directly.
 */
namespace Pindora.Tests;

public class AnimationHelperTests : EngineTest
{
    private readonly List<double> calledAt = [];
    private readonly SceneObject dancer = Scene.Add(new SceneObject("dancer").With(new SceneObject("body").With(new Animator
    {
        Controller = new AnimatorController(new AnimationClip("wave", 0.5f), new AnimationClip("bow", 2)),
    })));

    private Animator Animator => dancer.Child("body")!.Get<Animator>()!;

    [IsolatedFact]
    public void An_animator_state_is_replayed_after_each_length_and_the_callback_comes_after_all_plays()
    {
        double start = Time.Elapsed;
        // The returned length covers all the plays: 3 × 0.5 s = 1.5 s, so nothing may be recorded
        // at 1.4 s and one call must be there by 1.6 s.
        Assert.Equal(1.5f, KelUtil.PlayAnimator(dancer, "wave", () => calledAt.Add(Time.Elapsed - start), loopNum: 3));
        Assert.Equal("wave", Animator.CurrentClip?.Name);
        Sim.Wait(1.4);
        Assert.Empty(calledAt);
        Sim.Wait(0.2);
        Assert.Equal(1.5, Assert.Single(calledAt), 1);

        // Speed divides the length, 0.5 s / 0.5 = 1 s; with no Animator or no object the result is
        // 0 rather than an exception.
        Assert.Equal(1, KelUtil.PlayAnimator(dancer, "wave", speed: 0.5f));
        Assert.Equal(0, KelUtil.PlayAnimator(Scene.Create("still"), "wave"));
        Assert.Equal(0, KelUtil.PlayAnimator(null, "wave"));
    }

    [IsolatedFact]
    public void A_clips_length_comes_from_the_controller_and_an_unknown_clip_calls_back_on_the_next_update()
    {
        Assert.Equal(2, KelUtil.GetAnimatorLength("bow", Animator));
        Assert.Equal(0, KelUtil.GetAnimatorLength("jump", Animator, call: () => calledAt.Add(Time.Elapsed)));
        // Passing only `go` gives 0 even though the Animator on its child has "bow" with 2 s.
        Assert.Equal(0, KelUtil.GetAnimatorLength("bow", go: dancer));
        Assert.Empty(calledAt);
        Sim.Step();
        Assert.Single(calledAt);
    }

    [IsolatedFact]
    public void A_skeleton_plays_on_track_zero_and_calls_back_after_the_animations_length_whatever_its_pace()
    {
        var skeleton = dancer.Add(new SkeletonAnimation
        {
            Rig = new Rig
            {
                Bones = [new("root"), new("hand", "root", new(1, 2))],
                Animations = [new("jump", 1, (_, _) => { }), new("idle", 3, (_, _) => { })],
                Skins = { ["red"] = [], ["blue"] = [] },
            },
            TimeScale = 3,
        });
        KelUtil.PlaySkeletonAnimation(dancer, "idle", isLoop: true);
        KelUtil.PlaySkeletonAnimation(dancer, "jump", call: () => calledAt.Add(Time.Elapsed));
        Assert.Equal("jump", skeleton.AnimationOn(0));
        // At a TimeScale of 3 the one-second "jump" is over after about 0.33 s, so an empty list
        // at 0.9 s shows that the callback ignores the pace.
        Sim.Wait(0.9);
        Assert.Empty(calledAt);
        Sim.Wait(0.2);
        Assert.Single(calledAt);

        Assert.Equal(3, TarnCSUtils.GetSkAniDurationByAniName(dancer, "idle"));
        Assert.Equal(0, TarnCSUtils.GetSkAniDurationByAniName(Scene.Create("plain"), "idle"));
        Assert.Single(Logged.Errors);
        AssertNear(new Vector3(1, 2, 0), TarnCSUtils.GetSkAniBoneWorldPos(dancer, "hand"));

        TarnCSUtils.PlaySkeletonAni(dancer, "jump", aniEndIdleName: "idle", callback: () => calledAt.Add(Time.Elapsed));
        TarnCSUtils.SetSkeletonTimeScale(dancer, 1);
        Sim.Wait(1.1);
        // "idle" has taken over track zero once "jump" ended, and the count is 2 because the
        // earlier callback is still in the list.
        Assert.Equal(("idle", 2), (skeleton.AnimationOn(0), calledAt.Count));
        Assert.Equal(-1, TarnCSUtils.GetSkeletonTimeScale(Scene.Create("plain")));
    }

    [IsolatedFact]
    public void An_animator_played_by_count_stops_itself_before_it_calls_back()
    {
        Animator.Play("bow");
        // Null means the callback has not run, so false can only come from a call made with the
        // Animator already disabled. Two plays of "bow" end at 4 s, between the checks at 3.9 and
        // 4.1 s.
        bool? enabledAtCall = null;
        TarnCSUtils.PlayAnimatorByCount(dancer.Child("body"), 2, () => enabledAtCall = Animator.Enabled);
        Sim.Wait(3.9);
        Assert.Null(enabledAtCall);
        Sim.Wait(0.2);
        Assert.False(enabledAtCall);

        TarnCSUtils.PlayAnimatorByName(dancer.Child("body"), "wave", () => calledAt.Add(Time.Elapsed));
        // This callback comes later than the clip's own 0.5 s, somewhere between 0.55 and 0.65 s.
        Sim.Wait(0.55);
        Assert.Empty(calledAt);
        Sim.Wait(0.1);
        Assert.Single(calledAt);
    }
}
