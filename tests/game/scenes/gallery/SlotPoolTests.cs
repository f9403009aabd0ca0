/*
 * Checks how SceneScrollLayer spreads saved paintings over a fixed number of wall slots and reuses
 * a small pool of painting objects. Records are saved with WallWorld.Hang before the world starts,
 * and the tests then read the wall's slot lists and saved configuration. Records go to slots by
 * slot number and start over when the slots run out, while filling goes by place on the wall. As
 * the camera moves, only slots near the screen hold a painting.
 */
namespace Pindora.Tests;

public class SlotPoolTests
{
    /// <summary>
    /// Level rows that name no scene of their own; their keys serve as ordinary paintings.
    /// </summary>
    private static string[] TraceLevels => [.. LevelTemplate.Dic().Values.Where(row => row.gameSceneName == "" && row.key.StartsWith("level", StringComparison.Ordinal)).Select(row => row.key)];

    [IsolatedFact]
    public void Sixty_five_paintings_wrap_round_thirty_slots_and_the_pool_only_recycles()
    {
        using var watch = new LogWatch();
        // The modulo repeats the keys when there are fewer than 65 of them.
        string[] levels = [.. Enumerable.Range(0, 65).Select(i => TraceLevels[i % TraceLevels.Length])];
        WallWorld.Hang(levels);
        using var world = new WallWorld();
        SceneScrollLayer wall = world.Start().Wall;
        wall.SetEnabledWithNoTouchCheck(false, true);

        // Record 65 lands in slot 5, since 65 is two rounds of 30 plus 5.
        Assert.Equal(5, wall.mSavedConfigEndNum);
        // Slots 1 to 5 were overwritten in the third round and hold records 61 to 65; slots 6 to
        // 30 still hold 36 to 60 from the second.
        Assert.Equal([.. Enumerable.Range(61, 5), .. Enumerable.Range(36, 25)], wall.mSavedConfig.Select(record => record.count));

        SceneObject newest = wall.CreatePaintWithScreenCenter()!;
        Assert.Equal("placeLevel005", newest.Name);
        // The stored number counts from zero, so slot placeLevel005 is saved as 4.
        Assert.Equal(4, DataManager.GetLastShowPaintPlaceGoRealNum());
        Assert.Equal(levels[64], wall.GetPaintGoByPlaceGo(newest)!.Name);
        Assert.Equal(newest.Position.X, world.CameraX, 3);

        // Gliding along the whole wall, slots near the screen are hung and the rest give their paintings back.
        int made = 0;
        for (float x = wall.LeftStop; x <= wall.RightStop; x += 0.7f)
        {
            world.CameraX = x;
            world.Sim.Step();
            foreach (SceneObject slot in wall.mPlaceGoList)
            {
                float screenX = world.Camera.WorldToScreen(slot.Position).X;
                // A slot counts as near up to 200 pixels beyond either edge of the screen.
                bool isNear = screenX >= -200 && screenX <= Screen.Width + 200;
                // A spare painting may keep its old position, so it is told apart by its zero
                // scale.
                Assert.Equal(isNear, wall.GetDynamicPaintList().Any(painting => painting.LocalPosition == slot.LocalPosition && painting.LocalScale != Vector3.Zero));
            }
            made = Math.Max(made, world.Paintings.Children.Count);
        }
        // The number of objects made may pass the pool's limit by three at most, however far the
        // camera travels.
        Assert.InRange(made, 1, wall.DynamicPaintMaxCount + 3);
        // The last slot, number 30, holds record 60, which is index 59 here.
        Assert.Equal(levels[59], wall.GetPaintGoByPlaceGo(wall.mPlaceGoList[^1])!.Name);
        Assert.Empty(watch.Errors);
    }

    [IsolatedFact]
    public void Records_follow_slot_numbers_while_filling_follows_the_wall_from_the_left()
    {
        WallWorld.Hang("level001", "level004", "level009");
        // From left to right the slots are numbered 3, 2, 1 and 4, so number and place disagree.
        using var world = new WallWorld(slotCount: 4, numberOfIndex: index => index switch { 0 => 3, 2 => 1, _ => index + 1 });
        SceneScrollLayer wall = world.Start().Wall;

        Assert.Equal([3, 2, 1, 4], wall.mPlaceGoIntNumList);
        wall.InitDynamicPaintList(0);
        // The leftmost slot has number 3 and therefore shows the third record.
        Assert.Equal("level009", wall.GetPaintGoByPlaceGo(wall.mPlaceGoList[0])!.Name);
        Assert.Equal("level001", wall.GetPaintGoByPlaceGo(wall.mPlaceGoList[2])!.Name);
        Assert.Equal(3, wall.mSavedConfigEndNum);
        // Turns slot number 3 back into its place on the wall, index 0.
        Assert.Equal(0, wall.GetRealCountByNum(3));
    }

    [IsolatedFact]
    public void An_empty_wall_opens_on_its_first_slot_and_says_why()
    {
        using var watch = new LogWatch();
        using var world = new WallWorld();
        SceneScrollLayer wall = world.Start().Wall;

        // With no records there is no last slot, which is marked by -1.
        Assert.Equal(-1, wall.mSavedConfigEndNum);
        Assert.Same(wall.mPlaceGoList[0], wall.CreatePaintWithScreenCenter());
        Assert.Contains(watch.Errors, error => error.StartsWith("SceneScrollLayer.GetPlaceGoByCount", StringComparison.Ordinal));
        Assert.Empty(wall.GetDynamicPaintList());
    }

    [IsolatedFact]
    public void A_stored_index_beyond_the_slots_opens_the_wall_on_the_last_slot()
    {
        WallWorld.Hang("level001");
        DataManager.SetLastShowPaintPlaceGoRealNum(99);
        using var world = new WallWorld(slotCount: 8);
        SceneScrollLayer wall = world.Start().Wall;

        wall.ShowLastPaintToScreenCenter();
        // The camera stops at the right end of the wall even if the last slot lies beyond it,
        // hence the smaller of the two.
        Assert.Equal(Math.Min(wall.mPlaceGoList[^1].Position.X, wall.RightStop), world.CameraX, 3);
    }

    [IsolatedFact]
    public void A_mixing_painting_without_a_readable_snapshot_shows_the_template_picture_even_on_a_reused_spare()
    {
        using var folder = new TempFolder();
        LevelTemplate[] mixing = [.. LevelTemplate.Dic().Values.Where(row => row.gameSceneName == "P002_ColorMixingDraw").Take(3)];
        File.WriteAllText(folder["broken.png"], "not a picture");
        var snapshot = new Bitmap(8, 8);
        File.WriteAllBytes(folder["good.png"], snapshot.EncodePng());
        // Three cases: a path without a file, a file that is not an image, and a real picture.
        DataManager.SetSnapShotTexPath(mixing[0].itemKey, folder["missing.png"]);
        DataManager.SetSnapShotTexPath(mixing[1].itemKey, folder["broken.png"]);
        DataManager.SetSnapShotTexPath(mixing[2].itemKey, folder["good.png"]);
        WallWorld.Hang("level001", mixing[0].key, mixing[1].key, mixing[2].key);

        using var world = new WallWorld(slotCount: 4);
        // Set before Start, so that the pool has a single painting to hand on from record to
        // record.
        world.Wall.DynamicPaintMaxCount = 1;
        SceneScrollLayer wall = world.Start().Wall;
        // Only the snapshot that could be read gets a sprite; the other two are left out.
        Assert.Equal([mixing[2].itemKey], wall.GetDIYGameSpriteDic().Keys);
        int made = world.Paintings.Children.Count;

        // One painting at a time: each fill takes the spare that showed the record before.
        Texture Picture(int index)
        {
            wall.InitDynamicPaintList(index);
            // Single also proves that the painting shown before was given back.
            SceneObject painting = Assert.Single(wall.GetDynamicPaintList());
            return painting.Child("paintPic")!.Get<SpriteRenderer>()!.Sprite!.Texture;
        }

        Assert.Equal(SceneScrollLayer.PicturePath + "005", Picture(0).Name);
        Assert.Same(world.Template, Picture(1));
        Assert.Equal(SceneScrollLayer.PicturePath + "005", Picture(0).Name);
        Assert.Same(world.Template, Picture(2));
        Assert.Same(wall.GetDIYGameSpriteDic()[mixing[2].itemKey].Texture, Picture(3));
        // The object count is unchanged, so all five fills reused what was there.
        Assert.Equal(made, world.Paintings.Children.Count);
    }
}
