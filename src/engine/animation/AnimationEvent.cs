namespace Pindora.Engine;

/// <summary>A message that a clip sends to its animator's object when it passes a time, in seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Message, object? Argument = null);
