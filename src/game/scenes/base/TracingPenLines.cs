namespace Pindora.Game;

/// <summary>
/// The tracing pen's step, played alike in every level kind: armed on one line after another, the pen waits for a tap on the first
/// line and draws the rest by itself, and the step ends after the last line. Each level owns one and sets what differs.
/// </summary>
public sealed class TracingPenLines(ITracingPenLevel level, StrokeCount lines, Func<SceneObject?> pen, Action<Vector3> draw)
{
    private const float DrawTime = 0.6f;
    private const float HoverTime = 1;

    public StrokeCount Lines => lines;

    /// <summary>Whether the lines after the first draw themselves; set once the first line is drawn.</summary>
    public bool DrawsOnItsOwn { get; private set; }

    /// <summary>The step that the statistics report at the end; the step in force when none is set.</summary>
    public GameStepManager.StepType? ReportedStep { get; init; }

    /// <summary>Whether the painter's line is ended when the pen arrives.</summary>
    public bool EndsPainterLine { get; init; }

    /// <summary>Whether the pen's hover and moves are stopped before it runs.</summary>
    public bool StopsPenFirst { get; init; }

    /// <summary>The picture of the current line; the first one where the row names too few.</summary>
    public string LineTexture(string[] textures)
    {
        if (lines.Done < textures.Length)
            return textures[lines.Done];
        Log.Warning("没有找到当前图片地址,使用第一张图片来完成描笔");
        return textures[0];
    }

    /// <summary>Once a line is armed: the pen draws it by itself after the first, or hovers and waits for a tap.</summary>
    public void Continue()
    {
        if (DrawsOnItsOwn)
        {
            Draw();
            return;
        }
        if (pen() is { } tool)
            KelUtil.SuspensionEffect(tool, HoverTime);
        level.clickPropComp?.SetImageCompCanRaycast(true);
    }

    /// <summary>The pen runs along the armed line, drawing; then it is armed on the next line, or the step ends after the last.</summary>
    public void Draw()
    {
        SceneObject runner = pen() ?? level.artCanvas;
        if (level.rtp is not { } painter || TarnCSUtils.FindGameObject(painter.Object, ArtworkNames.PenLineEnd) is not { } end)
            return;
        if (StopsPenFirst)
        {
            KelUtil.KillSuspensionEffect();
            runner.KillTweens();
        }
        TracingPenRun.Run(runner, end, DrawTime, draw, () =>
        {
            if (EndsPainterLine)
                level.rtp?.EndDraw();
            if (lines.Advance())
            {
                DrawsOnItsOwn = true;
                level.NextTracingPenTarget();
                return;
            }
            MiniGameDataStatistics.SendVLWithStepEnd(ReportedStep ?? GameStepManager.TranslatedStep, level.JudgeFinalStep());
            level.JudgeGameStep(pen());
        });
    }
}
