namespace Pindora.Desktop;

/// <summary>A surface of the device that covers the game until it is accepted or dismissed, once.</summary>
internal sealed class DeviceCard(Action<bool>? closed) : Component
{
    private bool isClosed;

    public void Close(bool accepted)
    {
        if (isClosed)
            return;
        isClosed = true;
        Object.Destroy();
        closed?.Invoke(accepted);
    }
}
