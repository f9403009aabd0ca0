namespace Pindora.Game;

/// <summary>Receives the device's answers for <see cref="QVNative.Instance"/> where there is no application object.</summary>
public sealed class QVNativeCallbackHandler : Component
{
    public void Native_Callback(string param) => QVNative.Instance.Native_Callback(param);
}
