/*
 * Follows what a ResourceHold keeps through a scene's life: paths given to Keep or Prepare are
 * worked off as Sim steps, and what they made is let go when the next scene loads. Factories count
 * their calls, and forced collections tell a held resource from one that nothing holds.
 */
using System.Runtime.CompilerServices;

namespace Pindora.Tests;

public class ResourceHoldTests : EngineTest
{
    private static readonly Dictionary<string, int> Made = [];

    [IsolatedFact]
    public void What_a_scene_holds_is_made_one_path_a_frame_once_with_what_its_templates_name_and_given_up_when_the_scene_ends()
    {
        Register("picture", () => new Bitmap(1, 1));
        Register("unused", () => new Bitmap(1, 1));
        Register("burst", () => new ObjectTemplate(() =>
            new SceneObject("burst").With(new SpriteRenderer { Sprite = new Sprite(Resources.Load<Bitmap>("picture")!) })));
        Scene.Register("next", () => []);
        ResourceHold hold = Scene.Create("level").Add<ResourceHold>();

        hold.Keep("burst", "nowhere");
        Assert.Empty(Made);
        // Keep only notes the paths; a step works off one, so two steps serve the two, and the
        // path without a factory does not block readiness.
        Sim.Step();
        Assert.Equal((2, false), (hold.Count, hold.IsReady));
        Sim.Step();
        Assert.True(hold.IsReady);
        WeakReference picture = Forget(() => Resources.Load<Bitmap>("picture"));
        Forget(() => Resources.Load<Bitmap>("unused"));
        Collect();
        Resources.Load<ObjectTemplate>("burst")!.Instantiate();
        Resources.Load<Bitmap>("unused");
        // The held picture survives the collection and is made once; the unused one is collected
        // and made again by the next load.
        Assert.Equal(new Dictionary<string, int> { ["picture"] = 1, ["unused"] = 2, ["burst"] = 1 }, Made);

        Scene.Load("next");
        Sim.Step();
        Collect();
        Assert.False(picture.IsAlive);
        Assert.Equal(0, hold.Count);
    }

    [IsolatedFact]
    public void A_prepared_instance_is_built_while_the_scene_loads_taken_once_and_let_go_when_the_scene_ends()
    {
        int builds = 0;
        var frame = new ObjectTemplate(() => new SceneObject($"frame{++builds}"));
        Resources.Register("frame", () => frame);
        Scene.Register("next", () => []);
        ResourceHold hold = Scene.Create("level").Add<ResourceHold>();

        hold.Prepare("frame");
        Sim.Step();
        Assert.Equal(1, builds);
        Assert.DoesNotContain(Scene.Roots, root => root.Name.StartsWith("frame", StringComparison.Ordinal));
        Assert.Equal(["frame1(Clone)", "frame2(Clone)"], new[] { frame.Instantiate().Name, frame.Instantiate().Name });

        hold.Prepare("frame");
        Sim.Step();
        Scene.Load("next");
        Sim.Step();
        // The second Prepare built frame3, which went with its scene, so the next build is the
        // fourth.
        Assert.Equal("frame4", frame.Build().Name);
    }

    private static void Register(string path, Func<object> make) => Resources.Register(path, () =>
    {
        Made[path] = Made.GetValueOrDefault(path) + 1;
        return make();
    });

    // Apart, so that no local of the test keeps the resource alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Forget(Func<object?> load) => new(load());

    private static void Collect()
    {
        // The second collection frees what was still kept alive for its finalizer during the
        // first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
