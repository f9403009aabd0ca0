namespace Pindora.Game;

/// <summary>What the sticker manager asks of a level controller: its row, its steps, and the panels that the final mask changes.</summary>
public interface IStickerLevel : IPaperLevel
{
    /// <summary>The level's drawing row; none in the levels that build their own layers.</summary>
    P001Draw? template { get; }

    /// <summary>Set when the level has one mask for each stroke.</summary>
    bool overStrokeNeedTearMask { get; set; }

    /// <summary>The large and small swabs' sprite panels, once their steps have found them.</summary>
    SceneObject? bigFlowerPanel { get; }

    SceneObject? smallFlowerPanel { get; }

    ISkipStepButton? mNextStepComp { get; }

    /// <summary>Ends the current phase and starts the next step; the tool that leaves, if any.</summary>
    void JudgeGameStep(SceneObject? prop);
}
