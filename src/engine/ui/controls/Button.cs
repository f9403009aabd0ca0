/*
 * Raises Clicked for each pointer click; without subscribers nothing happens.
 */
namespace Pindora.Engine;

public sealed class Button : Component, IPointerClickReceiver
{
    public event Action? Clicked;

    void IPointerClickReceiver.OnPointerClick(PointerEvent data) => Clicked?.Invoke();
}
