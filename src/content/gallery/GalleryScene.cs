using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>
/// "MainScene": the gallery room under a perspective camera, the wall's thirty slots, the decorations, and the hub's interface
/// with its touch background and the next-level button.
/// </summary>
internal static class GalleryScene
{
    private const string StartPicturePath = MainScene.StartPicturePath;
    // The next-level button stands on the foot of the wall: 400 units up on a 9:16 screen. The camera's field of view is fixed
    // upright, so the wall's foot lies at the same share of the screen's height on every screen, and so must the button.
    private const float NextLevelButtonShare = 400 / (ScreenRoom.DesignWidth * 16 / 9);
    private const float NextLevelButtonHalfHeight = 75;

    /// <summary>Where the next-level button's middle stands above the screen's bottom anchor.</summary>
    private static float NextLevelButtonY => NextLevelButtonShare * ScreenRoom.Height / ScreenRoom.AnchorScale;

    /// <summary>Where the next-level button's lower edge stands above the screen's bottom anchor: what lies below is free.</summary>
    internal static float NextLevelButtonBottom => NextLevelButtonY - NextLevelButtonHalfHeight;
    private const float PhotoFrameButtonY = -200;
    private static readonly Color Evening = Color.Hex("#F3E2CC");

    public static void Register()
    {
        GalleryRoom.Register();
        Decorations.Register();
        GalleryPaintings.RegisterMaterials();
        GalleryPaintings.Register();
        DressTemplates.Register();
        Resources.Register(StartPicturePath, () => Pictures.FromSvg(Embedded.Text("art/gallery/start.svg")));
        Scene.Register(MainScene.SceneName, Build, PrepareAsync);
    }

    /// <summary>
    /// Draws on workers the pictures that the gallery is sure to show: the first artwork's, whose width sizes every slot, and that
    /// of the drawing just finished; and makes the decorations' models beside them.
    /// </summary>
    private static Task<object?> PrepareAsync()
    {
        LevelTemplate level = DataManager.GetCurrentLevelTemplate();
        string[] paths = level.gameSceneName == "" && level.itemKey != ""
            ? [ArtworkPipeline.GalleryPath("item001"), ArtworkPipeline.GalleryPath(level.itemKey)]
            : [ArtworkPipeline.GalleryPath("item001")];
        Task<object[]> models = Task.Run(Decorations.MakeModels);
        Task<Texture?[]> pictures = Task.Run(() => paths.AsParallel().Select(Resources.Load<Texture>).ToArray());
        return Task.WhenAll(models, pictures).ContinueWith<object?>(
            _ => (models.Result, pictures.Result), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    internal static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { FieldOfView = GalleryLayout.CameraFieldOfView, Background = Evening, Far = 60 };
        SceneObject cameraGo = new SceneObject("Main Camera") { LocalPosition = new(GalleryLayout.SlotX(2), GalleryLayout.CameraHeight, -GalleryLayout.CameraDistance) }.With(camera);

        SceneObject slots = Slots(), paintings = new("Paintings");
        SceneObject left = new("leftBorder") { LocalPosition = new(GalleryLayout.LeftMarkerX, 0, 0) };
        SceneObject right = new("rightBorder") { LocalPosition = new(GalleryLayout.RightMarkerX, 0, 0) };
        SceneObject npcs = new("NpcLayer");
        SceneObject gameView = new SceneObject(ObjectNames.GameView).With(
            [.. GalleryRoom.Objects(), slots, paintings, Decorations.Objects(), .. VisitorGround.Objects(), left, right, npcs]);

        SceneObject touchBg = new SceneObject(MainScene.TouchBackgroundName).With(UiRect.Stretched(), new Image { Color = Color.Clear });
        SceneObject nextLevel = NextLevelButton();
        SceneObject gameUI = Stage.GameUI();
        gameUI.With(touchBg);
        touchBg.SiblingIndex = 0;
        SceneObject coins = ResultTemplates.CoinCounter();
        gameUI.Child(ObjectNames.ScreenTopRight)!.With(coins);
        gameUI.Child(ObjectNames.ScreenBottom)!.With(nextLevel);
        Place(gameUI.Child(ObjectNames.ScreenTopLeft)!, "UI/Prefab/SettingButton", 90, -80);
        Place(gameUI.Child(ObjectNames.ScreenTopLeft)!, GDPRButton.TemplatePath, 90, -210);
        gameUI.With(new SceneObject(CrossPromo.ObjectName).With(new UiRect(), new CrossPromo()));
        // Below the coin counter, above the wall's paintings, which slide under anything placed beside them; the hub lifts it
        // there over the bottom bar.
        Place(gameUI.Child(ObjectNames.ScreenTopRight)!, "UI/Prefab/PhotoFrameUI", -90, PhotoFrameButtonY - MainScene.PhotoFrameRaise);
        gameUI.Child(ObjectNames.ScreenBottomLeft)!.With(DressTemplates.Button().At(90, 150));

        var wall = new SceneScrollLayer
        {
            mMainCamera = camera,
            mTouchBgGo = touchBg,
            mSceneModelGo = gameView,
            mLeftBorderGo = left,
            mRightBorderGo = right,
            mPlacePaintParentLayerGo = slots,
            mPaintLevelParentGo = paintings,
        };
        var hub = new MainScene { mNpcLayerGo = npcs, mNextLevelGo = nextLevel, mGoldCoinUIComp = coins.Get<GoldCoinUI>() };
        return [cameraGo, gameView, gameUI, new SceneObject(PBase.ObjectName).With(wall, hub)];
    }

    /// <summary>Puts a button of the hub's neighbours under an anchor, when it is part of the build.</summary>
    private static void Place(SceneObject anchor, string path, float x, float y)
    {
        if (Resources.Load<ObjectTemplate>(path)?.Build() is { } button)
            anchor.With(button.At(x, y));
    }

    private static SceneObject Slots()
    {
        var slots = new SceneObject(MainScene.PaintSlotsName);
        for (int i = 0; i < GalleryLayout.SlotCount; i++)
        {
            slots.With(new SceneObject($"{SceneScrollLayer.SlotPrefix}{i + 1:000}")
            {
                LocalPosition = new(GalleryLayout.SlotX(i), GalleryLayout.SlotHeight, GalleryLayout.SlotDepth),
                LocalScale = new(GalleryLayout.SlotScale),
            }.With(GalleryPaintings.WaitingPlace()));
        }
        return slots;
    }

    /// <summary>The green way forward: a plump button with a play mark, and the level labels that the hub fills in.</summary>
    private static SceneObject NextLevelButton()
    {
        var picture = new Image { Sprite = new Sprite(Resources.Load<Texture>(StartPicturePath)!) };
        SceneObject button = new SceneObject(MainScene.NextLevelButtonName).With(new UiRect(), picture).At(0, NextLevelButtonY);
        picture.SetNativeSize();
        return button.With(
            Box(MainScene.VideoIdleName).At(0, 2),
            Icon(MainScene.TapToStartName, "play", 96).At(0, 6),
            Box(MainScene.ChooseTitleName),
            Box(MainScene.LevelNumberStartName).At(0, 104).With(
                Lettering(MainScene.LevelLabelName, new(200, 50), 36).At(0, 0),
                Box(MainScene.NumberName).With(Lettering(MainScene.LevelNumberTextName, new(120, 56), 44).At(0, -40))),
            Ribbon(MainScene.MasterpieceLevelName, "ZRT_MLevel", 360).At(0, 110));
    }
}
