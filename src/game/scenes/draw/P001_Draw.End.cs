namespace Pindora.Game;

public sealed partial class P001_Draw
{
    public const string ResultFrontDialogPath = "UI/Prefab/ResultFrontRVDialog";
    private const float TurnTime = 1;
    private const float FlyTime = 0.8f;
    private const float ShrinkTime = 0.6f;
    private const float FramedScale = 0.6f;
    private const float FrameScale = 0.85f;
    private const float DialogDelay = 0.3f;
    private const float ResultDelay = 1.5f;
    private const float NewItemPause = 1;
    private static readonly Vector3 InFrame = new(0, 0.113f, -0.1f);
    private static readonly Vector3 FrameWaits = new(10, 0, 0);

    /// <summary>Frames the finished artwork and opens the result; runs once.</summary>
    public void GameOver()
    {
        if (gameOver)
            return;
        gameOver = true;
        ArtPropManager.HideAllTool();
        if (Scene.Find("DrawnBg") is { } drawnBg)
            drawnBg.ScaleTo(drawnBg.LocalScale * new Vector3(2, 1.3f, 1), 0.5f);
        if (Scene.Find("WallDrawnBg") is { } wall)
        {
            Vector3 scale = wall.LocalScale;
            wall.LocalScale = scale * 2;
            wall.ScaleTo(scale, 0.8f);
        }
        SetTexPanelPositionZero();
        SceneObject? camera = Camera.Main?.Object;
        camera?.SetParent(artCanvas);
        CreatePhotoFrame(false);
        TarnCSUtils.FindGameObject(artCanvas, "shadow")?.Active = false;
        Common.PlaySoundEffect("P001_Draw:009");
        artCanvas.RotateTo(Vector3.Zero, TurnTime).OnComplete(() =>
        {
            camera?.SetParent(null);
            Vector3 target = (frame?.Position ?? Vector3.Zero) + InFrame;
            artCanvas.MoveTo(target, FlyTime);
            artCanvas.ScaleTo(FramedScale, ShrinkTime).OnComplete(AfterFraming);
        });
    }

    /// <summary>Puts the selected photo frame on its stand, in place of the one shown; bounces it when asked.</summary>
    public void CreatePhotoFrame(bool isAni)
    {
        frame?.Active = false;
        SceneObject? made = TarnCSUtils.Instantiate(DataManager.GetSelectPhotoFramePrefabPath(), gameView);
        if (made is null)
            return;
        frame = made;
        (frame.Position, frame.LocalScale) = (FrameWaits, new Vector3(FrameScale));
        if (frame.Children.Count > 0)
            frame.Children[0].LocalPosition = frame.Children[0].LocalPosition with { Y = 0 };
        if (TarnCSUtils.FindGameObject(gameView, "PR_Frame") is { } stand)
        {
            frame.LocalRotation = stand.LocalRotation;
            frame.Position = stand.Position with { Z = stand.Position.Z * mIpadRatio };
        }
        frame.Active = true;
        if (isAni)
            TarnCSUtils.PlayCenterAnchorQAni(frame);
    }

    /// <summary>The close of the offer in front of the result: shows what was unlocked, then the result.</summary>
    public void CheckIsUnlockResultFrontRVReward(bool isUnlock, string unlockKey)
    {
        if (!isUnlock)
        {
            ShowGameOverUIThing();
            return;
        }
        if (unlockKey.StartsWith("photoFrame", StringComparison.Ordinal))
        {
            CreatePhotoFrame(true);
        }
        else if (unlockKey.StartsWith("drawnBg", StringComparison.Ordinal))
        {
            RefreshDrawnBg(false);
        }
        else
        {
            ShowGameOverUIThing();
            return;
        }
        TarnCSUtils.FindGameObject(gameUI, "getNewPhotoFrameParticle")?.GetInChildren<ParticleSystem>(includeInactive: true)?.Play();
        TarnCSUtils.InvokeActionFunction(NewItemPause, ShowGameOverUIThing);
    }

    /// <summary>The finishing particles and the result panel.</summary>
    public void ShowGameOverUIThing()
    {
        TarnCSUtils.FindGameObject(gameUI, "finishPar")?.Active = true;
        Common.PlaySoundEffect("P001_Draw:010");
        if (TarnCSUtils.FindGameObject(gameUI, "gameOverPanel") is not { } panel)
            return;
        panel.Active = true;
        panel.Get<GameOverUI>()?.PlayShowAllUIThingAni(ResultDelay);
    }

    public void SetTexPanelPositionZero()
    {
        foreach (SceneObject? panel in (SceneObject?[])[ShinePanel, bigFlowerPanel, smallFlowerPanel])
            panel?.LocalPosition = Vector3.Zero;
    }

    private void AfterFraming()
    {
        MiniGameDataStatistics.SendVLWithMiniGameEnd(VelmoorHelper.LevelEndType.Success);
        if (!DataManager.IsShowResultFrontRVRewardDialog())
        {
            ShowGameOverUIThing();
            return;
        }
        SceneObject? made = TarnCSUtils.Instantiate(ResultFrontDialogPath, gameUI);
        if (made?.Get<ResultFrontRVDialog>() is not { } dialog)
        {
            ShowGameOverUIThing();
            return;
        }
        dialog.ShowDialog(DialogDelay);
        dialog.mDialogCloseCallback = CheckIsUnlockResultFrontRVReward;
    }
}
