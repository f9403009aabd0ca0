/*
 * Drives a simulated game with key presses and taps and checks that F2 opens and closes the scene
 * named by TestQVNative, but only when Options.Developer is set. Tap turns an object's name into a
 * screen point and steps the game once, so that the game can react before the next assertion.
 * TestMessageBox is counted through a static member, so the first test taps its boxes away and
 * calls Close before it leaves the scene.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class BridgeTestSceneTests
{
    [IsolatedFact]
    public void F2_opens_the_scene_only_for_developers_and_its_buttons_and_boxes_answer_the_pointer()
    {
        using var watch = new LogWatch();
        using var temporary = new TempFolder();
        using var session = new GameSession(new Options(temporary.Path) { Developer = true });
        using var game = new Simulation(540, 960);
        game.Step(2);
        game.Press(Key.F2);
        game.Step(2);
        Assert.Equal(TestQVNative.SceneName, Scene.Name);

        // The buttons without a bridge call do nothing; the interstitial button shows nothing.
        foreach (string name in new[] { "Btn2", "Btn3", "Btn9" })
            Tap(game, name);
        Assert.Equal(0, TestMessageBox.Count);
        Tap(game, "Btn1");
        Assert.True(((QVNative)QVNative.Instance).s_started);

        // Each callback raises one box and neither replaces the other, so the count goes from 0 to
        // 2.
        QVNative.Instance.Native_Callback($"0#$#1#$#{QVNativeAction._ACTION_VOID_CALLBACK_INTERSTITIAL_START}");
        QVNative.Instance.Native_Callback($"0#$#1#$#{QVNativeAction._ACTION_VOID_CALLBACK_INTERSTITIAL_STOP}");
        game.Step(2);
        Assert.Equal(2, TestMessageBox.Count);
        Looks.KeepScreen("bridge-test");

        // Tap picks the last okBtn, which belongs to the newer box, so the stop message closes
        // first and the start message is the one left.
        Tap(game, "okBtn");
        game.Step(2);
        Assert.Equal(["开始播放插屏了"], Scene.FindAll<TestMessageBox>().Select(box => box.messageText!.Value));
        Tap(game, "okBtn");
        game.Step(2);
        Assert.Empty(Scene.FindAll<TestMessageBox>());
        TestMessageBox.Close();

        game.Press(Key.F2);
        game.Step(2);
        Assert.NotEqual(TestQVNative.SceneName, Scene.Name);
    }

    [IsolatedFact]
    public void Without_the_developer_switch_F2_does_nothing()
    {
        using var watch = new LogWatch();
        using var temporary = new TempFolder();
        using var session = new GameSession(new Options(temporary.Path));
        using var game = new Simulation(540, 960);
        game.Step(2);
        game.Press(Key.F2);
        game.Step(2);
        Assert.NotEqual(TestQVNative.SceneName, Scene.Name);
    }

    private static void Tap(Simulation game, string name)
    {
        // The newest of several objects of one name is the one on top.
        SceneObject target = Scene.ActiveObjects().Last(node => node.Name == name);
        game.Tap(target.Get<UiRect>()!.ScreenRect.Center);
        game.Step();
    }
}
