namespace Pindora.Game;

/// <summary>
/// The gallery hub between levels: hangs the newest painting with its close-up and applause, or opens the wall on the painting
/// shown last; then runs the post-level checks and pops in the next-level button, whose click leads into the next level.
/// It also shows the room's decorations and wallpaper.
/// </summary>
public sealed partial class MainScene : PBase
{
    public const string SceneName = "MainScene";
    public const string NextLevelButtonName = "MainSceneNextLevelButton";
    private const string WiggleId = "MainScene.ShowNextLevelButton";
    private const string PopInId = "MainScene.NextLevelButtonPlaySmallToBigAni";
    private const string LoseItFinishedKey = "FamousPaintRVDialog.LoseItFinished";
    private const string FingerHintKey = "MainScene.ShowNextLevelButtonFingerGuide";
    private const float ButtonPopTime = 0.3f;

    public SceneObject? mNpcLayerGo { get; set; }

    /// <summary>The next-level button "MainSceneNextLevelButton" below "GameUI".</summary>
    public SceneObject mNextLevelGo { get; set; } = null!;

    public SceneObject? mFiveStarRateGo { get; set; }

    public GoldCoinUI? mGoldCoinUIComp { get; set; }

    public int mNpcIdleCount { get; set; } = 4;

    public SceneScrollLayer mSceneScroll { get; private set; } = null!;

    public List<SceneObject> mDynamicPaintList { get; private set; } = [];

    public int mMaxUnlockLevelNum { get; private set; } = 1;

    public bool mIsUseSceneDressType2 { get; private set; }

    // The level chooser's pictures, made on workers while the hub shows, and held with the hub.
    private Task<object?>? mChooserPictures;

    protected override void SuperAwake()
    {
        KelUtil.RehearseFirstWalks();
        base.SuperAwake();
        if (mIsUseTestLevelNum && TarnCSUtils.IsWindowsEditor() && DataManager.sPreSceneName == "")
        {
            string levelKey = $"level{mTestLevelNum:000}";
            DataManager.SetCurrentLevelKey(levelKey);
            if (DataManager.GetPhotoFrameKeyWithLevel(levelKey) == "")
                DataManager.SetPhotoFrameKeyWithLevel(levelKey, $"photoFrame{TarnCSUtils.GetRandom(1, 17):00}");
            DataManager.SetIsShowGetNewPaintWithMainScene(true);
        }

        mSceneScroll = Object.Get<SceneScrollLayer>()!;
        mMaxUnlockLevelNum = DataManager.GetMaxUnlockLevelNum();

        TarnCSUtils.AddTarnUIEventOnSingleClick(mNextLevelGo, ButtonOnSingleClick);
        mNextLevelGo.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
        mNextLevelGo.Active = false;

        RefreshSceneDressState(null, null);
        mFiveStarRateGo?.Destroy();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        mIsUseSceneDressType2 = DataManager.IsUseSceneDressType2(DataManager.GetCurrentLevelTemplate());
        if (mIsUseSceneDressType2)
            InitSceneDressType2();

        if (DataManager.GetIsShowGetNewPaintWithMainScene())
        {
            // The visitors and the sparkle come in the middle of the close-up; they are made as it starts.
            PrepareForTheScene(KelUtil.CharacterTemplatePaths());
            HoldForTheScene(HungPaintingParticlePath);
            ShowPaintOnTheWallAni(DataManager.GetCurrentLevelKey());
            return;
        }
        InitNpc();
        mSceneScroll.ShowLastPaintToScreenCenter();
        CheckIsShowGoldCoinTips(0.1f);
    }

    protected override void SuperDestroy()
    {
        // No worker may still be drawing while the scene lets its resources go.
        Log.Guard(() => mChooserPictures?.Wait());
        mChooserPictures = null;
        KelUtil.ClearNpcList();
        base.SuperDestroy();
    }

    /// <summary>How far the photo-frame button is lifted while the bottom bar is in use, in design units.</summary>
    public const float PhotoFrameRaise = 450;

    /// <summary>Brings the bottom bar of decorations in and lifts the photo-frame button above it.</summary>
    public void InitSceneDressType2()
    {
        SceneScrollLayer.FindInInterface(DressButtonName)?.Active = false;
        if (SceneScrollLayer.FindInInterface(ObjectNames.ScreenBottom) is { } bottom
            && TarnCSUtils.Instantiate(DressBarPath, bottom) is { } bar)
        {
            bar.Name = DressBarName;
            bar.Get<DressSceneLayer>()?.PlayShowAllButtonAni(0, false, true);
        }
        if (SceneScrollLayer.FindInInterface(PhotoFrameButtonName) is { } frames)
            frames.LocalPosition += new Vector3(0, PhotoFrameRaise, 0);
    }

    /// <summary>Lets the visitors walk in.</summary>
    public void InitNpc() => KelUtil.CreateCharacter(mNpcIdleCount);

    /// <summary>Lets the visitors walk in, and one of them walk up to the new painting and applaud.</summary>
    public void ShowNpcClapAni(SceneObject newPaintGo)
    {
        InitNpc();
        KelUtil.CongratulationsFinishPainting(newPaintGo.Position);
    }

    /// <summary>The welcome slot of cross promotion, which shows nothing in this edition.</summary>
    public void ShowCross() => AdsManager.ShowCrossByDefaultGo(AdsManager.ECrossType.WelcomeShow, Vector3.Zero);

    private static SceneObject? GameUI => Scene.Find(ObjectNames.GameUI);
}
