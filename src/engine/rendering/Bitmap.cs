using System.Buffers;
using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>
/// A texture whose pixels can be read and written: RGBA bytes with straight alpha, rows from the bottom. Once the driver holds the
/// picture the bitmap keeps no copy of its own, which would double the memory of every picture; reading the pixels afterwards
/// reads them back, on the drawing thread, and keeps them until they are next handed to the driver.
/// </summary>
public sealed class Bitmap : Texture
{
    // The pixels of a new picture, a text's above all, are only needed until the driver takes them: they are lent from a few
    // arrays that are used again, rather than left behind, some tens of kilobytes each, whenever a dialog first shows its texts.
    // Larger pictures, which are few and drawn ahead, wait for the driver outside the managed heap: a few megabytes each, dropped as
    // soon as the driver has them, they left the large-object heap full of gaps that it kept committed between full collections.
    private const int LentBytes = 512 * 1024;

    private static readonly ArrayPool<byte> Lent = ArrayPool<byte>.Create(LentBytes, maxArraysPerBucket: 4);

    private byte[]? pixels;

    // Whether the pixels lie in a lent array, which may be longer than the picture and goes back once the driver has them.
    private bool isLent;

    // A large new picture's pixels until the driver takes them, or until they are asked for.
    private WaitingPixels? waiting;

    // A picture that is painted over again and again, as text is, keeps its pixels to paint the next time into.
    private bool isRepainted;

    public Bitmap(int width, int height, byte[]? pixels = null)
        : base(width, height)
    {
        this.pixels = pixels ?? new byte[width * height * 4];
        ArgumentOutOfRangeException.ThrowIfNotEqual(this.pixels.Length, width * height * 4, nameof(pixels));
    }

    private Bitmap(byte[] lent, int width, int height)
        : base(width, height) => (pixels, isLent) = (lent, true);

    private Bitmap(WaitingPixels waiting, int width, int height)
        : base(width, height) => this.waiting = waiting;

    /// <summary>The pixels to read or change; changes show after <see cref="Apply"/>.</summary>
    public byte[] Pixels
    {
        get
        {
            if (isLent)
            {
                byte[] own = pixels.AsSpan(0, Width * Height * 4).ToArray();
                GiveBack();
                pixels = own;
            }
            if (waiting is not null)
            {
                pixels = new byte[Width * Height * 4];
                waiting.Rows.CopyTo(pixels.AsSpan(waiting.FirstRow * Width * 4));
                GiveBack();
            }
            return pixels ??= ReadBack();
        }
    }

    /// <summary>
    /// A bitmap from straight-alpha RGBA rows that run from the top, as picture libraries give them; invisible pixels take their
    /// neighbours' colour, so that filtering does not outline every shape.
    /// </summary>
    public static Bitmap FromTopDownRows(int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4, nameof(pixels));
        if (pixels.Length > LentBytes)
        {
            var whole = new UnmanagedPixels(pixels.Length);
            Pictures.FlipAndBleed(pixels, width, whole.Span);
            // One made on the drawing thread is for now, and goes to the driver within the frame; one made on a worker waits.
            return new Bitmap(new WaitingPixels(whole.DrawnRows(width * 4), mayShrink: !Gpu.IsOwnThread), width, height);
        }
        byte[] target = Lent.Rent(pixels.Length);
        Pictures.FlipAndBleed(pixels, width, target);
        return new Bitmap(target, width, height);
    }

    /// <summary>The pixel at a column and row; beyond an edge, the edge's.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = ((Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1)) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        Vector4 bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        for (int channel = 0; channel < 4; channel++)
            Pixels[(((y * Width) + x) * 4) + channel] = (byte)bytes[channel];
    }

    /// <summary>The pixels, for a caller that writes every one of them: what the driver holds is not read back.</summary>
    internal byte[] PixelsToOverwrite
    {
        get
        {
            isRepainted = true;
            GiveBack();
            return pixels ??= new byte[Width * Height * 4];
        }
    }

    /// <summary>Makes changes to the pixels show. Where they have not been asked for since the driver took them, none were made.</summary>
    public void Apply()
    {
        if (pixels is not null)
            Release();
    }

    public byte[] EncodePng() => Pictures.EncodePng(this);

    /// <summary>Writes the picture as PNG, making no copy of it on the managed heap.</summary>
    public void WritePng(Stream into) => Pictures.WritePng(this, into);

    private protected override ReadOnlySpan<byte> FirstPixels() =>
        waiting is not null ? waiting.Rows : isLent ? pixels.AsSpan(0, Width * Height * 4) : Pixels;

    /// <summary>The bytes of pixels that wait, outside the managed heap, for the driver to take them.</summary>
    internal int WaitingBytes => waiting?.Bytes ?? 0;

    private protected override int FirstRow => waiting?.FirstRow ?? 0;

    private protected override void Uploaded()
    {
        GiveBack();
        if (!isRepainted)
            pixels = null;
    }

    private void GiveBack()
    {
        waiting?.Dispose();
        waiting = null;
        if (!isLent)
            return;
        Lent.Return(pixels!);
        (pixels, isLent) = (null, false);
    }

    /// <summary>Pixels in memory of the system's, given back when disposed, or by the collector if the picture never reaches the driver.</summary>
    /// <summary>
    /// A large new picture's drawn rows while they wait for the driver: as runs of equal pixels where that is much smaller, as it is
    /// for a level's pictures, flat colours over clear pixels, ten times smaller and more; a dozen and more of them, drawn ahead, wait
    /// beside everything that the scene in view shows. The rows are laid out again only when the driver or a caller takes them.
    /// </summary>
    private sealed class WaitingPixels : IDisposable
    {
        // A run takes two whole pixels' room: how many of the same pixel, and the pixel.
        private const int RunBytes = 8;

        // Runs are kept only where they take at most this share of the rows.
        private const int Shrinking = 4;

        private readonly UnmanagedPixels stored;
        private readonly bool isRuns;
        private readonly int rowBytes;
        private UnmanagedPixels? laidOut;

        /// <param name="mayShrink">Whether the rows may be kept as runs, for a picture that waits for longer than a frame.</param>
        public WaitingPixels(UnmanagedPixels rows, bool mayShrink)
        {
            FirstRow = rows.FirstRow;
            rowBytes = rows.Span.Length;
            ReadOnlySpan<int> pixels = MemoryMarshal.Cast<byte, int>(rows.Span);
            int most = rowBytes / (RunBytes * Shrinking), runs = mayShrink ? CountRuns(pixels, most) : int.MaxValue;
            if (runs > most)
            {
                stored = rows;
                return;
            }
            stored = new UnmanagedPixels(runs * RunBytes);
            WriteRuns(pixels, MemoryMarshal.Cast<byte, int>(stored.Span));
            isRuns = true;
            rows.Dispose();
        }

        public int FirstRow { get; }

        /// <summary>The bytes held now.</summary>
        public int Bytes => stored.Span.Length + (laidOut?.Span.Length ?? 0);

        /// <summary>The drawn rows, from <see cref="FirstRow"/> up.</summary>
        public ReadOnlySpan<byte> Rows => !isRuns ? stored.Span : (laidOut ??= LayOut()).Span;

        public void Dispose()
        {
            stored.Dispose();
            laidOut?.Dispose();
        }

        // Counting stops past the most worth keeping: a picture of many colours, a photograph's, is not walked through to the end.
        private static int CountRuns(ReadOnlySpan<int> pixels, int most)
        {
            int runs = 0;
            for (int at = 0; at < pixels.Length && runs <= most; runs++)
                at = RunEnd(pixels, at);
            return runs;
        }

        private static void WriteRuns(ReadOnlySpan<int> pixels, Span<int> runs)
        {
            for (int at = 0, run = 0; at < pixels.Length; run += 2)
            {
                int end = RunEnd(pixels, at);
                (runs[run], runs[run + 1]) = (end - at, pixels[at]);
                at = end;
            }
        }

        private static int RunEnd(ReadOnlySpan<int> pixels, int at)
        {
            int other = pixels[(at + 1)..].IndexOfAnyExcept(pixels[at]);
            return other < 0 ? pixels.Length : at + 1 + other;
        }

        private UnmanagedPixels LayOut()
        {
            var rows = new UnmanagedPixels(rowBytes, FirstRow);
            Span<int> pixels = MemoryMarshal.Cast<byte, int>(rows.Span);
            ReadOnlySpan<int> runs = MemoryMarshal.Cast<byte, int>(stored.Span);
            for (int run = 0, at = 0; run < runs.Length; at += runs[run], run += 2)
                pixels.Slice(at, runs[run]).Fill(runs[run + 1]);
            return rows;
        }
    }

    /// <param name="firstRow">The row, from the bottom, that the pixels start at.</param>
    private sealed unsafe class UnmanagedPixels(int length, int firstRow = 0) : IDisposable
    {
        private byte* start = Allocate(length);

        ~UnmanagedPixels() => Free();

        public Span<byte> Span => new(start, length);

        public int FirstRow => firstRow;

        /// <summary>
        /// Only the rows that hold anything but transparent black: most of a layer's rows are often empty, and they would wait for
        /// the driver, megabytes of them, beside what the scene in view shows. These pixels are given back unless all are kept.
        /// </summary>
        public UnmanagedPixels DrawnRows(int stride)
        {
            Span<byte> all = Span;
            int rows = length / stride, first = 0, end = rows;
            while (first < rows && !all.Slice(first * stride, stride).ContainsAnyExcept((byte)0))
                first++;
            while (end > first && !all.Slice((end - 1) * stride, stride).ContainsAnyExcept((byte)0))
                end--;
            if (first == 0 && end == rows)
                return this;
            var drawn = new UnmanagedPixels((end - first) * stride, firstRow + first);
            all[(first * stride)..(end * stride)].CopyTo(drawn.Span);
            Dispose();
            return drawn;
        }

        public void Dispose()
        {
            Free();
            GC.SuppressFinalize(this);
        }

        // Counted as the driver's copies are: see the texture's pressure.
        private static byte* Allocate(int length)
        {
            GC.AddMemoryPressure(Math.Max(length, 1));
            return (byte*)NativeMemory.Alloc((nuint)length);
        }

        private void Free()
        {
            if (start is null)
                return;
            NativeMemory.Free(start);
            start = null;
            GC.RemoveMemoryPressure(Math.Max(length, 1));
        }
    }
}
