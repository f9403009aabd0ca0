namespace Pindora.Game;

/// <summary>
/// A yes-or-close question, in two uses: confirming the cancellation of the account, and, when play is restricted, the way out
/// of the game, which outlasts a change of scene.
/// </summary>
public sealed class SettingDialogVarloCancel : RealNameDialog
{
    public const string TemplatePath = "UI/Prefab/SettingDialogVarloCancel";

    private const int ConfirmQuitAction = 16;

    /// <summary>True for the cancellation of the account, false for the quit confirmation.</summary>
    public bool mIsCancel { get; set; } = true;

    public Canvas? m_canvas { get; private set; }

    protected override IEnumerable<SceneObject?> OtherButtons() => mIsCancel ? [TarnCSUtils.FindGameObject(Object, CloseButtonName)] : [];

    protected override void SuperAwake()
    {
        base.SuperAwake();
        if (mIsCancel)
            return;
        m_canvas = Object.Get<Canvas>();
        Object.KeepAcrossScenes = true;
    }

    protected override void OnYes()
    {
        if (mIsCancel)
            AntiAddictSystem.ClearData();
        else
            KXUtils.CallAction_Void(ConfirmQuitAction, "");
    }
}
