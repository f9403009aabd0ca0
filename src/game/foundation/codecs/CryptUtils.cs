using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Pindora.Game;

/// <summary>Hashes, compression and ciphers. This file holds MD5, always in upper-case hexadecimal, and CRC-32.</summary>
public static partial class CryptUtils
{
    public static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string Md5(string text) => Md5(text, Encoding.Default);

    public static string Md5(string text, Encoding encoding) => Md5(encoding.GetBytes(text));

    public static string Md5FromFile(string filePath)
    {
        using FileStream file = File.OpenRead(filePath);
        return Convert.ToHexString(MD5.HashData(file));
    }

    public static int CRC32(byte[]? bytes) => (int)Crc32.Of(bytes);

    public static int CRC32(string text) => CRC32(text, Encoding.Default);

    public static int CRC32(string text, Encoding encoding) => CRC32(encoding.GetBytes(text));

    public static int CRC32FromFile(string filePath) => (int)Crc32.OfFile(filePath);

    public static string CRC32Base64(byte[]? bytes) => ToBase64(CRC32(bytes));

    public static string CRC32Base64(string text) => ToBase64(CRC32(text));

    public static string CRC32Base64(string text, Encoding encoding) => ToBase64(CRC32(text, encoding));

    public static string CRC32Base64FromFile(string filePath) => ToBase64(CRC32FromFile(filePath));

    private static string ToBase64(int checksum)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, checksum);
        return Convert.ToBase64String(bytes);
    }
}
