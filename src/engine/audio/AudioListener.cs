namespace Pindora.Engine;

/// <summary>The player's ears. Sound has no place in the world, so all that a listener has is the volume of everything.</summary>
public sealed class AudioListener : Component
{
    /// <summary>From 0, silent, to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
