namespace Pindora.Game;

/// <summary>
/// What the two real-name dialogs share: their buttons, listened to while the dialog lives; "close" closes it, and the yes button
/// bounces and does the dialog's own work.
/// </summary>
public abstract class RealNameDialog : PopupBoxBase
{
    /// <summary>The quit confirmation of the publisher's edition.</summary>
    public const string QuitTemplatePath = "UI/Prefab/SettingDialogVarloQuit";

    public SceneObject mYesButton { get; set; } = null!;
    public List<SceneObject> mButtonList { get; } = [];

    private bool isClosed;

    /// <summary>The dialog's buttons besides the yes button; a missing one is passed over.</summary>
    protected abstract IEnumerable<SceneObject?> OtherButtons();

    /// <summary>The yes button was tapped.</summary>
    protected abstract void OnYes();

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mButtonList.AddRange(OtherButtons().Prepend(mYesButton).OfType<SceneObject>());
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
            case "yesBg":
                OnYes();
                break;
        }
    }
}
