/*
 * Checks how the base class of the dialogs opens and closes, and what it does to the scene behind
 * it. AddController puts a spy on "PBase" that records touch switches and finger guide calls, and
 * Open builds a small dialog in code. The spy has to be added first, because the dialog acts on it
 * as soon as it is instantiated, before ShowDialog. Closing gives back what opening took, apart
 * from the exceptions in the last test.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class DialogBaseTests
{
    [IsolatedFact]
    public void A_dialog_grows_in_after_its_delay_keeps_the_scene_quiet_and_closes_once() => ResultStage.Run(game =>
    {
        ControllerSpy scene = AddController();
        PopupBoxBase dialog = Open("SettingDialog");
        int closings = 0;
        dialog.SetCloseAniBeginCallback(() => closings++);
        // ShowDialog has not been called yet, so creating the dialog is enough to stop touches,
        // the prompt check and the finger guide.
        Assert.Equal([false], scene.Touches);
        Assert.False(scene.IsEnabledWithNoTouchCheck);
        Assert.Equal(1, scene.Pauses);

        dialog.ShowDialog(0.3f);
        // With a delay of 0.3 the container is still at zero after 0.2 seconds, growing at 0.45
        // and at rest at 0.95.
        game.Wait(0.2);
        Assert.Equal(Vector3.Zero, dialog.mContainerGo.LocalScale);
        game.Wait(0.25);
        // The upper bound lies above the resting scale of 0.9, which leaves room for the growth to
        // overshoot.
        Assert.InRange(dialog.mContainerGo.LocalScale.X, 0.06f, 1.1f);
        game.Wait(0.5);
        Assert.Equal(0.9f, dialog.mContainerGo.LocalScale.X, 3);
        Assert.Equal(0.7f, dialog.mMaskGo.Get<Image>()!.Color.A, 2);
        Assert.Equal([false, true], scene.Touches);

        ResultStage.Tap(game, "closeButton");
        // The second tap must not run the callback again.
        ResultStage.Tap(game, "closeButton");
        game.Wait(0.5);
        Assert.Equal(1, closings);
        Assert.True(dialog.Object.IsDestroyed);
        Assert.True(scene.IsEnabledWithNoTouchCheck);
        // The spy starts at 2, so zero can only come from a reset by the dialog.
        Assert.Equal(0, scene.mNoTouchCheckUpdateTime);
        Assert.Equal(1, scene.Resumes);
    });

    [IsolatedFact]
    public void Closing_a_dialog_that_is_still_opening_lets_the_scene_be_touched_again() => ResultStage.Run(game =>
    {
        ControllerSpy scene = AddController();
        PopupBoxBase dialog = Open("SettingDialog");
        dialog.ShowDialog(0);
        // Three frames are too few for the opening to finish. Touch normally returns at its end,
        // so here the close has to bring it back.
        game.Step(3);
        dialog.CloseDialog();
        game.Wait(1);
        Assert.True(dialog.Object.IsDestroyed);
        Assert.True(scene.Touches[^1]);
    });

    /// <summary>
    /// Neither case resumes the finger guide or alters the prompt check on closing. They differ on
    /// opening, where the developer panel leaves the check on and the ordinary dialog turns it off
    /// for good.
    /// </summary>
    [IsolatedTheory]
    [InlineData("GoldFingerDialog(Clone)", true)]
    [InlineData("SettingDialog", false)]
    public void The_developer_panel_and_a_dialog_that_keeps_the_prompts_leave_them_as_they_are(string name, bool isAutoShowPrompt) =>
        ResultStage.Run(game =>
        {
            bool isDeveloperPanel = name.StartsWith("GoldFingerDialog", StringComparison.Ordinal);
            ControllerSpy scene = AddController();
            PopupBoxBase dialog = Open(name, isAutoShowPrompt);
            Assert.Equal(isDeveloperPanel, scene.IsEnabledWithNoTouchCheck);
            dialog.ShowDialog(0);
            game.Wait(1);
            dialog.CloseDialog();
            game.Wait(1);
            Assert.True(dialog.Object.IsDestroyed);
            Assert.Equal((1, 0), (scene.Pauses, scene.Resumes));
            Assert.Equal(isDeveloperPanel, scene.IsEnabledWithNoTouchCheck);
            Assert.True(scene.Touches[^1]);
        });

    private static ControllerSpy AddController() => Scene.Add(new SceneObject("PBase")).Add<ControllerSpy>();

    private static PopupBoxBase Open(string name, bool isAutoShowPrompt = true)
    {
        var dialog = new PopupBoxBase { mIsAutoShowPromptOnDestroy = isAutoShowPrompt };
        // The factory fills the dialog's object fields only when the template is instantiated, so
        // they are null before that. It captures a single dialog and therefore serves one
        // instance.
        var template = new ObjectTemplate(() => new SceneObject(name).With(UiRect.Stretched()).With(
            dialog.mMaskGo = new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink }),
            dialog.mContainerGo = DialogKit.Box("container", new(500, 500)).With(
                dialog.mCloseGo = DialogKit.CloseMark().At(200, 200))).With(dialog));
        template.Instantiate(DialogSteps.GameUI);
        return dialog;
    }

    /// <summary>Stands in for the scene controller and the gallery wall's scroller on the object "PBase".</summary>
    private sealed class ControllerSpy : Component
    {
        /// <summary>
        /// The class is private and shares no interface with the game, so the dialog must reach
        /// these members by name and renaming one would cut it off.
        /// </summary>
        public List<bool> Touches { get; } = [];

        public int Pauses { get; private set; }

        public int Resumes { get; private set; }

        public bool IsEnabledWithNoTouchCheck { get; set; } = true;

        public float mNoTouchCheckUpdateTime { get; set; } = 2;

        public void SetSceneTouchEnable(bool isEnabled) => Touches.Add(isEnabled);

        public void PauseFingerGuide() => Pauses++;

        public void ResumeFingerGuide(bool isRestart) => Resumes++;
    }
}
