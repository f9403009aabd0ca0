namespace Pindora.Game;

/// <summary>
/// The paths of the particle templates that the game plays and the content registers: one constant each, so that a rename on
/// either side is caught by the compiler.
/// </summary>
public static class ParticlePaths
{
    /// <summary>The praise bursts that cheer a stroke on, numbered from 1 after this path.</summary>
    public const string Praise = "Particles/Effect_Emoji/eff_ChooseRight0";

    /// <summary>The burst of a finished stroke, and of a decoration put up in the gallery.</summary>
    public const string DrawFinish = "Particles/DrawFinish";

    /// <summary>The sparkles of something won or bought, in a level and in the gallery.</summary>
    public const string Unlocked = "Particles/Unlocked_01";
    public const string UnlockedInGallery = "Particles/Unlocked_01MainScene";
    public const string Unlock = "Particles/unlock";

    /// <summary>The gallery's sparkle round a newly hung painting.</summary>
    public const string HungPainting = "Particles/Unlocked_02";

    /// <summary>A coin flying to the counter.</summary>
    public const string Coin = "Particles/coin";

    /// <summary>The chain level's sparkle of paint landing or a chain sweeping.</summary>
    public const string ChainShine = "Particles/ChainShine";
}
