/*
 * Taps through the consent pages and checks which page shows, what is stored and which scene
 * follows. In the analytics and advertising keys 0 means allowed and 1 refused, and UserChoose
 * turns 1 when the player has finished choosing. Accepting everything leads straight to the hub,
 * while a refusal passes through the fourth page and leaves a banner, and later a privacy button,
 * in the hub. The tests run on ConsentStage, whose Tap and Enter let the game settle after each
 * step.
 */
using Pindora.Desktop;
using static Pindora.Tests.ConsentStage;

namespace Pindora.Tests;

public class ConsentPagesTests
{
    [IsolatedFact]
    public void Accepting_on_the_first_page_allows_everything_and_goes_into_the_game_without_a_connection()
    {
        // Watching begins before the session and the count is read after it has closed, so
        // connections made on the way in or out count too.
        using var sockets = new SocketWatch();
        Run(game =>
        {
            Gdpr.ShowOnAppLaunch();
            game.Step(3);
            Assert.Equal((Gdpr.SceneName, 1), (Scene.Name, KeyValueStore.GetInt(Gdpr.IsEUName)));
            Assert.True(Shows("firstPage"));
            Assert.Equal(GDPRTemplate.Tem("@1003")!.text, Scene.Find("@1003")!.Get<Text>()!.Value);

            Tap(game, "FirstPageAccept");
            Assert.Equal(Hub, Scene.Name);
            // Both permissions read 0 before any answer as well, so UserChoose is what tells an
            // acceptance from no choice yet.
            Assert.Equal((0, 0, 1), (KeyValueStore.GetInt(Gdpr.ANALYTICS), KeyValueStore.GetInt(Gdpr.ADVERTISING), KeyValueStore.GetInt(Gdpr.UserChoose)));
            Assert.Null(Scene.Find("GDPR"));

            // A pause, a resume and five seconds give whatever reacts to them time to connect.
            Application.SetPaused(true);
            Application.SetPaused(false);
            game.Wait(5);
        });
        Assert.Equal(0, sockets.Connections);
    }

    [IsolatedFact]
    public void A_refusal_is_kept_the_banner_leads_back_to_the_switches_and_the_privacy_button_to_what_it_costs() => Run(game =>
    {
        Gdpr.ShowOnAppLaunch();
        game.Step(3);
        Tap(game, "FirstPageNext");
        Assert.True(Shows("secondPage"));
        Tap(game, "SecondPageNext");
        Assert.True(Shows("thirdPage") && !Shows("secondPage"));
        Assert.True(Switches() is (true, true));

        Tap(game, "switchbutton2");
        Assert.True(Switches() is (true, false));
        Tap(game, "ThirdPageAccept");
        Assert.True(Shows("fourthPage") && !Shows("thirdPage"));
        // The refusal is written as soon as the third page is accepted, but the choice stays open
        // until the fourth page is left.
        Assert.Equal((0, 1), (KeyValueStore.GetInt(Gdpr.ANALYTICS), KeyValueStore.GetInt(Gdpr.ADVERTISING)));
        Assert.Equal(0, KeyValueStore.GetInt(Gdpr.UserChoose));

        Tap(game, "FourthPageNext");
        Assert.Equal(Hub, Scene.Name);
        Assert.Equal(1, KeyValueStore.GetInt(Gdpr.UserChoose));

        // The hub's controller made the banner, which slides down to rest at the top of the screen.
        game.Wait(1.2);
        SceneObject banner = TopGdprTips.Inst!.Object;
        Assert.True(TopGdprTips.isshow);
        Assert.Equal(GDPRTemplate.Tem("@1023")!.text, banner.Child("bg")!.Child("Text")!.Get<Text>()!.Value);
        // The top edge of the screen has the largest Y, so the banner rests where its YMax meets
        // the screen's height.
        Assert.Equal(Screen.Height, banner.Child("bg")!.Get<UiRect>()!.ScreenRect.YMax, 0.5f);
        Assert.False(TopGdprTips.ButtonShow);

        // A second scene with the banner still up turns the privacy button on.
        Enter(game, Hub);
        Assert.True(TopGdprTips.ButtonShow && banner.Exists());
        Assert.True(Scene.Find("GDPRButton(Clone)")!.Get<Image>()!.Enabled);

        // The consent scene has a "bg" too, so this name means the banner only while the hub is
        // loaded.
        Tap(game, "bg");
        Assert.Equal(Gdpr.SceneName, Scene.Name);
        Assert.False(banner.Exists() || TopGdprTips.isshow);
        // The switches come back from the stored values, with advertising still off.
        Assert.True(Shows("thirdPage") && Switches() is (true, false));
        Tap(game, "ThirdPageNext");
        Assert.True(Shows("secondPage"));
        Tap(game, "SecondPageNext");
        Tap(game, "ThirdPageAccept");
        // Accept on the fourth page returns to the switches without leaving the scene, whereas
        // Next holds on to the refusal and goes to the hub.
        Tap(game, "FourthPageAccept");
        Assert.True(Shows("thirdPage") && !Shows("fourthPage"));
        Tap(game, "switchbutton2");
        Tap(game, "ThirdPageAccept");
        Assert.Equal(Hub, Scene.Name);
        Assert.Equal((0, 0), (KeyValueStore.GetInt(Gdpr.ANALYTICS), KeyValueStore.GetInt(Gdpr.ADVERTISING)));

        // Everything allowed: no banner and no button.
        game.Step(3);
        Assert.Null(TopGdprTips.Inst);
        Assert.False(TopGdprTips.ButtonShow || Scene.Find("GDPRButton(Clone)")!.Get<Image>()!.Enabled);
    });

    [IsolatedFact]
    public void The_privacy_button_opens_the_last_page_and_pages_outside_the_four_show_only_the_background() => Run(game =>
    {
        // With advertising refused beforehand, accepting the third page leads to the fourth
        // without touching a switch.
        KeyValueStore.SetInt(Gdpr.ADVERTISING, 1);
        Gdpr.ShowOnAppLaunch();
        game.Step(3);
        Tap(game, "FirstPageNext");
        Tap(game, "SecondPageNext");
        Tap(game, "ThirdPageAccept");
        Tap(game, "FourthPageNext");
        Enter(game, Hub);
        Assert.True(TopGdprTips.ButtonShow);

        Tap(game, "GDPRButton(Clone)");
        Assert.Equal(Gdpr.SceneName, Scene.Name);
        Assert.True(Shows("fourthPage"));
        Assert.False(TopGdprTips.Inst.Exists());

        Enter(game, Hub);
        // No page has the number 7, so none of the four may become active.
        Gdpr.ChangeToThis(7);
        game.Step(3);
        Assert.True(Shows("bg"));
        Assert.DoesNotContain(new[] { "firstPage", "secondPage", "thirdPage", "fourthPage" }, Shows);
    });

    [IsolatedFact]
    public void A_partner_link_opens_when_tapped() => Run(game =>
    {
        var opened = new List<string>();
        ((SimulatedDevice)Host.Current!).LinkOpened += opened.Add;
        Gdpr.ChangeToThis(3);
        game.Step(3);
        Rect list = Scene.Find("@1017")!.Get<UiRect>()!.ScreenRect;
        // Y grows upwards, so this point lies 40 in from the left and 8 below the top edge, on the
        // first link of the list.
        game.Tap(new(list.X + 40, list.YMax - 8));
        Assert.Equal([Deployment.Current.PartnerPrivacyLinks[0]], opened);
    });

    /// <summary>
    /// Finds the switches by name in the loaded scene and fails with a null reference where the
    /// scene has none.
    /// </summary>
    private static (bool Analytics, bool Advertising) Switches() =>
        (Scene.Find("switchbutton1")!.Get<SwitchButton>()!.Ison, Scene.Find("switchbutton2")!.Get<SwitchButton>()!.Ison);
}
