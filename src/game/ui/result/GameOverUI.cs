/*
 * Shows the coins of a finished level step by step, then takes the player on. OnCreate picks the
 * level's row, binds the buttons and hides everything; PlayShowAllUIThingAni later starts the
 * timed sequence that reveals the parts. LevelOutcome has already saved the base coins, so the
 * base buttons just pass them to the counter, while a video adds the difference through
 * PayVideoReward. The ways on lead through GoToNextLevelScene to Leave, some of them by way of the
 * reward bar or the famous painting's offer. Each bound button turns touches off, and a later step
 * that needs input must turn them on again.
 */
namespace Pindora.Game;

/// <summary>The result panel: pays for the finished level and leads back to the gallery.</summary>
public sealed class GameOverUI : Component
{
    /// <summary>The panel's way back, which the reward dialog clears away, and the video button's wobbling face.</summary>
    public const string BackButtonName = "backbutton";
    public const string GetFreeName = "getFree";
    public const string CoinIconName = "goldCoinIcon";

    /// <summary>
    /// The delay before the reveal and the reveal itself run under separate ids; PayVideoReward
    /// kills both, because the video may be granted at either stage.
    /// </summary>
    private const string StartId = "GameOverUI.PlayShowAllUIThingAni";
    private const string StepsId = "GameOverUI.ShowSteps";
    private const string WobbleId = "GameOverUI.PlayGetFreeButtonIdleAni";
    private const float FamousSpread = 50;
    private const float FamousScale = 1.4f;

    private bool mIsFamousPaintLevel;
    private float mIpadScaleRatio = 1;
    /// <summary>
    /// Whether the next scene is told to show its welcome panel: GoBack sets it, the base reward
    /// buttons clear it, and Leave passes it on.
    /// </summary>
    private bool mIsNeedWelcomePanel;
    /// <summary>
    /// Turned off once the reward bar takes over, since the coins have been shown by then; GoBack
    /// then leaves without counting them again.
    /// </summary>
    private bool mIsShowGetCoinWithBackButton = true;

    /// <summary>Why the back button is asked for.</summary>
    public enum BackShowType { NoLevelReward, LevelProgress, LevelRewardShow }

    public SceneObject mBackButtonGo { get; set; } = null!;
    public SceneObject mNextButtonGo { get; set; } = null!;
    public SceneObject mGoldCoinPicGo { get; set; } = null!;
    public Text mBaseRewardTMP { get; set; } = null!;
    public SceneObject mGetFreeButtonGo { get; set; } = null!;
    public SceneObject mJustGetButtonGo { get; set; } = null!;
    public SceneObject mFamousPaintShowGo { get; set; } = null!;
    public GoldCoinUI? mGoldCoinUIComp { get; set; }
    public float mGetFreeButtonShowDelayTime { get; set; } = 0.3f;
    public float mNextButtonShowDelayTime { get; set; } = 3.3f;

    internal LevelTemplate mCurrentLevelTemplate { get; private set; } = null!;

    /// <summary>The listeners that carry the Next and back handlers.</summary>
    public TarnUIEventListener? mNextButtonUiEvent { get; private set; }

    public TarnUIEventListener? mBackButtonUiEvent { get; private set; }

    /// <summary>
    /// The wobble runs on this child, so it does not compete with the pop-in and the bounce, which
    /// act on the button itself.
    /// </summary>
    private SceneObject Wobbler => mGetFreeButtonGo.Child(GetFreeName)!;

    /// <summary>
    /// The parts that shrink away before the reward bar appears. The just-get button and the famous
    /// painting's display are not among them, so OnCreate appends both when it hides everything.
    /// </summary>
    private SceneObject[] RewardElements => [mBackButtonGo, mNextButtonGo, mGoldCoinPicGo, mBaseRewardTMP.Object, mGetFreeButtonGo];

    public void PlayShowAllUIThingAni(float delayTime) => DialogSteps.After(delayTime, PlayShowSteps, StartId);

    /// <summary>
    /// Pops a part in unless it does not belong to this kind of level, in which case the callback
    /// is not run either. A famous painting has the just-get button in place of the video and Next
    /// buttons; an ordinary level has the reverse.
    /// </summary>
    public void PlayButtonShowAni(SceneObject button, Vector3 showScale, Action? callback = null)
    {
        if (mIsFamousPaintLevel ? button == mGetFreeButtonGo || button == mNextButtonGo : button == mJustGetButtonGo)
            return;
        if (mIsFamousPaintLevel && (button == mGoldCoinPicGo || button == mBaseRewardTMP.Object))
        {
            // The shift is relative: an icon at X 20 moves to -30 while the text moves 50 the
            // other way. A second call for the same part would shift it again.
            button.LocalPosition += Vector3.UnitX * (button == mGoldCoinPicGo ? -FamousSpread : FamousSpread);
            showScale *= FamousScale;
        }
        DialogSteps.PopIn(button, callback, showScale);
    }

    /// <summary>Shows the back button; every level returns to the gallery by itself, so it stays hidden there.</summary>
    public void PlayShowBackButtonAni(BackShowType type, SceneObject? parent = null)
    {
        if (DataManager.IsUseMainScene())
            return;
        if (parent is not null)
            mBackButtonGo.SetParent(parent);
        DialogSteps.PopIn(mBackButtonGo);
    }

    public void CheckIsShowLevelRewardThing()
    {
        AdsManager.HideCross();
        // Uses the answer that SaveWin recorded at the moment of winning, before it saved the new
        // progress and the finished flag.
        if (!LevelOutcome.IsRewardWaiting)
        {
            if (DataManager.IsUseMainScene() || !DataManager.IsShowFamousPaintRVDialog(mCurrentLevelTemplate))
                GoToNextLevelScene(1, false);
            else
                OpenFamousOffer(mCurrentLevelTemplate);
            return;
        }
        mIsShowGetCoinWithBackButton = false;
        foreach (SceneObject element in RewardElements)
            DialogSteps.Shrink(element, 0.2f);
        // The elements take 0.2 seconds to shrink, so the bar appears 0.1 seconds after they are
        // gone. Touches were turned off by the click that led here and must return for the bar's
        // own Next button.
        DialogSteps.After(0.3f, () =>
        {
            DialogSteps.AllowTouches(true);
            DialogSteps.Make(LevelRewardProgressUI.TemplatePath, DialogSteps.GameUI)!.Get<LevelRewardProgressUI>()!.PlayShowProgressAni();
        });
    }

    public void GoToNextLevelScene(float delayTime, bool isGotoFamousPaint)
    {
        // When CanClick refuses, the call ends here and no departure is scheduled.
        if (!KXUtils.CanClick("GameOverUI.GoToNextLevelScene", 1))
            return;
        // IsFirstTime also sets the flag, so each request is made once, on leaving its own level.
        if (IsFirstTime("level004", "Pindora_RegisterNotification"))
        {
            KXUtils.RegisterNotification();
        }
        else if (IsFirstTime("level002", "Pindora_FirstTimeRating"))
        {
            CommonTemplate texts = CommonTemplate.ForChannel(KXUtils.GetChannelName());
            KXUtils.FirstTimeRating(texts.RATE_TITLE, texts.RATE_MESSAGE, texts.RATE_URL);
        }
        DialogSteps.After(delayTime, () => Leave(isGotoFamousPaint), "InvokeFunctionName");
    }

    /// <summary>The row whose coins and offers the result shows: a famous painting's own, else that of the level due in sequence.</summary>
    internal static LevelTemplate ResultRow() =>
        DataManager.IsFamousLevelKey(DataManager.GetCurrentLevelKey()) ? DataManager.GetCurrentLevelTemplate() : DialogSteps.LevelRow;

    /// <summary>Pays the video's multiplied reward and stops inviting: buttons that have not shown yet never will.</summary>
    internal void PayVideoReward(int coins)
    {
        Tweens.Kill(StartId);
        Tweens.Kill(StepsId);
        DialogSteps.AllowTouches(false);
        // With a base of 10 and a multiple of 4, coins is 40. The win has saved 10, so 30 more are
        // saved here, while the counter below is given the full 40.
        LevelOutcome.SaveVideoReward(coins);
        mGoldCoinUIComp?.ShowGoldCoinChange(coins, true);
    }

    internal void StopWobble()
    {
        // A killed tween leaves the face at whatever angle it had reached, hence the
        // straightening.
        Tweens.Kill(WobbleId);
        DialogSteps.Straighten(Wobbler);
    }

    protected override void OnCreate()
    {
        // The gallery follows the result: its pictures are drawn while the player looks at the reward.
        if (DataManager.IsUseMainScene())
            Scene.Prepare(MainScene.SceneName);
        mIpadScaleRatio = DialogSteps.ScreenScale;
        mIsFamousPaintLevel = DataManager.IsFamousLevelKey(DataManager.GetCurrentLevelKey());
        mCurrentLevelTemplate = ResultRow();
        // A counter assigned beforehand is kept; otherwise it is looked up under the game's UI,
        // inactive objects included.
        mGoldCoinUIComp ??= DialogSteps.GameUI?.GetInChildren<GoldCoinUI>(includeInactive: true);
        mBaseRewardTMP.Value = $"{mCurrentLevelTemplate.baseRewardCoinCount}";
        // Next waits 1 second, then may add another in GoToNextLevelScene; the just-get button
        // goes there directly with 1.5 seconds. Both are bound before their listeners are read
        // below.
        BindBaseReward(mNextButtonGo, () => StartTimer(1, CheckIsShowLevelRewardThing));
        BindBaseReward(mJustGetButtonGo, () => GoToNextLevelScene(1.5f, false));
        BindButton(mBackButtonGo, GoBack);
        (mNextButtonUiEvent, mBackButtonUiEvent) = (mNextButtonGo.Get<TarnUIEventListener>(), mBackButtonGo.Get<TarnUIEventListener>());
        SceneObject? counterCoin = DialogSteps.Below(mGoldCoinUIComp?.Object, ObjectNames.GoldCoinIcon);
        // Puts the back button level with the counter's coin, measured in the button's parent
        // space; without a counter it keeps its own height.
        float backY = counterCoin is null ? mBackButtonGo.LocalPosition.Y : mBackButtonGo.Parent!.InverseTransformPoint(counterCoin.Position).Y;
        mBackButtonGo.LocalPosition = mBackButtonGo.LocalPosition with { X = mBackButtonGo.LocalPosition.X / mIpadScaleRatio, Y = backY };
        // The canvas is as wide on every screen, so the top of the screen is found rather than scaled by the screen class.
        SceneObject canvas = Object.GetInParents<Canvas>()!.Object;
        // Half the canvas height above its centre: a height of 1920 gives a local Y of 960, which
        // is then carried through world space into this panel's space.
        Vector3 top = canvas.TransformPoint(new(0, canvas.Get<UiRect>()!.Size.Y * 0.5f, 0));
        mFamousPaintShowGo.LocalPosition = new(0, Object.InverseTransformPoint(top).Y + 3, 0);
        foreach (SceneObject element in RewardElements.Append(mJustGetButtonGo).Append(mFamousPaintShowGo))
            element.Active = false;
    }

    internal static void OpenFamousOffer(LevelTemplate row)
    {
        if (DialogSteps.Make(FamousPaintRVDialog.TemplatePath, DialogSteps.GameUI) is not { } offer)
            return;
        // The offer receives its painting's row before ShowDialog begins to show it.
        offer.SendMessage("InitThingByLevelTemplate", LevelTemplate.Tem(row.famousPaintLevelKey));
        offer.Get<PopupBoxBase>()?.ShowDialog(0.3f);
    }

    /// <summary>
    /// Common to Next and the just-get button: records how the next level is entered before running
    /// the step that differs.
    /// </summary>
    private void BindBaseReward(SceneObject button, Action next) => BindButton(button, () =>
    {
        mIsNeedWelcomePanel = false;
        mGoldCoinUIComp?.ShowGoldCoinChange(mCurrentLevelTemplate.baseRewardCoinCount, true);
        DataManager.sLevelStartType = VelmoorHelper.LevelStartType.AutoEnterWithNext;
        next();
    });

    private void BindButton(SceneObject button, Action clicked) => DialogSteps.OnClick(button, () =>
    {
        DialogSteps.Bounce(button);
        // Off before the handler runs, so a second click cannot start the same way out twice.
        DialogSteps.AllowTouches(false);
        clicked();
    });

    private void GoBack()
    {
        mIsNeedWelcomePanel = true;
        bool pays = mIsShowGetCoinWithBackButton;
        if (pays)
            mGoldCoinUIComp?.ShowGoldCoinChange(mCurrentLevelTemplate.baseRewardCoinCount, true);
        // The coins get 1 second to count, which with the delay of GoToNextLevelScene makes 2
        // seconds; without coins it is 1.
        DialogSteps.After(pays ? 1 : 0, () => GoToNextLevelScene(1, false));
    }

    private bool IsFirstTime(string levelKey, string flag)
    {
        // On any other level the flag is left untouched, so the request still waits for its own
        // level.
        if (mCurrentLevelTemplate.key != levelKey || GameSetting.GetFlag(flag))
            return false;
        GameSetting.SetFlag(flag, true);
        return true;
    }

    private void PlayShowSteps()
    {
        MiniGameDataStatistics.ShowChartBoost(AdsManager.EInterstitialType.MiniGameResult);
        // With the default delays the reward shows at 0.3 seconds, the video or just-get button at
        // 0.6, and Next and the way back at 3.9. PlayButtonShowAni drops the steps that do not
        // suit the level, but their intervals still pass.
        new Sequence()
            .AppendInterval(0.3f).AppendCallback(ShowReward)
            .AppendInterval(mGetFreeButtonShowDelayTime)
            .AppendCallback(() => PlayButtonShowAni(mGetFreeButtonGo, Vector3.One, PlayGetFreeButtonIdleAni))
            .AppendCallback(() => PlayButtonShowAni(mJustGetButtonGo, Vector3.One, () => DialogSteps.Wobble(mJustGetButtonGo)))
            .AppendInterval(mNextButtonShowDelayTime).AppendCallback(ShowWayOn)
            .SetId(StepsId);
    }

    private void ShowReward()
    {
        PlayButtonShowAni(mGoldCoinPicGo, mGoldCoinPicGo.LocalScale);
        PlayButtonShowAni(mBaseRewardTMP.Object, Vector3.One);
        if (mIsFamousPaintLevel)
        {
            (mFamousPaintShowGo.Active, mFamousPaintShowGo.LocalScale) = (true, new(2 / mIpadScaleRatio));
            // Shrinks from twice the final size: at a screen ratio of 1.25, from 1.6 down to 0.8.
            mFamousPaintShowGo.ScaleTo(1 / mIpadScaleRatio, DialogSteps.PopTime);
        }
        AdsManager.ShowCrossByDefaultGo(AdsManager.ECrossType.GameOverShow);
    }

    private void ShowWayOn()
    {
        PlayButtonShowAni(mNextButtonGo, Vector3.One);
        // With a reward waiting the back button is held back, as the reward bar decides later
        // whether to ask for it.
        if (!LevelOutcome.IsRewardWaiting)
            PlayShowBackButtonAni(BackShowType.NoLevelReward);
    }

    private void PlayGetFreeButtonIdleAni() => DialogSteps.Wobble(Wobbler, WobbleId);

    private void Leave(bool isGotoFamousPaint)
    {
        MiniGameDataStatistics.SendVLWithLevelClose();
        DialogSteps.AllowTouches(false);
        StopWobble();
        // Saved before either load, so that the next scene finds it.
        DataManager.SetNeedWelcomePanel(mIsNeedWelcomePanel);
        KeyValueStore.SetString("IsAutoInNextLevel", "Yes");
        Resources.ReleaseUnused();
        if (!DataManager.IsUseMainScene())
        {
            // Without the main scene the next level's key is settled here, ahead of loading the
            // drawing scene. This is the one branch that uses isGotoFamousPaint.
            DataManager.AutoLevelNextKey(isGotoFamousPaint);
            Scene.Load(P001_Draw.SceneName);
            return;
        }
        // The win saved the finished and new-painting flags, which the gallery reads.
        Scene.Load(MainScene.SceneName);
    }
}
