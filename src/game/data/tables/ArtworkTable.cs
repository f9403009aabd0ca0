namespace Pindora.Game;

/// <summary>The columns that the step tables of all three kinds of level share. Rows are keyed by item key.</summary>
public abstract record ArtworkTable<TRow> : Table<TRow> where TRow : ArtworkTable<TRow>, ITableRows<TRow>
{
    public string prefabPath { get; init; } = "";
    public int IsNeedChangeStickerLayer { get; init; }
    public int IsNeedChangeShineLayer { get; init; }
    public string drawDecorativePattern { get; init; } = "";
    public string penDrawDecorativePattern { get; init; } = "";

    /// <summary>
    /// The finishing steps in order: 1 toothbrush, 2 fan brush, 3 tracing pen, 4 one sticker, 5 several stickers,
    /// 6 small cotton swab, 7 large cotton swab, 8 final mask.
    /// </summary>
    public IReadOnlyList<int> Steps { get; init; } = [];

    public int overAllStrokeFirst => StepAt(0);
    public int overAllStrokeSecond => StepAt(1);
    public int overAllStrokeThird => StepAt(2);
    public int overAllStrokeFourth => StepAt(3);
    public int overAllStrokeFifth => StepAt(4);
    public int overAllStrokeSixth => StepAt(5);

    /// <summary>0 no sticker, 1 one, 3 several; 5, 2 and 4 the same with a mask for each stroke.</summary>
    public int gameType { get; init; }

    /// <summary>The roll-up ratio of the sticker paper.</summary>
    public float stickerAngle { get; init; }

    /// <summary>"red,green,blue" from 0 to 255, or empty for the particles' own colour.</summary>
    public string cottonParColor { get; init; } = "";

    /// <summary>1 for a black board under the canvas.</summary>
    public int canvasColor { get; init; }

    /// <summary>The code of a finishing step; 0, which ends the level, past the last one.</summary>
    public int StepAt(int index) => Steps.ElementAtOrDefault(index);

    /// <summary>A list cell of paths that begin alike.</summary>
    protected static string Paths(string prefix, params IEnumerable<string> names) => string.Join(',', names.Select(name => prefix + name));
}
