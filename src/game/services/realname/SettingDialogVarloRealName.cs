namespace Pindora.Game;

/// <summary>The real-name form: a name, an identity number, and a button that sends them for checking while the scene waits.</summary>
public sealed class SettingDialogVarloRealName : RealNameDialog
{
    public const string TemplatePath = "UI/Prefab/SettingDialogVarloRealName";

    public TextField mPlayerName { get; set; } = null!;
    public TextField mPlayerIDCard { get; set; } = null!;

    protected override IEnumerable<SceneObject?> OtherButtons() => [TarnCSUtils.FindGameObject(Object, CloseButtonName)];

    protected override void SuperOnDestroy()
    {
        DialogSteps.AllowTouches(true);
        base.SuperOnDestroy();
    }

    protected override void OnYes()
    {
        DialogSteps.AllowTouches(false);
        AntiAddictSystem.DoAuthentication(mPlayerName.Value, mPlayerIDCard.Value, CloseDialog, () => DialogSteps.AllowTouches(true));
    }
}
