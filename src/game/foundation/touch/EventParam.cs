namespace Pindora.Game;

/// <summary>A handler of one event's data.</summary>
public delegate void EventParam<in T>(T eventData);
