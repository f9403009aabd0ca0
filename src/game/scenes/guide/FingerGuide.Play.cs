namespace Pindora.Game;

public sealed partial class FingerGuide
{
    /// <summary>Plays the hint once now: the hand appears at its place, taps, drags or peels, and hides again.</summary>
    public void PlayPromptAni()
    {
        mIsPlayPromptAni = true;
        mUpdateTime = 0;
        switch (mType)
        {
            case GuideType.MoveType:
                PlayMove(mFingerSkDrawAniName, loop: true, 2 * mFingerSkDrawAniDura);
                break;
            case GuideType.TearType:
                PlayMove(mFingerSkTearAniName, loop: false, mFingerSkTearAniDura);
                break;
            case GuideType.ClickType:
                PlayClick();
                break;
        }
    }

    private Vector3 Start => (mToolGo.Exists() ? mToolGo!.Position : mFromWorldPos) + mOffsetWorldPos;

    private void PlayClick()
    {
        if (Begin(Start, mFingerSkClickAniName, loop: false) is null)
            return;
        new Sequence().AppendInterval(mFingerSkClickAniDura).AppendCallback(EndPlay).SetId(mPromptAniName);
    }

    private void PlayMove(string animation, bool loop, float travelTime)
    {
        if (travelTime > 0)
            mMoveTypeMoveTime = travelTime;
        Vector3 end = ToLocal(mToWorldPos + mOffsetWorldPos);
        if (Begin(Start, animation, loop, mirrorBy: end) is not { } hand)
            return;
        new Sequence()
            .Append(hand.MoveLocalTo(end, mMoveTypeMoveTime))
            .AppendInterval(loop ? 0 : TearHold)
            .AppendCallback(EndPlay)
            .SetId(mPromptAniName);
    }

    /// <summary>Puts the hand at a world point, starts an animation and shows it, mirrored by the given local point or its own.</summary>
    private SceneObject? Begin(Vector3 worldPoint, string animation, bool loop, Vector3? mirrorBy = null)
    {
        if (!mFingerGo.Exists())
            return null;
        Tweens.Kill(mPromptAniName);
        mFingerGo!.KillTweens();
        Vector3 local = ToLocal(worldPoint);
        mFingerGo.LocalPosition = local;
        if (Skeleton is { } skeleton)
        {
            skeleton.Skeleton.SetToSetupPose();
            skeleton.ClearTrack(0);
            skeleton.SetAnimation(0, animation, loop);
        }
        mFingerGo.LocalScale = Mirrored(mirrorBy ?? local);
        return mFingerGo;
    }

    private void EndPlay()
    {
        Hide();
        mIsPlayPromptAni = false;
        mUpdateTime = 0;
    }

    /// <summary>The hand's saved scale, mirrored so that it stays on screen: left of its finger near the right edge, above it near the bottom.</summary>
    private Vector3 Mirrored(Vector3 local)
    {
        Vector3 scale = SavedScale;
        bool flipX = mIsUseForceFlip ? mIsForceFlipX : local.X > mMaxLocalPosX;
        bool flipY = mIsUseForceFlip ? mIsForceFlipY : local.Y < mMinLocalPosY;
        return scale * new Vector3(flipX ? -1 : 1, flipY ? -1 : 1, 1);
    }

    /// <summary>A world point in the hand's parent's space, flat on the interface.</summary>
    private Vector3 ToLocal(Vector3 world)
    {
        SceneObject parent = mFingerGo?.Parent ?? Object;
        return TarnCSUtils.GetLocalPosByWorldPos(parent, world) with { Z = 0 };
    }

    private void HideNow()
    {
        if (Skeleton is { } skeleton)
        {
            skeleton.Skeleton.SetToSetupPose();
            skeleton.ClearTrack(0);
        }
        Tweens.Kill(mPromptAniName);
        mFingerGo?.KillTweens();
        Hide();
    }

    private void Hide()
    {
        if (mFingerGo.Exists())
            mFingerGo!.LocalScale = Vector3.Zero;
    }
}
