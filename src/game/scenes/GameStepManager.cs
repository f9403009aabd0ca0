namespace Pindora.Game;

/// <summary>The step in force in the drawing levels, shared by the levels, the skip button, the tool clicks and the statistics.</summary>
public static partial class GameStepManager
{
    public const int None = (int)ArtTool.None;
    public const int Brush = (int)ArtTool.Brush;
    public const int Shine = (int)ArtTool.Toothbrush;
    public const int FanBrush = (int)ArtTool.FanBrush;
    public const int LargeCotton = (int)ArtTool.LargeCotton;
    public const int SmallCotton = (int)ArtTool.SmallCotton;
    public const int TracingPen = (int)ArtTool.TracingPen;
    public const int ManyStickers = (int)ArtTool.Stickers;
    public const int Scraper = (int)ArtTool.Scraper;

    /// <summary>The step-state number; not reset between levels, each level sets it when its base colour starts.</summary>
    public static int CurrentGameSteps { get; set; }

    /// <summary>The phase counter of the colour-mixing and chain-pulling levels.</summary>
    public static int overAllStrokeIndex { get; set; }

    /// <summary>The statistics' kind of the step in force: the state itself from 1 to 6, otherwise nothing.</summary>
    public static int GameStepTranslate() => CurrentGameSteps is >= Brush and <= TracingPen ? CurrentGameSteps : 0;

    public static void RevertGameStep() => overAllStrokeIndex = 0;

    internal static StepType TranslatedStep => (StepType)GameStepTranslate();
}
