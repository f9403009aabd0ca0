/*
 * Runs the application on its simulated device and checks videos, links, messages, quitting and
 * consent through the cards it shows and the callbacks it makes. Launch starts the session and
 * must come before any other step, except for preparing files in the folder. Callbacks are written
 * to heard as short strings, so comparing that list checks their order and number as well as their
 * content.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public sealed class SimulatedDeviceTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogWatch log = new();
    private readonly Simulation game = new();
    /// <summary>
    /// xUnit makes a new instance for each case, so this list starts empty.
    /// </summary>
    private readonly List<string> heard = [];
    /// <summary>
    /// Made by Launch rather than here, so that a test can first put files in the folder. It stays
    /// null if a test fails before that.
    /// </summary>
    private GameSession? session;

    public void Dispose()
    {
        // The game goes before the session it runs on, and the folder only after the session that
        // keeps its data there.
        game.Dispose();
        session?.Dispose();
        folder.Dispose();
        log.Dispose();
    }

    [IsolatedFact]
    public void A_video_rewards_when_watched_and_not_when_closed_early()
    {
        Launch();
        Assert.True(AskForVideo());
        // After 2.5 seconds the video is still running: the sound is muted and no result has come.
        // One more second brings the reward.
        game.Wait(2.5);
        Assert.Equal(0, AudioListener.Volume);
        Assert.Equal(["start"], heard);
        game.Wait(1);

        AskForVideo();
        game.Wait(1);
        Tap("DeviceVideo", "no");
        game.Wait(4);
        // A native callback that comes after the video was closed must add nothing to heard.
        KXUtils.Native_Callback("0#$##$#55");
        Assert.Equal(["start", "MultipleCoin True", "start", "MultipleCoin False"], heard);
        Assert.Equal(1, AudioListener.Volume);
    }

    [IsolatedTheory]
    [InlineData("AUDIT", true, "start,MultipleCoin True")]
    [InlineData("TOUTIAO", false, "")]
    public void Offline_only_the_audit_channel_still_rewards(string channel, bool plays, string callbacks)
    {
        Launch(channel, offline: true);
        // No game time passes between the request and the check, so any reward has to come within
        // the call itself.
        Assert.Equal(plays, AskForVideo());
        Assert.Equal(callbacks, string.Join(',', heard));
        Assert.Equal(plays ? "商店" : "SHOP", Common.GetString("Shop_Title"));
    }

    [IsolatedFact]
    public void Escape_asks_before_it_quits()
    {
        // The first two presses bring up no card and the third does. Once that is answered with
        // no, a single press asks again.
        Launch();
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Null(Scene.Find("DeviceQuit"));
        game.Press(Key.Escape);
        Tap("DeviceQuit", "no");
        Assert.False(Application.IsQuitRequested);

        game.Press(Key.Escape);
        Tap("DeviceQuit", "yes");
        Assert.True(Application.IsQuitRequested);
    }

    [IsolatedFact]
    public void The_player_is_told_of_damaged_progress_and_a_question_is_answered_with_its_tag()
    {
        // Written before Launch, because the session reads its progress at the start; 5000 letters
        // are no readable database.
        File.WriteAllText(folder["progress.db"], new string('x', 5000));
        Launch();
        Assert.Contains("could not be read", Scene.Find("DeviceMessage")?.GetInChildren<Text>()?.Value);

        KXUtils.ShowMessageBoxYesNo("Paint", "Start again?", 7, (tag, value) => heard.Add($"{tag} {value}"));
        Tap("DeviceQuestion", "no");
        Tap("DeviceMessage", "yes");
        // The caller's tag 7 comes back with N for no, while closing the message card adds
        // nothing.
        Assert.Equal(["7 N"], heard);
        Assert.Empty(Scene.FindAll<DeviceCard>());
    }

    [IsolatedFact]
    public void Only_web_mail_and_privacy_links_open_and_the_device_keeps_its_id()
    {
        Launch();
        // Subscribed after Launch, which creates the device.
        session!.Device.LinkOpened += heard.Add;
        string[] refused = ["file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", "market://details", "../progress.db", ""];
        foreach (string link in refused.Concat(["https://a.test/b", "mailto:a@b.test", "https://www.example.com/privacy_policy.html"]))
            KXUtils.OpenURL(link, openInApp: true);

        // Everything but the last entry must equal the two plain links exactly, which also proves
        // that no refused link raised the event.
        Assert.Equal(["https://a.test/b", "mailto:a@b.test"], heard[..^1]);
        // The privacy link arrives as the address of a local page, which is read back here.
        Assert.Contains("<h1>Privacy", File.ReadAllText(new Uri(heard[^1]).LocalPath));
        // A second device on the same folder must report the same id, so the id is kept there.
        Assert.Equal(new SimulatedDevice(new Options(folder.Path)).DeviceId, KXUtils.GetDeviceUID());
    }

    [IsolatedTheory]
    [InlineData("", "GameLaunchLoading")]
    [InlineData("IsCheaked IsEUName", "GDPR")]
    [InlineData("IsCheaked IsEUName UserChoose", "GameLaunchLoading")]
    [InlineData("IsCheaked IsEUName UserChoose ADVERTISING", "GDPR")]
    public void The_launch_asks_for_consent_only_while_some_is_withheld(string flags, string scene)
    {
        Launch(flags: flags);
        // The flag must be set even in the case that starts with none, so the launch sets it
        // itself.
        Assert.Equal((scene, "Start", true), (Scene.Name, DataManager.sPreSceneName, GameSetting.GetFlag("IsCheaked")));
    }

    /// <summary>Starts the real application, with empty scenes to go on to.</summary>
    private void Launch(string channel = Options.DefaultChannel, bool offline = false, string flags = "")
    {
        session = new GameSession(new Options(folder.Path) { Channel = channel, Offline = offline });
        // Flags go in once the session is there and before the first step, so the launch sees them
        // when it picks its next scene.
        foreach (string flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            KeyValueStore.SetInt(flag, 1);
        Scene.Register("GameLaunchLoading", () => [Content.Stage.LevelCamera(), Content.Stage.GameUI()]);
        Scene.Register("GDPR", () => []);
        game.Step(3);
    }

    /// <summary>
    /// Returns whether the request was accepted; the start and the result reach heard through the
    /// two callbacks.
    /// </summary>
    private bool AskForVideo() =>
        AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.MultipleCoin, () => heard.Add("start"), (key, earned) => heard.Add($"{key} {earned}"));

    private void Tap(string card, string button)
    {
        game.Tap(Scene.Find(card)!.Child("panel/" + button)!.Get<UiRect>()!.ScreenRect.Center);
        // One more step lets the card act on the tap before the test looks at the result.
        game.Step();
    }
}
