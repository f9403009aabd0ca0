using System.Buffers.Binary;
using SharpCompress.Compressors.LZMA;

namespace Pindora.Game;

// An LZMA file is five bytes of coder properties, the plain length in eight bytes, and a stream without an end marker.
public static partial class CryptUtils
{
    private const int LzmaPropertiesSize = 5;
    private const int LzmaHeaderSize = LzmaPropertiesSize + sizeof(long);
    private const int LzmaDictionarySize = 1 << 22;
    private const int LzmaFastBytes = 32;
    private const uint LzmaMark = 0x4000005D;

    public static void CompressFileLZMA(string inFile, string outFile)
    {
        using FileStream input = File.OpenRead(inFile);
        AtomicFile.Write(outFile, output =>
        {
            byte[] header = new byte[LzmaHeaderSize];
            output.Write(header);
            using (var encoder = LzmaStream.Create(new LzmaEncoderProperties(false, LzmaDictionarySize, LzmaFastBytes), false, output))
            {
                encoder.Properties.CopyTo(header, 0);
                input.CopyTo(encoder);
            }
            BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(LzmaPropertiesSize), input.Length);
            output.Position = 0;
            output.Write(header);
        });
    }

    /// <summary>
    /// Throws for a truncated or corrupt file, or one that announces or holds more than <paramref name="maxLength"/> bytes, and
    /// then leaves <paramref name="outFile"/> as it was. No more than that is ever written.
    /// </summary>
    public static void DecompressFileLZMA(string inFile, string outFile, long maxLength = long.MaxValue)
    {
        using FileStream input = File.OpenRead(inFile);
        byte[] header = new byte[LzmaHeaderSize];
        input.ReadExactly(header);

        // Other tools write a length of -1 and end the stream with a marker.
        long length = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(LzmaPropertiesSize));
        if (length < -1 || length > maxLength || (length == -1 && maxLength != long.MaxValue))
            throw new InvalidDataException($"{inFile} announces {length} bytes, where at most {maxLength} may come.");

        AtomicFile.Write(outFile, output =>
        {
            using var decoder = LzmaStream.Create(header[..LzmaPropertiesSize], input, input.Length - LzmaHeaderSize, length);
            byte[] buffer = new byte[81920];
            long limit = length == -1 ? maxLength : length;
            while (length != 0 && decoder.Read(buffer) is > 0 and int count)
            {
                if (output.Length + count > limit)
                    throw new InvalidDataException($"{inFile} holds more than the {limit} bytes that it may.");
                output.Write(buffer, 0, count);
            }
            if (length != -1 && output.Length != length)
                throw new InvalidDataException($"{inFile} holds {output.Length} bytes, not the {length} that it announces.");
        });
    }

    public static bool IsLZMACompressFile(string filePath)
    {
        using FileStream file = File.OpenRead(filePath);
        Span<byte> start = stackalloc byte[sizeof(uint)];
        file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return BinaryPrimitives.ReadUInt32LittleEndian(start) == LzmaMark;
    }
}
