using System.Security.Cryptography;
using System.Text;

namespace Pindora.Game;

public static partial class CryptUtils
{
    private static readonly byte[] TripleDesMask = [0x5A, 0xC3];
    private static readonly byte[] AesMask = [0x3C, 0x96];

    public static string Encrypt(string content, string pw, string iv, string encryptType) => Encrypt(content, pw, iv, ParseType(encryptType));

    public static string Encrypt(string content, string pw, string iv, EncryptType type) => WithCipher(content, pw, type, cipher =>
        Convert.ToBase64String(cipher.EncryptCbc(Mask(Encoding.UTF8.GetBytes(content), type), Encoding.ASCII.GetBytes(iv))));

    public static string Decrypt(string content, string pw, string iv, string encryptType) => Decrypt(content, pw, iv, ParseType(encryptType));

    public static string Decrypt(string content, string pw, string iv, EncryptType type) => WithCipher(content, pw, type, cipher =>
        Encoding.UTF8.GetString(Mask(cipher.DecryptCbc(Convert.FromBase64String(content), Encoding.ASCII.GetBytes(iv)), type)));

    private static EncryptType ParseType(string name) =>
        Enum.IsDefined(typeof(EncryptType), name) ? Enum.Parse<EncryptType>(name) : throw new ArgumentException("Unknown cipher: " + name);

    private static string WithCipher(string content, string key, EncryptType type, Func<SymmetricAlgorithm, string> transform)
    {
        if (type is not (EncryptType.C or EncryptType.T))
            return type == EncryptType.N ? content : "";

        using SymmetricAlgorithm cipher = type == EncryptType.C ? TripleDES.Create() : Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(key);
        return transform(cipher);
    }

    private static byte[] Mask(byte[] bytes, EncryptType type)
    {
        byte[] mask = type == EncryptType.C ? TripleDesMask : AesMask;
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= mask[i % mask.Length];
        return bytes;
    }
}
