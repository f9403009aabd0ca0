namespace Pindora.Engine;

/// <summary>A tween of one value. <c>begin</c> runs when the tween starts, reads the start value and returns what shows a progress.</summary>
internal sealed class ValueTween(object? target, float seconds, Func<Action<float>> begin) : Tween(target, Ease.OutQuad)
{
    private Action<float>? show;

    private protected override double Duration => seconds;

    private protected override void Show(float progress) => (show ??= begin())(progress);
}
