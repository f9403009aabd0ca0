using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Pindora.Game;

/// <summary>A gzip writer that records a file name and a comment in the member's header.</summary>
public sealed class GZipOutputStreamWithName(Stream baseOutputStream, int size) : Stream
{
    private const int DefaultBufferSize = 4096;
    private const int DefaultLevel = 6;
    private const byte HasName = 0x08;
    private const byte HasComment = 0x10;

    private readonly BufferedStream mOutput = new(baseOutputStream, size);
    private readonly string? fileName_;
    private readonly string? commentString_;
    private DeflateStream? mDeflater;
    private OutputState state_;
    private uint crc;
    private uint mLength;
    private int mLevel = DefaultLevel;

    public GZipOutputStreamWithName(Stream baseOutputStream, string? fileName, string? comment)
        : this(baseOutputStream, DefaultBufferSize)
    {
        fileName_ = fileName;
        commentString_ = comment;
    }

    private enum OutputState
    {
        Header,
        Footer,
        Finished,
        Closed,
    }

    /// <summary>Whether disposing closes the base stream.</summary>
    public bool IsStreamOwner { get; set; } = true;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => state_ < OutputState.Finished;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>Takes effect when set before the first byte is written.</summary>
    public void SetLevel(int level) =>
        mLevel = level is >= 0 and <= 9 ? level : throw new ArgumentOutOfRangeException(nameof(level), "Compression level must be 0-9");

    public int GetLevel() => mLevel;

    public override void Write(byte[] buffer, int offset, int count)
    {
        if (state_ == OutputState.Header)
            WriteHeader();
        if (state_ != OutputState.Footer)
            throw new InvalidOperationException("Write not permitted in current state");
        if (count == 0)
            return;

        crc = Crc32.Of(buffer.AsSpan(offset, count), crc);
        mLength += (uint)count;
        mDeflater ??= new DeflateStream(mOutput, new ZLibCompressionOptions { CompressionLevel = mLevel }, leaveOpen: true);
        mDeflater.Write(buffer, offset, count);
    }

    public void Finish()
    {
        if (state_ == OutputState.Header)
            WriteHeader();
        if (state_ != OutputState.Footer)
            return;

        state_ = OutputState.Finished;

        // A deflater that was given nothing writes nothing, but a member needs a final block.
        if (mDeflater == null)
            mOutput.Write([0x03, 0x00]);
        mDeflater?.Dispose();
        mDeflater = null;
        WriteNumber(crc);
        WriteNumber(mLength);
        mOutput.Flush();
    }

    public override void Flush()
    {
        mDeflater?.Flush();
        mOutput.Flush();
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        try
        {
            Finish();
        }
        finally
        {
            if (state_ != OutputState.Closed && IsStreamOwner)
                mOutput.Dispose();
            state_ = OutputState.Closed;
            base.Dispose(disposing);
        }
    }

    private void WriteHeader()
    {
        state_ = OutputState.Footer;
        int flags = (string.IsNullOrEmpty(fileName_) ? 0 : HasName) | (string.IsNullOrEmpty(commentString_) ? 0 : HasComment);
        mOutput.Write([0x1F, 0x8B, 8, (byte)flags]);
        WriteNumber((uint)(Time.Now - DateTime.UnixEpoch).TotalSeconds);
        mOutput.Write([0, 0xFF]);
        WriteText(fileName_);
        WriteText(commentString_);
    }

    private void WriteText(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            mOutput.Write(Encoding.ASCII.GetBytes(text + '\0'));
    }

    private void WriteNumber(uint number)
    {
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, number);
        mOutput.Write(bytes);
    }
}
