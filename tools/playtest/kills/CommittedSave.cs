using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Pindora.Playtest;

/// <summary>
/// What the store holds as last committed, read from outside the game: the database opened read-only, as another program would.
/// Kept as a file of typed entries, so that a later run of the game can be held against it.
/// </summary>
internal sealed record CommittedSave(IReadOnlyDictionary<string, object> Values)
{
    private const string StoreName = "progress.db";

    /// <summary>The committed values in the data folder; none when the game has not written its store yet.</summary>
    /// <remarks>A reader of its own, not the game's, so that a fault in the game's reading cannot hide itself.</remarks>
    public static CommittedSave Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, StoreName);
        if (!File.Exists(path))
            return new CommittedSave(new Dictionary<string, object>());
        var where = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(where.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries";
        using SqliteDataReader rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                var other => other,
            };
        }
        return new CommittedSave(values);
    }

    public static CommittedSave Load(string file)
    {
        var entries = JsonSerializer.Deserialize<Entry[]>(File.ReadAllText(file)) ?? [];
        return new CommittedSave(entries.ToDictionary(entry => entry.Key, entry => entry.Type switch
        {
            "int" => int.Parse(entry.Value, CultureInfo.InvariantCulture),
            "float" => (object)float.Parse(entry.Value, CultureInfo.InvariantCulture),
            _ => entry.Value,
        }));
    }

    public int Coins => Values.GetValueOrDefault("Pindora_GoldCoinCount") is int coins ? coins : 0;

    /// <summary>The unlock flags that are set: every stored "Pindora_" integer of 1 whose name says that it unlocks something.</summary>
    public int Unlocks => Values.Count(pair => pair.Value is 1 && IsUnlock(pair.Key));

    /// <summary>The paintings hung in the gallery.</summary>
    public int Paintings => Values.GetValueOrDefault("Pindora_PhotoFrameKeyCount") is int count ? count : 0;

    /// <summary>The pictures of finished colour-mixing levels that the store names.</summary>
    public IEnumerable<string> Snapshots => Values.Where(pair => pair.Key.EndsWith("SnapShotTexPath", StringComparison.Ordinal)).Select(pair => (string)pair.Value);

    public void Save(string file) => File.WriteAllText(file, JsonSerializer.Serialize(Values.Select(pair => pair.Value switch
    {
        int whole => new Entry(pair.Key, "int", whole.ToString(CultureInfo.InvariantCulture)),
        float real => new Entry(pair.Key, "float", real.ToString("R", CultureInfo.InvariantCulture)),
        var other => new Entry(pair.Key, "string", other.ToString() ?? ""),
    })));

    /// <summary>What the game holds now that differs from these values, one line each; empty when the game holds all of them.</summary>
    /// <param name="held">The value that the game holds under a key, read as the type of the given value; null when it holds none.</param>
    public IEnumerable<string> Differences(Func<string, object, object?> held) =>
        Values.Select(pair => (pair.Key, Was: pair.Value, Is: held(pair.Key, pair.Value)))
            .Where(entry => !entry.Was.Equals(entry.Is))
            .Select(entry => $"{entry.Key} was {entry.Was} and is {entry.Is ?? "absent"}");

    private static bool IsUnlock(string key) =>
        key.StartsWith("Pindora_levelReward", StringComparison.Ordinal) || key.StartsWith("Pindora_dressSceneItem", StringComparison.Ordinal)
        || key.StartsWith("Pindora_PhotoFrameUnlockKey_", StringComparison.Ordinal) || key.StartsWith("Pindora_DrawnBgUnlockKey_", StringComparison.Ordinal)
        || key.StartsWith("Pindora_ChooseClassification", StringComparison.Ordinal);

    private sealed record Entry(string Key, string Type, string Value);
}
