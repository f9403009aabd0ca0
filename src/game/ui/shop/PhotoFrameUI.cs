/*
 * Opens the coin shop from a button and keeps a badge on it while locked items remain. OnCreate
 * gives the free items before it counts what is locked, then saves the badge's state and starts
 * its loop. A tap stops the badge, and it stays still until CheckIsShowNewPic is called again.
 */
namespace Pindora.Game;

/// <summary>The button that opens the coin shop, with a badge that jumps while something there is still locked.</summary>
public sealed class PhotoFrameUI : Component
{
    private const string BadgeId = "PhotoFrameUI.CheckIsShowNewPic";
    private const float JumpPower = 20;
    private const float JumpTime = 0.3f;

    public SceneObject mPhotoFrameButtonGo { get; set; } = null!;
    public SceneObject mPhotoFrameNewGo { get; set; } = null!;
    public Component? mPBaseComp { get; set; }

    /// <summary>True when no normal, locked item of either kind is left to unlock.</summary>
    public static bool IsGetAllPhotoFrame() =>
        !GoldCoinShopTemplate.Dic().Values.Any(row => row is { itemType: 0, lockType: not 0 } && !DataManager.IsUnlockThisTool(DataManager.GetCoinShopUnlockKeyByItemKey(row.key)));

    public void ShowPhotoFrameShopDialog() =>
        DialogSteps.Make(GoldCoinShopDialog.TemplatePath, DialogSteps.GameUI)?.Get<GoldCoinShopDialog>()?.ShowDialog(0);

    public void CheckIsShowNewPic()
    {
        StopBadge();
        mPhotoFrameNewGo.Active = !IsGetAllPhotoFrame();
        if (mPhotoFrameNewGo.Active)
        {
            // Waits two seconds, starts a jump and repeats without end, so the loop has to be
            // killed by its id.
            new Sequence().AppendInterval(2).AppendCallback(() => TarnCSUtils.PlayJumpCurrentPosAni(mPhotoFrameNewGo, null, 0, "", JumpPower, JumpTime))
                .SetLoops(-1).SetId(BadgeId);
        }
    }

    protected override void OnCreate()
    {
        GoldCoinShopGifts.Give();
        DialogSteps.Listen(mPhotoFrameButtonGo, OnClicked);
        // Saved before the first check, because CheckIsShowNewPic begins by putting the badge back
        // to this state.
        DialogSteps.Save(mPhotoFrameNewGo);
        CheckIsShowNewPic();
    }

    protected override void OnDestroy()
    {
        DialogSteps.StopListening(mPhotoFrameButtonGo);
        Tweens.Kill(BadgeId);
    }

    private void StopBadge()
    {
        // The loop only launches the jumps, so a running jump is stopped separately before the
        // badge is put back.
        Tweens.Kill(BadgeId);
        mPhotoFrameNewGo.KillTweens();
        mPhotoFrameNewGo.Get<GameObjectInfo>()?.RevertToSavedAllState();
    }

    private void OnClicked()
    {
        StopBadge();
        // Touches stay blocked until the button's animation ends, so a second tap cannot open
        // another shop meanwhile.
        DialogSteps.AllowTouches(false);
        Common.PlaySoundEffect("Common:002");
        TarnCSUtils.PlayCenterAnchorQAni(mPhotoFrameButtonGo, 0, "", () =>
        {
            DialogSteps.AllowTouches(true);
            ShowPhotoFrameShopDialog();
        });
    }
}
