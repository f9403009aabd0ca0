/*
 * Builds the cards that the simulated device lays over the game, each on an overlay canvas of its
 * own that is kept across scenes. Message, Question, Quit and Video pass their contents to Show,
 * which adds the shade and the panel; Notice builds a lighter card without a shade. Buttons and
 * timers all end in DeviceCard.Close, which removes the card and reports the answer once,
 * whichever comes first. A shared counter stacks later cards above earlier ones.
 */
using System.Collections;
using Pindora.Content;
using Pindora.Game;

namespace Pindora.Desktop;

/// <summary>The device's message boxes, quit confirmation and stand-in for a video. Their buttons are pictures, for those who cannot read.</summary>
internal static class DeviceCards
{
    private const float VideoSeconds = 3;
    private const float NoticeSeconds = 8;
    private const float NoticeMargin = 150;
    private const float NoticeSize = 28;
    private const float PanelWidth = 620;
    private const float TextWidth = 530;
    private const float TitleSize = 46;
    private const float BodySize = 34;
    private const float ButtonSize = 140;
    private const float ButtonOffset = 130;
    private const float CloseSize = 96;
    private const float PanelCorner = 64;
    /// <summary>
    /// Half the height of a bar, which makes its ends round.
    /// </summary>
    private const float BarCorner = 22;

    private static readonly Color Shade = Palette.Ink with { A = 0.7f };
    private static readonly Vector2 BarSize = new(480, 44);
    private static readonly Vector2 NoticePanel = new(600, 100);

    private const int AddressLine = 30;

    /// <summary>
    /// Counts the cards shown so far and never goes down. Added to short.MaxValue it gives sorting
    /// orders 32767, 32768 and so on, so a new card lies above those still open.
    /// </summary>
    private static int shown;

    /// <param name="titleAndMessage">A title, "|" and a message, or a message alone.</param>
    public static DeviceCard Message(string titleAndMessage) => Show("DeviceMessage", height: 620, closed: null, card =>
    [
        .. Words(titleAndMessage),
        Choice("yes", new(0, -200), ButtonSize, () => card.Close(accepted: true)),
    ]);

    /// <summary>Where the system cannot open a page: its address, to be typed into a browser by hand.</summary>
    public static DeviceCard LinkNotOpened(string address) =>
        Message(InLanguage("Open this page in a browser", "请在浏览器中打开此页面") + "|" + InLines(Uri.UnescapeDataString(address)));

    /// <summary>An address broken after its slashes into lines that the card can show at a readable size.</summary>
    private static string InLines(string address)
    {
        // Starts with one empty line, so that there is always a last line to append to.
        var lines = new List<string> { "" };
        // Each part after the first gets its slash back, so the lines put together are the whole
        // address.
        foreach (string part in address.Split('/').Select((part, i) => i == 0 ? part : "/" + part))
        {
            // A line of 20 characters cannot take a part of 15, since 35 is over 30, and a new
            // line begins. A part longer than the limit stays whole on its own line, and the first
            // test prevents an empty line before it.
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > AddressLine)
                lines.Add("");
            lines[^1] += part;
        }
        return string.Join('\n', lines);
    }

    /// <summary>
    /// A line near the top of the screen, below the level's badges and the coins, for the person at the computer: it takes none of
    /// the game's touches, and goes by itself after a few seconds.
    /// </summary>
    public static DeviceCard Notice(string english, string chinese)
    {
        var card = new DeviceCard(closed: null);
        // Anchors and pivot are all at the top centre, so the offset set below puts the panel's
        // upper edge 150 under the top of the screen, whatever its height.
        var panel = new UiRect { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1), SizeDelta = NoticePanel };
        SceneObject notice = new SceneObject("DeviceNotice") { KeepAcrossScenes = true }
            .With(new UiRect(), new Canvas { IsOverlay = true, SortingOrder = short.MaxValue + shown++ }, card)
            .With(
                new SceneObject("panel")
                    .With(panel, new Image { Sprite = DeviceArt.Sprite("panel"), Border = new(PanelCorner / 2), RaycastTarget = false })
                    .With(new SceneObject("text").With(
                        UiRect.Stretched(),
                        new Text { Value = InLanguage(english, chinese), FontSize = NoticeSize, Color = Palette.Ink, IsRich = false, RaycastTarget = false })));
        panel.AnchoredPosition = new(0, -NoticeMargin);
        Scene.Add(notice);
        card.StartRoutine(Fade());
        return card;

        // A routine, which outlasts a change of scene, on real time, which a paused game still has.
        IEnumerator Fade()
        {
            // Waits one frame a turn and adds up the frames' real lengths, so the notice stays for
            // about 8 seconds at any frame rate.
            for (float time = 0; time < NoticeSeconds; time += Time.UnscaledDelta)
                yield return null;
            // Nobody hears this answer, because the card was made without a callback.
            card.Close(accepted: false);
        }
    }

    public static DeviceCard Question(string titleAndMessage, Action<bool> answered) => Show("DeviceQuestion", height: 620, answered, card =>
    [
        .. Words(titleAndMessage),
        .. YesAndNo(card, y: -200),
    ]);

    public static DeviceCard Quit(Action confirmed)
    {
        return Show("DeviceQuit", height: 680, Closed, card =>
        [
            Label(InLanguage("Leave the game?", "要退出游戏吗？"), y: 255, height: 80, TitleSize),
            Picture("door", new(0, 50), new(300, 300)),
            .. YesAndNo(card, y: -225),
        ]);

        // Only "yes" goes on to the caller; "no" just removes the card.
        void Closed(bool yes)
        {
            if (yes)
                confirmed();
        }
    }

    /// <param name="ended">Told whether the video was watched to its end.</param>
    public static DeviceCard Video(Action<bool> ended)
    {
        // The present and the bar's fill are made before the card, because the routine below needs
        // them to animate each frame.
        SceneObject present = Picture("present", new(0, 20), new(380, 380));
        SceneObject fill = Bar("fill", Palette.Leaf);
        // The callback gets false from the "no" button or true when the time is up. Close ignores
        // a second call, so it hears one of them only.
        DeviceCard video = Show("DeviceVideo", height: 720, ended, card =>
        [
            Label(InLanguage("Here it comes!", "礼物马上就来！"), y: 270, height: 80, TitleSize),
            present,
            Place("progress", new(0, -255), BarSize).With(Bar("track", Palette.Ink with { A = 0.15f }), fill),
            Choice("no", new(285, 335), CloseSize, () => card.Close(accepted: false)),
        ]);
        video.StartRoutine(Play());
        return video;

        // A routine rather than tweens, which a change of scene would kill.
        IEnumerator Play()
        {
            const float WobbleDegrees = 6, WobblesPerSecond = 1.5f;
            for (float time = 0; time < VideoSeconds; time += Time.UnscaledDelta)
            {
                // The fill grows from 44, as wide as it is high so that its round ends fit, to
                // 480. Halfway, at 1.5 s, it is 262 wide.
                float width = float.Lerp(BarSize.Y, BarSize.X, time / VideoSeconds);
                fill.Get<UiRect>()!.SizeDelta = BarSize with { X = width };
                // The fill is placed by its centre, so it moves left by half of the missing width.
                // At width 262 that is -109, and its left edge stays at -109 - 131 = -240, where
                // the track begins.
                fill.LocalPosition = new((width - BarSize.X) / 2, 0, 0);
                // SinPi takes half turns, hence the 2: the present swings 6 degrees to either
                // side, 1.5 times a second, and starts upright.
                present.LocalEulerAngles = new(0, 0, WobbleDegrees * float.SinPi(2 * WobblesPerSecond * time));
                yield return null;
            }
            video.Close(accepted: true);
        }
    }

    /// <summary>
    /// The contents come from a function because their buttons have to close the card, which must
    /// exist first.
    /// </summary>
    private static DeviceCard Show(string name, float height, Action<bool>? closed, Func<DeviceCard, SceneObject[]> content)
    {
        var card = new DeviceCard(closed);
        Scene.Add(new SceneObject(name) { KeepAcrossScenes = true }
            .With(new UiRect(), new Canvas { IsOverlay = true, SortingOrder = short.MaxValue + shown++ }, card)
            .With(
                new SceneObject("shade").With(UiRect.Stretched(), new Image { Color = Shade }),
                Place("panel", Vector2.Zero, new(PanelWidth, height))
                    .With(new Image { Sprite = DeviceArt.Sprite("panel"), Border = new(PanelCorner) })
                    .With(content(card))));
        return card;
    }

    /// <summary>
    /// Splits at the first bar only, so "A|b|c" has the title "A" and the message "b|c". Without a
    /// bar, or with nothing before it, the text becomes one taller label, and leading bars are
    /// dropped.
    /// </summary>
    private static SceneObject[] Words(string titleAndMessage) => titleAndMessage.Split('|', 2) is [not "" and var title, var message]
        ? [Label(title, y: 230, height: 80, TitleSize), Label(message, y: 35, height: 280, BodySize)]
        : [Label(titleAndMessage.TrimStart('|'), y: 75, height: 360, BodySize)];

    private static SceneObject[] YesAndNo(DeviceCard card, float y) =>
    [
        Choice("no", new(-ButtonOffset, y), ButtonSize, () => card.Close(accepted: false)),
        Choice("yes", new(ButtonOffset, y), ButtonSize, () => card.Close(accepted: true)),
    ];

    /// <summary>
    /// The name also picks the button's picture, so "yes" and "no" must exist as sprites in
    /// DeviceArt.
    /// </summary>
    private static SceneObject Choice(string name, Vector2 position, float size, Action chosen)
    {
        var button = new Button();
        button.Clicked += chosen;
        return Picture(name, position, new(size)).With(button);
    }

    /// <summary>
    /// Rich text is off, so that marks in a message or an address appear as they are instead of
    /// being read as formatting.
    /// </summary>
    private static SceneObject Label(string text, float y, float height, float fontSize) =>
        Place("text", new(0, y), new(TextWidth, height)).With(new Text { Value = text, FontSize = fontSize, Color = Palette.Ink, IsRich = false });

    private static SceneObject Bar(string name, Color color) =>
        Place(name, Vector2.Zero, BarSize).With(new Image { Sprite = DeviceArt.Sprite("bar"), Border = new(BarCorner), Color = color });

    private static SceneObject Picture(string name, Vector2 position, Vector2 size) =>
        Place(name, position, size).With(new Image { Sprite = DeviceArt.Sprite(name) });

    private static SceneObject Place(string name, Vector2 position, Vector2 size) =>
        new SceneObject(name) { LocalPosition = new(position, 0) }.With(new UiRect { SizeDelta = size });

    /// <summary>
    /// Reads the language at each call, so a card takes the one set when it opens and keeps it.
    /// Every language other than Chinese gets English.
    /// </summary>
    private static string InLanguage(string english, string chinese) => SettingReader.Required.Language == SystemLanguage.Chinese ? chinese : english;
}
