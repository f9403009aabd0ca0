namespace Pindora.Game;

/// <summary>Reveals the reward of a full bar. A tool is granted either way, a skin only for the video.</summary>
public sealed class LevelRewardShowUI : ItemOfferDialog
{
    private const float Sink = 140;
    private const float TabletDrop = 40;
    private const float BackButtonDelay = 3.3f;

    private bool mIsGetFreeUnlock;

    /// <summary>Whether the reward is the toothbrush, which stands upright on the stand.</summary>
    public bool mIsToothBurshReward { get; private set; }

    private bool IsSkin => mCurrLevelTemplate.levelRewardIsSkin == 1;

    private bool IsTool => mCurrLevelTemplate.levelRewardIsSkin == 0;

    public override void ChangeReward()
    {
        LevelTemplate row = mCurrLevelTemplate;
        mIsToothBurshReward = row.levelRewardPrefabPath.EndsWith("PR_ToothBursh", StringComparison.Ordinal);
        Part("item").Get<AutoChangeLanguageText>()!.ChangeStringKey(row.levelRewardNameByStringKey);
        SceneObject reward = DialogSteps.Replace(mShowRewardLayerGo.Children[0], row.levelRewardPrefabPath);
        (reward.LocalScale, reward.LocalEulerAngles) = (new(row.levelRewardScale), new(0, 0, row.levelRewardRoateZ));
        CentreOnStand(reward);
        reward.LocalPosition += Vector3.UnitY * row.levelRewardOffsetY;
        DialogSteps.Save(reward);
        if (reward.Name == "PR_Scraper(Clone)")
        {
            KelUtil.ChangeMaterialMainTex(reward, row.levelRewardPrefabPicPath);
            return;
        }
        foreach (string name in new[] { "PR_Brush00_01", "PR_Brush02", "PR_Sector", "PR_ToothBursh" })
            TarnCSUtils.ChangePrefabModelTexture(DialogSteps.Below(reward, name), row.levelRewardPrefabPicPath);
    }

    /// <summary>
    /// A tool's own origin is the tip that paints, so on the stand it is placed by the middle of what is drawn, which is also
    /// what the stand turns about.
    /// </summary>
    private void CentreOnStand(SceneObject reward)
    {
        Bounds[] parts = [.. reward.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(part => part.Bounds)];
        if (parts.Length == 0)
            return;
        Vector3 min = parts.Select(part => part.Center - part.Extents).Aggregate(Vector3.Min);
        Vector3 max = parts.Select(part => part.Center + part.Extents).Aggregate(Vector3.Max);
        Vector3 middle = mShowRewardLayerGo.InverseTransformPoint((min + max) / 2);
        reward.LocalPosition -= middle with { Z = 0 };
    }

    public void PlayGetRewardAni(float duration)
    {
        SceneObject?[] leaving = [mGetButtonGo, mLoseItButtonGo, mLoseItTextGo, DialogSteps.Below(DialogSteps.GameUI, "backbutton"), Part("item")];
        foreach (SceneObject element in leaving.OfType<SceneObject>())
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
        if (IsTool || (IsSkin && mIsGetFreeUnlock))
            SetLevelRewardData();
        DialogSteps.AllowTouches(false);
        DialogSteps.After(mIsGetFreeUnlock ? 0.3f : 0, () => DialogSteps.ResultPanel?.GoToNextLevelScene(1, false));
    }

    protected override void SuperAwake()
    {
        if (mIsIpad)
        {
            foreach (string name in new[] { "congrats", "tips", "item", "linerBg" })
            {
                if (DialogSteps.Below(Object, name) is not { } part)
                    continue;
                part.LocalPosition -= new Vector3(0, TabletDrop, 0);
                if (name != "linerBg")
                    part.LocalScale = new(mIpadScaleRatio);
            }
        }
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

    protected override void SuperShowAniEnd()
    {
        base.SuperShowAniEnd();
        StartTimer(0.5f, () =>
        {
            DialogSteps.ShowOffer(mGetButtonGo, mLoseItButtonGo, IsSkin ? mLoseItTextGo : null);
            DialogSteps.After(BackButtonDelay, () =>
                DialogSteps.ResultPanel?.PlayShowBackButtonAni(GameOverUI.BackShowType.LevelRewardShow, DialogSteps.GameUI));
        });
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        Tweens.Kill(nameof(LevelRewardShowUI) + ".PlayLightRotateAni");
        Tweens.Kill(nameof(LevelRewardShowUI) + ".PlayShowRewardLayerRotateAni");
    }

    protected override void Accept()
    {
        if (!IsTool && !IsSkin)
            return;
        DialogSteps.PlayVideo(IsSkin ? AdsManager.ERewardVideoType.LevelRewardGetNewSkin : AdsManager.ERewardVideoType.LevelRewardGetNewTool, () =>
        {
            mIsGetFreeUnlock = true;
            DialogSteps.StopOffer(mGetButtonGo);
            PlayGetRewardAni(1.5f);
            DialogSteps.After(1.8f, GotoNextScene);
        });
    }

    protected override void Decline()
    {
        DialogSteps.Bounce(mLoseItButtonGo);
        GotoNextScene();
    }
}
