namespace Pindora.Game;

/// <summary>The step in force in the drawing levels, shared by the levels, the skip button, the tool clicks and the statistics.</summary>
public static partial class GameStepManager
{
    public const int None = 0;
    public const int Brush = 1;
    public const int Shine = 2;
    public const int FanBrush = 3;
    public const int LargeCotton = 4;
    public const int SmallCotton = 5;
    public const int TracingPen = 6;
    public const int ManyStickers = 7;
    public const int Scraper = 9;

    /// <summary>The step-state number; not reset between levels, each level sets it when its base colour starts.</summary>
    public static int CurrentGameSteps { get; set; }

    /// <summary>The phase counter of the colour-mixing and chain-pulling levels.</summary>
    public static int overAllStrokeIndex { get; set; }

    /// <summary>The statistics' kind of the step in force: the state itself from 1 to 6, otherwise nothing.</summary>
    public static int GameStepTranslate() => CurrentGameSteps is >= Brush and <= TracingPen ? CurrentGameSteps : 0;

    public static void RevertGameStep() => overAllStrokeIndex = 0;

    internal static StepType TranslatedStep => (StepType)GameStepTranslate();
}
