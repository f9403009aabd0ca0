/*
 * Registers the consent scene under Gdpr.SceneName as a factory that runs when the scene is built.
 * The factory puts the tree from Consent beside the level camera, under the game UI. Consent
 * creates one Gdpr component and fills its fields with the backdrop, pages, switches and link text
 * while it assembles the tree, then attaches the component last, when its references are complete.
 * Backdrop and pages pass through Hidden and start inactive, so nothing of the dialog shows until
 * some code activates them. The remaining helpers build the repeated rows and set anchors.
 */
using static Pindora.Content.ConsentKit;
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The consent scene "GDPR": four pages on one card, of which the controller shows one at a time.</summary>
internal static class ConsentScene
{
    /// <summary>
    /// Sizes both the drawn card behind the pages and the box of each page, so the two coincide.
    /// The y offsets below assume its half-height of 490: a title at 405 sits 85 under the top
    /// edge.
    /// </summary>
    private static readonly Vector2 Card = new(690, 980);
    private const float TitleY = 405;
    /// <summary>
    /// The two button rows lie 140 apart. The third page needs the space above for its partner
    /// list, so it puts both buttons side by side on the lower row, raised by 10 to -385.
    /// </summary>
    private const float FirstButtonY = -255;
    private const float SecondButtonY = -395;
    /// <summary>
    /// The rows' inner offsets are tuned to this width. In Reason the 92 wide badge centred at -255
    /// starts at -301, inside the row's edge at -310, and the 480 wide words centred at 55 end at
    /// 295.
    /// </summary>
    private const float RowWidth = 620;
    private static readonly Color Paper = Color.Hex("#FBE9CC");
    private static readonly Color Backdrop = Color.Hex("#FFE3B8");

    /// <summary>
    /// Each run of the lambda creates a new Gdpr with a new tree, so no page or switch state is
    /// carried over through this class.
    /// </summary>
    public static void Register() => Scene.Register(Gdpr.SceneName, () =>
    [
        Stage.LevelCamera(),
        Stage.GameUI().With(Consent()),
    ]);

    /// <summary>
    /// Assignments stand inside the argument lists on purpose: each one stores the object in the
    /// controller and passes the same object on as a child. Arguments are evaluated before the call
    /// that takes them, so the fields are set by the time the final With(gdpr) attaches the
    /// controller.
    /// </summary>
    private static SceneObject Consent()
    {
        var gdpr = new Gdpr();
        (SceneObject analytics, gdpr.switchbutton1) = Switch("switchbutton1");
        (SceneObject advertising, gdpr.switchbutton2) = Switch("switchbutton2");
        // Built before the pages because two places need its parts: the controller keeps the Text,
        // and the third page's ScrollView takes the UiRect as its content. At 600 high in a window
        // of 190, it leaves 410 clipped until scrolled.
        SceneObject links = Words("@1017", new(560, 600), 22, TextAlignment.TopLeft).With(new RichTextLinkClick());
        gdpr.LineText = links.Get<Text>()!;
        // Makes the text a target for taps, which the link handler on the same object depends on.
        gdpr.LineText.RaycastTarget = true;
        (gdpr.LineText.ShrinksToFit, gdpr.LineText.Color) = (false, Palette.Violet);

        return new SceneObject("GDPR").With(UiRect.Stretched()).With(
            gdpr.bg = Hidden(new SceneObject("bg").With(UiRect.Stretched(), new Image { Color = Backdrop }).With(
                Spot("glow", 1100).At(0, 120),
                Panel("card", Card))),
            gdpr.firstPage = Page("firstPage",
                Title("@1001").At(0, TitleY),
                Picture("heart", "heart", 230).At(0, 240),
                Words("@1002", new(600, 300), 31).At(0, 0),
                KeyButton("FirstPageAccept", "check", "@1003", Palette.Leaf).At(0, FirstButtonY),
                KeyButton("FirstPageNext", "gear", "@1004", Palette.Sky).At(0, SecondButtonY)),
            gdpr.secondPage = Page("secondPage",
                Title("@1005").At(0, TitleY),
                Words("@1006", new(600, 100), 30).At(0, 300),
                Reason("chart", "@1007", Palette.Sky, y: 155, height: 150),
                Reason("shield", "@1008", Palette.Leaf, y: 15, height: 110),
                Reason("ads", "@1009", Palette.Pink, y: -105, height: 90),
                KeyButton("SecondPageAccept", "check", "@1018", Palette.Leaf).At(0, FirstButtonY),
                KeyButton("SecondPageNext", "play", "@1010", Palette.Sky).At(0, SecondButtonY)),
            gdpr.thirdPage = Page("thirdPage",
                Title("@1011", fontSize: 34).At(0, TitleY),
                Choice("analytics", "chart", "@1012", "@1013", analytics, y: 255),
                Choice("advertising", "ads", "@1014", "@1015", advertising, y: 105),
                Words("@1016", new(600, 56), 28).At(0, -10),
                Panel("partners", new(RowWidth, 210), Paper).At(0, -150).With(
                    new SceneObject("list").With(new UiRect { SizeDelta = new(580, 190) }, new ClipRect(), new ScrollView { Content = links.Get<UiRect>() }).With(
                        links.Top())),
                KeyButton("ThirdPageNext", "back", "@1019", Palette.Violet, 300).At(-160, SecondButtonY + 10),
                KeyButton("ThirdPageAccept", "check", "@1018", Palette.Leaf, 300).At(160, SecondButtonY + 10)),
            gdpr.fourthPage = Page("fourthPage",
                Panel("title", new(180, 180), Palette.Coral).At(0, 330).With(Picture("shield", "shield", 130).At(0, 4)),
                Words("@1020", new(600, 330), 32).At(0, 50),
                KeyButton("FourthPageNext", "play", "@1022", Palette.Leaf).At(0, FirstButtonY),
                KeyButton("FourthPageAccept", "back", "@1021", Palette.Sky).At(0, SecondButtonY))).With(gdpr);
    }

    private static SceneObject Page(string name, params SceneObject[] content) => Hidden(Box(name, Card).With(content));

    private static SceneObject Hidden(SceneObject item)
    {
        // Changes the object in place and returns it, so the call fits inside an assignment or a
        // child list.
        item.Active = false;
        return item;
    }

    /// <summary>One use of the data, with its icon.</summary>
    private static SceneObject Reason(string icon, string key, Color color, float y, float height) =>
        Box("reason" + key, new(RowWidth, height)).At(0, y).With(
            Panel("badge", new(92), color).At(-255, 0).With(Picture("icon", icon, 64).At(0, 2)),
            Words(key, new(480, height), 27, TextAlignment.Left).At(55, 0));

    /// <summary>A row with a switch: what is allowed, and who is given it.</summary>
    private static SceneObject Choice(string name, string icon, string key, string partnersKey, SceneObject toggle, float y) =>
        Panel(name, new(RowWidth, 136), Paper).At(0, y).With(
            Panel("badge", new(92), Palette.Sky).At(-245, 0).With(Picture("icon", icon, 64).At(0, 2)),
            Words(key, new(290, 52), 28, TextAlignment.Left).At(-30, 24),
            Words(partnersKey, new(290, 40), 25, TextAlignment.Left).At(-30, -28),
            toggle.At(215, 0));

    /// <summary>Hangs a rectangle from its parent's top edge.</summary>
    private static SceneObject Top(this SceneObject item)
    {
        // The item must already carry a UiRect. With anchors and pivot at the top centre, a zero
        // offset lines up the two top edges, so long text runs over at the bottom and its first
        // line is what shows first.
        UiRect rect = item.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        return item;
    }
}
