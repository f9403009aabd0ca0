/*
 * Checks the visitors' ground and the visitors themselves against the data that the game draws on.
 * The first test builds the ground into a scene and asks its navigation mesh about points and
 * statues; the second registers the visitors and loads their templates and animations by name.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class VisitorTemplateTests : EngineTest
{
    [IsolatedFact]
    public void Every_stroll_point_and_wall_place_is_walkable_round_the_sculptures()
    {
        // The ground must be in the scene and one step taken before the current mesh is read.
        Scene.Add(new SceneObject("GameView").With(VisitorGround.Build()));
        Sim.Step();
        NavigationMesh floor = NavigationMesh.Current!;
        SceneObject view = Scene.Find("GameView")!;
        List<SceneObject> points = [.. view.Child("VisitorGround/NpcPosPanel")!.Children, .. view.Child("VisitorGround/placeLayer")!.Children];

        Assert.Equal(GalleryLayout.SlotCount, view.Child("VisitorGround/placeLayer")!.Children.Count);
        // At least one and a half stroll points for each slot, in whole numbers: 7 slots would
        // need 21 / 2 = 10.
        Assert.True(view.Child("VisitorGround/NpcPosPanel")!.Children.Count >= 3 * GalleryLayout.SlotCount / 2);
        Assert.All(points, point => Assert.True(floor.Contains(point.Position), $"{point.Name} at {point.Position} cannot be reached."));
        // Only decorations at Y 0 are tested. Their Z is replaced by -1.7 before the mesh is
        // asked, so their own depth plays no part.
        Assert.All(Decorations.Positions.Where(decoration => decoration.Value.Y == 0), statue =>
            Assert.False(floor.Contains(statue.Value with { Z = -1.7f }), $"Visitors walk through {statue.Key}."));
    }

    [IsolatedFact]
    public void All_fifteen_visitors_are_made_and_both_controllers_have_every_clip()
    {
        Visitors.Register();
        // Distinct makes a repeated name lower the count and fail the test.
        Assert.Equal(15, VisitorLooks.All.Select(look => look.Name).Distinct().Count());
        foreach (string name in KelUtil.m_FirstGroupGuests.Concat(KelUtil.m_SecondGroupGuests).Concat(KelUtil.m_ThirdGroupGuests).Concat(KelUtil.m_FourthGroupGuests))
            Assert.NotNull(Resources.Load<ObjectTemplate>("Entities/Character/Prefab/" + name));
        foreach (string gender in new[] { "man", "woman" })
        {
            AnimatorController controller = Resources.Load<AnimatorController>("Entities/Character/Animation/" + gender)!;
            Assert.All(new[] { "idle", "Walk", "Ani_Guest02", "Ani_Guest03", "Ani_Guest04" }, clip => Assert.NotNull(controller.FindClip(clip)));
            Assert.Contains(controller.FindClip("Ani_Guest02")!.Events, cue => cue is { Message: "AudioEvent", Argument: 1 });
        }
    }
}
