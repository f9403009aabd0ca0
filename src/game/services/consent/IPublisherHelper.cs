namespace Pindora.Game;

/// <summary>The publisher's identity service, on a host that has one. It answers later, with messages to the object "AntiAddictSystem".</summary>
public interface IPublisherHelper
{
    bool IsAllowIdAuth();

    /// <param name="request">A JSON object with the members "name" and "idNum".</param>
    void DoIdAuth(string request);

    void ClearData();
}
