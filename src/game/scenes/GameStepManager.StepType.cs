namespace Pindora.Game;

public static partial class GameStepManager
{
    /// <summary>The kinds of step that the statistics tell apart. Their names are reported as they stand.</summary>
    public enum StepType
    {
        nil,
        color,
        shine,
        wind,
        bigcotton,
        smallcotton,
        draw,
        sticker,
        board,
        GdprEnd,
    }
}
