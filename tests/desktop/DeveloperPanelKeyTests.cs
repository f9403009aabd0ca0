/*
 * Presses F1 in a bare main scene and counts the panels found, first after two presses and then
 * after a reload, with developer mode on and off.
 */
using Pindora.Content;
using Pindora.Desktop;

namespace Pindora.Tests;

public class DeveloperPanelKeyTests
{
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_opens_the_developer_panel_only_in_developer_mode_and_only_once(bool developer)
    {
        using var temporary = new TempFolder();
        using var session = new GameSession(new Options(temporary.Path) { Developer = developer });
        using var game = new Simulation();
        game.Step(2);
        Scene.Register("MainScene", () => [Stage.LevelCamera(), Stage.GameUI()]);
        Scene.Load("MainScene");
        game.Step(2);

        game.Press(Key.F1);
        game.Wait(1);
        game.Press(Key.F1);
        game.Wait(1);
        Assert.Equal(developer ? 1 : 0, Scene.FindAll<GoldFingerDialog>().Count());

        // The limit of one panel must not outlast the scene: in developer mode, F1 has to work
        // again after a reload.
        Scene.Load("MainScene");
        game.Step(2);
        game.Press(Key.F1);
        game.Wait(1);
        Assert.Equal(developer ? 1 : 0, Scene.FindAll<GoldFingerDialog>().Count());
    }
}
