using System.Text;

namespace Pindora.Engine;

/// <summary>A packaged text or binary file.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
