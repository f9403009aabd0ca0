/*
 * Covers the real-name form, the device's verdict on a number, account cancellation and the
 * dialogs for restricted play. Open and Type drive the interface as a player would, and
 * AntiAddictSystem holds the outcome that the tests read back. Two tests bring their own folder,
 * because they look at the files or the store after the session has closed. The others use the
 * temporary folder that ConsentStage.Run makes and removes.
 */
using System.Text;
using static Pindora.Tests.ConsentStage;

namespace Pindora.Tests;

public class RealNameTests
{
    /// <summary>
    /// The quote may be written differently once escaped, so the searches for a trace use only the
    /// two characters before it.
    /// </summary>
    private const string Name = "李小\"明";
    /// <summary>
    /// Eighteen characters with a letter at the end, which a check for digits alone would refuse.
    /// </summary>
    private const string Number = "11010519491231002X";

    [IsolatedFact]
    public void A_typed_name_and_an_eighteen_character_number_pass_and_a_shorter_number_fails_leaving_no_trace()
    {
        // Created outside Run so that it still exists in the after callback, which runs when the
        // game and its session are gone.
        using var folder = new TempFolder();
        Run(game =>
        {
            // As the publisher edition's settings open it.
            Open<SettingDialogVarlo>(game, "SettingDialogVarlo");
            Tap(game, "realName");
            game.Wait(1);
            SettingDialogVarloRealName form = Scene.FindAll<SettingDialogVarloRealName>().Single();
            // Both fields are still empty here, and confirming must leave the form open.
            Tap(game, "yesBg");
            Assert.True(form.Exists());

            Type(game, "name", Name);
            // Seventeen characters, one short, so the confirmation that follows has to fail and
            // keep the form.
            Type(game, "idNum", Number[..17]);
            Assert.Equal((Name, Number[..17]), (form.mPlayerName.Value, form.mPlayerIDCard.Value));
            Tap(game, "yesBg");
            game.Wait(1);
            Assert.True(form.Exists());
            Assert.False(AntiAddictSystem.IsAuthentication());

            // Typing appends to what the field holds, so this single character completes the
            // seventeen already there.
            Type(game, "idNum", Number[17..]);
            Tap(game, "yesBg");
            game.Wait(1);
            Assert.False(form.Exists());
            Assert.True(AntiAddictSystem.IsAuthentication());

            // Opened again, the settings show that the player is verified.
            SettingDialogVarlo settings = Open<SettingDialogVarlo>(game, "SettingDialogVarlo");
            game.Step();
            Assert.False(settings.mVerifiedGo.Get<Image>()!.Enabled);
            Assert.Equal("已实名认证", settings.mVerifiedGo.GetInChildren<Text>()!.Value);
            // Writes the store to disk, so that the search through the files covers what the
            // authentication left in it.
            KeyValueStore.Save();
        }, folder: folder.Path, after: watch =>
        {
            string[] logged = [.. Enum.GetValues<LogLevel>().SelectMany(watch.Messages)];
            // The short and the full number share their first seventeen characters, so one search
            // finds either, at any log level.
            Assert.DoesNotContain(logged, line => line.Contains(Number[..17], StringComparison.Ordinal) || line.Contains("李小", StringComparison.Ordinal));
            foreach (string file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
            {
                string content = Encoding.UTF8.GetString(File.ReadAllBytes(file));
                Assert.False(content.Contains(Number[..17], StringComparison.Ordinal) || content.Contains("李小", StringComparison.Ordinal), file);
            }
        });
    }

    /// <summary>
    /// Sixteen and nineteen characters fail as eighteen letters do, and a small x passes like a
    /// capital one. Only the empty number fails inside the call itself.
    /// </summary>
    [IsolatedTheory]
    [InlineData("110105194912310021", "passed")]
    [InlineData("11010519491231002x", "passed")]
    [InlineData("1101051949123100", "failed")]
    [InlineData("1101051949123100211", "failed")]
    [InlineData("abcdefghijklmnopqr", "failed")]
    [InlineData("", "failed at once")]
    public void The_device_passes_eighteen_character_numbers_only(string number, string outcome) => Run(game =>
    {
        string result = "";
        AntiAddictSystem.DoAuthentication("王小明", number, () => result = "passed", () => result = "failed");
        // Taken before any frame runs. A callback made within the call gets " at once" added to
        // its result, so a pass that came too early would not match "passed" either.
        string atOnce = result;
        game.Step(2);
        Assert.Equal(outcome, atOnce == "" ? result : atOnce + " at once");
        Assert.Equal(outcome == "passed", AntiAddictSystem.IsAuthentication());
    });

    [Fact]
    public void The_request_names_first_and_escapes_what_json_needs() =>
        Assert.Equal("{\"name\":\"a\\u0022b\",\"idNum\":\"123\"}", AntiAddictSystem.Request("a\"b", "123"));

    [IsolatedFact]
    public void Cancelling_the_account_empties_the_store_for_good_and_ends_the_game()
    {
        using var folder = new TempFolder();
        Run(game =>
        {
            // Gives the store a coin total and a queued log entry, so that there is something to
            // erase.
            DataManager.SetPlayerGoldCoinCount(500);
            VLBrokenNetworkLog.AddNewLog("{}");
            Open<SettingDialogVarloCancel>(game, "SettingDialogVarloCancel");
            Tap(game, "yesBg");
            // The quit is only a request at this point; the objects are taken down when Run ends.
            Assert.True(Application.IsQuitRequested);
        }, folder: folder.Path);

        // The way out paused the tracking helper and the queue and destroyed them, and all of them write on the way.
        KeyValueStore.Open(folder.Path);
        Assert.DoesNotContain(new[] { "_VL_INSTALL", "IsCheaked", "SessionOver", "VLJsonName", "VelmoorSeq", DataManager.mSavedGoldCoinKey }, KeyValueStore.HasKey);
        KeyValueStore.Close();
    }

    [IsolatedFact]
    public void Closing_the_cancellation_keeps_everything() => Run(game =>
    {
        var dialog = Open<SettingDialogVarloCancel>(game, "SettingDialogVarloCancel");
        Tap(game, "close");
        Assert.False(dialog.Exists() || Application.IsQuitRequested);
        // Cancelling the account removes this key, so its presence shows that the store was left
        // alone.
        Assert.True(KeyValueStore.HasKey(GdprInit.IsCheaked));
    });

    [IsolatedFact]
    public void Restricted_play_asks_to_quit_through_the_device_and_the_question_outlasts_a_scene_change() => Run(game =>
    {
        // The message goes out by method name, so renaming the receiving method would break this
        // without a compile error.
        Scene.Find(AntiAddictSystem.ObjectName)!.SendMessage("PlayRestricted");
        game.Wait(1);
        SettingDialogVarloCancel quit = Scene.FindAll<SettingDialogVarloCancel>().Single();
        // The same dialog class serves cancelling the account and quitting, and this flag tells
        // them apart.
        Assert.False(quit.mIsCancel);
        Enter(game, Hub);
        Assert.True(quit.Exists());

        Tap(game, "yesBg");
        // Confirming does not close the dialog; it brings up the device's own question on top.
        Assert.True(quit.Exists());
        Assert.NotNull(Scene.Find("DeviceQuit"));

        Scene.Find(AntiAddictSystem.ObjectName)!.SendMessage("JuvenilesAntiAddictNotify");
        game.Step(2);
        Assert.NotNull(Scene.Find("DeviceMessage"));
    });

    /// <summary>
    /// Shows the dialog without delay and waits a second, so that it has finished opening before
    /// the caller taps it. The prefab has to carry a T, or the call fails on null.
    /// </summary>
    private static T Open<T>(Simulation game, string name) where T : PopupBoxBase
    {
        T dialog = TarnCSUtils.Instantiate("UI/Prefab/" + name, Scene.Find("GameUI"))!.Get<T>()!;
        dialog.ShowDialog(0);
        game.Wait(1);
        return dialog;
    }

    /// <summary>
    /// The tap must come first, because SendText names no field and the text goes to the one in
    /// focus. Existing text is kept and added to.
    /// </summary>
    private static void Type(Simulation game, string row, string text)
    {
        SceneObject field = Scene.Find(row)!.Child("field")!;
        game.Tap(field.Get<UiRect>()!.ScreenRect.Center);
        Input.SendText(text);
        game.Step(2);
    }
}
