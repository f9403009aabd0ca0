namespace Pindora.Content;

/// <summary>The SVG and GLSL sources that are built into this assembly, by their paths in the project.</summary>
internal static class Embedded
{
    public static IReadOnlyList<string> Names { get; } = typeof(Embedded).Assembly.GetManifestResourceNames();

    public static string Text(string name)
    {
        using Stream stream = typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"There is no {name}.");
        return new StreamReader(stream).ReadToEnd();
    }
}
