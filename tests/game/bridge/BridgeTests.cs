/*
 * Drives the static KXUtils facade, the QVNative variants and the engine helpers behind them
 * against a simulated game. The simulation supplies the clock, the screen and the key presses,
 * while RecordingHost stands at the far end of the bridge: outgoing requests collect in Sent as
 * pairs of action number and text, and Answers holds replies by action number. Traffic the other
 * way is played by passing "tag#$#value#$#action" strings to Native_Callback. Tests therefore set
 * answers or move the clock first, call the facade or a variant, then compare Sent or what a
 * callback heard.
 */
using System.Globalization;

namespace Pindora.Tests;

public sealed class BridgeTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the simulation exists before the host is created.
    /// </summary>
    private readonly Simulation game = new();
    private readonly RecordingHost host = new();

    public void Dispose() => game.Dispose();

    [IsolatedFact]
    public void Only_well_formed_unconsumed_answers_reach_the_callback()
    {
        List<string> heard = [];
        // KXUtils and QVNative.Instance each keep a callback of their own. Both are registered
        // under tag 7, yet the two calls do not displace one another, as the "instance" entry in
        // the result shows.
        KXUtils.ShowMessageBoxYesNo("title", "message", 7, (tag, value) => heard.Add($"{tag}:{value}"));
        QVNative.Instance.ShowMessageBoxYesNo("title|message", 7, (tag, value) => heard.Add($"instance {tag}"));
        // Only the first two strings get through: three parts, a whole number at each end, no
        // stray spaces. The value may be empty, and the tag is not compared with the 7 that was
        // registered, so "8" arrives as "8:". Four parts, "x", "3.0", padded numbers and the empty
        // string are dropped without an exception, and actions 87 and 122 do not reach the
        // callback by this route.
        string[] answers =
            ["7#$#Y#$#3", "8#$##$#3", "7#$#a#$#b#$#3", "x#$#Y#$#3", "7#$#Y#$#3.0", " 7#$#Y#$#3", "7#$#Y#$#3 ", "", "3#$##$#87", "0#$#x#$#122"];
        foreach (string answer in answers)
            KXUtils.Native_Callback(answer);
        // The same action 87 sent to the interface object does reach the callback held by
        // QVNative.Instance, and gives "instance 3".
        Scene.Find(QVNative.OBJ_INTERFACE)!.SendMessage("Native_Callback", "3#$##$#87");
        // A message box without a callback clears the one from before, so the well-formed answer
        // for tag 9 finds nobody to call.
        KXUtils.ShowMessageBox("empties the slot");
        KXUtils.Native_Callback("9#$#Y#$#3");

        Assert.Equal(["7:Y", "8:", "instance 3"], heard);
    }

    [IsolatedFact]
    public void A_broadcast_reaches_each_active_object_once_and_needs_its_comma()
    {
        // The listener sits on a child, so a broadcast that visited it both directly and through
        // its parent would be heard twice.
        Listener nested = Scene.Create("child", Scene.Create("parent")).Add<Listener>();
        Listener asleep = Scene.Add(new SceneObject("asleep") { Active = false }).Add<Listener>();
        // The value of action 56 is split at its first comma into a method name and an argument.
        // "Hear,a,b" calls Hear with "a,b", "Hear," calls it with an empty string, and "Hear"
        // without a comma calls nothing.
        foreach (string value in new[] { "Hear,a,b", "Hear", "Hear," })
            KXUtils.Native_Callback($"0#$#{value}#$#56");

        Assert.Equal(["a,b", ""], nested.Heard);
        Assert.Empty(asleep.Heard);
    }

    [IsolatedFact]
    public void A_second_application_object_stays_inert()
    {
        using var log = new LogWatch();
        Scene.Create("first").Add<KXApplication>();
        // The second application gets no sound component and logs a single fault instead of
        // throwing.
        Assert.Null(Scene.Create("second").Add<KXApplication>().Object.Get<KXSound2D>());
        Assert.Contains("only one instance", Assert.Single(log.TakeFaults()));

        // If the second application also handled keys, Escape would send action 16 twice.
        game.Press(Key.Escape);
        Assert.Equal([(16, "")], host.Sent);
    }

    [IsolatedFact]
    public void A_refused_click_does_not_move_the_throttle_and_a_video_respects_the_mute()
    {
        // The sequence is lazy, so the clock moves as Assert.Equal walks it and the clicks fall at
        // 0, 0.5, 1.0 and 1.2 seconds. The click at exactly one second is still refused. The last
        // passes because it is measured from the accepted click at 0; measured from the refused
        // one at 1.0 it would be only 0.2 seconds old.
        Assert.Equal([true, false, false, true], new[] { 0, 0.5, 0.5, 0.2 }.Select(seconds =>
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return KXUtils.CanClick(1);
        }));
        // This helper keeps its own time of the last click, so it accepts one right after KXUtils
        // did.
        Assert.True(QVEngineHelper.CanClick(1));

        KXSound2D.Mute = true;
        // Action 55 must leave the volume at zero while the mute is on.
        KXUtils.Native_Callback("0#$##$#55");
        Assert.Equal(0, AudioListener.Volume);
    }

    /// <summary>
    /// The clock starts at noon, so 15 hours later it is 03:00. The first reminder would be due
    /// after 24 hours, but 03:00 is night and it is pulled forward to 22:00, a wait of 19 hours.
    /// The second text follows at noon on the next day and twice more at 48-hour steps (33, 81,
    /// 129), the third at 18:00 a day after each of those (63, 111, 159). A start at 10:30 keeps
    /// its full 24 hours.
    /// </summary>
    [IsolatedTheory]
    [InlineData(22.5, new[] { 24, 49.5, 97.5, 145.5, 79.5, 127.5, 175.5 })]
    [InlineData(15, new[] { 19.0, 33, 81, 129, 63, 111, 159 })]
    [InlineData(11.25, new[] { 22.75, 36.75, 84.75, 132.75, 66.75, 114.75, 162.75 })]
    public void Reminders_keep_out_of_the_night(double hoursAfterNoon, double[] waitsInHours)
    {
        game.Clock.Advance(TimeSpan.FromHours(hoursAfterNoon));
        // Both halves around "|||" are alike, so the expected text is "a" whichever half is sent.
        KXUtils.AddCommonLocalNotifications("a|||a", "b", "c");
        Assert.Equal(waitsInHours.Zip("abbbccc", (hours, text) => (50, $"{text}|{hours * 3600}|0|notifi.mp3")), host.Sent);
    }

    [IsolatedFact]
    public void Numbers_travel_the_same_in_a_German_locale()
    {
        // German writes a decimal comma. A number formatted by the current culture would become
        // "12,50" and add a field to the comma-separated text of action 62.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        host.Answers[102] = "{320.5,50}";
        KXUtils.GameCenterSubmitAchievement(12.5f, "id");
        KXUtils.AddLocalNotification("hi", 1234.5f, true, "s");
        KXUtils.RichSharePhoto("f.png", "look", "url", "tag");

        Assert.Equal([(62, "12.50,id"), (50, "hi|1234.5|1|s"), (8, "|f.png|look")], host.Sent);
        Assert.Equal(new Vector2(320.5f, 50), KXUtils.GetAdsRealSize('1'));
        // A component that is no number becomes 0 and leaves its neighbours intact, whereas the
        // malformed positions below yield zero as a whole.
        Assert.Equal(new Vector3(1.5f, 0, -3), KXUtils.ParseVector3String("(1.5, x, -3.0)"));
        Assert.All([null, "", "(", ",3,4)", "(3)"], text => Assert.Equal(Vector2.Zero, KXUtils.ParsePositionString(text)));
    }

    [IsolatedTheory]
    [InlineData("GOOGLE_PLAY", 124, GDPRConsentStatus.NO_USER_CONSENT)]
    [InlineData("TAPTAP", 22, GDPRConsentStatus.HAS_USER_CONSENT)]
    public void The_Android_variant_follows_its_store_where_the_facade_does_not(string channel, int ratingAction, GDPRConsentStatus consent)
    {
        (host.Answers[126], host.Answers[138]) = (channel, "10");
        QVNative.Instance.FirstTimeRating("t", "m", "u");
        KXUtils.FirstTimeRating("t", "m", "u");

        // The facade sends 22 for both stores; only the variant looks at the channel and switches
        // to 124.
        Assert.Equal([ratingAction, 22], host.Sent.Select(request => request.Action));
        Assert.Equal(consent, QVNative.Instance.GetGDPRAdsConsent());
        // The facade returns the channel as the host gave it, while the variant renames one of the
        // two. Replace leaves the other unchanged, so one expression serves both rows.
        Assert.Equal((channel, channel.Replace("TAPTAP", "TOUTIAO")), (KXUtils.GetChannelName(), QVNative.Instance.GetChannelName()));
    }

    [IsolatedFact]
    public void The_variants_without_a_host_answer_by_themselves()
    {
        (QVNative_Editor desktop, QVNative_H5 web, QVNative_IOS ios) = (new(), new(), new());
        Assert.Equal(["iPhone5/iPhone5", "iPhone12/unknown", "unknown/unknown"], new[] { (1136, 640), (1170, 2532), (1920, 1080) }.Select(size =>
        {
            Screen.SetSize(size.Item1, size.Item2);
            return $"{desktop.GetDeviceType()}/{web.GetDeviceType()}";
        }));
        // The waits add up, so the question is asked at 1, 6, 10 and 12 seconds, and the desktop
        // variant's readiness comes and goes with the time.
        Assert.Equal([false, true, true, false], new[] { 1, 5, 4, 2 }.Select(seconds =>
        {
            game.Wait(seconds);
            return desktop.IsGetFreeRewardVideoReady(false, "");
        }));

        int gifts = 0;
        desktop.OnHuaWeiGiftCodeSuccessed += () => gifts++;
        // The event is raised before this call returns, since no frame is stepped before the count
        // is checked.
        desktop.OpenHuaWeiGiftCode();
        ios.AddCommonLocalNotifications("a", "b", "c");
        Assert.Equal(1, gifts);
        Assert.Throws<NotImplementedException>(() => web.AddCommonLocalNotifications("a", "b", "c"));
        Assert.Empty(host.Sent);
    }

    [IsolatedFact]
    public void A_hidden_object_is_hit_only_when_the_ray_may_pass_through_others()
    {
        Scene.Create("camera").Add<Camera>();
        SceneObject near = Scene.Add(new SceneObject("near") { LocalPosition = new(0, 0, 3) }.With(new BoxCollider()));
        SceneObject far = Scene.Add(new SceneObject("far") { LocalPosition = new(0, 0, 6) }.With(new BoxCollider()));
        var middle = new Vector3(Screen.Size / 2, 0);

        // Both boxes lie on the ray through the middle of the screen. Without rayCastAll only the
        // first hit counts, so the nearer box hides the far one and is also what the out parameter
        // reports.
        Assert.False(KXUtils.IsScreenPointHitSceneObject(middle, far, out RayHit hit));
        Assert.Same(near, hit.Collider.Object);
        Assert.True(KXUtils.IsWorldPointHitSceneObject(far.Position, far, rayCastAll: true));

        DebugLine.Shown = true;
        QVEngineHelper.DebugDrawBounds(new Bounds(far.Position, Vector3.One));
        // One line for each edge of the box. They are gone again after two steps.
        Assert.Equal(12, Scene.FindAll<DebugLine>().Count());
        Assert.Contains((byte)255, Display.Capture().Pixels.Where((_, index) => index % 4 == 0));
        game.Step(2);
        Assert.Empty(Scene.FindAll<DebugLine>());
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The broadcast test names this method in a string, so renaming it breaks that test
        /// without a compile error.
        /// </summary>
        public void Hear(string text) => Heard.Add(text);
    }
}
