namespace Pindora.Tests;

/// <summary>Pictures of a played level for a person to look at, written only when PINDORA_SHOTS names a folder.</summary>
internal sealed class Shots
{
    private readonly string? folder = Environment.GetEnvironmentVariable("PINDORA_SHOTS");
    private int count;

    public void Take(string name)
    {
        if (folder is null)
            return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{++count:00}-{name}.png"), Display.Capture().EncodePng());
    }
}
