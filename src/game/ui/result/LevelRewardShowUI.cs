namespace Pindora.Game;

/// <summary>Reveals the reward of a full bar. A tool is granted either way, a skin only for the video.</summary>
public sealed class LevelRewardShowUI : ItemOfferDialog
{
    public const string TemplatePath = "UI/Prefab/LevelRewardShowUI";
    public const string RewardTitleName = "item";
    public const string CongratsName = "congrats";

    private const float Sink = 140;
    private const float TabletDrop = 40;
    private const float BackButtonDelay = 3.3f;

    /// <summary>The room on the stand, in design units: inside the light, below the ribbon and above the reward's name.</summary>
    private static readonly Vector2 StandFit = new(400, 480);

    private static readonly Quaternion FacingTheViewer = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);

    private bool mIsGetFreeUnlock;
    private MiniGameDataStatistics.GetItemType mGetItemType = MiniGameDataStatistics.GetItemType.LevelRewardNoRVGet;
    private SceneObject? mRewardGo;

    /// <summary>Whether the reward is the toothbrush, which stands upright on the stand.</summary>
    public bool mIsToothBurshReward { get; private set; }

    private bool IsSkin => mCurrLevelTemplate.levelRewardIsSkin == 1;

    private bool IsTool => mCurrLevelTemplate.levelRewardIsSkin == 0;

    public override void ChangeReward()
    {
        LevelTemplate row = mCurrLevelTemplate;
        mIsToothBurshReward = row.levelRewardPrefabPath.EndsWith("PR_ToothBursh", StringComparison.Ordinal);
        Part(RewardTitleName).Get<AutoChangeLanguageText>()!.ChangeStringKey(row.levelRewardNameByStringKey);
        SceneObject reward = mRewardGo = DialogSteps.Replace(mShowRewardLayerGo.Children[0], row.levelRewardPrefabPath);
        DialogSteps.Save(reward);
        reward.LocalPosition += Vector3.UnitY * row.levelRewardOffsetY;
        (reward.LocalScale, reward.LocalEulerAngles) = (new(row.levelRewardScale), new(0, 0, row.levelRewardRoateZ));
        FaceTheViewer(reward);
        FitOnStand(reward);

        // The hand puts the reward's texture on the tool's first mesh, whichever tool it is, so the stand does the same.
        KelUtil.ChangeMaterialMainTex(reward, row.levelRewardPrefabPicPath);
    }

    /// <summary>
    /// A tool's body is modelled with its tip at its origin, its length up and its drawn face forward; in the level the template
    /// turns it for the table, which the stand has not. So the stand shows the body straight, tip up and face to the viewer.
    /// </summary>
    private static void FaceTheViewer(SceneObject reward)
    {
        if (reward.GetInChildren<MeshRenderer>(includeInactive: true)?.Object is not { } body || body == reward)
            return;
        (body.LocalPosition, body.LocalRotation) = (Vector3.Zero, FacingTheViewer);
    }

    /// <summary>
    /// Sizes the reward to fill the light without reaching the ribbon above or the name below, and centres what is drawn on the
    /// stand, which turns about that middle.
    /// </summary>
    private void FitOnStand(SceneObject reward)
    {
        if (DrawnBounds(reward) is not { } drawn)
            return;
        Vector3 size = drawn.Extents * 2;
        if (size.X > 0 && size.Y > 0)
            reward.LocalScale *= MathF.Min(StandFit.X / size.X, StandFit.Y / size.Y);
        reward.LocalPosition -= DrawnBounds(reward)!.Value.Center;
    }

    /// <summary>The box about every vertex that the reward draws, in the stand's space.</summary>
    private Bounds? DrawnBounds(SceneObject reward)
    {
        Vector3[] points =
        [
            .. reward.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(part => part.Mesh is not null)
                .SelectMany(part => part.Mesh!.Vertices.Select(vertex => mShowRewardLayerGo.InverseTransformPoint(part.Object.TransformPoint(vertex.Position)))),
        ];
        return points.Length == 0 ? null : Bounds.FromCorners(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    public void PlayGetRewardAni(float duration)
    {
        SceneObject?[] leaving = [mGetButtonGo, mLoseItButtonGo, mLoseItTextGo, DialogSteps.Below(DialogSteps.GameUI, GameOverUI.BackButtonName), Part(RewardTitleName)];
        foreach (SceneObject element in leaving.OfType<SceneObject>())
            DialogSteps.Shrink(element);
        mShowRewardLayerGo.KillTweens();
        mShowRewardLayerGo.RotateLocalTo(new(0, 180, 0), duration);
        mShowRewardLayerGo.MoveLocalBy(new(0, -Sink, 0), duration);
        mShowLightBgGo.MoveLocalBy(new(0, -Sink, 0), duration);
        mShowLightBgGo.ScaleTo(mShowLightBgGo.LocalScale * 1.5f, duration);
        Common.PlaySoundEffect("P001_Draw:013");
        DialogSteps.PlayParticle(ParticlePaths.Unlock, Object);
    }

    public void SetLevelRewardData()
    {
        DataManager.SetUnlockCurrentLevelReward(mCurrLevelTemplate.levelRewardKey);
        MiniGameDataStatistics.SendVLWithGetItem(mCurrLevelTemplate.levelRewardKey, mGetItemType);
    }

    /// <summary>Bobs the reward 50 units up and down, a second each way, until its id is killed. No step of the reveal asks for it.</summary>
    public void PlayRewardUpAndDownAni()
    {
        if (mRewardGo.Exists())
            DialogSteps.Bob(mRewardGo, nameof(LevelRewardShowUI));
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
            foreach (string name in new[] { CongratsName, "tips", RewardTitleName, "linerBg" })
            {
                if (DialogSteps.Below(Object, name) is not { } part)
                    continue;
                part.LocalPosition -= new Vector3(0, TabletDrop, 0);
                if (name != "linerBg")
                    part.LocalScale = new(mIpadScaleRatio);
            }
        }
        DialogSteps.Below(DialogSteps.GameUI, LevelBase.FinishParticleName)?.Active = false;
        DialogSteps.Below(DialogSteps.GameUI, LevelRewardProgressUI.ObjectName + "(Clone)")?.Active = false;
        base.SuperAwake();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        DialogSteps.Below(Scene.Find(ObjectNames.GameView), ArtworkNames.DrawDecorativePattern)?.Active = false;
        DialogSteps.Below(Scene.Find(ObjectNames.GameView), ArtworkNames.TracingPenPosPanel)?.Active = false;
    }

    protected override void SuperShowAniBegin() => DialogSteps.PlayParticle(ParticlePaths.Unlocked, Object);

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
            (mGetItemType, mIsGetFreeUnlock) = (MiniGameDataStatistics.GetItemType.LevelRewardRVGet, true);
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
