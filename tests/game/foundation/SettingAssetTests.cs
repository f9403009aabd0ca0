/*
 * Checks how a JSON file in the streaming folder overrides the settings asset.
 */
namespace Pindora.Tests;

public class SettingAssetTests
{
    [IsolatedFact]
    public void The_overlay_wins_at_every_access_and_a_malformed_one_changes_nothing()
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        Folders.Streaming = folder.Path;
        Resources.Register("SettingAsset", () => throw new InvalidOperationException("The sub-game's asset comes first."));
        Resources.Register("SubGameSettingAsset", () => new SettingAsset());
        File.WriteAllText(folder["settingasset.json"], """{"Language":6,"other":1,"DeployTarget":2,"channels":[{"channelType":2,"appID":"a"}]}""");

        // The next access applies the file again, so Language and appID return to its values,
        // while GameName, which it lacks, keeps the change.
        SettingReader.Required.Language = SystemLanguage.German;
        SettingReader.Required.channels![0].appID = "changed";
        SettingReader.Required.GameName = "kept";
        Assert.True(SettingReader.Asset is { Language: SystemLanguage.Chinese, GameName: "kept", IsNeedHotFix: true });
        Assert.Equal("a", SettingReader.Required.GetCurrent()?.appID);

        // Language is valid here but must not be applied, since IsStaging is malformed.
        File.WriteAllText(folder["settingasset.json"], """{"Language":15,"IsStaging":"perhaps"}""");
        Assert.Equal(SystemLanguage.Chinese, SettingReader.Required.Language);
        Assert.True(SettingReader.Required.IsStaging);
        // Two accesses met the bad file, yet one error is logged.
        Assert.Single(log.Errors);
    }
}
