using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pindora.Tests;

public class NativeHeapTests
{
    private const int Blocks = 64;
    private const int BlockSize = 1024 * 1024;

    private static readonly byte[] Ones = [.. Enumerable.Repeat((byte)1, BlockSize)];

    [IsolatedFact]
    public void Large_blocks_go_back_to_the_system_as_soon_as_they_are_freed()
    {
        Assert.True(NativeHeap.MapLargeBlocksApart());

        // Left to itself, the C library would from now on carve blocks of this size out of its heap and keep them when freed.
        Marshal.FreeHGlobal(Touched());

        double before = ResidentMb();
        nint[] blocks = [.. Enumerable.Range(0, Blocks).Select(_ => Touched())];
        // A small block after them, as a running program always has, so that the heap cannot simply shrink from its end.
        nint pin = Marshal.AllocHGlobal(64);
        double held = ResidentMb();
        foreach (nint block in blocks)
            Marshal.FreeHGlobal(block);
        double after = ResidentMb();
        Marshal.FreeHGlobal(pin);

        Assert.True(held - before >= Blocks * 0.9, $"the blocks were not resident: {before:0} -> {held:0} MB");
        Assert.True(after - before < Blocks / 4, $"the freed blocks stayed resident: {before:0} -> {held:0} -> {after:0} MB");
    }

    private static nint Touched()
    {
        nint block = Marshal.AllocHGlobal(BlockSize);
        Marshal.Copy(Ones, 0, block, BlockSize);
        return block;
    }

    private static double ResidentMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024.0);
    }
}
