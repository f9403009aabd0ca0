namespace Pindora.Game;

/// <summary>What a peeling sheet asks of the level that it belongs to.</summary>
public interface IPaperLevel
{
    /// <summary>Whether the level names a further step after the current one.</summary>
    bool JudgeFinalStep();
}
