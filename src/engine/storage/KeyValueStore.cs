namespace Pindora.Engine;

/// <summary>
/// The player's saved values. All are held in memory; <see cref="Save"/> commits those that changed as one transaction.
/// Until <see cref="Open"/> the store lives in memory alone. A value read as another type than it was written counts as absent.
/// </summary>
public static class KeyValueStore
{
    private static readonly HashSet<string> changed = [];
    private static Dictionary<string, object> values = [];
    private static StoreFile? file;
    private static bool readOnly;
    private static int together;

    /// <summary>What to tell the player when <see cref="Open"/> had to set a damaged file aside.</summary>
    public static string? Notice { get; private set; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the program is using it.</exception>
    public static void Open(string dataFolder)
    {
        Close();
        file = new StoreFile(dataFolder, out values);
        Notice = file.SetAsideAs is { } name
            ? $"The saved progress could not be read, so the game starts from the beginning. The old file is kept as {name}."
            : null;
    }

    /// <summary>Saves, lets go of the folder and forgets the values.</summary>
    public static void Close()
    {
        Save();
        file?.Dispose();
        file = null;
        readOnly = false;
        values = [];
        changed.Clear();
    }

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public static void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Empties the store and ignores writes until it is closed, so that nothing on the way out puts keys back.</summary>
    public static void EraseForGood()
    {
        DeleteAll();
        readOnly = true;
        Save();
    }

    /// <summary>
    /// Holds saves back until the returned scope ends, and then saves once: for changes that must reach the file together or not at
    /// all, such as the coins spent on something and its unlock. Scopes may nest; the outermost one saves.
    /// </summary>
    public static IDisposable Together()
    {
        together++;
        return new SaveAtEnd();
    }

    /// <summary>
    /// Commits the changes; inside <see cref="Together"/> it only leaves them for the scope's end. After a failure, which is
    /// reported, the file is as it was and the next save tries again.
    /// </summary>
    public static bool Save()
    {
        if (file is null || changed.Count == 0 || together > 0)
            return true;
        try
        {
            file.Commit(changed.Select(key => (key, values.GetValueOrDefault(key))));
            changed.Clear();
            return true;
        }
        catch (IOException failure)
        {
            // A fault rather than an error: lost progress must be heard of even while logging is off.
            Log.Fault(failure);
            return false;
        }
    }

    private sealed class SaveAtEnd : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended)
                return;
            ended = true;
            together--;
            Save();
        }
    }

    private static void Set(string key, object value)
    {
        if (readOnly || value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed.Add(key);
    }
}
