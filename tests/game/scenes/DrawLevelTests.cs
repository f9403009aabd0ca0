/*
 * Plays the drawing level from launch to result in a simulated game, with its data in a temporary
 * folder. Each test registers the fixture artwork first, waits for the level scene and for
 * canDraw, and then paints with made-up finger input or calls the ending directly. Zigzag supplies
 * the screen points of a stroke, PaintUntil spends them up to a wanted share, and PeelUntil taps
 * until the sheets are off. Waits are conditions with a time limit, so a step that never comes
 * fails the test instead of hanging it.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class DrawLevelTests
{
    [IsolatedFact]
    public void A_new_player_goes_from_the_bar_through_the_first_level_to_its_coins()
    {
        // Disposal runs in reverse order, so the game and the session end before their folder
        // goes. An empty folder also makes the player a new one.
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        // The artwork has to be registered before the level scene loads, since the level looks it
        // up by the paths of its row.
        ArtworkFixture.RegisterFor("item005");
        if (!Scene.CanLoad("MainScene"))
            Scene.Register("MainScene", () => []);
        Shots shots = new();

        Assert.True(game.WaitUntil(() => Scene.Name == GameLaunchLoading.SceneName, 3));
        game.Wait(2);
        shots.Take("launch");
        Assert.True(game.WaitUntil(() => Scene.Name == P001_Draw.SceneName, 3));
        P001_Draw level = Scene.Find(PBase.ObjectName)!.Get<P001_Draw>()!;
        Assert.Equal("item005", level.m_CurrenIndex);
        game.Wait(1.5);
        shots.Take("move-in");
        Assert.True(game.WaitUntil(() => level.canDraw, 10));
        Assert.Equal(GameStepManager.Brush, GameStepManager.CurrentGameSteps);
        shots.Take("armed");
        game.Wait(2.2);
        shots.Take("hint");

        // Rows 0 to 9 with 9 points each make 90 points, so the first half of the path covers rows
        // 0 to 4 and should leave the stroke partly painted.
        Vector2[] path = Zigzag(level.drawCanvas.Children[0], rows: 9);
        Input.SendPress(path[0]);
        game.Step();
        for (int i = 1; i < path.Length / 2; i++)
        {
            Input.SendMove(path[i]);
            game.Step();
        }
        shots.Take("painting");
        Assert.True(level.plc!.Progress is > 0.2f and < 0.95f, $"progress {level.plc.Progress}");
        // The stroke may count as complete before the path ends, so the loop stops as soon as
        // overStroke changes.
        for (int i = path.Length / 2; i < path.Length && level.overStroke == 0; i++)
        {
            Input.SendMove(path[i]);
            game.Step();
        }
        Input.SendRelease(path[^1]);
        game.Step();
        Assert.Equal(1, level.overStroke);

        int coins = DataManager.GetPlayerGoldCoinCount();
        SceneObject panel = TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!;
        game.Wait(2.5);
        shots.Take("sticker");
        Assert.True(PeelUntil(game, () => level.gameOver, 20));
        for (int shot = 0; shot < 3; shot++)
        {
            game.Wait(0.3);
            shots.Take("turning");
        }
        Assert.True(game.WaitUntil(() => panel.Active, 15));
        Assert.True(level.gameOver);
        shots.Take("framed");
        game.Wait(6);
        shots.Take("result");
        game.Tap(Scene.Find("nextButton")!.Get<UiRect>()!.ScreenRect.Center);
        Assert.True(game.WaitUntil(() => DataManager.GetPlayerGoldCoinCount() > coins, 3));
        // The wait ends on the first frame with more coins than before, so equality here also
        // shows that the whole reward arrives at once.
        Assert.Equal(coins + DataManager.GetCurrentLevelTemplate().baseRewardCoinCount, DataManager.GetPlayerGoldCoinCount());
    }

    [IsolatedFact]
    public void A_blocked_scene_does_not_paint_and_a_stroke_lifted_half_way_brings_the_skip_button_which_finishes_it()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        ArtworkFixture.RegisterFor("item005");
        Assert.True(game.WaitUntil(() => Scene.Name == P001_Draw.SceneName, 8));
        P001_Draw level = Scene.Find(PBase.ObjectName)!.Get<P001_Draw>()!;
        Assert.True(game.WaitUntil(() => level.canDraw, 10));
        NextStepButton skip = level.mNextStepComp!;
        Queue<Vector2> path = new(Zigzag(level.drawCanvas.Children[0], rows: 9));

        level.SetSceneTouchEnable(false);
        // Points 36 to 44 are row 4, straight across the middle of the stroke, where an open scene
        // would paint.
        game.Drag(path.ElementAt(36), path.ElementAt(44));
        Assert.Equal(0, level.plc!.Progress);
        level.SetSceneTouchEnable(true);

        // Lifting at 0.3 must not bring the button. The second call goes on from the points left
        // in the queue and lifts at 0.6, where it must appear.
        PaintUntil(game, level, path, 0.3f);
        game.Wait(1);
        Assert.False(skip.Object.Active);
        Assert.Equal(0, level.overStroke);

        PaintUntil(game, level, path, 0.6f);
        Assert.InRange(level.plc!.Progress, 0.6f, 0.9f);
        Assert.True(skip.Object.Active);
        // The button shows at once but accepts no press yet; it becomes enabled within the next
        // second.
        Assert.False(skip.m_nextStepButtonEvent.Enabled);
        game.Wait(1);
        Assert.True(skip.m_nextStepButtonEvent.Enabled);
        Assert.Equal(0, level.overStroke);

        game.Tap(skip.Object.Get<UiRect>()!.ScreenRect.Center);
        // The tap completes the stroke although part of it was never painted. The flag then stays
        // on through the peeling and must be off again when the game is over.
        Assert.Equal(1, level.overStroke);
        Assert.True(skip.autoFinishCurrentStep);
        Assert.False(skip.m_nextStepButtonEvent.Enabled);
        Assert.True(PeelUntil(game, () => level.gameOver, 20));
        Assert.False(skip.autoFinishCurrentStep);
    }

    /// <summary>Taps the table now and then, which tears off whatever sheet is curling, until the condition holds.</summary>
    [IsolatedFact]
    public void The_end_frames_the_artwork_once_and_opens_the_result_after_the_turn_and_the_shrink()
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        ArtworkFixture.RegisterFor("item005");
        Assert.True(game.WaitUntil(() => Scene.Name == P001_Draw.SceneName, 8));
        P001_Draw level = Scene.Find(PBase.ObjectName)!.Get<P001_Draw>()!;
        Assert.True(game.WaitUntil(() => level.canDraw, 10));
        // With no offer due, GameOver leads straight to the result, which the timing below relies
        // on.
        Assert.False(DataManager.IsShowResultFrontRVRewardDialog());
        SceneObject panel = TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!;
        SceneObject stand = TarnCSUtils.FindGameObject(level.gameView, "PR_Frame")!;

        level.GameOver();
        SceneObject frame = level.frame!;
        game.Step();
        // A second call while the ending is running must not build another frame.
        level.GameOver();
        Assert.Same(frame, level.frame);
        // Starts at one because a step has already run since GameOver. The limit of 600 is 10 s at
        // 60 steps a second, and the range checked below is 93 to 102 steps.
        int frames = 1;
        while (!panel.Active && frames < 600)
        {
            game.Step();
            frames++;
        }
        Assert.InRange(frames / 60.0, 1.55, 1.7);
        Assert.Same(frame, level.frame);
        Assert.Null(Camera.Main!.Object.Parent);
        Assert.True(Vector3.Distance(stand.Position with { Z = stand.Position.Z * level.mIpadRatio }, frame.Position) < 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(0.6f), level.artCanvas.LocalScale) < 1e-3f);

        // An offer declined goes to the result at once.
        panel.Active = false;
        // No step runs between this call and the check, so the panel has to open within the call
        // itself.
        level.CheckIsUnlockResultFrontRVReward(false, "photoFrame02");
        Assert.True(panel.Active);
        Assert.Same(frame, level.frame);

        // A frame unlocked in the offer takes the stand, and the result follows a second later.
        panel.Active = false;
        level.CheckIsUnlockResultFrontRVReward(true, "photoFrame02");
        Assert.NotSame(frame, level.frame);
        Assert.False(frame.Active);
        Assert.True(level.frame!.Active);
        ParticleSystem stars = TarnCSUtils.FindGameObject(level.gameUI, "getNewPhotoFrameParticle")!.GetInChildren<ParticleSystem>(includeInactive: true)!;
        // The waits add up to 0.3, 0.9 and 1.1 s, so the stars must be playing early on and the
        // panel must open between the last two.
        game.Wait(0.3);
        Assert.False(stars.IsStopped);
        Looks.KeepScreen("level-new-frame");
        game.Wait(0.6);
        Assert.False(panel.Active);
        game.Wait(0.2);
        Assert.True(panel.Active);
    }

    /// <summary>
    /// Waits up to a second for the condition, taps the middle of the screen if it has not come,
    /// and repeats. The check after the loop catches a condition that the last tap brought about.
    /// </summary>
    private static bool PeelUntil(Simulation game, Func<bool> condition, double seconds)
    {
        for (double waited = 0; waited < seconds; waited += 1)
        {
            if (game.WaitUntil(condition, 1))
                return true;
            game.Tap(Screen.Size / 2);
        }
        return condition();
    }

    /// <summary>One line of the finger along the path until the stroke has reached a share, then the finger lifts.</summary>
    private static void PaintUntil(Simulation game, P001_Draw level, Queue<Vector2> path, float share)
    {
        Input.SendPress(path.Peek());
        game.Step();
        // Points are removed as they are used, so a later call continues the sweep. The release
        // takes the next unused point, so the queue must not run empty before the share is
        // reached; Peek would throw.
        while (level.plc!.Progress < share && path.TryDequeue(out Vector2 point))
        {
            Input.SendMove(point);
            game.Step();
        }
        Input.SendRelease(path.Peek());
        game.Step();
    }

    /// <summary>Screen points that sweep a stroke's quad from top to bottom, row by row.</summary>
    private static Vector2[] Zigzag(SceneObject stroke, int rows)
    {
        Bounds area = stroke.Get<MeshRenderer>()!.Bounds;
        var points = new List<Vector2>();
        for (int row = 0; row <= rows; row++)
        {
            float z = float.Lerp(area.Max.Z, area.Min.Z, (float)row / rows);
            (float from, float to) = row % 2 == 0 ? (area.Min.X, area.Max.X) : (area.Max.X, area.Min.X);
            // Every second row runs backwards, so each row starts on the side where the last one
            // ended and the finger never jumps across the stroke. The quad lies flat, so rows step
            // along z.
            for (int step = 0; step <= 8; step++)
                points.Add(Camera.Main!.WorldToScreen(new Vector3(float.Lerp(from, to, step / 8f), 10, z)).AsVector2());
        }
        return [.. points];
    }
}
