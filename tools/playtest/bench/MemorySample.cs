namespace Pindora.Playtest;

/// <summary>What was alive after the given level of a long run, and where the resident memory lay.</summary>
internal sealed record MemorySample(int Played, string Level, double ResidentMb, double ManagedMb, int LiveGraphicsResources, MemoryUse Memory);
