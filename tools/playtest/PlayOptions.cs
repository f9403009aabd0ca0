namespace Pindora.Playtest;

/// <summary>The options that every verb takes.</summary>
internal sealed record PlayOptions
{
    public (int Width, int Height) Size { get; init; } = (540, 960);

    public int Seed { get; init; } = 1;

    /// <summary>Where pictures go; none are drawn without it.</summary>
    public string? Shots { get; init; }

    /// <summary>The game's data folder; a fresh temporary one for each run without it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The language of the game's texts, as its settings choose it.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The words that give these options to a child process.</summary>
    public IEnumerable<string> ToWords()
    {
        yield return "--size";
        yield return $"{Size.Width}x{Size.Height}";
        yield return "--seed";
        yield return Seed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Shots is not null)
        {
            yield return "--shots";
            yield return Shots;
        }
        if (DataFolder is not null)
        {
            yield return "--data-dir";
            yield return DataFolder;
        }
        if (Language != SystemLanguage.English)
        {
            yield return "--language";
            yield return Language.ToString();
        }
    }
}
