namespace Pindora.Game;

/// <summary>The skip-step button as the sticker steps drive it.</summary>
public interface ISkipStepButton
{
    /// <summary>Set once the player has asked for the current step to be finished for them.</summary>
    bool autoFinishCurrentStep { get; set; }

    void NextStepButtonMoveIn(float seconds);

    void NextStepButtonMoveOut(float seconds);

    /// <summary>Lets the button take taps again, so that a slide-out is not ignored.</summary>
    void EnableClickListener();
}
