using System.Globalization;

namespace Pindora.Playtest;

/// <summary>
/// Watches, frame by frame, the coins that the player sees fly into its counter, and books each flight in the record at the amount
/// that the screen offered for it: the result panel's reward, or the multiplied reward once its video has been watched to the end.
/// A flight that nothing on the screen offered fails the run.
/// </summary>
internal sealed class CoinWatch : IDisposable
{
    // The device's video card pays when it has run this long; closed sooner, it pays nothing.
    private const double VideoSeconds = 2.9;

    private readonly GameRun run;
    private readonly CampaignRecord record;
    private readonly HashSet<SceneObject> flights = [];
    private SceneObject? canvas;
    private SceneObject? paidPanel;
    private SceneObject? video;
    private double videoShownAt;
    private int? videoOffer;
    private int? watchedOffer;

    public CoinWatch(GameRun run, CampaignRecord record)
    {
        (this.run, this.record) = (run, record);
        run.Stepped += Look;
    }

    /// <summary>Whether a video is playing that the result panel's offer to multiply its reward began.</summary>
    public bool PlaysMultiplying => video is not null && videoOffer is not null;

    /// <summary>How many videos the player closed before their end, which pay nothing.</summary>
    public int ClosedEarly { get; private set; }

    public void Dispose() => run.Stepped -= Look;

    /// <summary>The number that the coin counter shows, or null when there is none on the screen.</summary>
    public static int? CounterShows() => Number(Scene.Find("GoldCoinUI")?.Child("count"));

    /// <summary>The number that a label shows, or null when it is hidden or holds none.</summary>
    public static int? Number(SceneObject? label) =>
        Peek.IsShown(label) && int.TryParse(label!.Get<Text>()?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    private void Look()
    {
        // Found once per scene: a look through the whole scene every frame would slow the campaign down.
        if (!canvas.Exists() || !canvas.IsActiveInHierarchy)
            canvas = Scene.Find("GameUI");
        // The result panel hangs on the bottom anchor, which fits it to the screen.
        SceneObject? panel = canvas?.Child("Screen_Bottom")?.Child("gameOverPanel");
        SceneObject? multiply = panel?.Child("GetFreeButton");
        WatchVideo(multiply is not null && WayOn.Settled(multiply) is not null ? Number(multiply.Subtree().FirstOrDefault(node => node.Name == "coins")) : null);

        flights.RemoveWhere(flight => flight.IsDestroyed);
        if (canvas is null)
            return;
        foreach (SceneObject flight in canvas.Children.Where(node => node.Name.StartsWith("GoldCoinGo", StringComparison.Ordinal) && node.IsActiveInHierarchy).ToList())
        {
            if (!flights.Add(flight))
                continue;

            // A result pays once, whichever of its buttons collected it.
            if (panel is not null && panel == paidPanel)
                GameRun.Fail($"coins flew into the counter twice for the result of {DataManager.GetCurrentLevelKey()}");
            paidPanel = panel;
            if (watchedOffer is { } multiplied)
            {
                record.Earn(multiplied, $"{DataManager.GetCurrentLevelKey()}, the video's reward");
                watchedOffer = null;
            }
            else if (Number(panel?.Child("baseRewardText")) is { } reward)
            {
                record.Earn(reward, $"{DataManager.GetCurrentLevelKey()}, the result's reward");
            }
            else
            {
                GameRun.Fail($"coins flew into the counter in scene \"{Scene.Name}\" though the player collected nothing");
            }
        }
    }

    // A video watched to its end, begun while the result panel offered to multiply its reward, pays that offer.
    private void WatchVideo(int? offer)
    {
        SceneObject? card = Scene.Roots.FirstOrDefault(root => root.Name == "DeviceVideo" && root.Exists());
        if (card is not null && video is null)
            (video, videoShownAt, videoOffer) = (card, run.Seconds, offer);
        else if (card is null && video is not null)
        {
            if (run.Seconds - videoShownAt < VideoSeconds)
            {
                ClosedEarly++;
                Console.WriteLine("    the video was closed before its end: it pays nothing");
            }
            else if (videoOffer is not null)
            {
                watchedOffer = videoOffer;
            }
            (video, videoOffer) = (null, null);
        }
    }
}
