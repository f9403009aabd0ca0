namespace Pindora.Game;

public sealed partial class MainScene
{
    private const float NewPaintingScale = 1.3f;
    private const float NewPaintingLift = -0.3f;
    private const float NewPaintingWait = 0.3f;
    private const float CloseUpHold = 5.3f;
    private const float CameraReturnTime = 1;
    private const float SparkleLift = -0.07f;
    private const float SparkleScale = 0.2f;
    private const string HungPaintingParticlePath = ParticlePaths.HungPainting;

    /// <summary>Hangs the newest painting: close-up, the painting settles onto the wall, a visitor applauds, then the wall view.</summary>
    public void ShowPaintOnTheWallAni(string levelKey)
    {
        mSceneScroll.SetEnabledWithNoTouchCheck(false, false);
        mSceneScroll.mIsMoveEnable = false;

        SceneObject? slot = mSceneScroll.CreatePaintWithScreenCenter();
        mSceneScroll.ShowPaintToCameraCenter(slot);
        if (slot is not null && mSceneScroll.GetPaintGoByPlaceGo(slot) is { } painting)
            PlayNewPaintOnWallAni(painting, 1);

        mSceneScroll.RevertCameraToDefaultState(CloseUpHold, CameraReturnTime, () =>
        {
            DataManager.SetIsShowGetNewPaintWithMainScene(false);
            CheckIsShowGoldCoinTips(1);
        });
        mDynamicPaintList = [.. mSceneScroll.GetDynamicPaintList()];
    }

    /// <summary>The new painting stands out from the wall, larger, and settles into its place with a sparkle.</summary>
    public void PlayNewPaintOnWallAni(SceneObject newPaintGo, float aniTime)
    {
        GameObjectInfo saved = newPaintGo.GetOrAdd<GameObjectInfo>();
        (Vector3 position, Vector3 scale) = (saved.SavedLocalPos, saved.SavedLocalScale);
        newPaintGo.LocalScale = scale * NewPaintingScale;
        newPaintGo.LocalPosition = position + new Vector3(0, 0, NewPaintingLift);
        new Sequence()
            .AppendInterval(NewPaintingWait)
            .Append(newPaintGo.ScaleTo(scale, aniTime * 0.5f))
            .Join(newPaintGo.MoveLocalTo(position, aniTime * 0.5f))
            .AppendCallback(() =>
            {
                if (TarnCSUtils.PlayParticle(HungPaintingParticlePath, newPaintGo.Parent, true, newPaintGo.LocalPosition) is { } sparkle)
                {
                    sparkle.LocalPosition += new Vector3(0, 0, SparkleLift);
                    sparkle.LocalScale = new Vector3(SparkleScale);
                }
                ShowNpcClapAni(newPaintGo);
            });
    }

    /// <summary>After a delay, the coin tips dialog when it is due, else the next checks.</summary>
    public void CheckIsShowGoldCoinTips(float showDelayTime)
    {
        TarnCSUtils.InvokeActionFunction(showDelayTime, () =>
        {
            if (!DataManager.IsShowGoldCoinTips() || OpenDialog(GoldCoinTipsDialog.TemplatePath, 0) is not { } dialog)
            {
                CheckIsShowNextLevelButton();
                return;
            }
            dialog.mCloseAniEndCallback = CheckIsShowNextLevelButton;
        });
    }

    /// <summary>The famous-painting offer when it is due; else the automatic decorations or the next-level button.</summary>
    public void CheckIsShowNextLevelButton()
    {
        LevelTemplate row = DecidingRow();
        if (DataManager.IsShowFamousPaintRVDialog(row))
        {
            LevelTemplate offered = DataManager.IsFamousLevelKey(row.key) ? row : LevelTemplate.Tem(row.famousPaintLevelKey) ?? row;
            if (TarnCSUtils.Instantiate(FamousPaintRVDialog.TemplatePath, GameUI) is { } offer)
            {
                offer.Get<FamousPaintRVDialog>()?.InitThingByLevelTemplate(offered);
                offer.Get<PopupBoxBase>()?.ShowDialog(0.3f);
                return;
            }
        }

        if (!DataManager.IsAutoShowSceneDressThing(row))
        {
            ShowNextLevelButton();
            return;
        }

        SceneObject? dressButton = SceneScrollLayer.FindInInterface(DressButtonName);
        if (dressButton is { IsActiveInHierarchy: true } && dressButton.Get<DressSceneButton>() is { } dress)
        {
            mSceneScroll.SetEnabledWithNoTouchCheck(true, false);
            mSceneScroll.mIsMoveEnable = true;
            dress.AutoShowSceneDressThing();
            return;
        }

        // Without the decorations button there is no layer to lead on, so the way forward stays open.
        ShowNextLevelButton();
    }

    private static PopupBoxBase? OpenDialog(string path, float delay)
    {
        if (TarnCSUtils.Instantiate(path, GameUI)?.Get<PopupBoxBase>() is not { } dialog)
            return null;
        dialog.ShowDialog(delay);
        return dialog;
    }

    /// <summary>The current level's row, or the chooser mode's row when a chooser is in use for an ordinary level.</summary>
    private static LevelTemplate DecidingRow()
    {
        LevelTemplate row = DataManager.GetCurrentLevelTemplate();
        if (IsChooserInUse && !DataManager.IsFamousLevelKey(row.key))
            row = LevelTemplate.Tem(DataManager.GetLevelKeyWithChooseLevelMode()) ?? row;
        return row;
    }

    private static bool IsChooserInUse => DataManager.IsUseChooseOneMoreType() || DataManager.IsUseClassificationType();
}
