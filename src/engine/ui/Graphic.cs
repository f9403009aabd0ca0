namespace Pindora.Engine;

/// <summary>Something drawn in a <see cref="UiRect"/> on a canvas, which the pointer can hit.</summary>
public abstract class Graphic : Renderer
{
    private Tween? crossFade;

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public UiRect Frame => Object.GetOrAdd<UiRect>();

    /// <summary>The second colour that cross fades change, so that they leave <see cref="Color"/> alone.</summary>
    protected Color Tint { get; private set; } = Color.White;

    public void CrossFadeColor(Color target, float seconds, bool ignoreTimeScale = true, bool useAlpha = true)
    {
        crossFade?.Kill();
        crossFade = Tweens.To(() => Tint, tint => Tint = tint, useAlpha ? target : target with { A = Tint.A }, seconds, this)
            .SetEase(Ease.Linear).SetRealTime(ignoreTimeScale);
    }

    public void CrossFadeAlpha(float alpha, float seconds, bool ignoreTimeScale = true) =>
        CrossFadeColor(Tint with { A = alpha }, seconds, ignoreTimeScale);
}
