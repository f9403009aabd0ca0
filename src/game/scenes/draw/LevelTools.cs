namespace Pindora.Game;

/// <summary>
/// The level's side of the tap-driven steps (toothbrush, swabs, the pen's tap). Until the scene carries its tool-click component,
/// a tap-driven step shows its spots at once and is passed over, and the pen draws without waiting for a tap.
/// </summary>
internal static class LevelTools
{
    public static void UsePropAddDecorativeTex(P001_Draw level, int step, SceneObject? prop, SceneObject? stops, SceneObject? sprites)
    {
        GameStepManager.CurrentGameSteps = step;
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        Log.Warning($"No tool-click component in the scene: step {step} is passed over");
        foreach (SpriteRenderer sprite in sprites?.GetAllInChildren<SpriteRenderer>(includeInactive: true) ?? [])
            sprite.Color = sprite.Color with { A = 1 };
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, level.JudgeFinalStep());
        level.JudgeGameStep(prop);
    }

    public static void TapTool() { }

    public static void AwaitPenTap(P001_Draw level) => level.ClickBrushAndDraw();
}
