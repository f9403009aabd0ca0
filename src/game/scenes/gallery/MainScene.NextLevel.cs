/*
 * Brings in the hub's next-level button and takes the player from it to the next level.
 * ShowNextLevelButton first lets PrepareLabel settle the finished level and fill in the label,
 * then pops the button in and starts its wiggle. A click opens a chooser dialog when one is due,
 * and otherwise goes through GotoNextLevel to the scene load. The finished flag in DataManager
 * ties the steps together: whoever advances the level also clears it, so a level counts once.
 */
namespace Pindora.Game;

public sealed partial class MainScene
{
    /// <summary>The next-level button's picture.</summary>
    public const string StartPicturePath = "UI/LevelChooseUI/start";
    private const float WiggleAngle = 5;
    private const float WiggleStep = 0.1f;
    private const float WigglePause = 1;
    private const float FingerScale = 2;
    private static readonly Vector3 FingerOffset = new(0.02f, 0.03f, 0);

    /// <summary>Does the level bookkeeping of a finished level and pops the next-level button in, wiggling.</summary>
    public void ShowNextLevelButton()
    {
        // Stands before the early return, so the wall reacts to touch again even when the button
        // is already there.
        mSceneScroll.SetEnabledWithNoTouchCheck(true, false);
        ShowCross();
        // An active button has had its bookkeeping done, so repeated calls stop here.
        if (mNextLevelGo.Active)
            return;

        // The finished level's bookkeeping is saved whole, or a kill in it would count the level again after the restart.
        if (mNextLevelGo.Subtree().FirstOrDefault(node => node.Name == LevelNumberTextName) is { } label)
        {
            using (KeyValueStore.Together())
                PrepareLabel(label);
        }
        // Comes after PrepareLabel, which can change the level keys that DecidingRow reads.
        // Pictures from an earlier call are kept.
        if (DataManager.IsUseClassificationType() && DataManager.IsShowClassificationDialog(DecidingRow()))
            mChooserPictures ??= LevelClassificationDialog.MakeFirstOpeningAhead();

        // Stops a pop-in that is still running before another starts under the same id.
        Tweens.Kill(PopInId);
        TarnCSUtils.PlaySmallToBigAni(mNextLevelGo, mNextLevelGo.GetOrAdd<GameObjectInfo>().SavedLocalScale, 0, ButtonPopTime, () =>
        {
            if (DataManager.IsFirstShow(FingerHintKey) && PlayerFingerGuide() is FingerGuide finger)
            {
                finger.Object.LocalScale = new Vector3(FingerScale * mIpadRatio);
                finger.StartFingerGuideWithClickType(mNextLevelGo, true, 1.5f, FingerOffset);
            }
            // Starts only when the pop-in has ended; the id lets ButtonOnSingleClick stop it.
            TarnCSUtils.PlayRotatePromptAni(mNextLevelGo, WiggleAngle, WiggleStep, WigglePause, true, WiggleId);
        }, PopInId);
    }

    /// <summary>The next-level button: a chooser dialog when one is due, else the next level.</summary>
    public void ButtonOnSingleClick(SceneObject go, PointerEvent data)
    {
        if (!DataManager.ButtonClickIntervalTime(0.5f) || go.Name != NextLevelButtonName)
            return;

        LevelTemplate row = DecidingRow();
        // Opening the dialog is the last condition, so if it can't be made the click falls through
        // and still leads to the next level.
        if (DataManager.IsUseChooseOneMoreType() && DataManager.IsShowChooseOneMoreDialog(row)
            && OpenDialog(LevelChooseOneMoreDialog.TemplatePath, 0) is not null)
        {
            return;
        }
        if (DataManager.IsUseClassificationType() && DataManager.IsShowClassificationDialog(row)
            && OpenDialog(LevelClassificationDialog.TemplatePath, 0) is not null)
        {
            return;
        }

        Tweens.Kill(WiggleId);
        // The killed wiggle can leave the button tilted, so its saved transform is restored before
        // the click animation starts.
        mNextLevelGo.GetOrAdd<GameObjectInfo>().RevertToSavedTransformState();
        TarnCSUtils.PlayCenterAnchorQAni(mNextLevelGo);
        // No level advance is asked for, since PrepareLabel has already done it; the start type
        // None is turned into WelcomeEnter.
        GotoNextLevel(false, false, VelmoorHelper.LevelStartType.None);
    }

    /// <summary>Leaves the hub for the next level's scene.</summary>
    public void GotoNextLevel(bool isGotoFamousPaint, bool isAutoAddLevel, VelmoorHelper.LevelStartType type)
    {
        SetSceneTouchEnable(false);
        DataManager.SetNeedWelcomePanel(false);
        // Only for callers that want the level advanced here. The flag is cleared with it, so the
        // same finish can't advance the level again.
        if (isAutoAddLevel && DataManager.GetIsFinishedCurrentLevel() && !DataManager.IsChooseLevelByDialog())
        {
            DataManager.SetIsFinishedCurrentLevel(false);
            DataManager.AutoLevelNextKey(isGotoFamousPaint);
        }
        DataManager.sLevelStartType = type == VelmoorHelper.LevelStartType.None ? VelmoorHelper.LevelStartType.WelcomeEnter : type;
        Resources.ReleaseUnused();
        Scene.Load(DataManager.GetNextLevelSceneName());
    }

    /// <summary>
    /// Settles the chooser's own level key first, then the ordinary one, then clears the finish
    /// markers and fills in the label. The markers are read by both earlier steps, so they must be
    /// cleared last.
    /// </summary>
    private void PrepareLabel(SceneObject label)
    {
        if (IsChooserInUse)
        {
            // Keeps the key from before the change below, so the later famous-level test still
            // sees the level that was played.
            string key = DataManager.GetCurrentLevelKey();
            if (DataManager.IsFamousLevelKey(key) && !DataManager.IsShowFamousPaintWithClassificationDialog())
            {
                DataManager.CheckIsAddFamousPaintLevelLoopsCount(key);
                // Puts the current level back to the one before the famous painting, and the
                // selected level recorded below is then that one.
                DataManager.SetCurrentLevelKey(DataManager.GetFameousPaintPreLevelKey());
            }
            bool isFinished = DataManager.GetIsFinishedCurrentLevel();
            if (isFinished)
            {
                DataManager.SetSelectedLevelNumByChooseLevelDialog(DataManager.GetCurrentLevelKey());
                if (DataManager.IsUseChooseOneMoreType() && DataManager.IsChooseLevelByDialog())
                    DataManager.AutoAddChooseOneMoreConfigCount();
            }
            if (isFinished && DataManager.GetStaticIntData(LoseItFinishedKey) == 0)
            {
                if (DataManager.IsFamousLevelKey(key) && DataManager.IsShowFamousPaintWithClassificationDialog())
                {
                    // A finished famous level advances the famous key, and the ordinary chooser
                    // key as well unless the level was picked in a dialog.
                    DataManager.AutoAddFamousPaintLevelKeyWithChooseLevelMode();
                    if (!DataManager.IsChooseLevelByDialog())
                        DataManager.AutoAddLevelKeyWithChooseLevelMode();
                }
                else
                {
                    DataManager.AutoAddLevelKeyWithChooseLevelMode();
                }
            }
            Below(VideoIdleName)?.LocalPosition = new Vector3(0, 2, 0);
            Below(TapToStartName)?.LocalPosition = new Vector3(0, 2, 0);
            TarnCSUtils.ChangeImageGoSprite(mNextLevelGo, StartPicturePath);
        }

        Below(ChooseTitleName)?.Active = false;
        Below(LevelNumberStartName)?.Active = !IsChooserInUse;

        // The ordinary key advances only when neither chooser dialog is due and the LoseItFinished
        // value is 0.
        if (DataManager.GetIsFinishedCurrentLevel() && !DataManager.IsShowChooseOneMoreDialog() && !DataManager.IsShowClassificationDialog()
            && DataManager.GetStaticIntData(LoseItFinishedKey) == 0)
        {
            DataManager.AutoLevelNextKey(false);
        }
        DataManager.SetIsFinishedCurrentLevel(false);
        DataManager.SetStaticIntData(LoseItFinishedKey, 0);
        DataManager.SetVLLevelEndType(VelmoorHelper.LevelEndType.None);

        string current = DataManager.GetCurrentLevelKey();
        bool isFamous = DataManager.IsFamousLevelKey(current);
        Below(MasterpieceLevelName)?.Active = isFamous;
        Below(LevelLabelName)?.Active = !isFamous;
        Below(NumberName)?.Active = !isFamous;
        // Shows the key's last three characters as a number without leading zeros: "012" becomes
        // 12, while text that is no number appears unchanged. The key must have at least three
        // characters.
        if (!isFamous && label.Get<Text>() is { } text)
            text.Value = int.TryParse(current[^3..], out int number) ? number.ToString(System.Globalization.CultureInfo.InvariantCulture) : current[^3..];
    }

    /// <summary>
    /// Finds the first node of that name in the button's subtree, or null, so callers use "?." and
    /// a button without that part is left as it is.
    /// </summary>
    private SceneObject? Below(string name) => mNextLevelGo.Subtree().FirstOrDefault(node => node.Name == name);

}
