/*
 * Offers the level's tip coins in exchange for a video. The buttons are prepared and hidden on
 * awake and appear only after the show animation, the one for declining later than the other.
 * While the dialog is up, the coin counter is moved directly under the game interface, and it goes
 * back to its corner after the close animation. A watched video leads to Grant, which adds the
 * coins and closes through LoseItFinished, the same way out as declining.
 */
namespace Pindora.Game;

/// <summary>Offers the level's tip money for a video. The coin counter rises above the mask so that the coins are seen arriving.</summary>
public sealed class GoldCoinTipsDialog : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefab/GoldCoinTipsDialog";

    /// <summary>
    /// SuperStart passes this to the animations and SuperOnDestroy joins it to their suffixes to
    /// kill them, so both must use the same string.
    /// </summary>
    private const string Owner = "GoldCoinTIpsDialog";
    private const float LoseItDelay = 3.3f;
    private const float CloseDelay = 1;

    public SceneObject mGetButton { get; set; } = null!;
    public SceneObject mLoseItButton { get; set; } = null!;
    public Text mGoldCoinTMP { get; set; } = null!;
    public SceneObject mLightGo { get; set; } = null!;
    public SceneObject mPigLayer { get; set; } = null!;
    public SceneObject? mPigGo { get; set; }

    internal LevelTemplate mCurrentLT { get; private set; } = null!;

    private SceneObject? mGoldCoinUIGo => DialogSteps.Below(DialogSteps.GameUI, ObjectNames.GoldCoinUI);

    /// <summary>Lets the scene be touched again and closes.</summary>
    public void LoseItFinished()
    {
        // Needed after Grant, which blocks touches; without it the scene would stay locked once
        // the dialog is gone.
        DialogSteps.AllowTouches(true);
        CloseDialog();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        DialogSteps.OnClick(mGetButton, () => DialogSteps.PlayVideo(AdsManager.ERewardVideoType.TipsRVGetGoldCoin, Grant));
        DialogSteps.OnClick(mLoseItButton, LoseItFinished);
        if (mPigGo is not null)
            DialogSteps.Save(mPigGo);
        // The scales are saved before the buttons are hidden, because SuperShowAniEnd reads them
        // as the size to pop in to and expects the saved info to exist.
        DialogSteps.Save(mGetButton);
        DialogSteps.Save(mLoseItButton);
        mGetButton.Active = mLoseItButton.Active = false;
        mCurrentLT = DialogSteps.LevelRow;
        mGoldCoinTMP.Value = $"{mCurrentLT.tipsWithGoldCoinCount}";
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        DialogSteps.TurnLight(mLightGo, Owner);
        DialogSteps.TurnStand(mPigLayer, Owner);
        if (mPigGo is not null)
            DialogSteps.Bob(mPigGo, Owner);
    }

    protected override void SuperShowAniBegin()
    {
        base.SuperShowAniBegin();
        if (mGoldCoinUIGo is { } counter)
        {
            // As the last sibling the counter is drawn over the dialog's mask. Without a counter
            // the step is skipped.
            counter.SetParent(DialogSteps.GameUI);
            counter.MoveToLastSibling();
        }
    }

    protected override void SuperShowAniEnd()
    {
        base.SuperShowAniEnd();
        DialogSteps.PopIn(mGetButton, () => DialogSteps.Wobble(mGetButton), mGetButton.Get<GameObjectInfo>()!.SavedLocalScale);
        // The button for declining follows 3.3 seconds after the show animation ends.
        DialogSteps.After(LoseItDelay, () => DialogSteps.PopIn(mLoseItButton, scale: mLoseItButton.Get<GameObjectInfo>()!.SavedLocalScale));
    }

    protected override void SuperCloseAniEnd()
    {
        base.SuperCloseAniEnd();
        // The counter is moved back only if its corner is found; otherwise it stays where it is.
        if (mGoldCoinUIGo is { } counter && DialogSteps.Below(DialogSteps.GameUI, ObjectNames.ScreenTopRight) is { } anchor)
        {
            counter.SetParent(anchor);
            counter.MoveToLastSibling();
        }
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        foreach (string animation in new[] { ".PlayLightRotateAni", ".PlayShowRewardLayerRotateAni", ".PlayRewardUpAndDownAni" })
            Tweens.Kill(Owner + animation);
    }

    private void Grant()
    {
        DialogSteps.StopOffer(mGetButton);
        DialogSteps.AllowTouches(false);
        // Pays the amount of the row read on awake, the same one the label shows. The dialog
        // closes a second later even if no counter is found.
        DialogSteps.GameUI?.GetInChildren<GoldCoinUI>()?.ChangeGoldCoinCount(mCurrentLT.tipsWithGoldCoinCount, true);
        DialogSteps.After(CloseDelay, LoseItFinished);
    }
}
