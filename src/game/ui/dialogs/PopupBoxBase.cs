/*
 * Carries a dialog from creation to destruction; the component's own callbacks are sealed, so
 * subclasses join in through the Super methods. OnCreate blocks the scene's touches and pauses its
 * prompts, then SuperAwake readies the mask and body. The opener calls ShowDialog, whose animation
 * ends by allowing touches again. CloseDialog plays the exit, runs the end hooks and destroys the
 * object, upon which OnDestroy resumes the prompts.
 */
namespace Pindora.Game;

/// <summary>A pop-up dialog: a mask and a body that grows in and shrinks away. The scene's prompts rest while it exists.</summary>
public class PopupBoxBase : Component
{
    /// <summary>The close button of the dialogs that find it, or tell it from their other buttons, by its name.</summary>
    public const string CloseButtonName = "close";

    private const float SmallScale = 0.05f;

    /// <summary>
    /// The mask's colour as designed; fades change only its alpha.
    /// </summary>
    private Color mMaskOldColor = Color.Black;
    /// <summary>
    /// True once the entrance has finished. CloseDialog reads it to learn whether touches are still
    /// blocked.
    /// </summary>
    private bool hasOpened;
    /// <summary>
    /// Set when an advertising cross was showing as the dialog opened; the type and offset below
    /// let it be shown again on closing.
    /// </summary>
    private bool mIsShowCross;
    private AdsManager.ECrossType mCrossType;
    private Vector3 mCrossOffsetPos;

    public enum ShowAniType { smallToBig }

    public ShowAniType mShowAniType { get; set; }
    public SceneObject mMaskGo { get; set; } = null!;
    public SceneObject mContainerGo { get; set; } = null!;
    public SceneObject? mCloseGo { get; set; }
    public float ShowDialogAniTime { get; set; } = 0.3f;
    public float CloseDialogAniTime { get; set; } = 0.3f;
    public float MaskBeginAlpha { get; set; }
    public float MaskShowAlpha { get; set; } = 0.7f;
    public bool IsAutoCloseWithClickMask { get; set; }
    public Action? mShowAniBeginCallback { get; set; }
    public Action? mShowAniEndCallback { get; set; }
    public Action? mCloseAniBeginCallback { get; set; }
    public Action? mCloseAniEndCallback { get; set; }
    /// <summary>
    /// When false, OnDestroy leaves the wall's scroll, the finger guide and the idle video as they
    /// are.
    /// </summary>
    public bool mIsAutoShowPromptOnDestroy { get; set; } = true;

    /// <summary>The scene controller's object "PBase", when the scene has one.</summary>
    protected SceneObject? mPBaseCom { get; private set; }

    protected bool mIsIpad { get; private set; }
    /// <summary>
    /// The scale at which the entrance ends; a subclass that wants another size sets it before Show
    /// runs.
    /// </summary>
    protected float mIpadScaleRatio { get; set; } = 1;

    private static SceneObject? IdleVideo => DialogSteps.Below(DialogSteps.GameUI, MainScene.VideoIdleName);

    private bool IsDeveloperPanel => Object.Name.StartsWith("GoldFingerDialog", StringComparison.Ordinal);

    public void SetShowAniBeginCallback(Action? callback) => mShowAniBeginCallback = callback;

    public void SetShowAniEndCallback(Action? callback) => mShowAniEndCallback = callback;

    public void SetCloseAniBeginCallback(Action? callback) => mCloseAniBeginCallback = callback;

    public void SetCloseAniEndCallback(Action? callback) => mCloseAniEndCallback = callback;

    public Color GetColorWithAlpha(float alpha) => mMaskOldColor with { A = alpha };

    public void ShowDialog(float delayTime)
    {
        // Without this the body would be seen at its small starting scale while the delay runs.
        if (delayTime > 0)
            mContainerGo.LocalScale = Vector3.Zero;
        DialogSteps.After(delayTime, Show, "PopupBoxBase.ShowDialog");
    }

    public void CloseDialog()
    {
        SuperCloseAniBegin();
        mCloseAniBeginCallback?.Invoke();
        FadeMask(0, CloseDialogAniTime);
        // The end hooks run before Destroy, so they can still use the dialog's objects.
        TarnCSUtils.PlayBigToSmallAni(mContainerGo, 0, CloseDialogAniTime, callback: () =>
        {
            // Closing during the opening animation cuts off the step that lets touches through again.
            if (!hasOpened && mPBaseCom is not null)
                DialogSteps.AllowTouches(true);
            SuperCloseAniEnd();
            mCloseAniEndCallback?.Invoke();
            Object.Destroy();
        });
    }

    protected sealed override void OnCreate()
    {
        if (mMaskGo is null || mContainerGo is null)
            Log.Error("遮罩和主容器不能为null，请设置引用");
        (mIsIpad, mIpadScaleRatio) = (TarnCSUtils.IsIpad(), TarnCSUtils.GetIpadScaleRatio());
        mPBaseCom = DialogSteps.SceneController;
        if (mPBaseCom is not null)
        {
            DialogSteps.AllowTouches(false);
            Broadcast("PauseFingerGuide");
            if (!IsDeveloperPanel)
                SetWallIdleScroll(false);
        }
        if (DialogSteps.IsInGallery)
        {
            Object.LocalPosition = Object.LocalPosition with { Z = 0 };
            IdleVideo?.Active = false;
        }
        // Comes last, so that overrides find the tablet values and the scene controller already
        // set.
        SuperAwake();
    }

    protected sealed override void OnFirstFrame() => SuperStart();

    protected sealed override void OnDestroy()
    {
        if (!IsDeveloperPanel && mIsAutoShowPromptOnDestroy)
        {
            if (mPBaseCom is not null)
            {
                // The no-touch time is zeroed before the idle scroll is enabled again, so that the
                // wait starts from the beginning.
                mPBaseCom.SendMessage("set_mNoTouchCheckUpdateTime", 0f);
                SetWallIdleScroll(true);
                Broadcast("ResumeFingerGuide", true);
            }
            IdleVideo?.Active = true;
        }
        SuperOnDestroy();
    }

    /// <summary>Readies the mask (a tap closes the dialog, or the mask swallows every touch) and shrinks the body for its entrance.</summary>
    protected void InitMaskAndContainerThing()
    {
        if (IsAutoCloseWithClickMask)
            CloseOnClick(mMaskGo);
        else
            mMaskGo.GetOrAdd<TouchSwallowsTouches>().TouchSwallows = true;
        Image mask = mMaskGo.Get<Image>()!;
        // The designed colour must be kept before the starting alpha overwrites it.
        mMaskOldColor = mask.Color;
        mask.Color = GetColorWithAlpha(MaskBeginAlpha);
        if (mCloseGo is not null)
            CloseOnClick(mCloseGo);
        mContainerGo.LocalScale = new(SmallScale);
    }

    /// <summary>
    /// An override has to call this, or the mask stays unready and a showing cross is not hidden.
    /// </summary>
    protected virtual void SuperAwake()
    {
        InitMaskAndContainerThing();
        if (!AdsManager.sIsShowCross)
            return;
        (mIsShowCross, mCrossType, mCrossOffsetPos) = (true, AdsManager.sCrossType, AdsManager.sCrossOffsetPos);
        AdsManager.HideCross();
    }

    protected virtual void SuperStart() { }

    protected virtual void SuperOnDestroy() { }

    protected virtual void SuperShowAniBegin() { }

    protected virtual void SuperShowAniEnd() { }

    protected virtual void SuperCloseAniBegin() { }

    /// <summary>
    /// An override has to call this to bring back a hidden cross. Clearing the fields keeps a
    /// second call from showing it twice.
    /// </summary>
    protected virtual void SuperCloseAniEnd()
    {
        if (mIsShowCross)
            AdsManager.ShowCrossByDefaultGo(mCrossType, mCrossOffsetPos);
        (mIsShowCross, mCrossType, mCrossOffsetPos) = (false, AdsManager.ECrossType.None, Vector3.Zero);
    }

    // The wall's scroller sits on the scene controller's object in the gallery; elsewhere nothing answers.
    private void SetWallIdleScroll(bool isEnabled) => mPBaseCom?.SendMessage("set_IsEnabledWithNoTouchCheck", isEnabled);

    private static void Broadcast(string method, object? argument = null)
    {
        // Loops over a copy, because a receiver may add or remove root objects.
        foreach (SceneObject root in Scene.Roots.ToArray())
            root.BroadcastMessage(method, argument);
    }

    private void FadeMask(float alpha, float seconds) => TarnCSUtils.FadeToWithImage(mMaskGo, GetColorWithAlpha(alpha), seconds);

    private void CloseOnClick(SceneObject button) => DialogSteps.Listen(button, () =>
    {
        // Stops listening first, so that a second tap during the exit cannot start another close.
        DialogSteps.StopListening(button);
        CloseDialog();
    });

    private void Show()
    {
        SuperShowAniBegin();
        mShowAniBeginCallback?.Invoke();
        FadeMask(MaskShowAlpha, ShowDialogAniTime);
        // Sets the starting scale again, since a delayed ShowDialog has put it to zero.
        mContainerGo.LocalScale = new(SmallScale);
        // The growth lasts PopTime; ShowDialogAniTime sets only the mask's fade.
        mContainerGo.ScaleTo(mIpadScaleRatio, DialogSteps.PopTime).SetEase(Ease.OutBack).OnComplete(() =>
        {
            hasOpened = true;
            if (mPBaseCom is not null)
                DialogSteps.AllowTouches(true);
            SuperShowAniEnd();
            mShowAniEndCallback?.Invoke();
        });
    }
}
