using System.Diagnostics.CodeAnalysis;

namespace Pindora.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>False for null and for what has been destroyed: both count as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
