namespace Pindora.Game;

public static partial class KelUtil
{
    private const float HoverHeight = 0.3f;
    private const float BreatheScale = 0.95f;
    private static readonly float[] ShakeTurns = [10, -20, 20, -20, 10];

    private static SceneObject? currentSuspensionProp;
    private static Vector3 defaultPos;

    /// <summary>The hover of the tool in use: up 0.3 along world z and back, endlessly. Only the last object to hover is remembered.</summary>
    public static void SuspensionEffect(SceneObject obj, float time = 1)
    {
        Log.Info("SuspensionEffect-->" + Time.Now.ToString(System.Globalization.CultureInfo.InvariantCulture));
        currentSuspensionProp = obj;
        defaultPos = obj.Position;
        obj.KillTweens();
        obj.MoveZTo(obj.Position.Z + HoverHeight, time).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    /// <summary>Stops the hover of the remembered object and puts it back where its hover began.</summary>
    public static void KillSuspensionEffect()
    {
        if (currentSuspensionProp is not { } prop)
            return;
        Log.Info("取消悬浮效果");
        prop.KillTweens();
        prop.Position = defaultPos;
        currentSuspensionProp = null;
    }

    /// <summary>Fades the sprite to opaque and back, endlessly.</summary>
    public static void FadeEffect(SceneObject go, float time = 0.7f) =>
        go.Get<SpriteRenderer>()?.FadeTo(1, time).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);

    public static void KillFadeEffect(SceneObject go)
    {
        if (go.Get<SpriteRenderer>() is not { } sprite)
            return;
        sprite.KillTweens();
        sprite.Color = sprite.Color with { A = 1 };
    }

    /// <summary>Fades the sprite's alpha to a value; a time of 0 sets it at once.</summary>
    public static void ChangeSpriteRendererAlpha(SceneObject go, float value, float time)
    {
        if (go.Get<SpriteRenderer>() is not { } sprite)
            return;
        if (time > 0)
            sprite.FadeTo(value, time);
        else
            sprite.Color = sprite.Color with { A = value };
    }

    /// <summary>Shrinks the object a little and back, endlessly.</summary>
    public static void BreatheEffect(SceneObject obj, float time = 1) =>
        obj.ScaleTo(obj.LocalScale * BreatheScale, time).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);

    /// <summary>A short shake about the y axis that blends with other turns.</summary>
    public static void ObjShakeEffect(SceneObject shakeObj)
    {
        var sequence = new Sequence();
        foreach (float turn in ShakeTurns)
            sequence.Append(shakeObj.RotateLocalBy(new Vector3(0, turn, 0), 0.1f).SetEase(Ease.InOutSine));
    }
}
