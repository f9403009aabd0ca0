/*
 * Builds object trees and checks the order of a search, how inactive branches are treated, lookup
 * by path and the memory that searching and messaging take. The memory tests first make the same
 * calls once, so that one-time costs are paid, and then compare the bytes allocated by the current
 * thread before and after. Marker is a component to search for, while HearerBase counts the
 * messages that reach a Hearer.
 */
namespace Pindora.Tests;

public class SceneSearchTests : EngineTest
{
    [IsolatedFact]
    public void A_subtree_runs_depth_first_skips_inactive_branches_on_request_and_finds_children_by_path()
    {
        // Only "c" is switched off. Its child "c1" is active in itself, yet must be left out
        // together with its parent.
        SceneObject hidden = new SceneObject("c") { Active = false }.With(new SceneObject("c1").With(new Marker()));
        SceneObject root = new SceneObject("root").With(
            new SceneObject("a").With(new SceneObject("a1").With(new SceneObject("a11")), new SceneObject("a2").With(new Marker())),
            new SceneObject("b"),
            hidden);

        Assert.Equal(["root", "a", "a1", "a11", "a2", "b", "c", "c1"], root.Subtree().Select(node => node.Name));
        Assert.Equal(["root", "a", "a1", "a11", "a2", "b"], root.Subtree(includeInactive: false).Select(node => node.Name));
        Assert.Equal(["a2", "c1"], root.GetAllInChildren<Marker>(includeInactive: true).Select(marker => marker.Object.Name));
        // The two defaults differ: GetAllInChildren leaves inactive branches out unless asked,
        // while Subtree takes them in.
        Assert.Equal(["a2"], root.GetAllInChildren<Marker>().Select(marker => marker.Object.Name));

        Assert.Equal("a11", root.Child("a/a1/a11")?.Name);
        Assert.Equal("b", root.Child("b")?.Name);
        // Each part of a path goes down exactly one level, so "a11", a grandchild of "a", is not
        // found. A trailing slash asks for a child with an empty name, and there is none.
        Assert.Null(root.Child("a/a11"));
        Assert.Null(root.Child("a/"));
    }

    [IsolatedFact]
    public void Searching_a_large_interface_makes_no_garbage_for_each_object_in_it()
    {
        // Wide and deep, as a gallery's interface with its decorations bar is.
        var root = new SceneObject("root");
        // Forty chains of ten objects hang from the root, which makes 401 objects with the root
        // itself.
        for (int row = 0; row < 40; row++)
        {
            SceneObject node = root;
            for (int depth = 0; depth < 10; depth++)
            {
                var child = new SceneObject($"n{row}.{depth}");
                node.With(child);
                node = child;
            }
        }
        // "n39.9" ends the last chain, so a depth-first search passes through the whole tree to
        // reach it.
        Assert.NotNull(root.Subtree().FirstOrDefault(node => node.Name == "n39.9"));
        Assert.NotNull(root.Child("n39.0/n39.1/n39.2"));

        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneObject? last = root.Subtree().FirstOrDefault(node => node.Name == "n39.9");
        SceneObject? deep = root.Child("n39.0/n39.1/n39.2");
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(("n39.9", "n39.2"), (last?.Name, deep?.Name));
        // 1024 bytes over 401 objects is under three bytes each, less than the smallest object
        // takes, so one allocation per node would break the limit.
        Assert.True(made < 1024, $"{made} bytes for a search of 401 objects");
    }

    [IsolatedFact]
    public void A_message_sent_again_is_not_looked_up_again()
    {
        // As in the levels: a receiver on a base class, beside other components that do not take it.
        SceneObject target = Scene.Create("guide").With(new Marker(), new Marker());
        Hearer hearer = target.Add<Hearer>();
        // This first message pays for the lookup. It also counts as heard, so the total below is 1
        // + 10 = 11.
        target.SendMessage(nameof(HearerBase.Pause), true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            target.SendMessage(nameof(HearerBase.Pause), i % 2 == 0);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(11, hearer.Heard);
        // The limit is an average of 1000 bytes a message, which leaves room for small costs such
        // as boxing the argument.
        Assert.True(made < 10 * 1000, $"{made} bytes for ten messages");
    }

    private sealed class Marker : Component;

    private class HearerBase : Component
    {
        public int Heard { get; private set; }

        public bool Paused { get; private set; }

        public void Pause(bool paused) => (Paused, Heard) = (paused, Heard + 1);
    }

    private sealed class Hearer : HearerBase;
}
