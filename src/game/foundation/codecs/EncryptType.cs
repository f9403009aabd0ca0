namespace Pindora.Game;

/// <summary>The text ciphers of <see cref="CryptUtils"/>.</summary>
public enum EncryptType
{
    /// <summary>TripleDES.</summary>
    C = 1,

    /// <summary>AES.</summary>
    T = 2,

    /// <summary>None.</summary>
    N = 3,
}
