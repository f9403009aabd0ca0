/*
 * Registers scenes with an optional third argument, a function that starts preparation work, and
 * checks what waits for that work. Scene.Prepare starts it, Scene.Load asks for the change, and
 * one Sim.Step has to be enough for the change to be done. The slow preparations run on pool
 * threads with a delay, or are held open by a gate, so that a missing wait shows as a wrong value.
 * The later tests turn to what preparation leans on: resources shared between threads and graphics
 * memory given back between scenes.
 */
namespace Pindora.Tests;

public class ScenePreparationTests : EngineTest
{
    [IsolatedFact]
    public void A_load_waits_for_its_preparation_and_the_build_finds_what_it_drew()
    {
        var drawn = new object();
        object? found = null;
        Scene.Register("next", () =>
        {
            // The resource is registered only at the end of the preparation, 200 ms in, so a build
            // that ran earlier could not get this object.
            found = Resources.Load<object>("drawn");
            return [new SceneObject("new")];
        }, () => Task.Run<object?>(async () =>
        {
            // Slower than a frame, so that the load must wait for it.
            await Task.Delay(200);
            Resources.Register("drawn", () => drawn);
            return Resources.Load<object>("drawn");
        }));

        Scene.Prepare("next");
        Scene.Load("next");
        // This one step has to last out the delay, since the scene's name and the found object are
        // checked straight after it.
        Sim.Step();

        Assert.Equal("next", Scene.Name);
        Assert.Same(drawn, found);
    }

    [IsolatedFact]
    public void Loading_another_scene_waits_for_a_preparation_under_way_before_the_old_scene_goes()
    {
        // A pool thread writes this flag while the scene's teardown reads it, hence the Volatile
        // calls.
        bool drawing = false;
        bool drawingWhenTornDown = false;
        // Makes sure that the preparation has raised its flag before the other load is asked for.
        // Without it the old scene could go before the task had begun, and the flag would be false
        // for the wrong reason.
        using var started = new ManualResetEventSlim();
        Scene.Register("old", () => [new SceneObject("old").With(new DestroyWatch(() => drawingWhenTornDown = Volatile.Read(ref drawing)))]);
        Scene.Register("prepared", () => [new SceneObject("prepared")], () => Task.Run<object?>(async () =>
        {
            Volatile.Write(ref drawing, true);
            started.Set();
            await Task.Delay(200);
            Volatile.Write(ref drawing, false);
            return null;
        }));
        // This scene has no preparation of its own, so the wait can only be for the one of
        // "prepared".
        Scene.Register("other", () => [new SceneObject("other")]);
        Scene.Load("old");
        Sim.Step();

        Scene.Prepare("prepared");
        Assert.True(started.Wait(TimeSpan.FromSeconds(5)));
        Scene.Load("other");
        Sim.Step();

        Assert.Equal("other", Scene.Name);
        Assert.False(drawingWhenTornDown);
    }

    [IsolatedFact]
    public void A_preparation_under_way_is_not_started_twice_and_a_finished_one_starts_again()
    {
        int started = 0;
        // The task stays open until SetResult, so "under way" does not hang on timing.
        var gate = new TaskCompletionSource<object?>();
        Scene.Register("next", () => [new SceneObject("new")], () =>
        {
            started++;
            return gate.Task;
        });

        Task first = Scene.Prepare("next");
        Task second = Scene.Prepare("next");
        Assert.Equal(1, started);
        Assert.False(second.IsCompleted);

        gate.SetResult(null);
        // The task from Prepare is waited for rather than read, as it may finish a moment after
        // the gate's own task.
        Assert.True(first.Wait(TimeSpan.FromSeconds(5)));
        // The gate's task is complete by now, so this call runs the function again and the count
        // goes from 1 to 2.
        Scene.Prepare("next");
        Assert.Equal(2, started);
        // A name that was never registered gives a finished task, not an exception.
        Assert.True(Scene.Prepare("unprepared").IsCompleted);
    }

    [IsolatedFact]
    public void A_failed_preparation_is_reported_and_the_scene_still_loads()
    {
        Scene.Register("next", () => [new SceneObject("new")], () => Task.Run<object?>(() => throw new InvalidOperationException("no paper")));

        Task preparing = Scene.Prepare("next");
        // Wait would rethrow if this task had failed, so getting true shows that Prepare's task
        // ends normally although the work threw.
        Assert.True(preparing.Wait(TimeSpan.FromSeconds(5)));
        Scene.Load("next");
        Sim.Step();

        Assert.NotNull(Scene.Find("new"));
        Assert.Contains(Logged.TakeFaults(), fault => fault.Contains("no paper", StringComparison.Ordinal));
    }

    [IsolatedFact]
    public void Closing_the_game_waits_for_a_preparation_under_way()
    {
        bool finished = false;
        Scene.Register("next", () => [new SceneObject("new")], () => Task.Run<object?>(async () =>
        {
            await Task.Delay(200);
            finished = true;
            return null;
        }));

        Scene.Prepare("next");
        // Nothing loads the scene here: disposing has to block until the task has run past its
        // delay.
        Sim.Dispose();

        Assert.True(finished);
    }

    [IsolatedFact]
    public void A_resource_asked_for_from_many_threads_at_once_is_one_object()
    {
        Resources.Register("shared", () =>
        {
            // The pause keeps the first creation open long enough for the other threads to ask
            // meanwhile. If each of them could run the function, they would get different objects.
            Thread.Sleep(20);
            return new object();
        });

        object?[] loaded = new object?[16];
        Parallel.For(0, loaded.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => loaded[i] = Resources.Load<object>("shared"));

        Assert.All(loaded, item => Assert.Same(loaded[0], item));
        // RegisterOnce on a name already taken leaves the first registration and its loaded object
        // in place.
        Resources.RegisterOnce("shared", () => new object());
        Assert.Same(loaded[0], Resources.Load<object>("shared"));
    }

    [IsolatedFact]
    public void A_scene_change_gives_back_what_only_the_old_scene_drew_with_before_the_next_scene_is_built()
    {
        // Starts as null so that a build that never ran fails the comparison instead of matching a
        // number.
        int? liveWhileBuilding = null;
        Scene.Register("old", () => [new SceneObject("old").With(new DrawnPicture())]);
        Scene.Register("next", () =>
        {
            // Read inside the build, after the old scene should have let go and before the next
            // has drawn anything.
            liveWhileBuilding = Gpu.LiveResources;
            return [new SceneObject("next")];
        });
        Scene.Load("old");
        Sim.Step();
        // A frame is drawn before counting, so the count is taken with the old scene already
        // shown.
        Display.Capture();
        int withOld = Gpu.LiveResources;

        Scene.Load("next");
        Sim.Step();

        // The difference of one is the old object's picture. If 5 resources were live with the old
        // scene, the build must see 4.
        Assert.Equal(withOld - 1, liveWhileBuilding);
    }

    // A picture that only its object knows, in graphics memory from the start.
    private sealed class DrawnPicture : Component
    {
        /// <summary>
        /// The component never disposes of the picture itself, so its release has to come from the
        /// scene change.
        /// </summary>
        public Bitmap? Picture { get; private set; }

        protected override void OnCreate()
        {
            Picture = new Bitmap(64, 64);
            // The target is disposed of when the method ends, which leaves the picture as the one
            // lasting addition to the live count.
            using var target = new RenderTexture(64, 64);
            target.Blit(Picture);
            target.ReadPixels();
        }
    }
}

/// <summary>
/// Runs the given action from OnDestroy, so that a test can sample a value at the moment its object
/// is torn down.
/// </summary>
internal sealed class DestroyWatch(Action destroyed) : Component
{
    protected override void OnDestroy() => destroyed();
}
