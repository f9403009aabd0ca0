namespace Pindora.Game.AssetsChecker;

/// <summary>Formats of the resource checks.</summary>
public static class C
{
    public const string KEY_FORMAT = "{0}_{1}";
}
