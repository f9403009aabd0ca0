namespace Pindora.Game;

public sealed partial class P001_Draw
{
    private ArtworkFraming Framing => field ??= new(this, gameView, gameUI);

    /// <summary>The photo frame on its stand, once the level has ended.</summary>
    public SceneObject? frame => Framing.Frame;

    public override bool gameOver => Framing.IsOver;

    /// <summary>Frames the finished artwork and opens the result; runs once.</summary>
    public override void GameOver() => Framing.Start(artCanvas, SetTexPanelPositionZero);

    /// <inheritdoc cref="ArtworkFraming.CreatePhotoFrame"/>
    public void CreatePhotoFrame(bool isAni) => Framing.CreatePhotoFrame(isAni);

    /// <inheritdoc cref="ArtworkFraming.CheckIsUnlockResultFrontRVReward"/>
    public void CheckIsUnlockResultFrontRVReward(bool isUnlock, string unlockKey) => Framing.CheckIsUnlockResultFrontRVReward(isUnlock, unlockKey);

    /// <inheritdoc cref="ArtworkFraming.ShowGameOverUIThing"/>
    public void ShowGameOverUIThing() => Framing.ShowGameOverUIThing();

    /// <summary>A wipe over a canvas: the dark picture fills in across it and is gone. The scene may bind it; the level does not call it.</summary>
    public void CanvasTransitionEffect(SceneObject canvas)
    {
        if (TarnCSUtils.FindGameObject(gameUI, "black") is not { } black || black.Get<Image>() is not { } image)
            return;
        black.Position = canvas.Position;
        black.LocalScale = new Vector3(gameView.LocalScale.X / 100 * gameUI.LocalScale.X);
        image.Sprite = TarnCSUtils.GetSpriteByResourcePath(BlackBoardPath);
        (image.Fill, image.FillAmount, black.Active) = (ImageFill.FromLeft, 0, true);
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, 1, 1, black).OnComplete(() => black.Active = false);
    }

    public void SetTexPanelPositionZero()
    {
        foreach (SceneObject? panel in (SceneObject?[])[ShinePanel, bigFlowerPanel, smallFlowerPanel])
            panel?.LocalPosition = Vector3.Zero;
    }
}
