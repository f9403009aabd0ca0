/*
 * Checks how objects are searched by name, how components are fetched or added, how templates are
 * instantiated, and how a world point is converted to a parent's space. Each test builds a small
 * tree in the scene and compares the objects returned by identity, since several of them share a
 * name. Missing input gives null, and for components it also logs an error.
 */
namespace Pindora.Tests;

public class FindTests : EngineTest
{
    [IsolatedFact]
    public void The_search_tries_direct_children_first_then_each_subtree_whole_in_child_order()
    {
        SceneObject deep = new("X");
        SceneObject root = Scene.Add(new SceneObject("Root").With(
            new SceneObject("A").With(new SceneObject("B").With(deep, new SceneObject("ItemStar") { Active = false })),
            new SceneObject("C").With(new SceneObject("X"))));

        // Root's direct children A and C do not match, so A's subtree is searched to its end
        // before C's. The X under B therefore wins, although the one under C is less deep.
        Assert.Same(deep, TarnCSUtils.FindGameObject(root, "X"));
        // The inactive ItemStar is found as well; the next two calls return null because they look
        // at direct children only.
        Assert.Equal("ItemStar", TarnCSUtils.FindGameObjectInAllChildrenByStartName(root, "Item")?.Name);
        Assert.Null(TarnCSUtils.FindGameObjectByStartName(root, "Item"));
        Assert.Null(TarnCSUtils.FindGameObjectByName(root, "X"));

        SceneObject direct = Scene.Create("X", root);
        // The new X is Root's last child, yet it comes before the deeper ones because direct
        // children are tried first.
        Assert.Same(direct, TarnCSUtils.FindGameObjectByNameInAllChildren(root, "X"));
        Assert.Same(deep, TarnCSUtils.FindGameObject("B", "X"));
        Assert.Null(TarnCSUtils.FindGameObject((SceneObject?)null, "X"));

        root.Child("A")!.Active = false;
        // With A inactive, B can no longer be found by its name, but a search that starts from the
        // object A itself still reaches X.
        Assert.Null(TarnCSUtils.FindGameObject("B", "X"));
        Assert.Same(deep, TarnCSUtils.FindGameObject(root.Child("A"), "X"));
    }

    [IsolatedFact]
    public void Getting_a_component_adds_it_once_and_a_missing_object_is_an_error()
    {
        SceneObject thing = Scene.Create("thing");
        GameObjectInfo? added = TarnCSUtils.GetComponent<GameObjectInfo>(thing);
        Assert.Same(added, TarnCSUtils.GetComponent<GameObjectInfo>(thing));
        Assert.Null(TarnCSUtils.GetComponent<GameObjectInfo>(null));
        Assert.Null(TarnCSUtils.AddTarnUIEventOnSingleClick(null, (_, _) => { }));
        // One error comes from each of the two calls with a null object; the successful calls log
        // nothing.
        Assert.Equal(2, Logged.Errors.Length);
    }

    [IsolatedFact]
    public void Templates_are_instantiated_under_a_parent_and_can_take_an_old_objects_place()
    {
        Resources.RegisterTemplate("Test/Star", () => new SceneObject("Star").With(new SceneObject("Spark")));
        SceneObject parent = Scene.Create("parent");
        SceneObject? star = TarnCSUtils.Instantiate("Test/Star", parent);
        Assert.Equal(("Star(Clone)", parent), (star?.Name, star?.Parent));
        Assert.Null(TarnCSUtils.Instantiate("Test/None", parent));

        SceneObject old = Scene.Create("old", parent);
        (old.LocalPosition, old.LocalScale, old.LocalEulerAngles) = (new(1, 2, 3), new(2), new(0, 0, 30));
        // The replacement takes over the old object's parent, position, rotation and scale. An
        // update runs before the old object is checked to be gone.
        SceneObject? made = TarnCSUtils.ChangePrefabGo(old, "Test/Star");
        Sim.Step();
        Assert.False(old.Exists());
        Assert.Equal((parent, new Vector3(1, 2, 3), new Vector3(2)), (made?.Parent, made?.LocalPosition, made?.LocalScale));
        Assert.Equal(30, made!.LocalEulerAngles.Z, 3);

        SceneObject? particle = TarnCSUtils.PlayParticle("Test/Star", parent, localPosition: new(0, 1, 0));
        Assert.Equal("particle", particle?.Name);
        // The template has no such component, so PlayParticle must have added it, just as it
        // replaced the clone's name.
        Assert.NotNull(particle?.Get<AutoDestructionParticle>());
    }

    [IsolatedFact]
    public void A_world_point_in_a_parents_space()
    {
        SceneObject parent = Scene.Add(new SceneObject("parent") { LocalPosition = new(1, 2, 3), LocalScale = new(2) });
        AssertNear(Vector3.Zero, TarnCSUtils.GetLocalPosByWorldPos(parent, parent.Position));
        // (3, 2, 3) − (1, 2, 3) = (2, 0, 0), which the parent's scale of 2 turns into (1, 0, 0).
        AssertNear(new Vector3(1, 0, 0), TarnCSUtils.GetLocalPosByWorldPos(parent, new Vector3(3, 2, 3)));
    }
}
