namespace Pindora.Game;

/// <summary>The finishing steps that a level's row lists, by their numbers in the tables; 0 and any other number end the level.</summary>
public enum RowStep
{
    End = 0,
    Toothbrush = 1,
    FanBrush = 2,
    TracingPen = 3,
    OneSticker = 4,
    ManyStickers = 5,
    SmallCotton = 6,
    LargeCotton = 7,
    FinalMask = 8,
}
