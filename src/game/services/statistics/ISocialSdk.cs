namespace Pindora.Game;

/// <summary>A social network's SDK, on a host that has one.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="done">Told whether it succeeded.</param>
    void Initialize(Action<bool> done);

    void ActivateApp();
}
