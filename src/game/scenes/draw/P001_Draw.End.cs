namespace Pindora.Game;

public sealed partial class P001_Draw
{
    /// <summary>Frames the finished artwork and opens the result; runs once.</summary>
    public override void GameOver() => Framing.Start(artCanvas, SetTexPanelPositionZero);

    /// <summary>A wipe over a canvas: the dark picture fills in across it and is gone. The scene may bind it; the level does not call it.</summary>
    public void CanvasTransitionEffect(SceneObject canvas)
    {
        if (TarnCSUtils.FindGameObject(gameUI, BlackName) is not { } black || black.Get<Image>() is not { } image)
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
