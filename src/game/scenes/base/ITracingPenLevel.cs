namespace Pindora.Game;

/// <summary>What the tracing pen's lines need of the level that plays them.</summary>
public interface ITracingPenLevel : IToolStepLevel
{
    SceneObject artCanvas { get; }

    /// <summary>The painter of the line that is armed.</summary>
    RenderTexturePainter? rtp { get; }

    ClickArtPropEvent? clickPropComp { get; }

    /// <summary>Arms the pen on the next line.</summary>
    void NextTracingPenTarget();
}
