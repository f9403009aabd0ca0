/*
 * Registers the loading scene under the name its component declares. The build function fills a
 * GameLaunchLoading with the objects it will work on, then hangs those same objects in the canvas.
 * Before that, the prepare step fetches the pictures on worker threads.
 */
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>"GameLaunchLoading": the logo over the table, and a bar that a little brush rides as it fills.</summary>
internal static class LaunchScene
{
    private static readonly Vector2 LogoSize = new(560, 420);
    private static readonly Vector2 BarSize = new(520, 64);
    private const float BarInset = 10;
    private const float MarkerSize = 96;
    private const float MarkerRise = 44;
    /// <summary>
    /// Keep this in step with the Art.Sprite calls below, or a picture is left out of the
    /// preparation.
    /// </summary>
    private static readonly string[] Pictures = ["scenes/logo", "scenes/barfill", "scenes/marker", "scenes/table"];

    public static void Register() => Scene.Register(GameLaunchLoading.SceneName, () =>
    {
        var loading = new GameLaunchLoading
        {
            mLogoGo = Box("logo", LogoSize).At(0, 150).With(new Image { Sprite = Art.Sprite("scenes/logo"), RaycastTarget = false }),
            mProgressImageGo = Box("progress", BarSize - new Vector2(2 * BarInset))
                .With(new Image { Sprite = Art.Sprite("scenes/barfill"), Fill = ImageFill.FromLeft, RaycastTarget = false }),
            mProgressToolGo = Box("marker", new(MarkerSize)).At(0, MarkerRise).With(new Image { Sprite = Art.Sprite("scenes/marker"), RaycastTarget = false }),
        };
        // Later children draw over earlier ones, so the veil pales the table but not the logo or
        // the bar. The fill is 500 by 44, the bar's size less 10 on each side.
        SceneObject canvas = Stage.GameUI().With(
            new SceneObject("table").With(UiRect.Stretched(), new Image { Sprite = Art.Sprite("scenes/table"), RaycastTarget = false }),
            new SceneObject("veil").With(UiRect.Stretched(), new Image { Color = Palette.Cream with { A = 0.55f }, RaycastTarget = false }),
            loading.mLogoGo,
            Panel("bar", BarSize, Palette.Violet).At(0, -220).With(loading.mProgressImageGo, loading.mProgressToolGo));
        return [Stage.LevelCamera(), canvas, new SceneObject(GameLaunchLoading.SceneName).With(loading)];
    }, prepare: () => Task.Run<object?>(() => Pictures.AsParallel().Select(Art.Picture).ToArray()));
}
