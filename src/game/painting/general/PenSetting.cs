namespace Pindora.Game;

/// <summary>
/// Marks a pen object of the general painter's family; nothing reads its switches.
/// No scene carries it.
/// </summary>
public sealed class PenSetting : Component
{
    public bool isColorful { get; set; }
    public bool isRawImg { get; set; }
}
