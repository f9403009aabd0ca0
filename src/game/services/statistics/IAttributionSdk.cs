namespace Pindora.Game;

/// <summary>An install-attribution SDK, on a host that has one.</summary>
public interface IAttributionSdk
{
    void AddSessionParameter(string name, string value);
}
