/*
 * Registers a message box template and a scene that sets a grid of numbered buttons on a panel.
 * Register hands over builders rather than finished objects: one for the box, one for the scene's
 * camera, canvas and test component. The scene's builder keeps hold of the buttons' parent,
 * because it goes both into the panel and into TestQVNative as BtnsRoot.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>A developer's scene for trying the bridge's instance form by hand: nine buttons and a plain message box.</summary>
internal static class BridgeTestScene
{
    private const int Columns = 3;
    private const float ButtonSize = 150;
    /// <summary>
    /// Measured from centre to centre, so neighbouring buttons of 150 stand 50 apart, and the
    /// outermost edges lie 275 from the middle of a box whose half side is 340.
    /// </summary>
    private const float ButtonGap = 200;
    private static readonly Vector2 PanelSize = new(680, 680);
    private static readonly Vector2 BoxSize = new(600, 380);

    // The buttons that reach the bridge carry its icons; the rest carry only their numbers.
    private static readonly Dictionary<int, (string Icon, Color Color)> Working = new()
    {
        [1] = ("play", Palette.Leaf),
        [3] = ("video", Palette.Sky),
    };

    public static void Register()
    {
        Resources.RegisterTemplate(TestMessageBox.TemplatePath, MessageBox);
        Scene.Register(TestQVNative.SceneName, () =>
        {
            SceneObject buttons = Box("Btns", PanelSize).With([.. Enumerable.Range(1, 9).Select(TestButton)]);
            SceneObject canvas = Stage.GameUI().With(
                new SceneObject("table").With(UiRect.Stretched(), new Image { Sprite = Art.Sprite("scenes/table"), RaycastTarget = false }),
                Words(Lettering("title", new(640, 90), 60), "QVNative").At(0, 500),
                Panel("panel", PanelSize + new Vector2(60), Palette.Cream).At(0, -20).With(buttons),
                new SceneObject(TestMessageBox.RootName).With(UiRect.Stretched()));
            return [Stage.LevelCamera(), canvas, new SceneObject("TestQVNative").With(new TestQVNative { BtnsRoot = buttons })];
        });
    }

    private static SceneObject TestButton(int number)
    {
        // Numbers fill a row from left to right before y drops to the next, all about the middle
        // of the grid: 1 falls at (-200, 200), 5 at (0, 0) and 6 at (200, 0).
        float x = ((number - 1) % Columns - 1) * ButtonGap, y = (1 - ((number - 1) / Columns)) * ButtonGap;
        SceneObject button = Working.TryGetValue(number, out var look)
            ? IconButton($"Btn{number}", look.Icon, look.Color, ButtonSize)
            : Panel($"Btn{number}", new(ButtonSize), Palette.Violet).With(Words(Lettering("number", new(ButtonSize * 0.6f), 72), $"{number}"));
        return button.At(x, y).With(new Button());
    }

    private static SceneObject Words(SceneObject lettering, string value)
    {
        // The lettering must already carry a Text component; without one this line fails on a
        // null.
        lettering.Get<Text>()!.Value = value;
        return lettering;
    }

    private static SceneObject MessageBox()
    {
        // Held in a variable because its fields are filled from the text and button made below,
        // before it joins the returned object.
        var box = new TestMessageBox();
        SceneObject text = Lettering("messageText", new(BoxSize.X - 80, 140), 48).At(0, 70);
        SceneObject ok = IconButton("okBtn", "check", Palette.Leaf, 120).At(0, -100).With(new Button());
        (box.messageText, box.okBtn) = (text.Get<Text>(), ok.Get<Button>());
        return new SceneObject("TestMessageBox").With(UiRect.Stretched(), box).With(
            new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink with { A = 0.5f } }),
            Panel("panel", BoxSize, Palette.Cream).With(text, ok));
    }
}
