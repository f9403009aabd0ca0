namespace Pindora.Content;

/// <summary>How one visitor looks: build, skin, hair and clothes.</summary>
/// <param name="Size">The whole figure's scale: children are small, grown-ups tall.</param>
/// <param name="Girth">How wide the body is, 1 for an average build.</param>
internal sealed record VisitorLook(
    string Name,
    float Size,
    float Girth,
    string Skin,
    Hair Hair,
    string HairColor,
    string Top,
    string Bottom,
    string Shoes,
    bool HasDress = false,
    bool HasGlasses = false,
    string? Hat = null);

internal enum Hair
{
    Short,
    Curly,
    Bun,
    Ponytail,
    Bob,
    Pigtails,
    Bald,
    Long,
}
