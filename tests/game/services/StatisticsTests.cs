/*
 * Checks the level and step statistics, and the start of the social and attribution SDKs. The
 * first test walks one level from start to end and reads the static counters between calls. The
 * second holds back the ad SDK's readiness through SdkHost and then releases it, to see what
 * starts and when.
 */
namespace Pindora.Tests;

public class StatisticsTests
{
    [IsolatedFact]
    public void A_masterpiece_starts_as_one_and_a_step_counts_only_time_in_front() => ResultStage.Run(game =>
    {
        DataManager.SetCurrentLevelKey("sLevel003");
        MiniGameDataStatistics.SendVLWithLevelStart(VelmoorHelper.LevelStartType.AutoEnterWithNext);
        // The type passed in is not kept: for sLevel003 the start is recorded as
        // FamousPaintRVEnter.
        Assert.Equal(VelmoorHelper.LevelStartType.FamousPaintRVEnter, DataManager.sLevelStartType);
        Assert.True(MiniGameDataStatistics.IsInLevelGame() && MiniGameDataStatistics.IsBetweenLevelOpenAndLevelClose());

        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.shine);
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.shine);
        game.Wait(10);
        MiniGameDataStatistics.MiniGameOnWillEnterBackground();
        // These 30 seconds pass between the background and foreground calls and must not count.
        // The step lasts 10 + 5 = 15.
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        MiniGameDataStatistics.MiniGameOnWillEnterForeground();
        game.Wait(5);
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.StepType.shine, false);
        Assert.Equal(2, MiniGameDataStatistics.s_stepCount);
        Assert.Equal(15, MiniGameDataStatistics.s_stepDuration, 1);

        MiniGameDataStatistics.SendVLWithMiniGameEnd(VelmoorHelper.LevelEndType.Success);
        Assert.False(MiniGameDataStatistics.IsInLevelGame());
        // Ending the step left its count and duration readable; ending the level resets them to 0
        // and -1.
        Assert.Equal((0, -1.0), (MiniGameDataStatistics.s_stepCount, MiniGameDataStatistics.s_stepDuration));
    });

    [IsolatedTheory]
    [InlineData("GOOGLE_PLAY", true)]
    [InlineData("unknown", false)]
    public void The_social_and_attribution_sdks_wait_for_the_ad_sdk(string channel, bool startsSocial)
    {
        using var game = new Simulation();
        var host = new SdkHost(channel);
        FacebookEventHelper.Init();
        AdjustEventHelper.Init("", "");
        game.Wait(3);
        // Both Init calls have run, yet nothing has started after 3 seconds, because the host
        // still answers that the ad SDK is not ready.
        Assert.Equal((0, 0), (host.SocialStarts, host.Parameters.Count));

        host.IsAdSdkReady = true;
        game.Wait(1.5);
        Assert.Equal(startsSocial ? 1 : 0, host.SocialStarts);
        Assert.Equal(startsSocial ? 1 : 0, host.Activations);
        // The attribution parameter is sent on both channels, exactly once, while the social SDK
        // depends on the channel.
        Assert.Equal("kolva_uid", Assert.Single(host.Parameters).Item1);
        Assert.True(AdjustEventHelper.Initialized);
    }

    /// <summary>
    /// One object plays the host and both SDKs, so a test can set the readiness and read the counts
    /// in one place.
    /// </summary>
    private sealed class SdkHost : IHost, ISocialSdk, IAttributionSdk
    {
        private readonly string channel;

        /// <summary>
        /// Makes itself the current host on creation, so it must be created before the Init calls.
        /// </summary>
        public SdkHost(string channel) => (this.channel, Host.Current) = (channel, this);

        public bool IsAdSdkReady { get; set; }

        public int SocialStarts { get; private set; }

        public int Activations { get; private set; }

        public List<(string, string)> Parameters { get; } = [];

        public NetworkReachability Network => NetworkReachability.ReachableViaLocalAreaNetwork;

        public string DeviceId => "device";

        public bool IsInitialized { get; private set; }

        public void Send(int action, string parameter) { }

        public void Send(int action, int callbackTag, string parameter) { }

        /// <summary>
        /// Readiness is read anew at each question, so changing IsAdSdkReady alters the next
        /// answer. Unknown actions get null.
        /// </summary>
        public string? Ask(int action, string parameter) => action switch
        {
            QVNativeAction._ACTION_RETSTR_GET_QUOVA_CHANNEL_NAME => channel,
            QVNativeAction.ACTION_RETSTR_AD_SDK_READY => IsAdSdkReady ? "1" : "0",
            _ => null,
        };

        public void OpenLink(string url) { }

        public void Vibrate() { }

        /// <summary>
        /// IsInitialized is set before the callback runs, so code in the callback already sees the
        /// SDK as started.
        /// </summary>
        public void Initialize(Action<bool> done)
        {
            (SocialStarts, IsInitialized) = (SocialStarts + 1, true);
            done(true);
        }

        public void ActivateApp() => Activations++;

        public void AddSessionParameter(string key, string value) => Parameters.Add((key, value));
    }
}
