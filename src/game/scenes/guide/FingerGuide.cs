namespace Pindora.Game;

/// <summary>
/// The hand that shows a hesitating player what to do: tap here, drag from here to there, or peel this off. A hint stays hidden
/// until the player has been idle for its delay, plays once at its place, hides, and counts again, until it is replaced or stopped.
/// </summary>
public sealed partial class FingerGuide : Component, ITearHint
{
    public const string PromptAniName = "FingerGuidePromptAni";

    private const float DefaultDelay = 1.5f;
    private const float EdgeMargin = 200;
    private const float TearHold = 0.1f;

    /// <summary>The hand, with its skeleton; set on the template.</summary>
    public SceneObject? mFingerGo;

    public float mPromptDelayTime = DefaultDelay;
    public GuideType mType = GuideType.None;
    public float mMoveTypeMoveTime = 1;
    public bool mIsEnabledUpdate;
    public float mUpdateTime;
    public bool mIsPlayPromptAni;
    public Vector3 mFromWorldPos = Vector3.Zero;
    public Vector3 mToWorldPos = Vector3.Zero;
    public SceneObject? mToolGo;
    public Vector3 mOffsetWorldPos = Vector3.Zero;
    public string mFingerSkClickAniName = "aniclick";
    public string mFingerSkDrawAniName = "aniApply";
    public string mFingerSkTearAniName = "aniTurn";
    public float mFingerSkClickAniDura = 1;
    public float mFingerSkDrawAniDura = 1;
    public float mFingerSkTearAniDura = 1;
    public string mPromptAniName = PromptAniName;
    public float mMaxLocalPosX;
    public float mMinLocalPosX;
    public float mMaxLocalPosY;
    public float mMinLocalPosY;
    public bool mIsUseForceFlip;
    public bool mIsForceFlipX;
    public bool mIsForceFlipY;

    private GameObjectInfo? savedHand;

    public enum GuideType
    {
        None = 0,
        MoveType = 1,
        ClickType = 2,
        TearType = 3,
    }

    private SkeletonPlayer? Skeleton => mFingerGo.Exists() ? mFingerGo!.Get<SkeletonPlayer>() : null;

    private Vector3 SavedScale => savedHand?.SavedLocalScale ?? Vector3.One;

    /// <summary>A tap hint at a world point.</summary>
    public void StartFingerGuideWithClickType(Vector3 worldPos, bool isPlayNow = false, float delayTime = DefaultDelay, Vector3 offset = default)
    {
        if (mType == GuideType.ClickType && mToolGo is null && worldPos == mFromWorldPos)
            return;
        SetHint(GuideType.ClickType, worldPos, Vector3.Zero, null, offset, delayTime, isPlayNow);
    }

    /// <summary>A tap hint on a tool, wherever the tool is when the hint plays.</summary>
    public void StartFingerGuideWithClickType(SceneObject? toolGo, bool isPlayNow = false, float delayTime = DefaultDelay, Vector3 offset = default)
    {
        if (mType == GuideType.ClickType && toolGo is not null && mToolGo == toolGo)
            return;
        SetHint(GuideType.ClickType, Vector3.Zero, Vector3.Zero, toolGo, offset, delayTime, isPlayNow);
    }

    /// <summary>A drag hint from one world point to another.</summary>
    public void StartFingerGuideWithMoveType(bool isPlayNow, Vector3 fromWorldPos, Vector3 toWorldPos, float delayTime = DefaultDelay, Vector3 offset = default) =>
        StartBetween(GuideType.MoveType, isPlayNow, fromWorldPos, toWorldPos, delayTime, offset);

    /// <summary>A drag hint from a tool to a world point.</summary>
    public void StartFingerGuideWithMoveType(SceneObject? toolGo, Vector3 toWorldPos, bool isPlayNow = false, float delayTime = DefaultDelay, Vector3 offset = default) =>
        StartFromTool(GuideType.MoveType, toolGo, toWorldPos, isPlayNow, delayTime, offset);

    /// <summary>A peel hint from one world point to another.</summary>
    public void StartFingerGudieWithTearType(bool isPlayNow, Vector3 fromWorldPos, Vector3 toWorldPos, float delayTime = DefaultDelay, Vector3 offset = default) =>
        StartBetween(GuideType.TearType, isPlayNow, fromWorldPos, toWorldPos, delayTime, offset);

    /// <summary>A peel hint from a tool to a world point.</summary>
    public void StartFingerGudieWithTearType(SceneObject? toolGo, Vector3 toWorldPos, bool isPlayNow = false, float delayTime = DefaultDelay, Vector3 offset = default) =>
        StartFromTool(GuideType.TearType, toolGo, toWorldPos, isPlayNow, delayTime, offset);

    /// <summary>Cancels the hint and hides the hand.</summary>
    public void StopFingerGuide()
    {
        mType = GuideType.None;
        (mFromWorldPos, mToWorldPos, mToolGo) = (Vector3.Zero, Vector3.Zero, null);
        mPromptDelayTime = DefaultDelay;
        (mIsEnabledUpdate, mIsPlayPromptAni, mUpdateTime) = (false, false, 0);
        mIsUseForceFlip = false;
        HideNow();
    }

    /// <summary>Hides the hand and stops counting, keeping the hint for <see cref="ResumeFingerGuide"/>.</summary>
    public void PauseFingerGuide()
    {
        mIsEnabledUpdate = false;
        HideNow();
    }

    /// <summary>Counts again; with <paramref name="isRevertTime"/> the idle time starts over.</summary>
    public void ResumeFingerGuide(bool isRevertTime)
    {
        (mIsEnabledUpdate, mIsPlayPromptAni) = (true, false);
        if (isRevertTime)
            mUpdateTime = 0;
    }

    /// <summary>Mirrors the hand in a fixed way, rather than by its place, until the hint is stopped.</summary>
    public void SetForceFlipFinger(bool flipX, bool flipY) => (mIsUseForceFlip, mIsForceFlipX, mIsForceFlipY) = (true, flipX, flipY);

    protected override void OnCreate()
    {
        if (mFingerGo.Exists())
        {
            savedHand = mFingerGo!.GetOrAdd<GameObjectInfo>();
            savedHand.SaveAllCurrentState();
        }
        float pixel = TarnCSUtils.GetPixelSizeAdjustment(), notch = TarnCSUtils.GetNotchScreenOffsetDistance();
        float halfWidth = pixel * Screen.Width * 0.5f, halfHeight = pixel * Screen.Height * 0.5f;
        (mMaxLocalPosX, mMinLocalPosX) = (halfWidth - EdgeMargin, EdgeMargin - halfWidth);
        (mMaxLocalPosY, mMinLocalPosY) = (notch + halfHeight - EdgeMargin, notch + EdgeMargin - halfHeight);
    }

    protected override void OnFirstFrame()
    {
        mFingerSkClickAniDura = TarnCSUtils.GetSkAniDurationByAniName(mFingerGo, mFingerSkClickAniName);
        mFingerSkDrawAniDura = TarnCSUtils.GetSkAniDurationByAniName(mFingerGo, mFingerSkDrawAniName);
        mFingerSkTearAniDura = TarnCSUtils.GetSkAniDurationByAniName(mFingerGo, mFingerSkTearAniName);
        Hide();
    }

    protected override void OnFrame()
    {
        if (!mIsEnabledUpdate || mIsPlayPromptAni || mType == GuideType.None)
            return;
        mUpdateTime += Time.Delta;
        if (mUpdateTime >= mPromptDelayTime)
            PlayPromptAni();
    }

    private void StartBetween(GuideType type, bool isPlayNow, Vector3 from, Vector3 to, float delayTime, Vector3 offset)
    {
        if (mType == type && mToolGo is null && from == mFromWorldPos && to == mToWorldPos)
            return;
        SetHint(type, from, to, null, offset, delayTime, isPlayNow);
    }

    private void StartFromTool(GuideType type, SceneObject? toolGo, Vector3 to, bool isPlayNow, float delayTime, Vector3 offset)
    {
        if (mType == type && toolGo is not null && mToolGo == toolGo && to == mToWorldPos)
            return;
        SetHint(type, Vector3.Zero, to, toolGo, offset, delayTime, isPlayNow);
    }

    private void SetHint(GuideType type, Vector3 from, Vector3 to, SceneObject? tool, Vector3 offset, float delayTime, bool isPlayNow)
    {
        StopFingerGuide();
        (mType, mFromWorldPos, mToWorldPos, mToolGo, mOffsetWorldPos, mPromptDelayTime) = (type, from, to, tool, offset, delayTime);
        (mIsPlayPromptAni, mIsEnabledUpdate, mUpdateTime) = (false, true, 0);
        if (isPlayNow)
            PlayPromptAni();
    }
}
