/*
 * Tests the shared behaviour of reward video dialogs through a small subclass that only records
 * what reaches it. The test builds the dialog by hand, watches the video to its end, then
 * declines, and reads the recorded calls after each step.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class RewardVideoDialogTests
{
    [IsolatedFact]
    public void The_general_offer_plays_its_video_and_hands_each_reaction_to_its_subclass() => ResultStage.Run(game =>
    {
        var offer = new CountingOffer { mRVType = AdsManager.ERewardVideoType.TipsRVGetGoldCoin };
        // The factory fills the offer's own fields while it builds the tree and always hands out
        // this same offer, so the template suits a single Instantiate.
        new ObjectTemplate(() => new SceneObject("offer").With(UiRect.Stretched()).With(
            offer.mMaskGo = new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink }),
            offer.mContainerGo = DialogKit.Box("container").With(
                offer.mRotateLightGo = DialogKit.Icon("light", "light", 400),
                offer.mRVGetButtonGo = DialogKit.TextButton("getButton", "video", "ZRT_Get", Palette.Leaf).At(0, -200),
                offer.mLoseItButtonGo = DialogKit.TextButton("loseItButton", "skip", "ZRT_Lose", Palette.Violet).At(0, -340))).With(offer))
            .Instantiate(DialogSteps.GameUI);
        Assert.False(offer.mRVGetButtonGo.Active);
        offer.ShowDialog(0);
        game.Wait(1);
        Assert.True(offer.mRVGetButtonGo.Active);
        Assert.False(offer.mLoseItButtonGo.Active);

        ResultStage.Tap(game, "getButton");
        Assert.True(game.WaitUntil(() => offer.Closes.Count > 0, 5));
        // The name of mRVType comes back as the lock key, and Single also fails if the close is
        // reported twice.
        Assert.Equal((1, "TipsRVGetGoldCoin True"), (offer.Starts, offer.Closes.Single()));
        // After the video closes the decline button has at most one more second to appear; it was
        // still hidden when the get button was ready.
        Assert.True(game.WaitUntil(() => offer.mLoseItButtonGo.Active, 1));
        game.Wait(0.5);
        ResultStage.Tap(game, "loseItButton");
        Assert.Equal(1, offer.Declines);
    });

    private sealed class CountingOffer : RewardVideoDialogBase
    {
        public int Starts { get; private set; }

        public List<string> Closes { get; } = [];

        public int Declines { get; private set; }

        protected override void RewardAdsOnStartCallback() => Starts++;

        protected override void RewardAdsOnCloseCallback(string lockKey, bool isGranted) => Closes.Add($"{lockKey} {isGranted}");

        protected override void LoseItOnClickCallback() => Declines++;
    }
}
