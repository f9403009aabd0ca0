namespace Pindora.Engine;

/// <summary>The CRC-32 of zip, gzip and PNG.</summary>
public static class Crc32
{
    private static readonly uint[] crcTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    /// <summary>The checksum of the bytes, continuing from the checksum of whatever came before them.</summary>
    public static uint Of(ReadOnlySpan<byte> bytes, uint before = 0)
    {
        uint value = ~before;
        foreach (byte next in bytes)
            value = crcTable[(value ^ next) & 0xFF] ^ (value >> 8);
        return ~value;
    }

    public static uint OfFile(string path)
    {
        using FileStream file = File.OpenRead(path);
        byte[] buffer = new byte[64 * 1024];
        uint value = 0;
        while (file.Read(buffer) is > 0 and int count)
            value = Of(buffer.AsSpan(0, count), value);
        return value;
    }

    private static uint TableEntry(int index)
    {
        uint value = (uint)index;
        for (int bit = 0; bit < 8; bit++)
            value = (value & 1) == 0 ? value >> 1 : 0xEDB88320 ^ (value >> 1);
        return value;
    }
}
