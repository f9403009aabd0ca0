/*
 * Checks the order of a component's life by having Probe write its calls, with its object's name,
 * to the static list Heard. AssertHeard compares the whole list and then empties it, so a check
 * covers what was heard since the last clearing. Other tests follow faults, copies, routines,
 * messages and transforms in a scene that Sim moves on.
 */
using System.Collections;

namespace Pindora.Tests;

public class LifecycleTests : EngineTest
{
    private static readonly List<string> Heard = [];

    [IsolatedFact]
    public void Steps_run_in_order_and_an_inactive_object_waits_for_its_first_activation()
    {
        SceneObject late = new SceneObject("late") { Active = false }.With(new Probe());
        SceneObject root = new ObjectTemplate(() => new SceneObject("a").With(new Probe()).With(late)).Instantiate();
        AssertHeard("a(Clone) create", "a(Clone) enable");

        // Probe reads the name at the time of the call, so later entries say "a" instead of
        // "a(Clone)".
        root.Name = "a";
        late.Active = true;
        Sim.Step();
        AssertHeard("late create", "late enable", "a first", "late first", "a frame", "late frame", "a late", "late late");

        late.Active = false;
        // Destroy takes effect in the step: the object still gets its frame and late frame, then
        // goes. Its inactive child was disabled already, so it hears only destroy.
        root.Destroy();
        Assert.True(root.Exists());
        Sim.Step();
        AssertHeard("late disable", "a frame", "a late", "a disable", "a destroy", "late destroy");
        Assert.False(late.Exists());
    }

    [IsolatedFact]
    public void A_load_ends_the_old_scene_first_and_spares_kept_objects_until_shutdown()
    {
        Scene.Register("next", () => [new SceneObject("new").With(new Probe())]);
        // Disabled now, the old probe will hear destroy without a disable before it; what it heard
        // until then is cleared below.
        Scene.Create("old").Add<Probe>().Enabled = false;
        Scene.Add(new SceneObject("kept") { KeepAcrossScenes = true });
        Heard.Clear();

        Scene.Load("next");
        Assert.NotNull(Scene.Find("old"));
        Sim.Step();
        AssertHeard("old destroy", "new create", "new enable", "new first");
        Assert.NotNull(Scene.Find("kept"));

        Sim.Dispose();
        AssertHeard("new pause", "new disable", "new destroy");
        Assert.Empty(Scene.Roots);
    }

    [IsolatedFact]
    public void A_fault_is_reported_with_logging_off_and_the_frame_goes_on()
    {
        Log.Enabled = false;
        var errors = new StringWriter();
        TextWriter console = Console.Error;
        Console.SetError(errors);
        Scene.Create("bad").Add(new Probe { Throws = true });
        Scene.Create("good").Add<Probe>();
        Sim.Step();
        Console.SetError(console);

        Assert.Single(Logged.TakeFaults());
        Assert.Contains("boom", errors.ToString());
        // The good object was added after the bad one, so its frame shows that the exception did
        // not end the step.
        Assert.Contains("good frame", Heard);
    }

    [IsolatedFact]
    public void A_copy_has_its_own_materials_and_its_inner_references_lead_into_it()
    {
        SceneObject outside = Scene.Create("outside");
        SceneObject inner = new SceneObject("inner").With(new MeshRenderer { Material = new Material(Shader.Lit) { Color = Color.Red } });
        SceneObject copy = Scene.Add(new SceneObject("a").With(new Probe { Links = [inner, outside] }).With(inner)).Clone();

        Assert.Equal("a(Clone)", copy.Name);
        // The inner object lies within the copied tree, so its link leads to the copy's own child;
        // the outside one does not and stays the same object.
        Assert.Equal([copy.Children[0], outside], copy.Get<Probe>()!.Links);
        Material material = copy.GetInChildren<MeshRenderer>()!.Material!;
        Assert.Equal(Color.Red, material.Color);
        material.Color = Color.Black;
        Assert.Equal(Color.Red, inner.Get<MeshRenderer>()!.Material!.Color);
    }

    [IsolatedFact]
    public void Deactivation_ends_routines_but_not_timers_and_messages_find_methods_by_name()
    {
        Probe probe = Scene.Create("a").Add<Probe>();
        Assert.True(probe.Object.SendMessage("Say", "hello"));
        // The method takes a string, so a number finds no match.
        Assert.False(probe.Object.SendMessage("Say", 7));
        Assert.Contains("a hello", Heard);

        int ticks = 0, steps = 0;
        probe.StartTimer(0.5f, () => ticks++);
        probe.StartRoutine(Count());
        Sim.Step(3);
        probe.Object.Active = false;
        Sim.Wait(1);
        // The routine runs to its first yield when started, then once a step: 1 + 3 = 4, where
        // deactivation stops it. The timer still fires at 0.5 seconds.
        Assert.Equal((1, 4), (ticks, steps));

        IEnumerator Count()
        {
            for (steps = 1; ; steps++)
                yield return null;
        }
    }

    [IsolatedFact]
    public void Angles_apply_z_then_x_then_y_and_reparenting_keeps_the_world_placement()
    {
        SceneObject parent = Scene.Add(new SceneObject("p") { LocalEulerAngles = new(90, 90, 90), LocalScale = new(2), LocalPosition = Vector3.One });
        // Forward is not moved by the turn about z, goes to down by the one about x and stays
        // there through y. The point (1, 0, 0) is scaled to 2, turned to y, to z and back to x,
        // then moved by 1: (3, 1, 1).
        AssertNear(-Vector3.UnitY, parent.Forward);
        AssertNear(new(3, 1, 1), parent.TransformPoint(Vector3.UnitX));

        SceneObject child = Scene.Add(new SceneObject("c") { LocalEulerAngles = new(20, 200, 310), LocalPosition = new(4, 5, 6) });
        child.SetParent(parent);
        AssertNear(new(4, 5, 6), child.Position);
        AssertNear(new(20, 200, 310), child.EulerAngles);
        AssertNear(new(0.5f), child.LocalScale);
        parent.LocalPosition += Vector3.UnitX;
        AssertNear(new(5, 5, 6), child.Position);
    }

    private static void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    private sealed class Probe : Component
    {
        public bool Throws { get; set; }

        public List<SceneObject> Links { get; set; } = [];

        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnFirstFrame() => Say("first");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so Say is not reached and
        /// nothing is heard.
        /// </summary>
        protected override void OnFrame() => Say(Throws ? throw new InvalidOperationException("boom") : "frame");

        protected override void OnLateFrame() => Say("late");

        protected override void OnPause(bool paused) => Say("pause");

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        private void Say(string word) => Heard.Add($"{Object.Name} {word}");
    }
}
