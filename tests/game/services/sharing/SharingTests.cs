/*
 * Checks that cross-promotion and the rating panel leave nothing in the scene, and that a share
 * passes on the caller's text and picture with the store link.
 */
using static Pindora.Tests.ConsentStage;

namespace Pindora.Tests;

public class SharingTests
{
    [IsolatedFact]
    public void Cross_promotion_and_the_rating_panel_show_nothing_and_a_share_carries_the_store_link() => Run(game =>
    {
        Assert.Single(Scene.ActiveObjects(), item => item.Name == "CrossPromoObj");
        Assert.False(CrossPromoView.IsReady());
        // Taken before Show and Hide, so that an object added or removed by either changes the
        // count.
        int objects = Scene.ActiveObjects().Count();
        CrossPromoView.Show(0.1f, 0.1f, 200, 200, 0, isFeedList: true, "#FFFFFF");
        CrossPromoView.Hide(isFeedList: false);
        game.Step();
        Assert.Equal(objects, Scene.ActiveObjects().Count());

        var rating = new FiveStarRateScript();
        SceneObject panel = Scene.Add(new SceneObject("FiveStarRate") { LocalScale = new(2) }.With(rating));
        game.Step(2);
        Assert.False(panel.Exists());
        // Still readable after the panel has removed itself, and equal to the scale it was given.
        Assert.Equal(new Vector3(2), rating.skOldScale);

        var host = new RecordingHost();
        NCUtils.ShareMore("Look!", "ignored", "/pictures/a.png");
        string link = CommonTemplate.ForChannel(KXUtils.GetChannelName()).THIS_APP_STORE_URL_LONG;
        // One message must hold the picture and the text with the link on the next line, and must
        // lack the second argument.
        Assert.Contains(host.Sent, sent => sent.Parameter.Contains("/pictures/a.png", StringComparison.Ordinal)
            && sent.Parameter.Contains("Look!\n" + link, StringComparison.Ordinal) && !sent.Parameter.Contains("ignored", StringComparison.Ordinal));
    });
}
