namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    private ArtworkFraming Framing => field ??= new(this, gameView, gameUI);

    /// <summary>The photo frame on its stand, once the level has ended.</summary>
    public SceneObject? frame => Framing.Frame;

    public override bool gameOver => Framing.IsOver;

    /// <summary>Saves the finished picture as the player left it, then frames the artwork and opens the result; runs once.</summary>
    public override void GameOver()
    {
        if (!gameOver)
        {
            // The snapshot is the player's picture alone: no tool and no hint in it.
            ArtPropManager.HideAllTool();
            PlayerFingerGuide()?.StopFingerGuide();
            SaveSnapShot();
        }
        Framing.Start(artCanvas);
    }

    /// <inheritdoc cref="ArtworkFraming.CreatePhotoFrame"/>
    public void CreatePhotoFrame(bool isAni) => Framing.CreatePhotoFrame(isAni);

    /// <inheritdoc cref="ArtworkFraming.CheckIsUnlockResultFrontRVReward"/>
    public void CheckIsUnlockResultFrontRVReward(bool isUnlock, string unlockKey) => Framing.CheckIsUnlockResultFrontRVReward(isUnlock, unlockKey);

    /// <inheritdoc cref="ArtworkFraming.ShowGameOverUIThing"/>
    public void ShowGameOverUIThing() => Framing.ShowGameOverUIThing();
}
