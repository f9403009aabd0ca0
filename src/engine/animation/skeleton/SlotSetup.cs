namespace Pindora.Engine;

/// <summary>A slot in the setup pose, with what it shows unless the skin says otherwise.</summary>
public sealed record SlotSetup(string Name, Attachment? Attachment = null)
{
    public Color Tint { get; init; } = Color.White;

    public float Reveal { get; init; } = 1;
}
