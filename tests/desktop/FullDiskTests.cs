/*
 * Plays a real session on a small mounted disk that is filled up midway, then freed. While it is
 * full, changes must stay in memory and the player be told once; after the filler is deleted, one
 * more change must write out everything held back. The store is finally reopened from the folder
 * to prove what reached the disk.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class FullDiskTests
{
    private const int Gifts = 30;
    private const int GiftCoins = 10;

    [Theory]
    [InlineData(SystemLanguage.English, "Progress cannot be saved: the disk is full.")]
    [InlineData(SystemLanguage.Chinese, "无法保存进度：磁盘已满。")]
    public void A_full_disk_is_told_once_over_the_game_and_everything_is_saved_once_there_is_room(SystemLanguage language, string notice)
    {
        using var folder = new TempFolder();
        SmallDisk.RunInChild(PlayOnAFullDisk, folder["data"], language, notice);
    }

    private static void PlayOnAFullDisk(string data, SystemLanguage language, string notice)
    {
        // The disk is mounted before the session opens its data there, and the filler lies on the
        // same disk so that it takes up the room.
        SmallDisk.Mount(data, "2m");
        string filler = Path.Combine(data, "filler");
        using var watch = new LogWatch();
        int coins;
        using (new GameSession(new Options(data)))
        using (var game = new Simulation(540, 960))
        {
            SettingReader.Required.Language = language;
            game.Step(30);
            // Read before the disk fills, as the base for the final sum.
            coins = DataManager.GetPlayerGoldCoinCount();
            SmallDisk.Fill(filler);

            // Play goes on while nothing can be written: every change is kept, and each save tries again.
            for (int gift = 1; gift <= Gifts; gift++)
            {
                Assert.True(DataManager.ChangePlayerGoldCoinCount(GiftCoins));
                DataManager.SetUnlockThisTool($"gift{gift:000}");
                game.Step(10);
            }
            Assert.Equal(SaveFailure.DiskFull, KeyValueStore.Failing);
            // Thirty rounds of failing saves must leave a single fault in the log, and on one
            // line.
            string fault = Assert.Single(watch.TakeFaults());
            Assert.Contains("full", fault, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', fault);

            // Told once, in a line over the game that leaves its touches to it, and seen in the frame.
            SceneObject shown = Assert.Single(Scene.ActiveObjects(), node => node.Name == "DeviceNotice");
            Assert.Equal(notice, shown.GetInChildren<Text>()!.Value);
            Rect place = shown.Child("panel")!.Get<UiRect>()!.ScreenRect;
            // Y grows upwards here, so a lower edge above half the height puts the notice in the
            // top half.
            Assert.True(place.Max.Y <= Screen.Height && place.Min.Y > Screen.Height / 2f, $"The notice lies at {place}, not at the top.");
            // Hitting nothing at all counts as a pass; only a hit on the notice itself fails.
            Assert.False(Pointer.HitInterface(place.Center)?.IsWithin(shown) ?? false);
            Bitmap frame = Display.Capture();
            Looks.Keep($"full-disk-notice-{language}", frame);
            Assert.True(InkIn(frame, place) > 50, "The notice's words are not in the frame.");

            // Room again: the next save writes everything.
            File.Delete(filler);
            // This is the gift that makes it Gifts + 1 below: 31 times 10, or 310 coins above the
            // start.
            Assert.True(DataManager.ChangePlayerGoldCoinCount(GiftCoins));
            Assert.Null(KeyValueStore.Failing);
            Assert.Empty(watch.TakeFaults());
        }

        // The session has been disposed of by now, so these values come from the file and not from
        // the game's memory.
        KeyValueStore.Open(data);
        Assert.Equal(coins + ((Gifts + 1) * GiftCoins), DataManager.GetPlayerGoldCoinCount());
        Assert.All(Enumerable.Range(1, Gifts), gift => Assert.True(DataManager.IsUnlockThisTool($"gift{gift:000}")));
        KeyValueStore.Close();
    }

    // Dark pixels of the words, counted inside the notice's rectangle.
    private static int InkIn(Bitmap frame, Rect place)
    {
        int dark = 0;
        // Bounds are cut to whole pixels and the upper one is left out: 10.6 to 20.3 covers rows
        // 10 to 19.
        for (int y = (int)place.Min.Y; y < (int)place.Max.Y; y++)
        {
            for (int x = (int)place.Min.X; x < (int)place.Max.X; x++)
            {
                Color pixel = frame.GetPixel(x, y);
                // The three channels are added before the comparison, so a pixel counts only when
                // their total is below 1.
                dark += pixel.R + pixel.G + pixel.B < 1 ? 1 : 0;
            }
        }
        return dark;
    }
}
