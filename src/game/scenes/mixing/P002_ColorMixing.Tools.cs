/*
 * Runs the colour-mixing level's toothbrush step and builds its tracing-pen lines; StartShine
 * keeps the tool in shineTool until EndShine hands it to JudgeGameStep.
 */
namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    private SceneObject? shineTool;

    /// <summary>The toothbrush polishes the shine into the painting, one tap a spot.</summary>
    public void StartShine()
    {
        SceneObject? stops = artCanvas.Child(ArtworkNames.ToothbrushPos), shine = artCanvas.Child(ArtworkNames.ShinePanel);
        shineTool = ArtPropManager.GetArtProp(ArtTool.Toothbrush);
        clickPropComp?.UsePropAddDecorativeTex(GameStepManager.Shine, shineTool, stops, shine, () =>
        {
            if (stops is { Children.Count: > 0 })
                StartFingerAni(stops.Children[0].Position, (int)FingerHint.Tap);
        });
        // Without a tap handler or a stop there is nothing to tap, so the step ends at once and
        // the level moves on.
        if (clickPropComp is null || stops is not { Children.Count: > 0 })
            EndShine();
    }

    /// <summary>
    /// The tool is passed as a lambda, so it is read when the lines ask for it, not when they are
    /// built.
    /// </summary>
    protected override TracingPenLines MakePenLines() => new(this, new StrokeCount(), () => currentUseProp, PenDrawTex) { EndsPainterLine = true };

    private void EndShine()
    {
        SceneObject? tool = shineTool;
        shineTool = null;
        PlayerFingerGuide()?.StopFingerGuide();
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
        JudgeGameStep(tool);
    }
}
