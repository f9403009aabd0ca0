using Pindora.Playtest;

namespace Pindora.Tests;

public sealed class CommittedSaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void What_is_read_from_outside_survives_its_file_and_tells_each_value_that_the_game_lost()
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetInt("Pindora_GoldCoinCount", 120);
        KeyValueStore.SetInt("Pindora_dressSceneItem003", 1);
        KeyValueStore.SetInt("Pindora_PhotoFrameKeyCount", 2);
        KeyValueStore.SetFloat("volume", 0.3f);
        KeyValueStore.SetString("item059SnapShotTexPath", "/pictures/item059_Screenshot.png");
        KeyValueStore.Save();
        KeyValueStore.SetInt("Pindora_GoldCoinCount", 999);

        // Read while the game still holds the store open, as after a kill: the unsaved change is not there.
        CommittedSave read = CommittedSave.Read(folder.Path);
        read.Save(folder["committed.json"]);
        CommittedSave loaded = CommittedSave.Load(folder["committed.json"]);

        Assert.Equal((120, 1, 2), (loaded.Coins, loaded.Unlocks, loaded.Paintings));
        Assert.Equal(["/pictures/item059_Screenshot.png"], loaded.Snapshots);
        Assert.Equal(read.Values.OrderBy(pair => pair.Key), loaded.Values.OrderBy(pair => pair.Key));
        Assert.Empty(loaded.Differences((key, _) => read.Values.GetValueOrDefault(key)));

        // A lost unlock, a changed count and a value come back as another type are each a difference.
        Dictionary<string, object> game = new(read.Values) { ["Pindora_GoldCoinCount"] = 60, ["volume"] = 0.3 };
        game.Remove("Pindora_dressSceneItem003");
        Assert.Equal(
            ["Pindora_dressSceneItem003 was 1 and is absent", "Pindora_GoldCoinCount was 120 and is 60", "volume was 0.3 and is 0.3"],
            loaded.Differences((key, _) => game.GetValueOrDefault(key)).Order(StringComparer.OrdinalIgnoreCase));
        KeyValueStore.Close();
    }
}
