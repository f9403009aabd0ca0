namespace Pindora.Game;

/// <summary>The player's consent choices, and the ways into and out of the consent scene.</summary>
public sealed partial class Gdpr : Component
{
    public const string SceneName = "GDPR";
    public const string IsEUName = "IsEUName";
    public const string UserChoose = "UserChoose";
    public const string ANALYTICS = "ANALYTICS";
    public const string ADVERTISING = "ADVERTISING";

    /// <summary>The page, from 1 to 4, at which the consent scene opens.</summary>
    public static int pageNum { get; private set; } = 1;

    public static bool IsEu() => GameSetting.GetFlag(IsEUName);

    public static bool IsUserChoose() => GameSetting.GetFlag(UserChoose);

    /// <summary>Whether a use of data is allowed; its key holds 1 once it has been refused.</summary>
    public static bool GetChoose(string key) => KeyValueStore.GetInt(key) == 0;

    public static bool VLIsOpen() => GetChoose(ANALYTICS);

    /// <summary>Whether everything is allowed.</summary>
    public static bool ChartBoostHasCD() => GetChoose(ANALYTICS) && GetChoose(ADVERTISING);

    public static string? GetEmailDeviceUID() => IsEu() && !VLIsOpen() ? Host.DeviceId : KXUtils.GetDeviceUID();

    public static void ChangeToThis(int page)
    {
        if (Scene.Name == SceneName)
            return;
        pageNum = page;
        Scene.Load(SceneName);
    }

    public static void ShowOnAppLaunch()
    {
        if (Scene.Name == SceneName)
            return;
        GameSetting.SetFlag(IsEUName, true);
        ChangeToThis(1);
    }

    public static void GameSettingButtonGoDGPR() => ChangeToThis(ChartBoostHasCD() ? 2 : 3);

    public static void StartGame() => Scene.Load(DataManager.IsFirstShow("Gdpr.StartGame", isSave: true) ? GameLaunchLoading.SceneName : MainScene.SceneName);
}
