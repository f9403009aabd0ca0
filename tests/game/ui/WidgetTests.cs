/*
 * Tests small interface components one at a time, without the game session and log check that the
 * dialog tests run under. A test creates its own Simulation, sets up the component, and passes the
 * objects to OnStage, which loads them as a scene below a GameUI canvas. Two frames later the test
 * acts on the component or reads what loading alone has done to it.
 */
namespace Pindora.Tests;

public class WidgetTests
{
    [IsolatedFact]
    public void A_switch_tells_of_a_click_but_not_of_a_state_set_from_outside()
    {
        using var game = new Simulation();
        var changes = new List<bool>();
        var toggle = new SwitchButton { OnChange = changes.Add };
        SceneObject dot;
        OnStage(game, "Switch", new SceneObject("switch").With(new UiRect()).With(
            toggle.openbg = Rect("on"), toggle.closebg = Rect("off"), dot = Rect("dot")).With(toggle));
        // This field wants the UiRect and not the scene object, so it is taken from the built dot.
        // It must be set before the first click, which moves it.
        toggle.dot = dot.Get<UiRect>()!;
        game.Step();

        toggle.Click();
        // The switch starts on, so the first click reports false and sends the dot to the off
        // position at -2.
        Assert.Equal([false], changes);
        Assert.Equal(-2, toggle.dot.AnchoredPosition.X);
        Assert.False(toggle.openbg.Active);
        toggle.SetIson(true);
        // SetIson moves the dot to 31 and swaps the backgrounds, yet the list still holds just the
        // entry from the click.
        Assert.Equal([false], changes);
        Assert.Equal(31, toggle.dot.AnchoredPosition.X);
        Assert.True(toggle.openbg.Active);
    }

    /// <summary>
    /// The shift points inward from the named side: down from the top, up from the bottom, left
    /// from the right. At 1080 wide, a height of 1920 gives none, 2400 gives 132 and 3000 gives
    /// 150. Left stays at 0 on an upright screen, because there the long axis is the vertical one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1080, 2400, UIAnchorFitNotchScreen.Side.Top, 0, -132)]
    [InlineData(1080, 3000, UIAnchorFitNotchScreen.Side.Top, 0, -150)]
    [InlineData(1080, 2400, UIAnchorFitNotchScreen.Side.BottomLeft, 0, 132)]
    [InlineData(1080, 2400, UIAnchorFitNotchScreen.Side.Left, 0, 0)]
    [InlineData(2400, 1080, UIAnchorFitNotchScreen.Side.Right, -132, 0)]
    [InlineData(1080, 1920, UIAnchorFitNotchScreen.Side.Top, 0, 0)]
    public void A_rectangle_keeps_clear_of_the_notch_only_on_very_long_screens(int width, int height, UIAnchorFitNotchScreen.Side side, float x, float y)
    {
        using var game = new Simulation(width, height);
        var fit = new UIAnchorFitNotchScreen { side = side };
        OnStage(game, "Notch", Rect("bar").With(fit));
        Vector2 placed = fit.Object.Get<UiRect>()!.AnchoredPosition;
        Assert.Equal(x, placed.X, 2);
        Assert.Equal(y, placed.Y, 2);
    }

    /// <summary>
    /// The 3:4 screen in MainScene ends at scale 0.7 and depth -460, the long phone screen in Level
    /// at scale 1 and depth 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData(768, 1024, "MainScene", 0.7f, -460)]
    [InlineData(540, 1170, "Level", 1, 0)]
    public void A_tip_grows_to_the_screen_class_floats_up_and_removes_itself(int width, int height, string scene, float size, float depth)
    {
        using var game = new Simulation(width, height);
        Resources.Register("SettingAsset", () => new SettingAsset());
        var tip = new TipsTextBase { mTipsTMP = new Text { Value = "as drawn" } };
        OnStage(game, scene, new SceneObject("tip").With(new UiRect()).With(
            tip.mTipsBgGo = Rect("body").With(Rect("label").With(tip.mTipsTMP))).With(tip));
        // Read before ShowTips, so the depth has to come from loading the scene and not from
        // showing the tip.
        Assert.Equal(depth, tip.Object.LocalPosition.Z);
        tip.ShowTips();
        game.Wait(0.35);
        Assert.Equal(size, tip.mTipsBgGo.LocalScale.X, 3);
        game.Wait(1);
        // No template key was given, so the text set by hand has to survive the showing.
        Assert.Equal("as drawn", tip.mTipsTMP.Value);
        Assert.True(tip.Object.IsDestroyed);
        // The tip is destroyed by now, but its body still holds the last position, which must be
        // the end of the float.
        Assert.Equal(tip.mMoveLocalPos.Y, tip.mTipsBgGo.LocalPosition.Y, 2);
    }

    [IsolatedFact]
    public void Chinese_text_without_a_chinese_label_goes_to_the_ordinary_one()
    {
        using var game = new Simulation();
        Resources.Register("SettingAsset", () => new SettingAsset());
        // The language has to be set before OnStage, since the components fill their labels as the
        // scene loads; nothing calls ShowTips here.
        SettingReader.Required.Language = SystemLanguage.Chinese;
        var english = new Text();
        var tip = new TipsTextBase { mStringTemplateKey = "ZRT_CASH", mTipsTMP = english };
        var label = new AutoChangeLanguageText { mEnTMP = new Text(), mStringKey = "ZRT_Gift01" };
        OnStage(game, "Level",
            new SceneObject("tip").With(new UiRect()).With(tip.mTipsBgGo = Rect("body").With(Rect("text").With(english))).With(tip),
            Rect("label").With(label.mEnTMP).With(label));
        Assert.Equal("金币不足", english.Value);
        Assert.Equal("恭喜你", label.mEnTMP.Value);
    }

    [IsolatedFact]
    public void A_language_picture_goes_to_the_object_first_then_to_an_image_among_the_children_before_a_sprite_renderer()
    {
        using var game = new Simulation();
        var picture = new Bitmap(4, 2);
        var (deepImage, nearRenderer, ownRenderer) = (new Image(), new SpriteRenderer(), new SpriteRenderer());
        var pic = new AutoChangeLanguagePic();
        // The renderer is the nearer child and comes first, while the image sits one level deeper
        // inside the panel. The picture must still go to the image, so the kind of component
        // counts for more than depth or order.
        OnStage(game, "Level",
            Rect("pic").With(pic).With(new SceneObject("renderer").With(nearRenderer), Rect("panel").With(Rect("image").With(deepImage))),
            new SceneObject("own").With(ownRenderer).With(Rect("child").With(new Image())));
        pic.SetPic(picture);
        Assert.Same(picture, deepImage.Sprite?.Texture);
        Assert.Null(nearRenderer.Sprite);

        // Here the object has a renderer of its own and a child with an image, and its own
        // renderer wins.
        ownRenderer.Object.Add(new AutoChangeLanguagePic()).SetPic(picture);
        Assert.Same(picture, ownRenderer.Sprite?.Texture);
    }

    private static SceneObject Rect(string name) => new SceneObject(name).With(new UiRect { SizeDelta = new(100, 40) });

    /// <summary>
    /// The scene name is a parameter because a component may act on it, as the tip's depth in
    /// MainScene shows.
    /// </summary>
    private static void OnStage(Simulation game, string scene, params SceneObject[] items)
    {
        Scene.Register(scene, () => [new SceneObject("camera").With(new Camera()), new SceneObject("GameUI").With(new UiRect(), new Canvas()).With(items)]);
        Scene.Load(scene);
        game.Step(2);
    }
}
