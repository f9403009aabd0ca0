/*
 * Answers the game's SDK calls locally: start-up finishes through a posted callback, while
 * identity checks and data clearing reply through Tell, which posts a message to the receiver
 * object.
 */
using System.Text.Json.Nodes;
using Pindora.Game;

namespace Pindora.Desktop;

// The outside parties' SDKs. They keep nothing and send nothing.
internal sealed partial class SimulatedDevice : ISocialSdk, IAttributionSdk, IPublisherHelper
{
    private const string PublisherReceiver = "AntiAddictSystem";
    private const int IdNumberLength = 18;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action<bool> done) => Application.Post(() => done(IsInitialized = true));

    public void ActivateApp()
    {
    }

    public void AddSessionParameter(string name, string value)
    {
    }

    public bool IsAllowIdAuth() => true;

    public void DoIdAuth(string request)
    {
        // A missing idNum is null and fails the pattern, so it answers IdAuthFailed. The length is
        // tested first because IsIdNumber indexes the last character.
        bool passes = (string?)JsonNode.Parse(request)?["idNum"] is { Length: IdNumberLength } number && IsIdNumber(number);
        Tell(PublisherReceiver, passes ? "IdAuthSuccess" : "IdAuthFailed");
    }

    public void ClearData() => Tell(PublisherReceiver, "ClearDataFinish");

    /// <summary>Digits, of which the last may be a check letter X.</summary>
    private static bool IsIdNumber(string number) => number[..^1].All(char.IsAsciiDigit) && (char.IsAsciiDigit(number[^1]) || number[^1] is 'X' or 'x');
}
