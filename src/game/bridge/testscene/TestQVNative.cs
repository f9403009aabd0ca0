namespace Pindora.Game;

/// <summary>The controller of the bridge test scene: its buttons call the instance form of the bridge by hand.</summary>
public sealed class TestQVNative : Component
{
    private static readonly Action InterstitialStarted = () => TestMessageBox.Show("开始播放插屏了", TestMessageBox.Close);
    private static readonly Action InterstitialStopped = () => TestMessageBox.Show("插屏停止", TestMessageBox.Close);

    /// <summary>The scene that holds this controller; no part of the game opens it.</summary>
    public const string SceneName = "TestQVNative";

    public SceneObject? BtnsRoot { get; set; }

    protected override void OnFirstFrame()
    {
        QVNative.Instance.OnInterstitialStart -= InterstitialStarted;
        QVNative.Instance.OnInterstitialStart += InterstitialStarted;
        QVNative.Instance.OnInterstitialStop -= InterstitialStopped;
        QVNative.Instance.OnInterstitialStop += InterstitialStopped;
        foreach (SceneObject child in BtnsRoot?.Children ?? [])
        {
            string name = child.Name;
            child.Get<Button>()?.Clicked += () => OnButton(name);
        }
    }

    private static void OnButton(string name)
    {
        switch (name)
        {
            case "Btn1":
                QVNative.Instance.Start(CommonTemplate.ForChannel(KXUtils.GetChannelName()).PACKAGE_NAME);
                break;
            case "Btn3":
                QVNative.Instance.ShowInterstitial(InterstitialLocation.HomeScreen);
                break;
        }
    }
}
