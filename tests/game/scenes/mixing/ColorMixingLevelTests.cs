using Pindora.Desktop;

namespace Pindora.Tests;

public class ColorMixingLevelTests
{
    [IsolatedFact]
    public void A_mixing_level_plays_from_its_scene_to_the_result_and_saves_the_picture_it_shows()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(540, 960);
        P002_ColorMixing level = MixingStage.Enter(game, "level003");
        var shots = new Shots();
        Assert.Equal("item059", level.m_CurrenIndex);
        Assert.True(game.WaitUntil(() => level.canDraw, 10));
        Assert.Equal(GameStepManager.Brush, GameStepManager.CurrentGameSteps);
        Assert.Equal(12, level.PigmentColorData.Count);
        shots.Take("mix-armed");

        NextStepButton skip = level.mNextStepComp!;
        MixingStage.Scribble(game, level, until: 0.5f);
        shots.Take("mix-half");
        Assert.False(skip.Object.Active);
        MixingStage.Scribble(game, level, until: 0.85f);
        shots.Take("mix-painted");
        Assert.True(game.WaitUntil(() => skip.m_nextStepButtonEvent.Enabled, 2));
        game.Tap(skip.Object.Get<UiRect>()!.ScreenRect.Center);
        Assert.False(level.canDraw);
        Assert.Null(level.ColorBlockPanel);

        // The mask peels on a touch, then the sticker's backing flies in and peels on another.
        Assert.True(game.WaitUntil(() => Scene.Find("CanvasMask") is { } mask && mask.Get<Paper>()!.gameStart, 5));
        shots.Take("mix-mask");
        Vector2 corner = new(Screen.Width * 0.8f, Screen.Height * 0.2f);
        game.Tap(corner);
        Assert.True(game.WaitUntil(() => Scene.Find("stickerPanel") is { } sticker && sticker.Get<Paper>()!.gameStart, 8));
        shots.Take("mix-sticker");
        game.Tap(corner);

        string path = P002_ColorMixing.SnapShotPath("item059");
        Assert.True(game.WaitUntil(() => level.gameOver, 8));
        Assert.True(File.Exists(path));
        Assert.Equal(path, DataManager.GetSnapShotTexPath("item059"));
        SceneObject panel = level.gameUI.Child("gameOverPanel")!;
        Assert.True(game.WaitUntil(() => panel.Active, 15));
        shots.Take("mix-result");

        // The snapshot is the painting: its middle holds the player's paint, as bright as the pigments.
        Bitmap snapshot = Pictures.Decode(File.ReadAllBytes(path))!;
        Assert.Equal(Screen.Width * 660 / 768, snapshot.Width, tolerance: 2);
        Assert.InRange((float)snapshot.Height / snapshot.Width, 1.1f, 1.22f);
        Color middle = snapshot.GetPixel(snapshot.Width / 2, (int)(snapshot.Height * 0.62f));
        Assert.True(MixingStage.Saturation(middle) > 0.35f && Math.Max(middle.R, Math.Max(middle.G, middle.B)) > 0.6f, $"snapshot middle {middle}");
    }
}
