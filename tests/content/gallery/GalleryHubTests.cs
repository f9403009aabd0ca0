/*
 * Plays the gallery hub in a simulated game: hanging a new painting, buying and swapping
 * decorations, the shop bar and the empty frame that waits for the next painting. InGallery gives
 * a test its own save folder, session and simulation. The test then writes the progress it needs,
 * calls LoadGallery, and reads the scene after waiting for the animations. A second LoadGallery
 * acts as the next visit, after which objects must be looked up again because the scene has been
 * built anew. The wallpaper test needs only the registered content.
 */
using Pindora.Content;
using Pindora.Desktop;

namespace Pindora.Tests;

public class GalleryHubTests
{
    /// <summary>
    /// Scenes that the hub may lead to; InGallery makes sure that each of them can be loaded.
    /// </summary>
    private static readonly string[] LevelScenes = ["P001_DrawSimple", "P002_ColorMixingDraw", "P003_ChainMixColor", "GameLaunchLoading"];

    [IsolatedFact]
    public void A_finished_level_hangs_its_painting_in_close_up_then_the_green_button_leads_to_the_next_level() => InGallery(game =>
    {
        // The hub reads this progress as it loads, so it must be stored before LoadGallery.
        DataManager.SetPhotoFrameKeyWithLevel("level001", "photoFrame01");
        DataManager.SetIsShowGetNewPaintWithMainScene(true);
        DataManager.SetIsFinishedCurrentLevel(true);
        LoadGallery(game);

        SceneScrollLayer wall = Scene.Find("PBase")!.Get<SceneScrollLayer>()!;
        SceneObject slot = wall.mPlaceGoList[0];
        SceneObject painting = wall.GetPaintGoByPlaceGo(slot)!;
        Assert.Equal("level001", painting.Name);
        // Two steps after loading, the show is still at its start: the view is at its close-up
        // width and the painting is larger than its slot will leave it.
        Assert.Equal(90, wall.GetCurrentCamera().FieldOfView);
        Assert.True(painting.LocalScale.X > slot.LocalScale.X * 1.2f);

        // By now the painting must have settled into exactly the slot's scale and position, with
        // the particles added beside it under the same parent.
        game.Wait(1);
        Assert.Equal(slot.LocalScale, painting.LocalScale);
        Assert.Equal(slot.LocalPosition, painting.LocalPosition);
        Assert.Contains(painting.Parent!.Children, child => child.Name == "particle" && child.Get<ParticleSystem>() is not null);
        Looks.KeepScreen("gallery-new-painting");
        // The button is still inactive here, so if Scene.Find gives nothing, the tree below GameUI
        // is searched instead.
        SceneObject button = Scene.Find(MainScene.NextLevelButtonName) ?? Below("GameUI", MainScene.NextLevelButtonName)!;
        Assert.False(button.Active);

        // Some seven and a half seconds after loading the show is over: its flag is cleared so
        // that it will not play again, the camera is back at its usual height, and the current
        // level has moved on to the second.
        game.Wait(6.5);
        Assert.False(DataManager.GetIsShowGetNewPaintWithMainScene());
        Assert.True(button.Active);
        Assert.Equal(GalleryLayout.CameraHeight, wall.GetMainCameraWorldPos().Y, 3);
        Assert.Equal("level002", DataManager.GetCurrentLevelKey());
        Assert.Equal("2", button.Subtree().First(node => node.Name == "levelNumText").Get<Text>()!.Value);

        // Read before the tap, while the hub is still the current scene, to compare with the scene
        // that the tap loads.
        string scene = DataManager.GetNextLevelSceneName();
        game.Tap(button.Get<UiRect>()!.ScreenRect.Center);
        game.Step();
        Assert.Equal(scene, Scene.Name);
        Assert.Equal(VelmoorHelper.LevelStartType.WelcomeEnter, DataManager.sLevelStartType);
    });

    [IsolatedFact]
    public void A_replaced_decoration_and_a_chosen_wallpaper_stay_as_they_were_on_the_next_visit() => InGallery(game =>
    {
        // Two decorations that cannot be shown together: showing the ring must take the star away.
        DressSceneShopTemplate star = DressSceneShopTemplate.Tem("dressSceneItem002")!, ring = DressSceneShopTemplate.Tem("dressSceneItem019")!;
        Unlock(star);
        LoadGallery(game);
        Assert.False(KeyValueStore.HasKey("Pindora_SelectedMainSceneWallPaperPreName"));
        Assert.True(Room(star.prefabName).Active);
        Assert.False(Room(ring.prefabName).Active);

        // The test calls the hub directly instead of buying through the bar, so it has to record
        // the unlock itself.
        Unlock(ring);
        MainScene hub = Scene.Find("PBase")!.Get<MainScene>()!;
        bool isCalledBack = false;
        // The camera must have travelled to the ring and the callback must have run within the
        // wait that follows.
        hub.RefreshSceneDressState(ring, () => isCalledBack = true);
        game.Wait(1.5);
        Assert.True(isCalledBack);
        Assert.Equal(Decorations.Positions[ring.prefabName].X, hub.mSceneScroll.GetMainCameraWorldPos().X, 2);
        Assert.True(Room(ring.prefabName).Active);
        Assert.False(Room(star.prefabName).Active);

        hub.ChangeWallPaper("gallery07", true);
        // Assert.Same holds because loading a path again gives the very material that the wall
        // wears, so this checks identity and not just likeness.
        Assert.Same(Resources.Load<Material>("Entities/Decoration/Materials/gallery07_wall_d"), Room("gallery_wall").Get<MeshRenderer>()!.Material);

        LoadGallery(game);
        Assert.True(Room(ring.prefabName).Active);
        Assert.False(Room(star.prefabName).Active);
        Assert.Equal("gallery07", DataManager.GetSelectedMainSceneWallPaperPreName());
        // The wall was checked before the reload and the floor is checked after it, so the choice
        // has to be restored for more than one part of the room.
        Assert.Same(Resources.Load<Material>("Entities/Decoration/Materials/gallery07_floor_d"), Room("gallery_floor").Get<MeshRenderer>()!.Material);
    });

    [IsolatedFact]
    public void The_bar_sells_the_first_wallpaper_for_forty_coins_refuses_too_few_and_keeps_its_offer_across_visits() => InGallery(game =>
    {
        LoadGallery(game);
        game.Wait(2);
        DressSceneLayer bar = Scene.FindAll<DressSceneLayer>().Single();
        Assert.Equal(["dressSceneItem001", "dressSceneItem002", "dressSceneItem003"], bar.mItemList.Select(slot => slot.Name));
        Assert.All(bar.mItemList, slot => Assert.Equal(3, slot.Get<GameObjectInfo>()!.UserTag));
        Assert.False(KeyValueStore.HasKey("Pindora_DressItemSequence"));

        // One coin short of the price: the tap must take no coins, unlock nothing and leave the
        // event mask letting touches through.
        DataManager.SetPlayerGoldCoinCount(39);
        Tap(game, bar.mItemList[0]);
        game.Wait(2);
        Assert.Equal(39, DataManager.GetPlayerGoldCoinCount());
        Assert.False(DataManager.IsUnlockThisTool("dressSceneItem001"));
        Assert.False(Scene.Find("EventMask")!.GetInChildren<TouchSwallowsTouches>(true)!.TouchSwallows);

        // Exactly the price, so a successful purchase leaves zero coins.
        DataManager.SetPlayerGoldCoinCount(40);
        game.Wait(0.6);
        Tap(game, bar.mItemList[0]);
        // The purchase gets three seconds in all, split so that the picture is taken while it is
        // still going on.
        game.Wait(1.2);
        Looks.KeepScreen("gallery-unlocked");
        game.Wait(1.8);
        Assert.Equal(0, DataManager.GetPlayerGoldCoinCount());
        Assert.True(DataManager.IsUnlockThisTool("dressSceneItem001"));
        Assert.Equal("gallery07", DataManager.GetSelectedMainSceneWallPaperPreName());
        Assert.Same(Resources.Load<Material>("Entities/Decoration/Materials/gallery07_wall_d"), Room("gallery_wall").Get<MeshRenderer>()!.Material);
        // Only the bought item's place is refilled, with the next item in line; the other two
        // offers keep their places.
        string[] offer = [.. bar.mItemList.Select(slot => slot.Name)];
        Assert.Equal(["dressSceneItem004", "dressSceneItem002", "dressSceneItem003"], offer);
        Assert.Single(bar.mItemList, slot => slot.Get<GameObjectInfo>()!.UserTag == 1);
        // Offer and kinds are copied into arrays before the reload, so that the new bar is
        // compared with what the old one showed.
        int[] kinds = [.. bar.mItemList.Select(slot => slot.Get<GameObjectInfo>()!.UserTag)];
        Assert.False(Scene.Find("EventMask")!.GetInChildren<TouchSwallowsTouches>(true)!.TouchSwallows);

        LoadGallery(game);
        game.Wait(2);
        bar = Scene.FindAll<DressSceneLayer>().Single();
        Assert.Equal(offer, bar.mItemList.Select(slot => slot.Name));
        Assert.Equal(kinds, bar.mItemList.Select(slot => slot.Get<GameObjectInfo>()!.UserTag));
    });

    [IsolatedFact]
    public void After_the_last_decoration_the_slots_say_coming_soon_and_the_bar_starts_folded_away() => InGallery(game =>
    {
        // Everything but the row with the highest icon number is unlocked and the coins match that
        // row's price, so one tap completes the collection.
        DressSceneShopTemplate last = DressSceneShopTemplate.Dic().Values.MaxBy(row => row.iconNumber)!;
        foreach (DressSceneShopTemplate row in DressSceneShopTemplate.Dic().Values.Where(row => row != last))
            Unlock(row);
        DataManager.SetPlayerGoldCoinCount(last.minCoinCount);
        LoadGallery(game);
        game.Wait(2);
        DressSceneLayer bar = Scene.FindAll<DressSceneLayer>().Single();
        // With one item left to sell, the remaining slots are filled with the coming-soon name.
        Assert.Equal([last.key, DressSceneLayer.mComingSoonString, DressSceneLayer.mComingSoonString], bar.mItemList.Select(slot => slot.Name));

        Tap(game, bar.mItemList[0]);
        game.Wait(3);
        Assert.True(DataManager.IsUnlockAllSceneDress());
        Assert.All(bar.mItemList, slot => Assert.Equal(DressSceneLayer.mComingSoonString, slot.Name));
        game.Wait(0.6);
        // A slot with nothing to sell must not react: its scale is still one a few steps into the
        // tap.
        Tap(game, bar.mItemList[1]);
        game.Step(4);
        Assert.Equal(Vector3.One, bar.mItemList[1].LocalScale);

        LoadGallery(game);
        game.Wait(1);
        bar = Scene.FindAll<DressSceneLayer>().Single();
        // Folded away means moved left of the saved position by 800 divided by the bar's ratio,
        // compared to one decimal place.
        Assert.Equal(bar.mAllItemLayerGo.Get<GameObjectInfo>()!.SavedLocalPos.X - (800 / bar.mIpadRatio), bar.mAllItemLayerGo.LocalPosition.X, 1);
        Assert.Equal(bar.mHideButtonShowState, bar.mHideButton!.Get<GameObjectInfo>()!.UserString);
    });

    [IsolatedFact]
    public void The_chosen_frame_waits_empty_on_the_next_paintings_slot_and_a_full_wall_has_none() => InGallery(game =>
    {
        // Levels 1 and 2 have their paintings, so the slot of level 3 is the next one, and the
        // frame waiting there must be the selected one and not one already hung.
        DataManager.SetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey, "photoFrame05");
        DataManager.SetPhotoFrameKeyWithLevel("level001", "photoFrame01");
        DataManager.SetPhotoFrameKeyWithLevel("level002", "photoFrame02");
        LoadGallery(game);
        SceneScrollLayer wall = Scene.Find("PBase")!.Get<SceneScrollLayer>()!;
        SceneObject slot = wall.mPlaceGoList.Single(place => place.Name == "placeLevel003");
        SceneObject frame = wall.mNextFrameGo!;
        Assert.Equal(slot.LocalPosition, frame.LocalPosition);
        // The waiting object has a child for each look, and only the chosen frame's child may be
        // active.
        Assert.Equal(["photoFrame05"], frame.Children.Where(part => part.Active).Select(part => part.Name));
        // The waiting frame is not entered as the slot's painting, so the slot still counts as
        // empty.
        Assert.Null(slot.Get<GameObjectInfo>()!.GetUserGameObject());

        // With every slot hung, the next painting replaces the oldest: no slot is left to wait for it.
        for (int level = 3; level <= wall.LoopsPlaceLevelNum; level++)
            DataManager.SetPhotoFrameKeyWithLevel($"level{level:000}", "photoFrame01");
        LoadGallery(game);
        wall = Scene.Find("PBase")!.Get<SceneScrollLayer>()!;
        Assert.Null(wall.GetNextPlaceGo());
        Assert.Null(wall.mNextFrameGo);
    });

    [IsolatedFact]
    public void Every_wallpaper_set_dresses_all_eight_room_parts()
    {
        GameContent.Register();
        foreach (WallpaperSet set in WallpaperSet.All)
        {
            // The set's prefix takes the place of "gallery" in the part's name: gallery_wall with
            // the prefix gallery07 gives gallery07_wall_d.
            foreach (string part in MainScene.RoomParts)
                Assert.NotNull(Resources.Load<Material>($"{MainScene.MaterialFolder}{part.Replace("gallery", set.Prefix, StringComparison.Ordinal)}_d"));
        }
        Assert.Equal(7, WallpaperSet.All.Select(set => set.Prefix).Distinct().Count());
        // The first argument is the larger set: a skin named in the shop must belong to a
        // wallpaper set, but a set need not be sold.
        Assert.Subset(WallpaperSet.All.Select(set => set.Prefix).ToHashSet(), DressSceneShopTemplate.Dic().Values.Select(row => row.skinPreName).Where(skin => skin != "").ToHashSet());
    }

    private static void Tap(Simulation game, SceneObject item) => game.Tap(item.Get<UiRect>()!.ScreenRect.Center);

    /// <summary>
    /// An unlock is stored under two names, the row's key and its prefab name, and both are written
    /// here.
    /// </summary>
    private static void Unlock(DressSceneShopTemplate row)
    {
        DataManager.SetUnlockThisTool(row.key);
        DataManager.SetUnlockThisTool(row.prefabName);
    }

    /// <summary>
    /// Walks the tree because the tests also ask for parts that are inactive. A missing name throws
    /// here instead of giving null.
    /// </summary>
    private static SceneObject Room(string name) => Scene.Find("GameView")!.Subtree().First(node => node.Name == name);

    private static SceneObject? Below(string root, string name) => Scene.Find(root)?.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>
    /// The two steps let the new scene come to life before anything is read from it.
    /// </summary>
    private static void LoadGallery(Simulation game)
    {
        Scene.Load("MainScene");
        game.Step(2);
    }

    /// <summary>
    /// The three are disposed in reverse order, so the simulation and the session end before their
    /// folder is deleted.
    /// </summary>
    private static void InGallery(Action<Simulation> test)
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        // A scene that can already be loaded is kept; any other is registered with nothing but a
        // camera, enough for a tap to arrive there.
        foreach (string scene in LevelScenes.Where(scene => !Scene.CanLoad(scene)))
            Scene.Register(scene, () => [Stage.LevelCamera()]);
        game.Step(2);
        test(game);
    }
}
