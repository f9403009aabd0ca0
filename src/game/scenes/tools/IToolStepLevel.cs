namespace Pindora.Game;

/// <summary>What the tool-click area needs of the level it serves; each level kind with tap-driven finishing steps is one.</summary>
public interface IToolStepLevel
{
    NextStepButton? mNextStepComp { get; }

    /// <summary>The tracing pen draws its line.</summary>
    void ClickBrushAndDraw();

    void StartFingerAni(Vector3 position, int type);

    FingerGuide? PlayerFingerGuide();

    /// <summary>Whether no finishing step follows the current one.</summary>
    bool JudgeFinalStep();

    /// <summary>Sends the tool away and starts the next step.</summary>
    void JudgeGameStep(SceneObject? prop);
}
