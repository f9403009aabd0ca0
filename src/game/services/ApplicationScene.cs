namespace Pindora.Game;

/// <summary>The component of the first scene, which brings the services up and lets the consent check start the game.</summary>
public sealed class ApplicationScene : KXApplication
{
    private const int BridgeVersion = 2;

    protected override void SuperOnAwake()
    {
        Log.Enabled = false;
        base.SuperOnAwake();
        Initialize();
    }

    protected override void OnFocus(bool focused)
    {
        KXUtils.ClearAllLocalNotifications();
        if (!focused)
            KXUtils.AddCommonLocalNotifications(Common.GetString("nextday"), Common.GetString("thirdday"), Common.GetString("fourthday"));
    }

    // The order matters: the consent check may start the game at once, so it comes after everything that the game needs.
    private static void Initialize()
    {
        Deployment deployment = Deployment.Current;
        KXUtils.Start(CommonTemplate.ForChannel(KXUtils.GetChannelName()).PACKAGE_NAME);
        if (Common.IsAuditPackage())
            SettingReader.Required.Language = SystemLanguage.Chinese;
        VelmoorHelper.Init(deployment.TrackingAppId, deployment.TrackingKey);
        AdjustEventHelper.Init(deployment.AttributionToken, deployment.AttributionToken);
        FacebookEventHelper.Init();
        KXUtils.SetQuovaNativeAndroidVersion(BridgeVersion);
        AdsManager.Init();
        CrossPromoView.Init();
        GdprInit.Create();
        DataManager.sPreSceneName = Scene.Name;
    }
}
