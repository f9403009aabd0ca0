/*
 * Checks how BetterList sizes, shares and drops its arrays, and how it treats positions out of
 * range.
 */
namespace Pindora.Tests;

public class BetterListTests
{
    [IsolatedFact]
    public void Arrays_grow_by_the_rule_pass_between_lists_and_odd_ones_expire()
    {
        using var game = new Simulation();
        BetterList<int> list = [.. Enumerable.Range(0, 33)];
        int[] usual = list.buffer!;
        Assert.Equal(64, usual.Length);
        list.Release();
        list.Reserve(100);
        int[] odd = list.buffer!;
        Assert.Equal(192, odd.Length);
        list.Release();
        Assert.Same(odd, Reserved(100).buffer);
        // The list that took the array was dropped without a release, so a new list is given the
        // array just to hand it back.
        new BetterList<int> { buffer = odd }.Release();

        // After the long wait the 64-item array is still on offer, while the 192-item one must be
        // gone.
        game.Step(12000);
        for (int i = 0; i < 3; i++, game.Step())
            Reserved(1).Release();
        Assert.Same(usual, Reserved(40).buffer);
        Assert.NotSame(odd, Reserved(100).buffer);
    }

    [Fact]
    public void A_range_is_checked_against_its_collection_and_sorting_is_stable()
    {
        BetterList<string> list = ["bb"];
        // Takes from index 3 of the source and cuts the count of 9 to the two items left, giving
        // ccc, aa, bb. Insert at 99 then appends d, and RemoveAt(4) on four items does nothing.
        list.InsertRange(0, 3, ["x", "x", "x", "ccc", "aa"], 9);
        list.Insert(99, "d");
        list.RemoveAt(4);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.InsertRange(0, 2, ["x"], 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.InsertRange(5, ["x"], 1));

        list.Sort((a, b) => a.Length - b.Length);
        Assert.Equal(["d", "aa", "bb", "ccc"], list.ToArray()!);
        Assert.Equal("ccc", list.Pop());
    }

    private static BetterList<int> Reserved(int capacity)
    {
        var list = new BetterList<int>();
        list.Reserve(capacity);
        return list;
    }
}
