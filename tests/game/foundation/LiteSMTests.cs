/*
 * Checks when LiteSM acts on state requests, using callbacks that log each entry, loop and exit.
 */
namespace Pindora.Tests;

public class LiteSMTests
{
    [Fact]
    public void Requests_wait_for_the_tick_and_can_be_replaced_cancelled_or_locked_out()
    {
        var machine = new LiteSM();
        string seen = "";
        foreach (string name in new[] { "A", "B", "C" })
            machine.Add(name, state => seen += $"+{name}<{state.LastState} ", state => seen += $"{name}{state.LoopTimes} ", _ => seen += $"-{name} ");

        Tick("A");
        Tick("B", "A");
        Tick("C", "B");
        machine.StateLocked = true;
        Tick("C");
        machine.StateLocked = false;
        Tick("None");

        // The entering tick does not loop, so A1 comes from the second tick, where A replaced B.
        // The lock keeps B running in the fourth, and None exits it.
        Assert.Equal("+A<None A1 -A +B<A B1 -B ", seen);
        Assert.Throws<KeyNotFoundException>(() => Tick("D"));

        void Tick(params string[] requests)
        {
            foreach (string request in requests)
                machine.NextState = request;
            machine.Update(1);
        }
    }
}
