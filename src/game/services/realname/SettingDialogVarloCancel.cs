namespace Pindora.Game;

/// <summary>
/// A yes-or-close question, in two uses: confirming the cancellation of the account, and, when play is restricted, the way out
/// of the game, which outlasts a change of scene.
/// </summary>
public sealed class SettingDialogVarloCancel : PopupBoxBase
{
    private const int ConfirmQuitAction = 16;

    public SceneObject mYesButton { get; set; } = null!;

    /// <summary>True for the cancellation of the account, false for the quit confirmation.</summary>
    public bool mIsCancel { get; set; } = true;

    public List<SceneObject> mButtonList { get; } = [];

    private bool isClosed;
    public Canvas? m_canvas { get; private set; }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mButtonList.Add(mYesButton);
        if (mIsCancel && TarnCSUtils.FindGameObject(Object, "close") is { } close)
            mButtonList.Add(close);
        if (!mIsCancel)
        {
            m_canvas = Object.Get<Canvas>();
            Object.KeepAcrossScenes = true;
        }
        DialogSteps.ListenAll(mButtonList, ButtonOnSingleClick);
    }

    protected override void SuperCloseAniEnd()
    {
        base.SuperCloseAniEnd();
        isClosed = true;
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        // A dialog that goes together with its scene, or with the game, has no slot left to ask for.
        if (isClosed)
            AdsManager.ShowCrossByDefaultGo(AdsManager.ECrossType.WelcomeShow, Vector3.Zero);
        mButtonList.ForEach(DialogSteps.StopListening);
    }

    private void ButtonOnSingleClick(SceneObject button)
    {
        Common.PlaySoundEffect("Common:002");
        if (button.Name != "close")
            DialogSteps.Bounce(button);
        switch (button.Name)
        {
            case "close":
                CloseDialog();
                break;
            case "yesBg" when mIsCancel:
                AntiAddictSystem.ClearData();
                break;
            case "yesBg":
                KXUtils.CallAction_Void(ConfirmQuitAction, "");
                break;
        }
    }
}
