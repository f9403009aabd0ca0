namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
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
}
