namespace Pindora.Game;

/// <summary>
/// The close that the level kinds share: the finished artwork turns to face the wall and flies into the selected photo frame, the
/// offer in front of the result opens when one is due, and then the result panel. It runs once.
/// </summary>
public sealed class ArtworkFraming(PBase level, SceneObject gameView, SceneObject gameUI)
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

    /// <summary>The photo frame on its stand, once the level has ended.</summary>
    public SceneObject? Frame { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>
    /// Frames the artwork and opens the result; false, doing nothing, when the level has ended already. <paramref name="settle"/>
    /// puts the level's own pieces in place once the backgrounds have started to widen, before the artwork turns.
    /// </summary>
    public bool Start(SceneObject artCanvas, Action? settle = null)
    {
        if (IsOver)
            return false;
        IsOver = true;
        LevelOutcome.SaveWin();
        ArtPropManager.HideAllTool();
        if (Scene.Find(LevelBase.DrawnBgName) is { } drawnBg)
            drawnBg.ScaleTo(drawnBg.LocalScale * new Vector3(2, 1.3f, 1), 0.5f);
        if (Scene.Find(LevelBase.WallDrawnBgName) is { } wall)
        {
            Vector3 scale = wall.LocalScale;
            wall.LocalScale = scale * 2;
            wall.ScaleTo(scale, 0.8f);
        }
        settle?.Invoke();
        SceneObject? camera = Camera.Main?.Object;
        camera?.SetParent(artCanvas);
        CreatePhotoFrame(false);
        TarnCSUtils.FindGameObject(artCanvas, ArtworkNames.Shadow)?.Active = false;
        Common.PlaySoundEffect("P001_Draw:009");
        artCanvas.RotateTo(Vector3.Zero, TurnTime).OnComplete(() =>
        {
            camera?.SetParent(null);
            artCanvas.MoveTo((Frame?.Position ?? Vector3.Zero) + InFrame, FlyTime);
            artCanvas.ScaleTo(FramedScale, ShrinkTime).OnComplete(AfterFraming);
        });
        return true;
    }

    /// <summary>Puts the selected photo frame on its stand, in place of the one shown; bounces it when asked.</summary>
    public void CreatePhotoFrame(bool isAni)
    {
        Frame?.Active = false;
        SceneObject? made = TarnCSUtils.Instantiate(DataManager.GetSelectPhotoFramePrefabPath(), gameView);
        if (made is null)
            return;
        Frame = made;
        (Frame.Position, Frame.LocalScale) = (FrameWaits, new Vector3(FrameScale));
        if (Frame.Children.Count > 0)
            Frame.Children[0].LocalPosition = Frame.Children[0].LocalPosition with { Y = 0 };
        if (TarnCSUtils.FindGameObject(gameView, LevelBase.FrameStandName) is { } stand)
        {
            Frame.LocalRotation = stand.LocalRotation;
            Frame.Position = stand.Position with { Z = stand.Position.Z * level.mIpadRatio };
        }
        Frame.Active = true;
        if (isAni)
            TarnCSUtils.PlayCenterAnchorQAni(Frame);
    }

    /// <summary>The close of the offer in front of the result: shows what was unlocked, then the result.</summary>
    public void CheckIsUnlockResultFrontRVReward(bool isUnlock, string unlockKey)
    {
        if (isUnlock && unlockKey.StartsWith("photoFrame", StringComparison.Ordinal))
        {
            CreatePhotoFrame(true);
        }
        else if (isUnlock && unlockKey.StartsWith("drawnBg", StringComparison.Ordinal))
        {
            level.RefreshDrawnBg(false);
        }
        else
        {
            ShowGameOverUIThing();
            return;
        }
        TarnCSUtils.FindGameObject(gameUI, LevelBase.NewFrameParticleName)?.GetInChildren<ParticleSystem>(includeInactive: true)?.Play();
        TarnCSUtils.InvokeActionFunction(NewItemPause, ShowGameOverUIThing);
    }

    /// <summary>The finishing particles and the result panel.</summary>
    public void ShowGameOverUIThing()
    {
        TarnCSUtils.FindGameObject(gameUI, LevelBase.FinishParticleName)?.Active = true;
        Common.PlaySoundEffect("P001_Draw:010");
        if (TarnCSUtils.FindGameObject(gameUI, LevelBase.GameOverPanelName) is not { } panel)
            return;
        panel.Active = true;
        panel.Get<GameOverUI>()?.PlayShowAllUIThingAni(ResultDelay);
    }

    private void AfterFraming()
    {
        MiniGameDataStatistics.SendVLWithMiniGameEnd(VelmoorHelper.LevelEndType.Success);
        if (!DataManager.IsShowResultFrontRVRewardDialog()
            || TarnCSUtils.Instantiate(ResultFrontDialogPath, gameUI)?.Get<ResultFrontRVDialog>() is not { } dialog)
        {
            ShowGameOverUIThing();
            return;
        }
        dialog.ShowDialog(DialogDelay);
        dialog.mDialogCloseCallback = CheckIsUnlockResultFrontRVReward;
    }
}
