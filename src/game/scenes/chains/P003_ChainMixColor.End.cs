namespace Pindora.Game;

public sealed partial class P003_ChainMixColor
{
    /// <summary>Frames the finished picture and opens the result; runs once.</summary>
    public override void GameOver()
    {
        if (!gameOver)
            PlayerFingerGuide()?.StopFingerGuide();
        Framing.Start(artCanvas);
    }
}
