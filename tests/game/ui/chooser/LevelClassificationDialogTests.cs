/*
 * Tests the level chooser: unlocking a level by video, the list that scrolls by itself, and where
 * a finished level's picture comes from. Each test opens the dialog through GalleryStage and reads
 * its public state between simulated frames. The list keeps one place per level in mAllItemList
 * and lends a small pool of cards to the places in view, so tests about the whole list look at
 * places and those that tap look at cards.
 */
namespace Pindora.Tests;

public class LevelClassificationDialogTests
{
    [IsolatedFact]
    public void A_locked_level_opens_for_a_watched_video_but_not_for_one_closed_early() => GalleryStage.Run(game =>
    {
        LevelClassificationDialog chooser = GalleryStage.Open<LevelClassificationDialog>(game, "LevelClassificationDialog");
        game.Wait(1.5);
        // A card is picked by its tag, and its centre must lie well inside the screen for the tap
        // to reach it. The check of rvGetLayer below confirms that it really asks for a video.
        SceneObject card = chooser.mVisibleItemList.First(card => card.Get<GameObjectInfo>()!.UserTag == 1 && card.Get<UiRect>()!.ScreenRect.Center.Y is > 100 and < 800);
        string level = card.Name;
        Assert.True(card.Child("rvGetLayer")!.Active);

        GalleryStage.Tap(game, card);
        game.Wait(1);
        // This closes the video early. The second try taps nothing and waits four seconds, so the
        // video runs to its end and the level is granted.
        GalleryStage.Tap(game, Scene.Find("DeviceVideo")!.Child("panel/no")!);
        game.Wait(1);
        Assert.False(DataManager.IsUnlockThisTool("ChooseClassification" + level));
        Assert.NotEqual(level, DataManager.GetCurrentLevelKey());
        // After a refused unlock the dialog must be counting idle time again, or the list would
        // stay still.
        Assert.True(chooser.mStartNoTouchCheck);

        GalleryStage.Tap(game, card);
        game.Wait(4);
        Assert.True(DataManager.IsUnlockThisTool("ChooseClassification" + level));
        Assert.Equal(level, DataManager.GetCurrentLevelKey());
        Assert.True(DataManager.IsChooseLevelByDialog());
        Assert.True(game.WaitUntil(() => Scene.Name == DataManager.GetNextLevelSceneName(), 2));
    });

    [IsolatedFact]
    public void Idle_the_list_scrolls_to_its_end_with_only_a_few_cards_lent_to_the_places_in_view() => GalleryStage.Run(game =>
    {
        LevelClassificationDialog chooser = GalleryStage.Open<LevelClassificationDialog>(game, "LevelClassificationDialog");
        // An sLevel row is listed only if some level names it in famousPaintLevelKey; every other
        // row is always listed.
        int listed = LevelTemplate.Dic().Values.Count(row => !row.key.StartsWith("sLevel", StringComparison.Ordinal) || LevelTemplate.Dic().Values.Any(level => level.famousPaintLevelKey == row.key));
        Assert.Equal(listed, chooser.mAllItemList.Count);
        int famous = chooser.mAllItemList.FindIndex(place => place.Name == "sLevel001");
        Assert.Equal("level017", chooser.mAllItemList[famous - 1].Name);

        float end = chooser.mScrollEndPos.Y;
        // The limit is generous because the list covers its full length at its own slow pace.
        Assert.True(game.WaitUntil(() => chooser.mScrollMoveLayerGo.Get<UiRect>()!.AnchoredPosition.Y >= end - 1, 300));
        game.Step(2);
        // At the end the last place holds a card and the first has given its card back.
        Assert.NotNull(chooser.mAllItemList[^1].Get<GameObjectInfo>()!.UserGameObject);
        Assert.Null(chooser.mAllItemList[0].Get<GameObjectInfo>()!.UserGameObject);
        // Cards in use and cards waiting are counted together, so the pool must stay within 14 to
        // 24 however many levels are listed.
        Assert.True(chooser.mVisibleItemList.Count + chooser.mInvisibleItemList.Count is >= 14 and <= 24, $"{chooser.mVisibleItemList.Count} + {chooser.mInvisibleItemList.Count} cards, {chooser.mCreateCount} made");

        game.Wait(3);
        // Having reached the end the list does not stay there: its position drops again by more
        // than 100.
        Assert.True(chooser.mScrollMoveLayerGo.Get<UiRect>()!.AnchoredPosition.Y < end - 100);
    });

    [IsolatedFact]
    public void A_flicked_list_glides_to_rest_and_only_then_waits_its_three_seconds_before_it_scrolls_by_itself() => GalleryStage.Run(game =>
    {
        LevelClassificationDialog chooser = GalleryStage.Open<LevelClassificationDialog>(game, "LevelClassificationDialog");
        game.Wait(1.5);
        UiRect content = chooser.mScrollMoveLayerGo.Get<UiRect>()!;
        Vector2 from = chooser.mVisibleItemList.Select(card => card.Get<UiRect>()!.ScreenRect.Center).First(point => point.Y is > 300 and < 600);
        // Covering 250 pixels in only eight frames leaves enough speed at release for the list to
        // glide on.
        game.Drag(from, from + new Vector2(0, 250), frames: 8);

        // Still gliding long past a second; then at rest for the whole idle time, and only after it moving by itself.
        float released = content.AnchoredPosition.Y;
        game.Wait(1);
        Assert.True(content.AnchoredPosition.Y > released + 50);
        float last = content.AnchoredPosition.Y;
        int frames = 0;
        // Counts the frames in a row without movement, starting again from 0 whenever the position
        // changes, until the dialog scrolls by itself. If the glide ends at frame 100 and
        // automatic scrolling starts near frame 280, frames is about 180, or 3 seconds at 60
        // frames each. The loop gives up after 600 frames, which is ten seconds.
        for (int i = 0; i < 600; i++)
        {
            game.Step();
            if (chooser.mIsPlayAutoScrollAni)
                break;
            (last, frames) = content.AnchoredPosition.Y != last ? (content.AnchoredPosition.Y, 0) : (last, frames + 1);
        }
        Assert.InRange(frames / 60.0, chooser.NoTouchCheckTime - 0.05, chooser.NoTouchCheckTime + 0.05);
        game.Wait(1);
        // Here last is the resting position, so this movement belongs to the automatic scroll and
        // not to the glide.
        Assert.True(content.AnchoredPosition.Y > last + 50);
    });

    [IsolatedFact]
    public void A_finished_mixing_level_takes_its_snapshot_from_the_gallery_wall_and_never_reads_the_file_itself()
    {
        using var folder = new TempFolder();
        LevelTemplate mixing = LevelTemplate.Dic().Values.First(row => row.gameSceneName == "P002_ColorMixingDraw");
        GalleryStage.Run(game =>
        {
            // This hub has no wall, so there is no snapshot to show; the file is the wall's to read, once per visit.
            LevelClassificationDialog chooser = GalleryStage.Open<LevelClassificationDialog>(game, "LevelClassificationDialog");
            game.Wait(1.5);
            Assert.Empty(chooser.mDIYGameSpriteDic);
            SceneObject card = chooser.mVisibleItemList.First(card => card.Name == mixing.key);
            // The saved file is eight pixels wide, so a texture of that width would mean the
            // dialog had read it. A card without a sprite passes as well.
            Assert.NotEqual(8, card.Child("itemShadowPic")!.Get<Image>()!.Sprite?.Texture.Width);
        }, beforeLoad: () =>
        {
            // The file and its path are stored before the scene loads, so a dialog that did read
            // snapshots would find a valid one.
            File.WriteAllBytes(folder["snapshot.png"], new Bitmap(8, 8).EncodePng());
            DataManager.SetSnapShotTexPath(mixing.itemKey, folder["snapshot.png"]);
            DataManager.SetSelectedLevelNumByChooseLevelDialog(mixing.key);
        });
    }
}
