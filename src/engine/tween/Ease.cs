/*
 * Maps the time share of a tween to its progress along a chosen curve. Apply clamps the share
 * before it looks at the ease, so a finished tween lands exactly on 1.
 */
namespace Pindora.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutQuint,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Lets the back eases leave 0 to 1: at 0.5 InBack gives about -0.088 and OutBack, its mirror,
    /// 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time that has passed to the share of the way that is done.</summary>
    public static float Apply(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        _ => t,
    };
}
