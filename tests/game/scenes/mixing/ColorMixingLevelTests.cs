/*
 * Plays whole colour-mixing levels in the real game at several screen sizes, from entering the
 * scene to the result panel and the saved snapshot. Each test opens a temporary folder, a
 * GameSession on it and a Simulation, then lets MixingStage enter the level and scribble on the
 * canvas. From there it either taps through the remaining steps or calls the level directly to
 * reach one situation. Progress is awaited through the level's own state with a time limit, so a
 * stuck step fails instead of hanging.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class ColorMixingLevelTests
{
    [IsolatedFact]
    public void A_mixing_level_plays_from_its_scene_to_the_result_and_saves_the_picture_it_shows()
    {
        // The three are disposed in reverse order, so the folder goes last, after the simulation
        // and the session that use it.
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
        // Half a painting is not enough for the skip button; it has to appear after the scribble
        // to 0.85.
        Assert.False(skip.Object.Active);
        MixingStage.Scribble(game, level, until: 0.85f);
        shots.Take("mix-painted");
        Assert.True(game.WaitUntil(() => skip.m_nextStepButtonEvent.Enabled, 2));
        game.Tap(skip.Object.Get<UiRect>()!.ScreenRect.Center);
        // Skipping ends the painting at once: drawing is locked and the pigment panel is gone
        // without another frame.
        Assert.False(level.canDraw);
        Assert.Null(level.ColorBlockPanel);

        // The mask peels on a touch, then the sticker's backing flies in and peels on another.
        Assert.True(game.WaitUntil(() => Scene.Find("CanvasMask") is { } mask && mask.Get<Paper>()!.gameStart, 5));
        shots.Take("mix-mask");
        Vector2 corner = new(Screen.Width * 0.8f, Screen.Height * 0.2f);
        game.Tap(corner);
        // The sticker is only tapped once its paper reports gameStart, because it still has to fly
        // in after the mask has been peeled.
        Assert.True(game.WaitUntil(() => Scene.Find("stickerPanel") is { } sticker && sticker.Get<Paper>()!.gameStart, 8));
        shots.Take("mix-sticker");
        game.Tap(corner);

        string path = P002_ColorMixing.SnapShotPath("item059");
        Assert.True(game.WaitUntil(() => level.gameOver, 8));
        Assert.True(File.Exists(path));
        Assert.Equal(path, DataManager.GetSnapShotTexPath("item059"));
        SceneObject panel = TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!;
        Assert.True(game.WaitUntil(() => panel.Active, 15));
        shots.Take("mix-result");
        // With PINDORA_SHOTS set, the snapshot is also copied to that folder for viewing; without
        // it this step does nothing.
        if (Environment.GetEnvironmentVariable("PINDORA_SHOTS") is { } shotFolder)
            File.Copy(path, Path.Combine(shotFolder, "mix-snapshot.png"), overwrite: true);

        // The snapshot is the painting: its middle holds the player's paint, as bright as the pigments.
        Bitmap snapshot = Pictures.Decode(File.ReadAllBytes(path))!;
        // The snapshot takes 660 of 768 parts of the screen width: 540 * 660 / 768 gives 464 in
        // whole numbers, with 2 pixels of leeway for rounding.
        Assert.Equal(Screen.Width * 660 / 768, snapshot.Width, tolerance: 2);
        Assert.InRange((float)snapshot.Height / snapshot.Width, 1.1f, 1.22f);
        MixingStage.AssertFramesTheSheet(snapshot);
        // Rows count from the bottom, so 0.62 of the height lies a little above the middle.
        Color middle = snapshot.GetPixel(snapshot.Width / 2, (int)(snapshot.Height * 0.62f));
        // The cream of the sheet has low saturation, so the first limit demands real paint, and
        // the second rejects paint that came out too dark.
        Assert.True(MixingStage.Saturation(middle) > 0.35f && Math.Max(middle.R, Math.Max(middle.G, middle.B)) > 0.6f, $"snapshot middle {middle}");
    }

    [IsolatedFact]
    public void The_butterfly_peels_its_mask_and_takes_the_toothbrush_shine_before_its_snapshot()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(540, 960);
        var shots = new Shots();
        P002_ColorMixing level = MixingStage.Enter(game, "level012");
        Assert.Equal("item058", level.m_CurrenIndex);
        Assert.True(game.WaitUntil(() => level.canDraw, 10));
        Assert.Equal(11, level.ColorBlockPanel!.Children.Count);
        MixingStage.Scribble(game, level, until: 0.9f, rows: 14);
        Assert.True(game.WaitUntil(() => level.mNextStepComp!.m_nextStepButtonEvent.Enabled, 3));
        game.Tap(level.mNextStepComp!.Object.Get<UiRect>()!.ScreenRect.Center);
        Assert.True(game.WaitUntil(() => Scene.Find("CanvasMask") is { } mask && mask.Get<Paper>()!.gameStart, 5));
        game.Tap(new Vector2(Screen.Width * 0.8f, Screen.Height * 0.2f));

        // In this level the shine step follows the mask, with no sticker in between.
        Assert.True(game.WaitUntil(() => GameStepManager.CurrentGameSteps == GameStepManager.Shine, 8));
        SceneObject shine = level.artCanvas.Child("ShinePanel")!;
        // At most eight taps, 1.5 seconds apart, and none after the level has ended. If the shine
        // never completes, the loop still ends and the wait after it fails.
        for (int tap = 0; tap < 8 && !level.gameOver; tap++)
        {
            game.Wait(1.5);
            game.Tap(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        }
        Assert.True(game.WaitUntil(() => level.gameOver, 10));
        // Each shine spot must have become fully opaque, not just enough of them to end the level.
        Assert.All(shine.Children, spot => Assert.Equal(1, spot.Get<SpriteRenderer>()!.Color.A));
        Assert.Equal(P002_ColorMixing.SnapShotPath("item058"), DataManager.GetSnapShotTexPath("item058"));
        Assert.True(game.WaitUntil(() => TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!.Active, 15));
        shots.Take("butterfly-framed");
    }

    /// <summary>
    /// 540x1170 is narrower in proportion than the 540x960 used elsewhere: a height of 2.17 widths
    /// instead of 1.78.
    /// </summary>
    [IsolatedFact]
    public void The_snapshot_frames_the_picture_on_a_tall_phone() => SnapshotFramesThePicture(540, 1170);

    /// <summary>
    /// At 1.33 widths high this is the squarest screen tested, so the snapshot area cannot depend
    /// on a phone's proportions.
    /// </summary>
    [IsolatedFact]
    public void The_snapshot_frames_the_picture_on_a_tablet() => SnapshotFramesThePicture(768, 1024);

    /// <summary>
    /// Takes the same route as the full playthrough, but checks only that the saved picture is cut
    /// to the sheet. The size is part of the shot names, so runs at different sizes do not
    /// overwrite each other.
    /// </summary>
    private static void SnapshotFramesThePicture(int width, int height)
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(width, height);
        var shots = new Shots();
        P002_ColorMixing level = MixingStage.Enter(game, "level003");
        Assert.True(game.WaitUntil(() => level.canDraw, 10));
        MixingStage.Scribble(game, level, until: 0.85f);
        shots.Take($"mix-{width}x{height}");
        Assert.True(game.WaitUntil(() => level.mNextStepComp!.m_nextStepButtonEvent.Enabled, 2));
        game.Tap(level.mNextStepComp!.Object.Get<UiRect>()!.ScreenRect.Center);
        Assert.True(game.WaitUntil(() => Scene.Find("CanvasMask") is { } mask && mask.Get<Paper>()!.gameStart, 5));
        game.Tap(new Vector2(Screen.Width * 0.8f, Screen.Height * 0.2f));
        Assert.True(game.WaitUntil(() => Scene.Find("stickerPanel") is { } sticker && sticker.Get<Paper>()!.gameStart, 8));
        game.Tap(new Vector2(Screen.Width * 0.8f, Screen.Height * 0.2f));
        Assert.True(game.WaitUntil(() => level.gameOver, 8));
        shots.Take($"mix-{width}x{height}-end");
        string path = P002_ColorMixing.SnapShotPath("item059");
        if (Environment.GetEnvironmentVariable("PINDORA_SHOTS") is { } shotFolder)
            File.Copy(path, Path.Combine(shotFolder, $"mix-snapshot-{width}x{height}.png"), overwrite: true);
        MixingStage.AssertFramesTheSheet(Pictures.Decode(File.ReadAllBytes(path))!);
    }

    [IsolatedFact]
    public void A_failed_snapshot_is_logged_keeps_the_earlier_one_and_the_level_goes_on_to_its_result()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(540, 960);
        string path = P002_ColorMixing.SnapShotPath("item059");
        // Three bytes that are no picture stand for the earlier snapshot; any write to the file
        // would change them.
        byte[] earlier = [1, 2, 3];
        File.WriteAllBytes(path, earlier);
        DataManager.SetSnapShotTexPath("item059", path);
        // A directory now occupies the name under which the new snapshot is first written, so the
        // save fails before it touches the earlier file.
        Directory.CreateDirectory(path + ".new");
        List<string> errors = [];
        // Subscribed before the level is entered, so errors from its start are collected too.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };

        P002_ColorMixing level = MixingStage.Enter(game, "level003");
        Assert.True(game.WaitUntil(() => level.canDraw, 10));
        MixingStage.Scribble(game, level, until: 0.3f);
        level.GameOver();

        // No frame runs between GameOver and these checks, so the failure has to be logged within
        // the call itself.
        Assert.Contains(errors, message => message.Contains("snapshot of item059", StringComparison.Ordinal));
        Assert.Equal(earlier, File.ReadAllBytes(path));
        Assert.Equal(path, DataManager.GetSnapShotTexPath("item059"));
        Assert.True(game.WaitUntil(() => TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!.Active, 15));
    }

    [IsolatedFact]
    public void A_second_play_starts_unpainted_and_a_different_scribble_saves_a_different_picture()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(540, 960);
        string path = P002_ColorMixing.SnapShotPath("item060");
        List<byte[]> pictures = [];
        // Twelve rows and then five leave different paint on the same level.
        foreach (int rows in (int[])[12, 5])
        {
            P002_ColorMixing level = MixingStage.Enter(game, "level007");
            Assert.True(game.WaitUntil(() => level.canDraw, 10));
            // Progress of zero on the second round shows that nothing of the first painting was
            // carried over.
            Assert.Equal(0, level.plc!.Progress);
            MixingStage.Scribble(game, level, until: 0.6f, rows);
            level.GameOver();
            Assert.Equal(path, DataManager.GetSnapShotTexPath("item060"));
            // Both plays save to the same path, so the bytes are read before the next round
            // replaces them.
            pictures.Add(File.ReadAllBytes(path));
            game.Wait(1);
        }
        Assert.NotEqual(pictures[0], pictures[1]);
    }

    [IsolatedFact]
    public void A_step_number_without_a_mixing_step_is_skipped_with_a_warning()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(540, 960);
        List<string> warnings = [];
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        P002_ColorMixing level = MixingStage.Enter(game, "level003");
        Assert.True(game.WaitUntil(() => level.canDraw, 10));

        level.StartSpecificGameSteps(6);
        // The stroke index moves on to 1, so the skipped step counts as done and the level does
        // not come back to it.
        Assert.Equal(1, GameStepManager.overAllStrokeIndex);
        Assert.Contains(warnings, message => message.Contains("step 6", StringComparison.Ordinal));

        // The row's next step, the mask, follows at once.
        Assert.True(game.WaitUntil(() => Scene.Find("CanvasMask") is { Active: true }, 1));
        Assert.False(level.gameOver);
    }

    [IsolatedFact]
    public void A_level_without_a_mixing_row_plays_item058_and_praises_the_painting_twice_at_most()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation(540, 960);
        List<string> warnings = [];
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        P002_ColorMixing level = MixingStage.Enter(game, "level001");
        Assert.Equal("item058", level.m_CurrenIndex);
        // The message says that the level is missing from the P002ColorMixing table and that the
        // id is forced to item058. The whole text has to match, so rewording the log breaks this
        // test.
        Assert.Contains("当前的关卡P002ColorMixing表里并没有配置,强制把id改为item058", warnings);
        Assert.True(game.WaitUntil(() => level.canDraw, 10));

        // The praise comes at 0.3 and at 0.6 of the painting; full cover brings no third one.
        MixingStage.Scribble(game, level, until: 0.98f, rows: 16);
        Assert.True(level.plc!.Progress > 0.9f, $"painted {level.plc.Progress}");
        // The next threshold has moved from 0.3 through 0.6 to 1.2, and since cover cannot exceed
        // 1, it is out of reach.
        Assert.Equal(1.2f, level.playParCertainRatio, 0.001f);
        Assert.Equal(2, KelUtil.emojiPanel!.Children.Count);
    }
}
