namespace Pindora.Game;

/// <summary>
/// Scales the game-view layer with the interface canvas and the screen class's interface scale.
/// No scene carries it; a game-view layer that takes it, with the canvas to follow, would start it.
/// </summary>
public sealed class GameViewLayerScalar : Component
{
    private const float UnitsPerDesignUnit = 100;

    public Canvas? referenceCanvas;

    private float mIpadScaleRatio = 1;

    protected override void OnCreate()
    {
        mIpadScaleRatio = TarnCSUtils.GetIpadScaleRatio();
        Apply();
    }

    protected override void OnFirstFrame() => Apply();

    private void Apply()
    {
        if (referenceCanvas is not null)
            Object.LocalScale = referenceCanvas.Object.LocalScale * UnitsPerDesignUnit * mIpadScaleRatio;
    }
}
