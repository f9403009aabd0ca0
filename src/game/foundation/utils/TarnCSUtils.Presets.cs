namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    public const string FadeToWithImageId = "TarnCSUtils.FadeToWithImage";
    public const string PlayRotateAniId = "TarnCSUtils.PlayRotateAni";
    public const string CenterAnchorQAniId = "AniUtils:PlayCenterAnchorQAni";
    public const string BottomAnchorQAniId = "AniUtils:PlayBottomAnchorQAni";
    public const string JumpCurrentPosAniId = "AniUtils:PlayJumpCurrentPosAni";
    public const string MoveToAniWithEaseOutBackId = "AniUtils:PlayMoveToAniWithEaseOutBack";
    public const string SmallToBigAniId = "AniUtils:PlaySmallToBigAni";
    public const string BigToSmallAniId = "AniUtils:PlayBigToSmallAni";

    private const float BounceStep = 0.1f;
    private static readonly float[] CenterBounce = [1.2f, 1, 1.12f, 1, 1.05f, 1];
    private static readonly (float X, float Y)[] Squashes = [(1.2f, 0.9f), (0.95f, 1.05f), (1.1f, 0.95f), (0.98f, 1.02f)];
    private static readonly Vector3 JumpShadowScale = new(0.7f);

    /// <summary>The press bounce of every button: 1.2, 1, 1.12, 1, 1.05 and 1 times the base scale, 0.1 s a step.</summary>
    public static void PlayCenterAnchorQAni(SceneObject? go, float delayTime = 0, string soundKey = "", Action? callback = null)
    {
        if (!go.Exists())
            return;
        Vector3 scale = BaseScale(go);
        go.KillTweens();
        Sequence sequence = Opening(delayTime, soundKey);
        foreach (float factor in CenterBounce)
            sequence.Append(go.ScaleTo(scale * factor, BounceStep));
        sequence.AppendCallback(callback).SetId(CenterAnchorQAniId);
    }

    /// <summary>A bounce for objects whose pivot is at their foot: four squashes, each followed by a return to the base scale.</summary>
    public static void PlayBottomAnchorQAni(SceneObject? go, float delayTime = 0, string soundKey = "", Action? callback = null)
    {
        if (!go.Exists())
            return;
        Vector3 scale = BaseScale(go);
        go.KillTweens();
        Sequence sequence = Opening(delayTime, soundKey);
        AppendSquashes(sequence, go, scale, shadow: null);
        sequence.AppendCallback(callback).SetId(BottomAnchorQAniId);
    }

    /// <summary>One jump in place from the base position, with an optional shadow that shrinks under it, then four squashes.</summary>
    public static void PlayJumpCurrentPosAni(SceneObject? go, SceneObject? shadowGo = null, float delayTime = 0, string soundKey = "",
        float jumpPower = 100, float jumpTime = 0.3f, Action? callback = null)
    {
        if (!go.Exists())
            return;
        (Vector3 position, Vector3 scale) = (BasePosition(go), BaseScale(go));
        go.KillTweens();
        (go.LocalPosition, go.LocalScale) = (position, scale);
        Sequence sequence = Opening(delayTime, soundKey).Append(go.JumpLocalTo(position, jumpPower, jumpTime));
        if (shadowGo.Exists())
            sequence.Join(shadowGo.ScaleTo(JumpShadowScale, jumpTime));
        AppendSquashes(sequence, go, scale, shadowGo);
        sequence.AppendCallback(callback).SetId(JumpCurrentPosAniId);
    }

    /// <summary>Grows an object from nothing to a scale; it is shown at scale 0 at once, before the delay.</summary>
    public static void PlaySmallToBigAni(SceneObject? go, Vector3 bigScale, float delayTime = 0, float aniTime = 0.3f, Action? callback = null,
        string aniId = SmallToBigAniId) => Grow(go, bigScale, Vector3.Zero, delayTime, aniTime, callback, aniId);

    /// <summary>Grows only the height of an object, from flat to its scale.</summary>
    public static void PlaySmallToBigAniWithScaleY(SceneObject? go, Vector3 bigScale, float delayTime = 0, float aniTime = 0.3f,
        Action? callback = null) => Grow(go, bigScale, bigScale with { Y = 0 }, delayTime, aniTime, callback, SmallToBigAniId);

    /// <summary>Shrinks an object to nothing, then hides it when asked and shows it otherwise.</summary>
    public static void PlayBigToSmallAni(SceneObject? go, float delayTime = 0, float aniTime = 0.3f, bool isHide = true, Action? callback = null)
    {
        if (!go.Exists())
            return;
        go.KillTweens();
        new Sequence()
            .AppendInterval(delayTime)
            .Append(go.ScaleTo(Vector3.Zero, aniTime))
            .AppendCallback(() => go.Active = !isHide)
            .AppendCallback(callback)
            .SetId(BigToSmallAniId);
    }

    /// <summary>The wiggle that asks for a press: about z to +o, -o, +o, -o, +o, -o and back, then a rest; endless when looping.</summary>
    public static void PlayRotatePromptAni(SceneObject go, float rotateOffset = 5, float rotateAniTime = 0.1f, float rotateDelayTime = 1,
        bool isLoop = true, string aniId = PlayRotateAniId)
    {
        Tweens.Kill(aniId);
        go.KillTweens();
        go.LocalEulerAngles = Vector3.Zero;
        var sequence = new Sequence();
        sequence.Append(go.RotateLocalTo(new Vector3(0, 0, rotateOffset), rotateAniTime));
        for (int swing = 1; swing <= 5; swing++)
            sequence.Append(go.RotateLocalTo(new Vector3(0, 0, swing % 2 == 1 ? -rotateOffset : rotateOffset), 2 * rotateAniTime));
        sequence.Append(go.RotateLocalTo(Vector3.Zero, rotateAniTime)).AppendInterval(rotateDelayTime);
        if (isLoop)
            sequence.SetLoops(-1);
        sequence.SetId(aniId);
    }

    /// <summary>Moves an object in from a local position, shown when the delay is over; the overshoot applies to the whole sequence.</summary>
    public static void PlayMoveToAniWithEaseOutBack(SceneObject? go, Vector3 fromPos, Vector3 toPos, float delayTime = 0, float moveTime = 0.3f,
        string moveSoundKey = "", Action? callback = null)
    {
        if (!go.Exists())
            return;
        go.KillTweens();
        go.LocalPosition = fromPos;
        new Sequence()
            .AppendInterval(delayTime)
            .AppendCallback(() =>
            {
                go.Active = true;
                PlaySound(moveSoundKey);
            })
            .Append(go.MoveLocalTo(toPos, moveTime))
            .AppendCallback(callback)
            .SetEase(Ease.OutBack)
            .SetId(MoveToAniWithEaseOutBackId);
    }

    /// <summary>Fades the colour of an object's interface image; a new fade under the same id replaces the old.</summary>
    public static void FadeToWithImage(SceneObject go, Color toColor, float duration, string actionName = FadeToWithImageId)
    {
        Tweens.Kill(actionName);
        if (go.Get<Image>() is not { } image)
            return;
        Tweens.To(() => image.Color, color => image.Color = color, toColor, duration, image).SetId(actionName);
    }

    public static void FadeOutWithImage(SceneObject go, float duration, string actionName = FadeToWithImageId) =>
        FadeToWithImage(go, Color.White with { A = 0 }, duration, actionName);

    public static void FadeInWithImage(SceneObject go, float duration, string actionName = FadeToWithImageId) =>
        FadeToWithImage(go, Color.White, duration, actionName);

    /// <summary>Colours the object's graphic, or every active graphic on and below it.</summary>
    public static void SetGraphicGoColor(SceneObject? graphicGo, Color targetColor, bool isToChild = true)
    {
        if (!graphicGo.Exists())
            return;
        IEnumerable<Graphic> graphics = isToChild ? graphicGo.GetAllInChildren<Graphic>() : graphicGo.Get<Graphic>() is { } own ? [own] : [];
        foreach (Graphic graphic in graphics)
            graphic.Color = targetColor;
    }

    public static void GraphicGoCrossFadeAlpha(SceneObject? graphicGo, float alpha, float duration, bool ignoreTimeScale = true) =>
        graphicGo?.Get<Graphic>()?.CrossFadeAlpha(alpha, duration, ignoreTimeScale);

    public static void GraphicGoCrossFadeColor(SceneObject? graphicGo, Color targetColor, float duration, bool ignoreTimeScale = true,
        bool useAlpha = true) => graphicGo?.Get<Graphic>()?.CrossFadeColor(targetColor, duration, ignoreTimeScale, useAlpha);

    /// <summary>The saved scale of the object's <see cref="GameObjectInfo"/>, else its scale now.</summary>
    private static Vector3 BaseScale(SceneObject go) => go.Get<GameObjectInfo>()?.SavedLocalScale ?? go.LocalScale;

    private static Vector3 BasePosition(SceneObject go) => go.Get<GameObjectInfo>()?.SavedLocalPos ?? go.LocalPosition;

    private static Sequence Opening(float delayTime, string soundKey) =>
        new Sequence().AppendInterval(delayTime).AppendCallback(string.IsNullOrEmpty(soundKey) ? null : () => PlaySound(soundKey));

    private static void PlaySound(string soundKey)
    {
        if (!string.IsNullOrEmpty(soundKey))
            Common.PlaySoundEffect(soundKey);
    }

    private static void AppendSquashes(Sequence sequence, SceneObject go, Vector3 scale, SceneObject? shadow)
    {
        for (int i = 0; i < Squashes.Length; i++)
        {
            (float x, float y) = Squashes[i];
            sequence.Append(go.ScaleTo(scale * new Vector3(x, y, 1), BounceStep).SetEase(Ease.OutSine));
            if (shadow.Exists())
                sequence.Join(shadow.ScaleTo(new Vector3(x), BounceStep).SetEase(Ease.OutSine));
            sequence.Append(go.ScaleTo(scale, BounceStep).SetEase(Ease.InSine));
            if (shadow.Exists())
                sequence.Join(shadow.ScaleTo(Vector3.One, BounceStep).SetEase(i == 2 ? Ease.OutSine : Ease.InSine));
        }
    }

    private static void Grow(SceneObject? go, Vector3 bigScale, Vector3 startScale, float delayTime, float aniTime, Action? callback, string id)
    {
        if (!go.Exists())
            return;
        go.KillTweens();
        (go.LocalScale, go.Active) = (startScale, true);
        new Sequence()
            .AppendInterval(delayTime)
            .Append(go.ScaleTo(bigScale, aniTime).SetEase(Ease.OutBack))
            .AppendCallback(callback)
            .SetId(id);
    }
}
