namespace Pindora.Game;

public static partial class KelUtil
{
    /// <summary>
    /// Plays a state of the first animator on or below the object from its start, replays it after each of its lengths for
    /// <paramref name="loopNum"/> plays in all, and then calls back. Returns the time of all plays; 0 when nothing was played.
    /// </summary>
    public static float PlayAnimator(SceneObject? go, string aniName, Action? call = null, float speed = 1, int loopNum = 1)
    {
        if (!go.Exists() || go.GetInChildren<Animator>(includeInactive: true) is not { } animator)
            return 0;
        RestartState(animator, aniName);
        animator.Speed = speed;
        float length = animator.CurrentStateLength;
        for (int i = 1; i < loopNum; i++)
            InvokeFunction(() => RestartState(animator, aniName), i * length);
        if (call is not null)
            InvokeFunction(call, loopNum * length);
        return loopNum * length;
    }

    /// <summary>The length of a clip of the animator (the object's own when none is given), 0 without one; calls back after it when asked.</summary>
    public static float GetAnimatorLength(string aniName, Animator? ani = null, SceneObject? go = null, Action? call = null)
    {
        float length = (ani ?? go?.Get<Animator>())?.Controller?.FindClip(aniName)?.Length ?? 0;
        if (call is not null)
            InvokeFunction(call, length);
        return length;
    }

    /// <summary>Sets a skin on the skeleton, the object's own when none is given.</summary>
    public static void ChangeSkeletonAnimarionSkin(SceneObject? go, string skinName, SkeletonPlayer? skeAni = null) =>
        (skeAni ?? OwnSkeleton(go))?.Skeleton.SetSkin(skinName);

    /// <summary>Clears every track and plays an animation on track 0; calls back once its length has passed, whatever the time scale.</summary>
    public static void PlaySkeletonAnimation(SceneObject? go, string aniName, SkeletonPlayer? skeAni = null, bool isLoop = false, Action? call = null)
    {
        if ((skeAni ?? OwnSkeleton(go)) is not { } player)
            return;
        player.ClearTracks();
        player.SetAnimation(0, aniName, isLoop);
        if (call is not null)
            InvokeFunction(call, player.Rig.FindAnimation(aniName)?.Duration ?? 0);
    }

    private static SkeletonPlayer? OwnSkeleton(SceneObject? go) => go?.Get<SkeletonAnimation>() ?? (SkeletonPlayer?)go?.Get<SkeletonGraphic>();

    private static void RestartState(Animator animator, string state)
    {
        animator.Play(state);
        animator.Update(0);
    }
}
