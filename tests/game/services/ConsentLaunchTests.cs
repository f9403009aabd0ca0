/*
 * Starts the game with saved consent flags and checks which scene it reaches. The flags are
 * written first, then a session opens on the same folder, and a few steps let the launch decide.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class ConsentLaunchTests
{
    [IsolatedTheory]
    [InlineData(new string[0], "GameLaunchLoading")]
    [InlineData(new[] { "IsCheaked", "IsEUName", "UserChoose" }, "GameLaunchLoading")]
    [InlineData(new[] { "IsCheaked", "IsEUName" }, "GDPR")]
    public void The_launch_goes_into_the_game_unless_an_eu_player_has_yet_to_choose(string[] flags, string scene)
    {
        using var folder = new TempFolder();
        KeyValueStore.Open(folder.Path);
        foreach (string flag in flags)
            KeyValueStore.SetInt(flag, 1);
        // The store is closed so that the session opens the folder afresh and finds the flags as a
        // returning player's data.
        KeyValueStore.Close();

        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        // Empty scenes are enough, as only the name of the scene reached matters.
        foreach (string name in new[] { "GameLaunchLoading", "GDPR", "MainScene" })
            Scene.Register(name, () => []);
        game.Step(3);
        Assert.Equal(scene, Scene.Name);
        Assert.Equal("Start", DataManager.sPreSceneName);
        Assert.Equal(1, KeyValueStore.GetInt(GdprInit.IsCheaked));
        Assert.Null(GdprInit.Inst);
        Assert.Null(Scene.Find("DGPRInti"));
    }
}
