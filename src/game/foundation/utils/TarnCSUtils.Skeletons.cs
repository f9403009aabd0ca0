namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    private const string PlaySkeletonAniId = "TarnCSUtils.PlaySkeletonAni";
    private const string PlayAnimatorByNameId = "TarnCSUtils.PlayAnimatorByName";
    private const string PlayAnimatorByCountId = "TarnCSUtils.PlayAnimatorByCount";
    private const float MissingClipWait = 1.1f;
    private const float ClipEndMargin = 0.1f;

    /// <summary>The duration of a named animation of the object's skeleton, in the world or on a canvas; 0, with an error, without one.</summary>
    public static float GetSkAniDurationByAniName(SceneObject? go, string aniName)
    {
        if (Skeleton(go) is not { } player)
        {
            Log.Error("TarnCSUtils.GetSkAniDurationByAniName 没有找到对应的骨骼组件");
            return 0;
        }
        return player.Rig.FindAnimation(aniName)?.Duration ?? 0;
    }

    /// <summary>The world point of a bone; the origin, with an error, without a skeleton.</summary>
    public static Vector3 GetSkAniBoneWorldPos(SceneObject? go, string boneName)
    {
        if (Skeleton(go) is not { } player)
        {
            Log.Error("TarnCSUtils.GetSkAniBoneWorldPos 没有找到对应的骨骼组件");
            return Vector3.Zero;
        }
        Vector2 bone = player.Skeleton.FindBone(boneName)?.SkeletonPosition ?? Vector2.Zero;
        float z = player is SkeletonAnimation ? player.Object.Position.Z : 0;
        return player.Object.TransformPoint(new Vector3(bone, z));
    }

    /// <summary>Plays an animation from the setup pose; an idle animation, when named, follows it looping. Calls back when it ends.</summary>
    public static void PlaySkeletonAni(SceneObject? go, string aniName, bool isLoop = false, string aniEndIdleName = "", Action? callback = null)
    {
        float wait = isLoop || string.IsNullOrEmpty(aniEndIdleName) ? 0 : GetSkAniDurationByAniName(go, aniName);
        if (Skeleton(go) is { } player)
        {
            player.Skeleton.SetBonesToSetupPose();
            player.ClearTrack(0);
            player.SetAnimation(0, aniName, isLoop);
            if (wait > 0 && !isLoop)
                player.AddAnimation(0, aniEndIdleName, loop: true, delay: wait);
        }
        if (callback is not null)
            InvokeActionFunction(wait, callback, PlaySkeletonAniId);
    }

    public static void SetSkeletonTimeScale(SceneObject? go, float timeScale) => Skeleton(go)?.TimeScale = timeScale;

    /// <summary>The skeleton's time scale; -1 without a skeleton.</summary>
    public static float GetSkeletonTimeScale(SceneObject? go) => Skeleton(go)?.TimeScale ?? -1;

    /// <summary>Plays a state of the object's own animator and calls back a little after its clip has ended.</summary>
    public static void PlayAnimatorByName(SceneObject? go, string aniName, Action? callback = null)
    {
        if (go?.Get<Animator>() is not { } animator)
            return;
        animator.Play(aniName);
        animator.Update(0);
        if (callback is null)
            return;
        float wait = MissingClipWait;
        if (animator.CurrentClip is { } clip)
            wait = clip.Length + ClipEndMargin;
        else
            Log.Error($"TarnCSUtils.PlayAnimatorByName: \"{go.Name}\" has no state \"{aniName}\"");
        InvokeActionFunction(wait, callback, PlayAnimatorByNameId);
    }

    /// <summary>Lets the object's own animator run its current clip a number of times, then stops it and calls back.</summary>
    public static void PlayAnimatorByCount(SceneObject? go, int aniCount = 1, Action? callback = null)
    {
        if (go?.Get<Animator>() is not { } animator)
            return;
        animator.Enabled = true;
        float length = animator.CurrentClip?.Length ?? 0;
        InvokeActionFunction(length * aniCount, () =>
        {
            animator.Enabled = false;
            callback?.Invoke();
        }, PlayAnimatorByCountId);
    }

    private static SkeletonPlayer? Skeleton(SceneObject? go) => go?.Get<SkeletonAnimation>() ?? (SkeletonPlayer?)go?.Get<SkeletonGraphic>();
}
