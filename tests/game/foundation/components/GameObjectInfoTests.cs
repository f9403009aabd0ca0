/*
 * Checks that GameObjectInfo saves an object's placement, sibling index, activity and parent, and
 * restores either the placement alone or everything.
 */
namespace Pindora.Tests;

public class GameObjectInfoTests : EngineTest
{
    [IsolatedFact]
    public void Reverting_puts_back_the_local_placement_and_then_the_sibling_place_activity_and_parent()
    {
        SceneObject home = Scene.Create("home");
        Scene.Create("first", home);
        SceneObject item = Scene.Add(new SceneObject("item") { LocalPosition = new(1, 2, 3), LocalScale = new(2), LocalEulerAngles = new(0, 0, 30) }, home);
        Scene.Create("last", home);
        SceneObject elsewhere = Scene.Add(new SceneObject("elsewhere") { LocalPosition = new(50, 0, 0) });

        var info = item.Add<GameObjectInfo>();
        // Adding the component records nothing yet, so the scale is still zero. A revert needs a
        // save first.
        Assert.Equal((true, Vector3.Zero), (info.SavedActive, info.SavedLocalScale));
        info.SaveAllCurrentState();
        // The item stands between first and last, so its index is 1.
        Assert.Equal((1, home), (info.SavedZOrder, info.ParentTr));

        (item.LocalPosition, item.LocalScale, item.LocalEulerAngles) = (new(9, 9, 9), new(5), new(0, 0, 90));
        info.RevertToSavedTransformState();
        AssertNear(new Vector3(1, 2, 3), item.LocalPosition);
        AssertNear(new Vector3(2), item.LocalScale);
        Assert.Equal(30, item.LocalEulerAngles.Z, 2);

        item.SiblingIndex = 2;
        item.Active = false;
        info.RevertToSavedAllState();
        Assert.Equal((true, home, 1), (item.Active, item.Parent, item.SiblingIndex));

        // Under elsewhere, at x 50, the saved local x of 1 becomes 51 in the world, so after a
        // change of parent a full revert does not restore the original position.
        item.Active = false;
        item.SetParent(elsewhere);
        info.RevertToSavedAllState();
        Assert.Equal((true, home), (item.Active, item.Parent));

        // The placement was put back under the parent of the moment, and the move home kept it in the world.
        AssertNear(new Vector3(51, 2, 3), item.Position);
    }

    [IsolatedFact]
    public void Saving_another_object_records_that_one()
    {
        SceneObject other = Scene.Add(new SceneObject("other") { LocalPosition = new(4, 5, 6), Active = false });
        var info = Scene.Create("holder").Add<GameObjectInfo>();
        info.SaveAllCurrentState(other);
        // The other object has no parent, so its local and world positions agree and the saved
        // parent is null.
        Assert.Equal((new Vector3(4, 5, 6), new Vector3(4, 5, 6), false, (SceneObject?)null), (info.SavedLocalPos, info.SavedWorldPos, info.SavedActive, info.ParentTr));
    }
}
