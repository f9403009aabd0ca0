namespace Pindora.Game;

/// <summary>Reveals the reward of a full bar. A tool is granted either way, a skin only for the video.</summary>
public sealed class LevelRewardShowUI : ItemOfferDialog
{
    private const float Sink = 140;

    private bool mIsGetFreeUnlock;

    private bool IsSkin => mCurrLevelTemplate.levelRewardIsSkin == 1;

    public override void ChangeReward()
    {
        LevelTemplate row = mCurrLevelTemplate;
        Part("item").Get<AutoChangeLanguageText>()!.ChangeStringKey(row.levelRewardNameByStringKey);
        SceneObject reward = DialogSteps.Replace(mShowRewardLayerGo.Children[0], row.levelRewardPrefabPath);
        reward.LocalPosition += Vector3.UnitY * row.levelRewardOffsetY;
        (reward.LocalScale, reward.LocalEulerAngles) = (new(row.levelRewardScale), new(0, 0, row.levelRewardRoateZ));
        foreach (SceneObject part in reward.Subtree())
        {
            if (part.Name is "PR_Scraper(Clone)" or "PR_Brush00_01" or "PR_Brush02" or "PR_Sector" or "PR_ToothBursh")
                part.GetInChildren<MeshRenderer>()?.Material?.MainTexture = Resources.Load<Texture>(row.levelRewardPrefabPicPath);
        }
    }

    public void PlayGetRewardAni(float duration)
    {
        foreach (SceneObject element in new[] { mGetButtonGo, mLoseItButtonGo, mLoseItTextGo, Part("item") })
            DialogSteps.Shrink(element);
        mShowRewardLayerGo.KillTweens();
        mShowRewardLayerGo.RotateLocalTo(new(0, 180, 0), duration);
        mShowRewardLayerGo.MoveLocalBy(new(0, -Sink, 0), duration);
        mShowLightBgGo.MoveLocalBy(new(0, -Sink, 0), duration);
        mShowLightBgGo.ScaleTo(mShowLightBgGo.LocalScale * 1.5f, duration);
        Common.PlaySoundEffect("P001_Draw:013");
        DialogSteps.PlayParticle("Particles/unlock", Object);
    }

    public void SetLevelRewardData()
    {
        DataManager.SetUnlockCurrentLevelReward(mCurrLevelTemplate.levelRewardKey);
        MiniGameDataStatistics.SendVLWithGetItem(
            mCurrLevelTemplate.levelRewardKey,
            mIsGetFreeUnlock ? MiniGameDataStatistics.GetItemType.LevelRewardRVGet : MiniGameDataStatistics.GetItemType.LevelRewardNoRVGet);
    }

    public void GotoNextScene()
    {
        if (!IsSkin || mIsGetFreeUnlock)
            SetLevelRewardData();
        DialogSteps.AllowTouches(false);
        DialogSteps.After(mIsGetFreeUnlock ? 0.3f : 0, () => DialogSteps.ResultPanel?.GoToNextLevelScene(1, false));
    }

    protected override void SuperAwake()
    {
        DialogSteps.Below(DialogSteps.GameUI, "finishPar")?.Active = false;
        DialogSteps.Below(DialogSteps.GameUI, "LevelRewardProgress(Clone)")?.Active = false;
        base.SuperAwake();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        DialogSteps.Below(Scene.Find("GameView"), "DrawDecorativePattern")?.Active = false;
        DialogSteps.Below(Scene.Find("GameView"), "TracingPenPosPanel")?.Active = false;
    }

    protected override void SuperShowAniBegin() => DialogSteps.PlayParticle("Particles/Unlocked_01", Object);

    protected override void SuperShowAniEnd() =>
        StartTimer(0.5f, () => DialogSteps.ShowOffer(mGetButtonGo, mLoseItButtonGo, IsSkin ? mLoseItTextGo : null));

    protected override void Accept() =>
        DialogSteps.PlayVideo(IsSkin ? AdsManager.ERewardVideoType.LevelRewardGetNewSkin : AdsManager.ERewardVideoType.LevelRewardGetNewTool, () =>
        {
            mIsGetFreeUnlock = true;
            DialogSteps.StopOffer(mGetButtonGo);
            PlayGetRewardAni(1.5f);
            DialogSteps.After(1.8f, GotoNextScene);
        });

    protected override void Decline()
    {
        DialogSteps.Bounce(mLoseItButtonGo);
        GotoNextScene();
    }
}
