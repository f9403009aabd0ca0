namespace Pindora.Game;

/// <summary>Decides at launch whether the game starts at once or the consent pages come first, polling the device until it knows.</summary>
public sealed class GdprInit : Component
{
    public const string IsCheaked = "IsCheaked";

    private const float PollSeconds = 2;
    private const int MostUnansweredPolls = 4;

    private bool IsUpdate = true;
    private float time;
    private int FirstFaildNum;

    public static GdprInit? Inst { get; private set; }

    /// <summary>Whether the consent status is known in this run.</summary>
    public static bool GDPRChecked { get; private set; }

    public static void Create()
    {
        if (!GameSetting.GetFlag(IsCheaked))
        {
            Scene.Create("DGPRInti").Add<GdprInit>();
            return;
        }

        GDPRChecked = true;
        if (!Gdpr.IsEu() || (Gdpr.ChartBoostHasCD() && Gdpr.IsUserChoose()))
            Gdpr.StartGame();
        else
            Gdpr.ShowOnAppLaunch();
    }

    protected override void OnFirstFrame()
    {
        Inst = this;
        Object.KeepAcrossScenes = true;
        Poll();
    }

    protected override void OnFrame()
    {
        time += Time.UnscaledDelta;
        if (!IsUpdate || time < PollSeconds)
            return;
        time = 0;
        Poll();
    }

    private void Poll()
    {
        KXUtils.GDPRConsentStatus status = KXUtils.GetGDPRAdsConsent();
        if (status == KXUtils.GDPRConsentStatus.SDK_NOT_INITIALIZED)
        {
            // Nothing is recorded on giving up, so the next launch asks again.
            if (++FirstFaildNum < MostUnansweredPolls)
                return;
        }
        else
        {
            GameSetting.SetFlag(IsCheaked, true);
            GDPRChecked = true;
            Inst = null;
            Object.Destroy();
        }

        IsUpdate = false;
        if (status == KXUtils.GDPRConsentStatus.NO_USER_CONSENT)
            Gdpr.ShowOnAppLaunch();
        else
            Gdpr.StartGame();
    }
}
