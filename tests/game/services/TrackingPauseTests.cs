/*
 * Checks that pausing the app while a batch of events is still unanswered does not post that batch
 * again. The server stalls every exchange, so the first request stays open through the pause and
 * the resume.
 */
namespace Pindora.Tests;

public sealed class TrackingPauseTests : IDisposable
{
    private readonly Simulation game = new();
    private readonly TempFolder folder = new();
    private readonly LoopbackServer server = new(exchange => exchange.Stall());
    private readonly RecordingHost host = new();

    public TrackingPauseTests()
    {
        Folders.Streaming = folder.Path;
        File.WriteAllText(folder["deployment.json"], $$"""{ "TrackingServer": "{{server.Url}}", "InstallServer": "{{server.Url}}" }""");
        Resources.Register("SettingAsset", () => new SettingAsset());
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [IsolatedFact]
    public void A_pause_while_a_batch_is_on_its_way_sends_it_no_second_time()
    {
        // With this flag set no install request goes out, so the batch is the only request to
        // count.
        KeyValueStore.SetInt("_VL_INSTALL", 1);
        VelmoorHelper.Init("1234", "0123456789abcdef");
        VelmoorHelper.SaveJson("stepEnd", "1_shine", 3);
        game.RunUntil(() => server.Requests.Count == 1);

        Application.SetPaused(true);
        game.Step();
        Application.SetPaused(false);
        game.Wait(1);
        // A repeated request would come over a real socket, so real time has to pass as well as
        // game time.
        Thread.Sleep(500);
        game.Step();
        Assert.Single(server.Requests);
    }
}
