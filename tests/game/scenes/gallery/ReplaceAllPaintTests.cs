/*
 * Checks ReplaceAllPaint, a tool that swaps empty wall slots for painting templates and back, and
 * that writes test records of paintings with frames. The slot test runs rename, fill and empty in
 * that order on one parent, each step starting from the children the last one left. The record
 * tests read the results back through DataManager.
 */
namespace Pindora.Tests;

public class ReplaceAllPaintTests
{
    [IsolatedFact]
    public void Slots_are_renumbered_by_place_and_replaced_after_the_other_children_in_their_order()
    {
        using var game = new Simulation();
        // The tool builds its paintings from this path, so the template must be registered before
        // slots are replaced.
        Resources.RegisterTemplate(SceneScrollLayer.PaintingTemplatePath, () => new SceneObject("placeLevel").With(new SceneObject("paintPic")));
        SceneObject parent = Scene.Add(new SceneObject("slots").With(
            new SceneObject("placeLevelA") { LocalPosition = new(1, 2, 3), LocalScale = new(0.7f) },
            new SceneObject("wall"),
            new SceneObject("placeLevelB") { LocalPosition = new(6, 2, 3), LocalEulerAngles = new(0, 0, 10) }));
        var tool = parent.Add(new ReplaceAllPaint { PaintParentGo = parent });

        tool.RenameAllPaint();
        // The number is the place among all children, counted from one. The wall takes place 2
        // without being renamed, so the second slot becomes 003.
        Assert.Equal(["placeLevel001", "wall", "placeLevel003"], parent.Children.Select(child => child.Name));

        tool.ReplaceAllNullGoToPaint();
        // Replacements are added at the end, which moves the wall to the front while the slots
        // keep their order and names.
        Assert.Equal(["wall", "placeLevel001", "placeLevel003"], parent.Children.Select(child => child.Name));
        Assert.All(parent.Children.Skip(1), slot => Assert.NotNull(slot.Child("paintPic")));
        // The new slot takes over the position and scale of the one it replaces.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0.7f)), (parent.Children[1].LocalPosition, parent.Children[1].LocalScale));
        Assert.Equal(10, parent.Children[2].LocalEulerAngles.Z, 3);

        tool.ReplaceAllPaintToNullGo();
        Assert.Equal(["wall", "placeLevel001", "placeLevel003"], parent.Children.Select(child => child.Name));
        Assert.All(parent.Children, slot => Assert.Empty(slot.Children));
        Assert.Empty(tool.mOldGoList);
    }

    [IsolatedFact]
    public void Test_records_name_levels_in_table_order_with_random_frames_and_clamp_their_count()
    {
        var tool = new ReplaceAllPaint();
        tool.CreatePhotoFrameDataWithoutFamousPaint();
        Assert.Equal([.. Enumerable.Range(1, 10).Select(i => $"level{i:000}")], Records().Select(record => record.levelKey));
        // The last two characters of a frame key are its number, from 1 to 16.
        Assert.All(Records(), record => Assert.InRange(int.Parse(record.photoFrameKey[^2..]), 1, 16));

        int before = Records().Length;
        // A count of zero is raised to 1, and the new record is added to the earlier ones instead
        // of replacing them.
        tool.TempPhotoFrameCount = 0;
        tool.CreatePhotoFrameDataWithoutFamousPaint();
        Assert.Equal((1, before + 1), (tool.TempPhotoFrameCount, Records().Length));

        tool.TempPhotoFrameCount = 100000;
        tool.CreatePhotoFrameDataWithoutFamousPaint();
        Assert.Equal(LevelTemplate.Dic().Count, tool.TempPhotoFrameCount);
    }

    [IsolatedFact]
    public void A_level_that_offers_a_famous_painting_is_recorded_with_it_in_the_same_frame_and_both_count()
    {
        LevelTemplate[] rows = [.. LevelTemplate.Dic().Values];
        int first = Array.FindIndex(rows, row => row.famousPaintLevelKey != "");
        // The painting counts as a record too. If the first row that offers one has index 4, the
        // count is 6: five levels and the painting.
        var tool = new ReplaceAllPaint { TempPhotoFrameCount = first + 2 };
        tool.CreatePhotoFrameData();

        DataManager.LevelAndPhotoFrameConfig[] records = Records();
        Assert.Equal([.. rows.Take(first + 1).Select(row => row.key), rows[first].famousPaintLevelKey], records.Select(record => record.levelKey));
        // The last two records are the level and its famous painting, which must share one frame.
        Assert.Equal(records[^2].photoFrameKey, records[^1].photoFrameKey);
    }

    /// <summary>
    /// Reads all saved records in order. Their numbers start at 1, so the range runs from 1 to the
    /// stored count.
    /// </summary>
    private static DataManager.LevelAndPhotoFrameConfig[] Records() =>
        [.. Enumerable.Range(1, DataManager.GetPhotoFrameKeyCount()).Select(n => DataManager.GetSavedLevelAndPhotoFrameKey(DataManager.GetPhotoFrameKeyByCount(n))!)];
}
