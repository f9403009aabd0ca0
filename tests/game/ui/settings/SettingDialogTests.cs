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
        Assert.Equal(("0", "0", "1", "1"), (Stored(Voice.voice), Stored(Voice.vibrator), Stored(Voice.touchFeedback), Stored(Voice.music)));
        Assert.Same(Resources.Load<Bitmap>("UI/Contents/Common/setCorvel/sz_btn_sy02"), dialog.mSoundGo.Get<Image>()!.Sprite!.Texture);

        GalleryStage.Tap(game, dialog.mSoundGo);
        Assert.True(Voice.GetVoice());
        GalleryStage.Tap(game, "close");
        game.Wait(1);
        Assert.Empty(Scene.FindAll<SettingDialog>());
    });

    private static string Stored(string key) => KeyValueStore.GetString(key, "1");
}
