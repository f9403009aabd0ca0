namespace Pindora.Engine;

/// <summary>
/// The player's saved values. All are held in memory; <see cref="Save"/> commits those that changed as one transaction.
/// Until <see cref="Open"/> the store lives in memory alone. A value read as another type than it was written counts as absent.
/// </summary>
public static class KeyValueStore
{
    private static readonly HashSet<string> changed = [];
    private static readonly HashSet<SaveFailure> logged = [];
    private static Dictionary<string, object> values = [];
    private static string? folder;
    private static StoreFile? file;
    private static bool readOnly;
    private static int together;

    /// <summary>What to tell the player when <see cref="Open"/> had to set a damaged file aside.</summary>
    public static string? Notice { get; private set; }

    /// <summary>Why the last save failed, while saves fail; null once one has succeeded.</summary>
    public static SaveFailure? Failing { get; private set; }

    /// <summary>Raised at the first failed save after a good one, so that the player is told once; later failures are quiet.</summary>
    public static event Action<SaveFailure>? SaveFailed;

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the program is using it.</exception>
    public static void Open(string dataFolder)
    {
        Close();
        file = new StoreFile(dataFolder, out values);
        folder = dataFolder;
        Notice = file.SetAsideAs is { } name
            ? $"The saved progress could not be read, so the game starts from the beginning. The old file is kept as {name}."
            : null;
    }

    /// <summary>Saves, lets go of the folder and forgets the values.</summary>
    public static void Close()
    {
        Save();
        file?.Dispose();
        (file, folder, Failing) = (null, null, null);
        logged.Clear();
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
    /// Commits the changes; inside <see cref="Together"/> it only leaves them for the scope's end. After a failure the file is as it
    /// was, the changes wait, and every later save tries them again. A folder that went away is made again and given every value.
    /// </summary>
    public static bool Save()
    {
        if (folder is null || changed.Count == 0 || together > 0)
            return true;
        try
        {
            try
            {
                Commit();
            }
            catch (StoreWriteException lost) when (lost.Kind == SaveFailure.FolderGone)
            {
                Reopen();
                Commit();
            }
        }
        catch (StoreWriteException failure)
        {
            return Failed(failure.Kind, failure.Message);
        }
        catch (StartupException failure)
        {
            return Failed(SaveFailure.FolderGone, $"Progress could not be saved: {failure.Message}");
        }
        if (Failing is not null)
        {
            Failing = null;
            logged.Clear();
            Log.Info("Progress is saved again.");
        }
        return true;
    }

    private static void Commit()
    {
        if (file is null)
            Reopen();
        file!.Commit(changed.Select(key => (key, values.GetValueOrDefault(key))));
        changed.Clear();
    }

    private static void Reopen()
    {
        file?.Dispose();
        file = null;
        file = new StoreFile(folder!, out _);
        changed.UnionWith(values.Keys);
    }

    // One line for each kind of failure, rather than one for every save while the disk stays full.
    private static bool Failed(SaveFailure kind, string message)
    {
        bool first = Failing is null;
        Failing = kind;
        // A fault rather than an error: lost progress must be heard of even while logging is off.
        if (logged.Add(kind))
            Log.Fault(message);
        if (first)
            SaveFailed?.Invoke(kind);
        return false;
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
