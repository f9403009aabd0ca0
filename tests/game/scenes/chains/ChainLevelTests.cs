namespace Pindora.Tests;

public class ChainLevelTests
{
    [IsolatedFact]
    public void A_chain_level_goes_from_its_tray_through_drop_pull_and_shine_to_the_result_without_a_visible_swap()
    {
        // level002 plays item092: one chain and the toothbrush.
        using var play = new ChainLevelPlay("level002");
        Shots shots = new();
        P003_ChainMixColor level = play.Level;
        Assert.Equal("item092", level.m_CurrenIndex);
        Assert.True(play.Game.WaitUntil(() => play.TrayIsUp, 2));
        shots.Take("tray");
        Assert.All(level.ChoosePigmentPanel!.Children, pot => Assert.False(pot.Children[0].Active));

        play.TapPot(1);
        Assert.True(play.Game.WaitUntil(() => level.canDropPigment, 1));
        Assert.Equal("092_02", DataManager.GetChainSceneChooseColor("item092"));
        Assert.Equal("092_02", DataManager.GetChainSceneLevel(DataManager.GetLevelKeyWithChooseLevelMode()));
        play.Game.Wait(2);
        shots.Take("armed");

        play.Game.Tap(play.Centre);
        play.Game.Wait(0.6);
        shots.Take("falling");
        Assert.True(play.Game.WaitUntil(() => level.canPullChain, 4));
        shots.Take("chain");
        play.Game.Tap(play.Centre);
        SceneObject final = level.artCanvas.Child("finalProduct")!;
        Bitmap before = play.PictureOnly();
        for (int frame = 0; frame < 600 && !final.Active; frame++)
        {
            if (frame % 30 == 0)
                shots.Take("pulling");
            before = play.PictureOnly();
            play.Game.Step();
        }
        Assert.True(final.Active);
        Bitmap after = play.PictureOnly();
        shots.Take("pulled");
        AssertAlike(before, after);

        Assert.True(play.TapUntil(() => level.gameOver, 40, _ => shots.Take("finishing")));
        Assert.True(play.Game.WaitUntil(() => TarnCSUtils.FindGameObject(level.gameUI, "gameOverPanel")!.Active, 15));
        play.Game.Wait(4);
        shots.Take("result");
    }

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
