/*
 * Checks that losing and regaining focus adds and clears local reminders without piling them up.
 * The count is rebuilt from the messages sent to the host.
 */
namespace Pindora.Tests;

public class ReminderTests
{
    [IsolatedFact]
    public void Leaving_leaves_one_set_of_seven_reminders_and_returning_clears_them() => ResultStage.Run(game =>
    {
        var host = new RecordingHost();
        for (int round = 0; round < 3; round++)
        {
            Application.SetFocus(false);
            game.Step();
            Assert.Equal(7, Pending(host));
            Application.SetFocus(true);
            game.Step();
            Assert.Equal(0, Pending(host));
        }
        Application.SetFocus(false);
        game.Step();
        Assert.Equal(7, Pending(host));
    });

    /// <summary>
    /// Replays the messages in order: an add raises the count, a clear sets it to 0, others leave
    /// it. Seven adds, a clear and seven more adds therefore give 7, not 14.
    /// </summary>
    private static int Pending(RecordingHost host) => host.Sent.Aggregate(0, (pending, sent) => sent.Action switch
    {
        QVNativeAction._ACTION_VOID_LOCAL_NOTIFI_CLEARALL => 0,
        QVNativeAction._ACTION_VOID_LOCAL_NOTIFI_ADD => pending + 1,
        _ => pending,
    });
}
