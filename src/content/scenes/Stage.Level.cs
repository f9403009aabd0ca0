using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class Stage
{
    private const float SkipRootY = 220;
    private static readonly Vector2 SkipSize = new(150, 120);
    private static readonly Vector2 LevelBadgeSize = new(150, 112);

    /// <summary>
    /// The interface of every level, in "GameUI": the tools' tap area below everything, so that the skip button stays tappable
    /// while a tap is awaited; the level's own objects; the finish and new-frame sparkles; at the bottom the skip button, the
    /// level's own bottom objects and the result panel; at the top the level badge and the level's own; the coin counter top right.
    /// </summary>
    public static SceneObject LevelUI(SceneObject[]? own = null, SceneObject[]? bottom = null, SceneObject[]? top = null)
    {
        SceneObject canvas = GameUI().With(new SceneObject(ObjectNames.ClickProp).With(UiRect.Stretched(), new Image { Color = Color.Clear }, new ClickArtPropEvent()));
        canvas.Child(ObjectNames.ClickProp)!.SiblingIndex = 0;
        canvas.With(own ?? []).With(Inactive(ParticleTemplates.FinishPanel()), ParticleTemplates.NewItemSparkle());
        canvas.Child(ObjectNames.ScreenBottom)!.With(Box("nextStepRoot").At(0, SkipRootY).With(SkipButton())).With(bottom ?? []).With(ResultTemplates.GameOverPanel());
        canvas.Child(ObjectNames.ScreenTop)!.With(Inactive(LevelBadge())).With(top ?? []);
        canvas.Child(ObjectNames.ScreenTopRight)!.With(ResultTemplates.CoinCounter());
        return canvas;
    }

    /// <summary>The object, inactive until its step shows it.</summary>
    public static SceneObject Inactive(SceneObject item)
    {
        item.Active = false;
        return item;
    }

    /// <summary>The skip-step button: plump and green, with the forward mark.</summary>
    private static SceneObject SkipButton() =>
        Panel(ObjectNames.NextStepButton, SkipSize, Palette.Leaf).With(Icon("icon", "skip", 80).At(0, 4)).With(new NextStepButton());

    /// <summary>The level number, on a sunny tag below the top edge.</summary>
    private static SceneObject LevelBadge() =>
        Box(ObjectNames.LevelNumber, LevelBadgeSize).At(0, -110).With(
            Panel(ObjectNames.LevelNumberPlate, LevelBadgeSize, Palette.Sun).With(Lettering(ObjectNames.LevelNumberText, new(120, 84), 64).At(0, 4)));
}
