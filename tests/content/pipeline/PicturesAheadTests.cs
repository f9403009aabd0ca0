/*
 * Checks that PicturesAhead loads its paths in advance and, once told the choice, lets go of what
 * the other choices alone need. The test waits for the loads, watches the pictures through weak
 * references, sends the choice and collects garbage until the unwanted ones are gone.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Pindora.Content;

namespace Pindora.Tests;

public class PicturesAheadTests : EngineTest
{
    private static int made;

    [IsolatedFact]
    public void Once_the_level_sends_the_choice_the_pictures_that_only_the_other_choices_bring_are_let_go_and_the_rest_kept()
    {
        string[][] choices = [["ahead/plume_1", "ahead/final_1"], ["ahead/plume_2", "ahead/final_2"], ["ahead/plume_3"]];
        string[] paths = ["ahead/paper", .. choices.SelectMany(choice => choice)];
        foreach (string path in paths)
            Resources.Register(path, () => { Interlocked.Increment(ref made); return new Bitmap(1, 1); });
        SceneObject artwork = Scene.Add(new SceneObject("artwork").With(new PicturesAhead { Paths = paths, Choices = choices }));
        WaitUntil(() => Volatile.Read(ref made) == paths.Length);
        Dictionary<string, WeakReference> pictures = paths.ToDictionary(path => path, path => Forget(() => Resources.Load<Bitmap>(path)));

        // The choice counts from 0, so 1 keeps the second set. The paper belongs to no choice and
        // must stay too.
        Assert.True(artwork.SendMessage("KeepChoice", 1));
        string[] others = [.. choices[0], .. choices[2]];
        WaitUntil(() =>
        {
            Collect();
            return others.All(path => !pictures[path].IsAlive);
        });

        Assert.All(["ahead/paper", .. choices[1]], path => Assert.True(pictures[path].IsAlive, path));
        // An unchanged count shows that no picture was made a second time.
        Assert.Equal(paths.Length, made);
    }

    private static void WaitUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "waited ten seconds in vain");
            Thread.Sleep(10);
        }
    }

    // Apart, so that no local of the test keeps the picture alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Forget(Func<object?> load) => new(load());

    private static void Collect()
    {
        // The second collection takes what the finalizers have just released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
