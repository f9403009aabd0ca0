namespace Pindora.Engine;

/// <summary>A commit of the store that wrote nothing, and why.</summary>
internal sealed class StoreWriteException(SaveFailure kind, string message, Exception? inner) : IOException(message, inner)
{
    public SaveFailure Kind { get; } = kind;
}
