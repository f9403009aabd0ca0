/*
 * Offers a famous painting after a level and carries out the player's answer. The buttons appear
 * shortly after the opening animation, with a countdown if the level's row asks for one. A granted
 * video stores the painting as the current level, plays the unlock animation and moves on; passing
 * it by goes through LoseItFinished. Both answers split on mMainSceneCom: when it is null the
 * result panel changes the scene, otherwise the dialog stands in the gallery and works with the
 * main scene. InitThingByLevelTemplate must have bound the level before either answer.
 */
namespace Pindora.Game;

/// <summary>Offers the famous painting that follows a level, for a video, beside an optional five-second countdown.</summary>
public sealed class FamousPaintRVDialog : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefab/FamousPaintRVDialog";

    public const string GlowName = "bg02";

    public const string LoseItFinishedKey = "FamousPaintRVDialog.LoseItFinished";

    private const string ProgressId = "FamousPaintRVDialog.ChangeCountdownProgress";
    private const string CountdownId = "FamousPaintRVDialog.PlayShowCountdownAni";
    /// <summary>
    /// The number is padded to three digits, so 5 gives "countdown005".
    /// </summary>
    private const string DigitPath = "UI/Contents/Common/famousPaint/countdown{0:D3}";
    private const float ButtonsDelay = 0.1f;
    private const float UnlockSeconds = 1;
    private const float UnlockedScale = 1.2f;

    public SceneObject mFamousPaintGo { get; set; } = null!;
    public SceneObject mGetButtonGo { get; set; } = null!;
    public Text mGetCoinCountText { get; set; } = null!;
    public SceneObject mLoseItButtonGo { get; set; } = null!;
    public SceneObject mLoseItTextGo { get; set; } = null!;
    public SceneObject? mTitleTextGo { get; set; }
    public SceneObject mCountdownBgGo { get; set; } = null!;
    public SceneObject mCountdownPicGo { get; set; } = null!;
    public SceneObject mCountdownCountGo { get; set; } = null!;
    public float CountdownDuration { get; set; } = 5;
    public LevelTemplate? mFamousLevelTemplate { get; private set; }
    public bool mIsShowCountdownThing { get; private set; }
    /// <summary>
    /// Whole seconds left on the clock; stays -1 when the level shows no countdown.
    /// </summary>
    public int mUpdateCountdownTime { get; private set; } = -1;
    public MainScene? mMainSceneCom { get; private set; }

    /// <summary>
    /// The open group of stored writes, null when there is none. LoseItFinished opens it and
    /// EndPassingBy closes it.
    /// </summary>
    private IDisposable? passedBy;

    private string FamousKey => mFamousLevelTemplate?.key ?? "";

    /// <summary>Binds the dialog to the famous level that it offers.</summary>
    public void InitThingByLevelTemplate(LevelTemplate famous)
    {
        mFamousLevelTemplate = famous;
        mGetCoinCountText.Value = $"{famous.baseRewardCoinCount}";
        ChangeFamousPaintPic(famous.famousPaintPicPath);
    }

    public void ChangeFamousPaintPic(string path) => TarnCSUtils.ChangeImageGoSprite(mFamousPaintGo, path);

    public void ChangeCountdownProgress(float target, float duration)
    {
        // An earlier fill still running would go on writing to the same image.
        Tweens.Kill(ProgressId);
        Image fill = mCountdownPicGo.Get<Image>()!;
        if (duration <= 0)
            fill.FillAmount = target;
        else
            Tweens.To(() => fill.FillAmount, value => fill.FillAmount = value, target, duration, fill).SetEase(Ease.Linear).SetId(ProgressId);
    }

    /// <summary>
    /// Hides the clock only; the buttons stay, so the offer can still be answered after the time is
    /// up.
    /// </summary>
    public void CountdownFinished() => mCountdownBgGo.Active = false;

    public void PlayShowAllButtonAni()
    {
        DialogSteps.ShowOffer(mGetButtonGo, mLoseItButtonGo, mLoseItTextGo);
        // The clock starts from the pop-in's callback, not together with it.
        if (mIsShowCountdownThing)
            DialogSteps.PopIn(mCountdownBgGo, PlayShowCountdownAni);
    }

    /// <summary>
    /// The delay counts only on the result panel's route; in the gallery the dialog closes and the
    /// next-level button takes over.
    /// </summary>
    public void LoseItFinished(float delay)
    {
        // In the gallery, what passing the painting by records is saved with the bookkeeping of the next-level button, which
        // relies on a mark that lasts for this run only: saved apart, a restart between them would count the level twice.
        if (mMainSceneCom is not null)
            passedBy ??= KeyValueStore.Together();
        DataManager.CheckIsAddFamousPaintLevelLoopsCount(FamousKey);
        GameSetting.SetConfig("Pindora_IsLoseIt" + FamousKey, 1);
        // Outside the gallery no group was opened, and the result panel leads on to the ordinary
        // next level.
        if (mMainSceneCom is null)
        {
            GoToNextLevelScene(false, delay);
            return;
        }

        DataManager.SetIsFinishedCurrentLevel(true);
        DataManager.AutoAddLevelKeyWithChooseLevelMode();
        DataManager.SetStaticIntData(LoseItFinishedKey, 1);
        CloseDialog();
    }

    public void GoToNextLevelScene(bool isGotoFamousPaint, float delay)
    {
        // The result panel does the change of level by itself and is the only one to use the
        // delay.
        if (mMainSceneCom is null)
        {
            DialogSteps.ResultPanel?.GoToNextLevelScene(delay, isGotoFamousPaint);
            return;
        }

        string current = DataManager.GetCurrentLevelKey();
        DataManager.SetSelectedLevelNumByChooseLevelDialog(current);
        DataManager.SetFameousPaintPreLevelKey(current);
        DataManager.SetCurrentLevelKey(FamousKey);
        DataManager.SetIsFinishedCurrentLevel(false);
        DataManager.SetIsChooseLevelByDialog(false);
        mMainSceneCom.GotoNextLevel(isGotoFamousPaint, true, VelmoorHelper.LevelStartType.None);
    }

    protected override void SuperAwake()
    {
        // The button's resting state has to be saved before the offer's animation changes it.
        DialogSteps.Save(mGetButtonGo);
        DialogSteps.OnClick(mGetButtonGo, () => AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.FamousPaintRVButton, null, OnVideoClosed));
        DialogSteps.OnClick(mLoseItButtonGo, () => LoseItFinished(0.5f));
        // Hidden until PlayShowAllButtonAni brings them in, so that the offer cannot be answered
        // while the dialog is still opening.
        mGetButtonGo.Active = mLoseItButtonGo.Active = mLoseItTextGo.Active = false;
        mMainSceneCom = Scene.Find(PBase.ObjectName)?.Get<MainScene>();

        // Decided once here; later steps read the flag and not the level's row, since the current
        // level changes when the painting is taken.
        mIsShowCountdownThing = DialogSteps.LevelRow.isShowFamousCountdown == 1;
        if (mIsShowCountdownThing)
        {
            mUpdateCountdownTime = (int)CountdownDuration;
            ChangeCountdownProgress(0, 0);
        }
        mCountdownBgGo.Active = false;
        base.SuperAwake();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        if (DialogSteps.Below(Object, GlowName) is { } light)
            DialogSteps.TurnLight(light, nameof(ResultFrontRVDialog));
    }

    protected override void SuperShowAniEnd()
    {
        base.SuperShowAniEnd();
        StartTimer(ButtonsDelay, PlayShowAllButtonAni);
    }

    protected override void SuperCloseAniEnd()
    {
        base.SuperCloseAniEnd();
        // Runs before the group is closed, so that what the button stores falls into the same
        // commit as LoseItFinished's writes.
        mMainSceneCom?.ShowNextLevelButton();
        EndPassingBy();
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        // Closes the group even when the dialog is destroyed without finishing its closing
        // animation.
        EndPassingBy();

        // The light turns under an id that the result-front offer shares, so it is stopped by its target alone.
        DialogSteps.Below(Object, GlowName)?.KillTweens();
        // Stops the fill and the clock by id, so that neither goes on working with pictures of a
        // destroyed dialog.
        Tweens.Kill(ProgressId);
        Tweens.Kill(CountdownId);
    }

    private void EndPassingBy()
    {
        passedBy?.Dispose();
        // Clearing the field makes a second call do nothing, as happens when the dialog closes and
        // is then destroyed.
        passedBy = null;
    }

    private void PlayShowCountdownAni()
    {
        // The bar fills evenly over the same time in which the digits count down.
        ChangeCountdownProgress(1, CountdownDuration);
        ShowDigit();
        new Sequence()
            .AppendInterval(1)
            .AppendCallback(() =>
            {
                // With a duration of 5, digit 5 is shown at once, then five loops show 4, 3, 2, 1
                // and 0; the fifth also hides the clock.
                mUpdateCountdownTime--;
                ShowDigit();
                if (mUpdateCountdownTime <= 0)
                    CountdownFinished();
            })
            .SetLoops((int)CountdownDuration)
            .SetId(CountdownId);
    }

    private void ShowDigit() =>
        TarnCSUtils.ChangeImageGoSprite(mCountdownCountGo, string.Format(System.Globalization.CultureInfo.InvariantCulture, DigitPath, Math.Max(mUpdateCountdownTime, 0)));

    private void OnVideoClosed(string lockKey, bool isGranted)
    {
        // A video that earns no reward changes nothing, and the offer stays open.
        if (!isGranted)
            return;
        if (mIsShowCountdownThing)
        {
            // Both must stop before the clock shrinks, or the sequence could still change its
            // digit or hide it midway.
            Tweens.Kill(ProgressId);
            Tweens.Kill(CountdownId);
            DialogSteps.Shrink(mCountdownBgGo);
        }

        // Blocks further taps while the animation runs, as the answer is already given.
        DialogSteps.AllowTouches(false);
        // Only starts the animation and returns, so the writes below are committed about a second
        // before the scene changes.
        PlayShowUnlockFamousPaintAni();
        // The famous painting becomes the current level no longer finished, in one commit: a current famous level that still
        // reads as finished would be passed over after a restart.
        using IDisposable taken = KeyValueStore.Together();
        // Has to read the current level before SetCurrentLevelKey replaces it with the painting.
        DataManager.SetSelectedLevelNumByChooseLevelDialog(DataManager.GetCurrentLevelKey());
        DataManager.SetUnlockThisTool(DataManager.GetIsUnlockLevelKeyWithClassificationDialog(FamousKey));
        DataManager.SetCurrentLevelKey(FamousKey);
        if (mMainSceneCom is not null)
        {
            // Only the gallery's route resets these marks here.
            DataManager.SetIsFinishedCurrentLevel(false);
            DataManager.SetIsChooseLevelByDialog(false);
        }
    }

    private void PlayShowUnlockFamousPaintAni()
    {
        // Stops the offer's animation first, so that it does not work against the shrinking.
        DialogSteps.StopOffer(mGetButtonGo);
        foreach (SceneObject part in new[] { mGetButtonGo, mLoseItButtonGo, mLoseItTextGo })
            DialogSteps.Shrink(part);
        // Join lets the painting move to the centre and grow to 1.2 in the same second; the
        // particle and the change of level follow after both.
        new Sequence()
            .Append(mFamousPaintGo.MoveLocalTo(Vector3.Zero, UnlockSeconds))
            .Join(mFamousPaintGo.ScaleTo(UnlockedScale, UnlockSeconds))
            .AppendCallback(() =>
            {
                DialogSteps.PlayParticle(ParticlePaths.Unlocked, Object);
                GoToNextLevelScene(true, 1);
            });
    }
}
