/*
 * Prepares one small tree holding live, parented and destroyed members, then tries forbidden moves
 * on it one after another. After each move the same checks run on the whole tree, so a move that
 * throws but still changes something is caught at its own case. The legal moves at the end show
 * that the tree remains usable.
 */
namespace Pindora.Tests;

public class SceneTreeMisuseTests : EngineTest
{
    /// <summary>Each misuse throws where it is made, and leaves the tree as it was.</summary>
    [IsolatedFact]
    public void Misusing_the_tree_throws_at_once_and_changes_nothing()
    {
        SceneObject live = Scene.Create("live"), other = Scene.Create("other");
        Probe owned = live.Add<Probe>();
        SceneObject child = Scene.Create("child", live);
        SceneObject gone = Scene.Create("gone");
        Probe dropped = other.Add<Probe>();
        gone.Destroy();
        dropped.Destroy();
        // The step puts the destruction behind us before the cases run, and leaves "other" with no
        // components, as the loop expects.
        Sim.Step();

        (string What, Action Misuse)[] cases =
        [
            ("a component added to a second object", () => other.Add(owned)),
            ("a component added to its own object again", () => live.Add(owned)),
            ("a destroyed component added again", () => live.Add(dropped)),
            ("a destroyed object put under another", () => live.With(gone)),
            ("a live root added to the scene again", () => Scene.Add(other)),
            ("a child added to the scene as a root", () => Scene.Add(child)),
            ("a destroyed object added to the scene", () => Scene.Add(gone)),
        ];
        foreach ((string what, Action misuse) in cases)
        {
            // Record.Exception gives null when nothing is thrown, which fails this check too, and
            // the text names the case that failed.
            Assert.True(Record.Exception(misuse) is InvalidOperationException, what);
            Assert.Same(live, owned.Object);
            Assert.Equal([owned], live.Components);
            Assert.Empty(other.Components);
            Assert.Equal([child], live.Children);
            // A count of one catches both a root that was lost and a root that was entered twice.
            Assert.Equal(1, Scene.ActiveObjects().Count(node => node == other));
        }

        // What the tree is for still works: a new component, a detached tree, a move.
        Assert.Same(other, other.Add(new Probe()).Object);
        Assert.Same(live, Scene.Add(new SceneObject("fresh"), live).Parent);
        child.SetParent(other);
        Assert.Same(other, child.Parent);
    }

    private sealed class Probe : Component;
}
