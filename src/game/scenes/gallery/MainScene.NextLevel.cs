namespace Pindora.Game;

public sealed partial class MainScene
{
    private const string StartPicturePath = "UI/LevelChooseUI/start";
    private const float WiggleAngle = 5;
    private const float WiggleStep = 0.1f;
    private const float WigglePause = 1;
    private static readonly float[] PressBounce = [1.2f, 1, 1.12f, 1, 1.05f, 1];

    /// <summary>Does the level bookkeeping of a finished level and pops the next-level button in, wiggling.</summary>
    public void ShowNextLevelButton()
    {
        mSceneScroll.SetEnabledWithNoTouchCheck(true, false);
        ShowCross();
        if (mNextLevelGo.Active)
            return;

        if (mNextLevelGo.Subtree().FirstOrDefault(node => node.Name == "levelNumText") is { } label)
            PrepareLabel(label);

        Tweens.Kill(PopInId);
        mNextLevelGo.Active = true;
        mNextLevelGo.LocalScale = Vector3.Zero;
        mNextLevelGo.ScaleTo(savedButtonScale, ButtonPopTime).SetId(PopInId).OnComplete(() =>
        {
            if (DataManager.IsFirstShow(FingerHintKey))
                GalleryHooks.Call(Scene.Find("PlayerFingerGuide"), "StartFingerGuideWithClickType", mNextLevelGo);
            StartWiggle();
        });
    }

    /// <summary>The next-level button: a chooser dialog when one is due, else the next level.</summary>
    public void ButtonOnSingleClick(SceneObject go, PointerEvent? data)
    {
        if (!DataManager.ButtonClickIntervalTime(0.5f) || go.Name != NextLevelButtonName)
            return;

        LevelTemplate row = DecidingRow();
        if (DataManager.IsUseChooseOneMoreType() && DataManager.IsShowChooseOneMoreDialog(row)
            && OpenDialog("UI/Prefab/LevelChooseOneMoreDialog", 0) is not null)
        {
            return;
        }
        if (DataManager.IsUseClassificationType() && DataManager.IsShowClassificationDialog(row)
            && OpenDialog("UI/Prefab/LevelClassificationDialog", 0) is not null)
        {
            return;
        }

        Tweens.Kill(WiggleId);
        (mNextLevelGo.LocalPosition, mNextLevelGo.LocalScale, mNextLevelGo.LocalEulerAngles) = (savedButtonPosition, savedButtonScale, savedButtonAngles);
        PlayPressBounce(mNextLevelGo);
        GotoNextLevel(false, false, VelmoorHelper.LevelStartType.None);
    }

    /// <summary>Leaves the hub for the next level's scene.</summary>
    public void GotoNextLevel(bool isGotoFamousPaint, bool isAutoAddLevel, VelmoorHelper.LevelStartType type)
    {
        SetSceneTouchEnable(false);
        DataManager.SetNeedWelcomePanel(false);
        if (isAutoAddLevel && DataManager.GetIsFinishedCurrentLevel() && !DataManager.IsChooseLevelByDialog())
        {
            DataManager.SetIsFinishedCurrentLevel(false);
            DataManager.AutoLevelNextKey(isGotoFamousPaint);
        }
        DataManager.sLevelStartType = type == VelmoorHelper.LevelStartType.None ? VelmoorHelper.LevelStartType.WelcomeEnter : type;
        Resources.ReleaseUnused();
        Scene.Load(DataManager.GetNextLevelSceneName());
    }

    private void PrepareLabel(SceneObject label)
    {
        if (IsChooserInUse)
        {
            string key = DataManager.GetCurrentLevelKey();
            if (DataManager.IsFamousLevelKey(key) && !DataManager.IsShowFamousPaintWithClassificationDialog())
            {
                DataManager.CheckIsAddFamousPaintLevelLoopsCount(key);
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
                    DataManager.AutoAddFamousPaintLevelKeyWithChooseLevelMode();
                    if (!DataManager.IsChooseLevelByDialog())
                        DataManager.AutoAddLevelKeyWithChooseLevelMode();
                }
                else
                {
                    DataManager.AutoAddLevelKeyWithChooseLevelMode();
                }
            }
            Below("Video_Idle_UI")?.LocalPosition = new Vector3(0, 2, 0);
            Below("taptostart")?.LocalPosition = new Vector3(0, 2, 0);
            if (mNextLevelGo.Get<Image>() is { } picture && Resources.Load<Texture>(StartPicturePath) is { } start)
            {
                picture.Sprite = new Sprite(start);
                picture.SetNativeSize();
            }
        }

        Below("chooseTiltle")?.Active = false;
        Below("LevelNumberStart")?.Active = !IsChooserInUse;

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
        Below("MasterpieceLevel")?.Active = isFamous;
        Below("Level")?.Active = !isFamous;
        Below("Number")?.Active = !isFamous;
        if (!isFamous && label.Get<Text>() is { } text)
            text.Value = int.TryParse(current[^3..], out int number) ? number.ToString(System.Globalization.CultureInfo.InvariantCulture) : current[^3..];
    }

    private SceneObject? Below(string name) => mNextLevelGo.Subtree().FirstOrDefault(node => node.Name == name);

    private void StartWiggle()
    {
        var wiggle = new Sequence();
        foreach (float angle in (float[])[WiggleAngle, -WiggleAngle, WiggleAngle, 0])
            wiggle.Append(mNextLevelGo.RotateLocalTo(new Vector3(0, 0, angle), WiggleStep));
        wiggle.AppendInterval(WigglePause).SetLoops(-1).SetId(WiggleId);
    }

    private static void PlayPressBounce(SceneObject button)
    {
        Vector3 rest = button.LocalScale;
        var bounce = new Sequence();
        foreach (float scale in PressBounce)
            bounce.Append(button.ScaleTo(rest * scale, WiggleStep));
    }
}
