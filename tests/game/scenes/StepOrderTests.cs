/*
 * Plays whole drawing levels by pointer and compares the step states they pass through with an
 * expected list. The main loop looks at the level before each action and picks one: press the
 * next-step button, sweep the current stroke, tap, or let a frame pass. Sweep does the drawing and
 * returns once the stroke is complete, enough of it is covered or the rows run out. The skipping
 * cases lift the finger early, so that the button has to end the step.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class StepOrderTests
{
    /// <summary>Each artwork of the proving set played by sweeping every stroke, and the step states that it passes through.</summary>
    [IsolatedTheory]
    [InlineData("item003", false, new[] { 1, 3, 6, 2 })]
    [InlineData("item008", false, new[] { 1, 2, 6, 7 })]
    [InlineData("item014", false, new[] { 1, 3, 4, 5 })]
    [InlineData("item018", false, new[] { 1, 3, 4, 5, 6 })]
    [InlineData("item057", false, new[] { 9, 2, 6 })]
    [InlineData("item068", false, new[] { 1, 2 })]
    [InlineData("SItem048", false, new[] { 1, 2 })]
    [InlineData("item003", true, new[] { 1, 3, 6, 2 })]
    [InlineData("item008", true, new[] { 1, 2, 6, 7 })]
    [InlineData("item014", true, new[] { 1, 3, 4, 5 })]
    public void A_level_runs_its_row_of_steps_in_order_to_the_result(string item, bool isSkipping, int[] states)
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        game.Step(2);
        // The level key is looked up from the item key, and First throws if no row has that item.
        // It must be saved before the scene loads, since the level takes its item from it.
        DataManager.SetCurrentLevelKey(LevelTemplate.Dic().Values.First(row => row.itemKey == item).key);
        Scene.Load(P001_Draw.SceneName);
        game.Step(2);
        P001_Draw level = Scene.Find(PBase.ObjectName)!.Get<P001_Draw>()!;
        Assert.Equal(item, level.m_CurrenIndex);

        List<int> seen = [];
        var shots = new Shots();
        int skips = 0;
        // The limit of 7200 counts actions, not frames, as one sweep runs many frames. When
        // nothing else applies, every 120th pass (119, 239 and so on) taps the middle, so a level
        // waiting for a tap does not stall.
        for (int frame = 0; frame < 60 * 120 && !level.gameOver; frame++)
        {
            // LastOrDefault gives 0 on an empty list, so a level that starts in state 0 adds
            // nothing until its first real step.
            if (seen.LastOrDefault() != GameStepManager.CurrentGameSteps)
            {
                seen.Add(GameStepManager.CurrentGameSteps);
                shots.Take($"{item}-step{GameStepManager.CurrentGameSteps}");
            }
            // The button comes before drawing; otherwise a skipping run would go on sweeping the
            // stroke it means to leave.
            if (isSkipping && level.mNextStepComp is { m_nextStepButtonEvent.Enabled: true, Object.Active: true } skip)
            {
                game.Tap(skip.Object.Get<UiRect>()!.ScreenRect.Center);
                skips++;
            }
            else if (level.canDraw && level.rtp is { } stroke)
                Sweep(game, level, stroke.Object, isSkipping ? 0.6f : 1);
            else if (level.clickPropComp!.imageComp!.RaycastTarget)
            {
                game.Tap(Screen.Size / 2);
                if (level.clickPropComp.currentShowTexNum == 1)
                    shots.Take($"{item}-tapped{GameStepManager.CurrentGameSteps}");
            }
            else if (frame % 120 == 119)
                game.Tap(Screen.Size / 2);
            else
                game.Step();
        }
        Assert.True(level.gameOver, $"{item} stopped at step state {GameStepManager.CurrentGameSteps}");
        // State 0 can appear between steps and is dropped before comparing.
        Assert.Equal(states, seen.Where(state => state != 0));
        // A skipping run must have used the button at least once, and a plain run not at all.
        Assert.Equal(isSkipping, skips > 0);
        Assert.True(game.WaitUntil(() => TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!.Active, 10));
        game.Wait(5);
        shots.Take($"{item}-result");
    }

    /// <summary>Sweeps the stroke row by row until it completes, or until it has reached a share and the finger lifts.</summary>
    private static void Sweep(Simulation game, P001_Draw level, SceneObject stroke, float share)
    {
        // The counter changes when the stroke completes, which ends both loops below.
        int strokes = level.overStroke;
        Bounds area = stroke.Get<MeshRenderer>()!.Bounds;
        bool isPressed = false;
        // The share is checked only between rows, so a sweep may pass 0.6 by up to one row. If plc
        // is null the comparison is false and the sweep ends.
        for (int row = 0; row <= 12 && level.overStroke == strokes && level.plc?.Progress < share; row++)
        {
            float z = float.Lerp(area.Max.Z, area.Min.Z, row / 12f);
            for (int step = 0; step <= 10 && level.overStroke == strokes; step++)
            {
                // Even rows run from min to max X and odd rows back, so the finger never jumps
                // across: row 0 ends at max X, where row 1 begins.
                float x = float.Lerp(area.Min.X, area.Max.X, row % 2 == 0 ? step / 10f : 1 - (step / 10f));
                Vector2 point = Camera.Main!.WorldToScreen(new Vector3(x, 10, z)).AsVector2();
                if (isPressed)
                    Input.SendMove(point);
                else
                    Input.SendPress(point);
                isPressed = true;
                // A frame after each point lets the level take in that position before the next
                // one is sent.
                game.Step();
            }
        }
        Input.SendRelease(Input.PointerPosition);
        game.Step();
    }
}
