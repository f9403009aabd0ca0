using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pindora.Playtest;

/// <summary>
/// Where the resident memory lies: the managed heap, the C library's heap (where software drawing keeps small textures), the large
/// blocks mapped apart (pictures and textures), the program's and libraries' code, and the rest (the drawing driver's compiled
/// shaders, stacks). Each figure in megabytes; where the system cannot tell one, it is NaN and <see cref="Missing"/> says why.
/// </summary>
internal sealed partial record MemoryUse(double ResidentMb, double ManagedMb, double CHeapMb, double MappedMb, double CodeMb, string? Missing)
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>Anonymous memory that is neither heap: the drawing driver's compiled code, stacks, the runtime's own.</summary>
    public double OtherMb => ResidentMb - ManagedMb - CHeapMb - MappedMb - CodeMb;

    public static MemoryUse Now()
    {
        using var process = Process.GetCurrentProcess();
        double resident = process.WorkingSet64 / Megabyte;
        double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        (double heap, double mapped, string? heapMissing) = CHeap();
        (double code, string? codeMissing) = FileBacked();
        string? missing = heapMissing is null && codeMissing is null ? null : string.Join("; ", new[] { heapMissing, codeMissing }.OfType<string>());
        return new MemoryUse(resident, managed, heap, mapped, code, missing);
    }

    /// <summary>The peak resident memory so far.</summary>
    public static double PeakMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{ResidentMb:0} MB: managed {ManagedMb:0}, C heap {CHeapMb:0}, mapped apart {MappedMb:0}, code {CodeMb:0}, other {OtherMb:0}");

    private static (double Heap, double Mapped, string? Missing) CHeap()
    {
        if (!OperatingSystem.IsLinux())
            return (double.NaN, double.NaN, "the C library's heap is read on Linux only");
        try
        {
            HeapFigures figures = MallocInfo();
            return ((double)figures.Arena / Megabyte, (double)figures.MappedBytes / Megabyte, null);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return (double.NaN, double.NaN, $"the C library tells nothing of its heap ({problem.GetType().Name})");
        }
    }

    // The resident pages of the files mapped in: the program, the runtime and the libraries.
    private static (double Code, string? Missing) FileBacked()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return (double.NaN, "the system does not tell which resident memory is code");
        foreach (string line in File.ReadLines(Status))
        {
            if (line.StartsWith("RssFile:", StringComparison.Ordinal)
                && long.TryParse(line["RssFile:".Length..].Trim().Split(' ')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long kilobytes))
                return (kilobytes / 1024.0, null);
        }
        return (double.NaN, "the system does not tell which resident memory is code");
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapFigures MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private struct HeapFigures
    {
        public nuint Arena;
        public nuint OrdinaryBlocks;
        public nuint SmallBlocks;
        public nuint MappedBlocks;
        public nuint MappedBytes;
        public nuint UnusedA;
        public nuint UnusedB;
        public nuint InUse;
        public nuint Free;
        public nuint Keepcost;
    }
}
