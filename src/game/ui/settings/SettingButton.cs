/*
 * Runs the settings gear: a press blocks touches, turns the gear to -90 degrees and back in 0.6
 * seconds, then lets touches through and opens the settings dialog.
 */
namespace Pindora.Game;

/// <summary>The settings gear: it turns a quarter and back, then opens the settings dialog.</summary>
public sealed class SettingButton : Component
{
    private const float TurnSeconds = 0.3f;

    public SceneObject mSettingButtonGo { get; set; } = null!;
    public Component? mPBaseComp { get; set; }

    /// <summary>
    /// If the prefab can't be made or carries no PopupBoxBase, nothing opens.
    /// </summary>
    public void ShowSettingDialog() => DialogSteps.Make(SettingDialog.TemplatePath, DialogSteps.GameUI)?.Get<PopupBoxBase>()?.ShowDialog(0);

    public void SettingButtonOnSingleClick()
    {
        // Keeps a second press from starting another turn and opening a second dialog.
        DialogSteps.AllowTouches(false);
        Common.PlaySoundEffect("Common:002");
        new Sequence()
            .Append(mSettingButtonGo.RotateLocalTo(new Vector3(0, 0, -90), TurnSeconds))
            .Append(mSettingButtonGo.RotateLocalTo(Vector3.Zero, TurnSeconds))
            .AppendCallback(() =>
            {
                // Touches must come back before the dialog opens, since its buttons need them.
                DialogSteps.AllowTouches(true);
                ShowSettingDialog();
            });
    }

    protected override void OnCreate() => DialogSteps.Listen(mSettingButtonGo, SettingButtonOnSingleClick);

    protected override void OnDestroy() => DialogSteps.StopListening(mSettingButtonGo);
}
