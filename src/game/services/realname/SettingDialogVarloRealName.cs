namespace Pindora.Game;

/// <summary>The real-name form: a name, an identity number, and a button that sends them for checking while the scene waits.</summary>
public sealed class SettingDialogVarloRealName : PopupBoxBase
{
    public TextField mPlayerName { get; set; } = null!;
    public TextField mPlayerIDCard { get; set; } = null!;
    public SceneObject mYesButton { get; set; } = null!;
    public List<SceneObject> mButtonList { get; } = [];

    private bool isClosed;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mButtonList.AddRange(new[] { mYesButton, TarnCSUtils.FindGameObject(Object, "close") }.OfType<SceneObject>());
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
        DialogSteps.AllowTouches(true);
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
                DialogSteps.AllowTouches(false);
                AntiAddictSystem.DoAuthentication(mPlayerName.Value, mPlayerIDCard.Value, CloseDialog, () => DialogSteps.AllowTouches(true));
                break;
        }
    }
}
