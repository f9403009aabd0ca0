namespace Pindora.Engine;

/// <summary>Requests an archive, and fails when its CRC-32 is not the expected one. A CRC of 0 is not checked.</summary>
public sealed class AssetBundleWebRequest(string url, uint crc = 0) : WebRequest(url)
{
    /// <summary>The archive, loaded on first use; null when the request has not delivered one.</summary>
    public AssetBundle? Bundle => field ??= IsDone && Error == null ? AssetBundle.LoadFromMemory(Data) : null;

    protected override void Receive(byte[] data)
    {
        if (crc != 0 && Crc32.Of(data) is var actual && actual != crc)
            throw new InvalidDataException($"CRC mismatch: expected {crc:X}, got {actual:X}");
    }
}
