/*
 * Plays chain levels from the pigment tray to the result panel, using ChainLevelPlay for storage,
 * start-up and taps. A run picks a pot, then taps twice for each chain, once to drop the pigment
 * and once to pull, and waits for the level's own flags between taps. Other tests cover locked
 * pigments, repeated taps, step numbers with no step, levels without a chain row and the timing of
 * the sticker. AssertAlike compares screen pictures taken just before and after the drawing is
 * replaced.
 */
namespace Pindora.Tests;

public class ChainLevelTests
{
    /// <summary>
    /// A wait of this length must outlast the video, both when it unlocks a pigment and when it
    /// proves that a declined one unlocks nothing.
    /// </summary>
    private const double VideoSeconds = 3.5;

    /// <summary>Each chain row, in a pigment and on a screen class of its own; a locked pigment is bought by watching its video.</summary>
    [IsolatedTheory]
    [InlineData("level002", "item092", 1, 540, 960)]
    [InlineData("level005", "item091", 2, 540, 1170)]
    [InlineData("level006", "item094", 0, 768, 1024)]
    [InlineData("level008", "item095", 1, 540, 960)]
    [InlineData("level010", "item093", 2, 768, 1024)]
    [InlineData("level011", "item096", 0, 540, 1170)]
    public void A_chain_level_goes_from_its_tray_through_its_chains_and_steps_to_the_result_without_a_visible_swap(
        string levelKey, string itemKey, int pigment, int width, int height)
    {
        using var play = new ChainLevelPlay(levelKey, width, height);
        Action<string> shot = name => play.Shot($"{itemKey}-{width}x{height}", name);
        P003_ChainMixColor level = play.Level;
        Assert.Equal(itemKey, level.m_CurrenIndex);
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 2));
        play.Game.Wait(1.6);
        shot("tray");

        play.TapPot(pigment);
        // A pot's first child is its lock badge. While that is active, the tap starts a video and
        // the pigment counts only after it ends.
        if (play.Pot(pigment).Children[0].Active)
            play.Game.Wait(VideoSeconds);
        Assert.True(play.Game.WaitUntil(() => level.canDropPigment, 1));
        // The saved choice joins the item's last three digits and the pot number counted from one:
        // item092 with pigment 1 gives 092_02.
        string choice = $"{itemKey[^3..]}_0{pigment + 1}";
        Assert.Equal(choice, DataManager.GetChainSceneChooseColor(itemKey));
        // The same choice is also stored under the level key, so both lookups must agree.
        Assert.Equal(choice, DataManager.GetChainSceneLevel(DataManager.GetLevelKeyWithChooseLevelMode()));

        SceneObject final = level.artCanvas.Child("finalProduct")!;
        for (int chain = 0; chain < level.skeData.Length; chain++)
        {
            play.Game.Wait(2);
            shot($"chain{chain + 1}-armed");
            // The hand is mirrored from the second chain of the two rows whose later chains pull the other way.
            FingerGuide finger = level.PlayerFingerGuide()!;
            // The pattern "is A or B" is one operand of &&, so chain > 0 applies to both items.
            // Item095 therefore expects no flip on its first chain and a flip from the second on.
            Assert.Equal(chain > 0 && itemKey is "item091" or "item095", finger.mIsUseForceFlip && finger.mIsForceFlipX);
            // This tap drops the pigment; the one after canPullChain turns true pulls the chain.
            play.Game.Tap(play.Centre);
            play.Game.Wait(0.6);
            shot($"chain{chain + 1}-falling");
            Assert.True(play.Game.WaitUntil(() => level.canPullChain, 4));
            play.Game.Wait(1.6);
            shot($"chain{chain + 1}-laid");
            play.Game.Tap(play.Centre);
            play.Game.Wait(1);
            shot($"chain{chain + 1}-pulling");
            // After the last chain no further drop is offered, so waiting for canDropPigment there
            // would time out.
            if (chain < level.skeData.Length - 1)
                Assert.True(play.Game.WaitUntil(() => level.canDropPigment, 4));
        }

        // The last pull's own picture against the finished picture that takes its place.
        Bitmap before = play.PictureOnly();
        for (int frame = 0; frame < 300 && !final.Active; frame++)
        {
            // Taken before each step, so when the finished picture appears this still holds the
            // last frame without it.
            before = play.PictureOnly();
            play.Game.Step();
        }
        Assert.True(final.Active);
        // The drawing must be hidden in the same frame as the finished picture appears, or the two
        // would overlap.
        Assert.False(level.drawCanvas!.Active);
        AssertAlike(before, play.PictureOnly());
        shot("pulled");

        Assert.True(play.TapUntil(() => level.gameOver, 40, _ => shot("finishing")));
        Assert.True(play.Game.WaitUntil(() => TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!.Active, 15));
        play.Game.Wait(4);
        shot("result");
    }

    [IsolatedFact]
    public void A_locked_pigment_opens_only_with_a_video_watched_to_its_end_and_its_lock_returns_next_time()
    {
        using var play = new ChainLevelPlay("level005");
        P003_ChainMixColor level = play.Level;
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 2));
        // Only the first pot is open from the start.
        Assert.Equal([false, true, true], level.ChoosePigmentPanel!.Children.Select(pot => pot.Children[0].Active));
        Assert.Equal("1", play.Pot(1).Children[0].Name);

        play.TapPot(1);
        play.Game.Step(3);
        SceneObject card = Scene.Find("DeviceVideo")!;
        // Declining closes the offer; the wait after it is as long as a full video, so a late
        // reward would still be noticed.
        play.Game.Tap(card.Child("panel/no")!.Get<UiRect>()!.ScreenRect.Center);
        play.Game.Wait(VideoSeconds);
        Assert.False(level.isPigmentChosen);
        Assert.True(level.ChoosePigmentPanel.Active);
        // An empty string means that no colour has been saved for the item.
        Assert.Equal("", DataManager.GetChainSceneChooseColor("item091"));

        // A tap on the badge itself is a tap on its pot.
        play.Game.Tap(play.Pot(1).Children[0].Get<UiRect>()!.ScreenRect.Center);
        play.Game.Wait(VideoSeconds);
        Assert.True(level.isPigmentChosen);
        Assert.Equal(1, level.currentPigmentIndex);
        Assert.Equal("091_02", DataManager.GetChainSceneChooseColor("item091"));

        // Loading the scene again within the same session shows that the unlocking is not kept,
        // although the colour was saved.
        Scene.Load(P003_ChainMixColor.SceneName);
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 3));
        Assert.Equal([false, true, true], play.Level.ChoosePigmentPanel!.Children.Select(pot => pot.Children[0].Active));
    }

    [IsolatedFact]
    public void Only_the_first_tap_on_the_tray_counts_while_it_falls()
    {
        using var play = new ChainLevelPlay("level002");
        P003_ChainMixColor level = play.Level;
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 2));

        play.TapPot(0);
        play.Game.Step(2);
        // The tray is still falling here, so this tap on another pot, and the next one on the
        // first pot, must change nothing.
        play.TapPot(2);
        play.Game.Step(2);
        play.TapPot(0);
        play.Game.Wait(1);

        Assert.Equal(0, level.currentPigmentIndex);
        Assert.Equal("092_01", DataManager.GetChainSceneChooseColor("item092"));
        Assert.Equal(1, level.ChainGameStep);
        // Animation aniDrop on track 0 shows that the drop went ahead with the first choice.
        Assert.Equal("aniDrop", level.dropSkeData[0].AnimationOn(0));
        Assert.False(level.ChoosePigmentPanel!.Active);
    }

    [IsolatedFact]
    public void A_step_number_that_the_chain_level_has_no_step_for_is_passed_over_with_a_warning()
    {
        using var logged = new LogWatch();
        using var play = new ChainLevelPlay("level002");
        P003_ChainMixColor level = play.Level;
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 2));
        play.TapPot(0);
        play.Game.Step();

        foreach (int step in (int[])[2, 5, 6, 7, 8])
        {
            // Reset before each call, so that passing over one step always shows as an index of
            // exactly 1.
            GameStepManager.overAllStrokeIndex = 0;
            level.StartSpecificGameSteps(step);
            play.Game.Step();
            Assert.Equal(1, GameStepManager.overAllStrokeIndex);
        }
        // Five step numbers must give five warnings; the text looked for is the part of the
        // message that says the step is skipped.
        Assert.Equal(5, logged.Messages(LogLevel.Warning).Count(message => message.Contains("跳过", StringComparison.Ordinal)));
        Assert.Equal(GameStepManager.Shine, GameStepManager.CurrentGameSteps);
        Assert.False(level.gameOver);
    }

    [IsolatedFact]
    public void A_level_without_a_chain_row_plays_item091()
    {
        using var logged = new LogWatch();
        using var play = new ChainLevelPlay("level001");
        Assert.Equal("item091", play.Level.m_CurrenIndex);
        Assert.Contains("当前的关卡P003ChainMixColor表里并没有配置,强制把id改为item091", logged.Messages(LogLevel.Warning));
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 2));
        Assert.Equal([false, true, true], play.Level.ChoosePigmentPanel!.Children.Select(pot => pot.Children[0].Active));
    }

    /// <summary>The chain level's single sticker ends as the mixing level's does: asked once whether a step follows, on 0.5 s later.</summary>
    [IsolatedFact]
    public void The_single_sticker_asks_once_for_a_further_step_and_moves_on_half_a_second_after_its_tear()
    {
        // Holds the real time of each moment when the level asks whether this was its last step.
        List<double> asked = [];
        Log.Written += (_, message) =>
        {
            if (message.Contains("判断当前是否为关卡最后一步", StringComparison.Ordinal))
                asked.Add(Time.RealElapsed);
        };
        using var play = new ChainLevelPlay("level008");
        P003_ChainMixColor level = play.Level;
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 2));
        play.TapPot(1);
        play.Game.Wait(1);

        // The sticker is started directly, without playing the chains before it.
        level.InitSingleSticker();
        Paper paper = TarnCSUtils.FindGameObject(level.gameView, "stickerPanel")!.Get<Paper>()!;
        Assert.True(play.Game.WaitUntil(() => paper.gameStart, 5));
        // Questions asked before the tear are thrown away, so that only those caused by the tap
        // are counted.
        asked.Clear();
        int phase = GameStepManager.overAllStrokeIndex;
        play.Game.Tap(play.Centre);
        Assert.True(play.Game.WaitUntil(() => GameStepManager.overAllStrokeIndex != phase, 6));

        double moved = Time.RealElapsed;
        Assert.Single(asked);
        // Frames come at intervals, so the half second is allowed to be off by 0.05 s either way.
        Assert.InRange(moved - asked[0], 0.45, 0.55);
    }

    /// <summary>
    /// PullTimings is static and works from its arguments alone, so a plain theory without a
    /// running game is enough. Item095 shines at 0.7 on its first two chains and 0.9 on the third;
    /// the other items tried use 1 and 0.8.
    /// </summary>
    [Theory]
    [InlineData("item095", 1, 0.7f, 0.65f)]
    [InlineData("item095", 2, 0.7f, 0.65f)]
    [InlineData("item095", 3, 0.9f, 0.65f)]
    [InlineData("item091", 1, 1f, 0.8f)]
    [InlineData("item096", 3, 1f, 0.8f)]
    public void A_pull_shines_and_falls_silent_at_its_row_s_shares(string itemKey, int pulledChain, float shine, float silent) =>
        Assert.Equal((shine, silent), P003_ChainMixColor.PullTimings(itemKey, pulledChain));

    /// <summary>
    /// Compares two pictures channel by channel and allows slight noise but no visible change. The
    /// mean difference must stay below 1, and fewer than one channel in 500 may differ by more than
    /// 40; of 2,000,000 channels that is fewer than 4000. The second limit catches a small but
    /// strong change that the mean would hide.
    /// </summary>
    private static void AssertAlike(Bitmap before, Bitmap after)
    {
        int differing = 0;
        long total = 0;
        for (int i = 0; i < before.Pixels.Length; i++)
        {
            int delta = Math.Abs(before.Pixels[i] - after.Pixels[i]);
            total += delta;
            differing += delta > 40 ? 1 : 0;
        }
        double mean = (double)total / before.Pixels.Length;
        Assert.True(mean < 1 && differing < before.Pixels.Length / 500, $"mean change {mean:0.00}, {differing} channels changed by more than 40");
    }
}
