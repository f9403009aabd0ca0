/*
 * Tests the settings dialog as reached from the gallery's gear: its switches and its privacy link.
 * The switch test taps and then reads the stored values, so it covers saving as well as display.
 * The privacy test runs once for each language, and listens on GalleryStage.Device to catch the
 * address instead of looking at a browser.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class SettingDialogTests
{
    [IsolatedFact]
    public void The_gear_opens_switches_that_flip_and_are_kept() => GalleryStage.Run(game =>
    {
        GalleryStage.Tap(game, "settingButton");
        game.Wait(1.5);
        SettingDialog dialog = Scene.FindAll<SettingDialog>().Single();
        Voice.SetTouchFeedback(false);

        GalleryStage.Tap(game, dialog.mSoundGo);
        GalleryStage.Tap(game, dialog.mVibrationGo);
        // One tap stores 0, which means off, as the second tap on the sound makes GetVoice true
        // again. Music was not tapped and must still read 1.
        Assert.Equal(("0", "0", "1", "1"), (Stored(Voice.voice), Stored(Voice.vibrator), Stored(Voice.touchFeedback), Stored(Voice.music)));
        // Compares references, so it holds only while Resources.Load returns the same bitmap for
        // the same path.
        Assert.Same(Resources.Load<Bitmap>("UI/Contents/Common/setCorvel/sz_btn_sy02"), dialog.mSoundGo.Get<Image>()!.Sprite!.Texture);

        GalleryStage.Tap(game, dialog.mSoundGo);
        Assert.True(Voice.GetVoice());
        GalleryStage.Tap(game, "close");
        game.Wait(1);
        Assert.Empty(Scene.FindAll<SettingDialog>());
    });

    [IsolatedTheory]
    [InlineData(SystemLanguage.English, "privacy_policy.html")]
    [InlineData(SystemLanguage.Chinese, "privacy_policy_zh.html")]
    public void Privacy_opens_the_packaged_page_in_the_players_language(SystemLanguage language, string page) => GalleryStage.Run(game =>
    {
        SettingReader.Required.Language = language;
        List<string> opened = [];
        GalleryStage.Device.LinkOpened += opened.Add;
        GalleryStage.Tap(game, "settingButton");
        game.Wait(1.5);
        GalleryStage.Tap(game, "euPrivacyPolicy");
        game.Step(3);

        // Fails on two openings as well as on none, so one tap must open one page.
        string address = Assert.Single(opened);
        Assert.Equal(page, Path.GetFileName(new Uri(address).LocalPath));
        Assert.True(File.Exists(new Uri(address).LocalPath));
        Assert.Empty(Scene.FindAll<DeviceCard>());

        // Where the system has nothing to open a page with, a card shows the page's address.
        GalleryStage.Device.LinkOpener = _ => false;
        game.Wait(0.6);
        GalleryStage.Tap(game, "euPrivacyPolicy");
        game.Wait(1);
        DeviceCard card = Assert.Single(Scene.FindAll<DeviceCard>());
        // The card shows a longer address, so only its end is compared. The English name does not
        // match the Chinese page, whose name ends in _zh.html.
        Assert.Contains(card.Object.GetAllInChildren<Text>(), text => text.Value.EndsWith(page, StringComparison.Ordinal));
        Looks.KeepScreenWhole($"privacy-address-{language.ToString().ToLowerInvariant()}", graphic => graphic.Object.IsWithin(card.Object) && graphic.Object.IsActiveInHierarchy);
    });

    /// <summary>
    /// A key that was never stored reads as 1 here, the same as a switch that is on.
    /// </summary>
    private static string Stored(string key) => KeyValueStore.GetString(key, "1");
}
