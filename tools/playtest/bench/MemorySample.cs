namespace Pindora.Playtest;

/// <summary>What was alive after the given level of a long run.</summary>
internal sealed record MemorySample(int Played, string Level, double ResidentMb, double ManagedMb, int LiveGraphicsResources);
