namespace Pindora.Game;

public sealed partial class P003_ChainMixColor
{
    private const float PanelShownY = 237;
    private const float PanelHiddenY = -237;
    private const float PanelMoveTime = 0.8f;
    private const string FreeLock = "0";
    private const string VideoLock = "1";
    private const int ClickHint = (int)FingerHint.Tap;
    private const int MoveHint = (int)FingerHint.Trace;

    /// <summary>True once a pigment has been taken; later taps, and a video that closes after it, change nothing.</summary>
    public bool isPigmentChosen { get; private set; }

    private IEnumerable<SceneObject> PigmentButtons => ChoosePigmentPanel?.Children ?? [];

    /// <summary>Gives each button its pigment's picture and its lock badge, named by the lock value and hidden when free.</summary>
    public void InitPigmentPanel()
    {
        string[] pigments = template.Pigments.Split(','), locks = template.UnlockType.Split(',');
        foreach (var (button, i) in PigmentButtons.Select((button, i) => (button, i)).Where(entry => entry.i < pigments.Length))
        {
            KelUtil.ChangeImage(button, pigments[i]);
            if (button.Children.FirstOrDefault() is not { } badge)
                continue;
            string value = locks.ElementAtOrDefault(i) ?? FreeLock;
            badge.Name = value;
            badge.Active = !int.TryParse(value, out int number) || number != 0;
        }
    }

    /// <summary>Moves the tray to a local height, then calls back.</summary>
    public void PanelMove(float height, Action? callback, float duration)
    {
        if (ChoosePigmentPanel is null)
            return;
        ChoosePigmentPanel.KillTweens();
        ChoosePigmentPanel.MoveLocalYTo(height, duration).OnComplete(() => callback?.Invoke());
    }

    /// <summary>Makes the pots tappable, shows the prompt and hints at the first pot.</summary>
    public void InitChoosePigmentPanel()
    {
        foreach (SceneObject button in PigmentButtons)
            button.GetOrAdd<TarnUIEventListener>().OnSingleClick += ClickPigment;
        ChoosePigmentTip?.Active = true;
        if (PigmentButtons.FirstOrDefault() is { } first)
            StartFingerAni(first.Position, ClickHint);
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
    }

    /// <summary>Makes the pots inert and hides the tray.</summary>
    public void RemoveEvent()
    {
        foreach (SceneObject button in PigmentButtons)
        {
            if (button.Get<TarnUIEventListener>() is { } listener)
                listener.OnSingleClick -= ClickPigment;
        }
        ChoosePigmentPanel?.Active = false;
    }

    /// <summary>A tap on a pot: a free one is taken at once, one with a video badge offers the video.</summary>
    public void ClickPigment(SceneObject go, PointerEvent eventData)
    {
        if (isPigmentChosen)
            return;
        Common.PlaySoundEffect("Common:002");
        Log.Info("点击颜料 : " + go);
        currentPigmentIndex = go.SiblingIndex;
        SceneObject? badge = go.Children.FirstOrDefault();
        if (badge is null || !badge.IsActiveInHierarchy)
            IsChoosePigmentAndGoAhead();
        else if (badge.Name == VideoLock)
            AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.ChooseColorWithChainMixGame, RewardAdsOnStartCallback, RewardAdsOnCloseCallback);
    }

    public void RewardAdsOnStartCallback() { }

    /// <summary>Only a video watched to its end takes the pigment; the tray stays up otherwise.</summary>
    public void RewardAdsOnCloseCallback(string key, bool isReward)
    {
        if (isReward)
            IsChoosePigmentAndGoAhead();
    }

    /// <summary>Takes the choice, records it for the gallery and the chooser, lowers the tray and starts the first chain.</summary>
    public void IsChoosePigmentAndGoAhead()
    {
        if (isPigmentChosen)
            return;
        isPigmentChosen = true;
        ChoosePigmentTip?.Active = false;
        PlayerFingerGuide()?.StopFingerGuide();
        mFingerGuideGo?.LocalScale = new Vector3(FingerScale * TarnCSUtils.GetIpadScaleRatio());
        string choice = ChoiceName(m_CurrenIndex, currentPigmentIndex);
        Log.Info("当前对应的主场景成品图名字是 : " + choice);
        DataManager.SetChainSceneChooseColor(m_CurrenIndex, choice);
        DataManager.SetChainSceneLevel(DataManager.GetLevelKeyWithChooseLevelMode(), choice);
        PanelMove(PanelHiddenY, RemoveEvent, PanelMoveTime);
        ChangeAniSkin();
        artCanvas.SendMessage("KeepChoice", currentPigmentIndex);
        allChainAniName = template.SkeAniName.Split(',');
        DropPigment();
    }

    /// <summary>The name of a finished picture: the item's number, "_0" and the pigment's number from 1, as in 091_02.</summary>
    public static string ChoiceName(string itemKey, int pigmentIndex) => $"{itemKey[^3..]}_0{pigmentIndex + 1}";

    /// <summary>Dresses every chain and drop in the chosen pigment's skin.</summary>
    public void ChangeAniSkin()
    {
        string skin = template.SkeAniSkinName.Split(',')[currentPigmentIndex];
        skeData = [.. drawCanvas?.GetAllInChildren<SkeletonAnimation>(includeInactive: true) ?? []];
        dropSkeData = [.. DropColor?.GetAllInChildren<SkeletonAnimation>(includeInactive: true) ?? []];
        for (int i = 0; i < skeData.Length; i++)
        {
            KelUtil.ChangeSkeletonAnimarionSkin(skeData[i].Object, skin, skeData[i]);
            KelUtil.ChangeSkeletonAnimarionSkin(dropSkeData[i].Object, skin, dropSkeData[i]);
        }
    }

    /// <summary>The finger hints: 1 a tap at a point, 3 a drag along a panel's first two children. Mirrored while <see cref="needMirror"/>.</summary>
    public void StartFingerAni(Vector3 position, int type, SceneObject? panel)
    {
        switch (type)
        {
            case MoveHint when panel is { Children.Count: >= 2 }:
                PlayerFingerGuide()?.StartFingerGuideWithMoveType(false, panel.Children[0].Position, panel.Children[1].Position, HintDelay, Vector3.Zero);
                break;
            case ClickHint:
                ShowTapHint(position);
                break;
        }
        if (!needMirror)
            return;
        Log.Info("手指翻转");
        FingerFlipX();
    }

    public override void StartFingerAni(Vector3 position, int type) => StartFingerAni(position, type, null);

    public void FingerFlipX() => PlayerFingerGuide()?.SetForceFlipFinger(true, false);
}
