/*
 * Covers the choice of test group and configuration version, and the lookup of remote values, both
 * fed from KeyValueStore.
 */
namespace Pindora.Tests;

public class ConfigurationTests
{
    [IsolatedTheory]
    [InlineData(0, true, "000037", "a 1170 unsaved")]
    [InlineData(1, true, "000037", "b 1171")]
    [InlineData(1, true, "00001F", "a 1170")]
    [InlineData(1, true, "37", "a 1170")]
    [InlineData(1, true, "unknown", "a 1170")]
    [InlineData(1, false, "000037", "a 1172")]
    public void A_player_is_grouped_by_the_device_only_while_the_test_is_forced_open(int forced, bool isNew, string deviceId, string expected)
    {
        // The host is created only for its effect; it answers action 105 with the device id. It
        // has to exist before the AbTest calls that follow.
        _ = new RecordingHost { Answers = { [105] = deviceId } };
        KeyValueStore.SetInt("Pindora_IsDebugForceABTypeGroup", forced);
        AbTest.GroupNumProbability = [0.5f, 0.5f];
        if (isNew)
            AbTest.InstallInit();
        AbTest.LoginInit();

        Assert.Equal(expected, $"{AbTest.GetABTypeString()} {AbTest.GetConfVersionString()}{(KeyValueStore.HasKey("Pindora_ABType") ? "" : " unsaved")}");
    }

    [IsolatedFact]
    public void A_remote_value_wins_over_the_packaged_one_unless_it_is_no_number()
    {
        using var log = new LogWatch();
        KeyValueStore.SetString("rmtcfg_interstitial_delay", "7.5");
        KeyValueStore.SetString("rmtcfg_level_adstart", "soon");
        KeyValueStore.SetString("rmtcfg_other", "soon");

        Assert.Equal(7.5f, RemoteConfig.GetRemoteConfigFloatValue("interstitial_delay"));
        // "soon" is no number, so level_adstart falls back to its packaged 3 and other, with
        // nothing packaged, to 0. Those two log an error; a missing value gives 0 silently, hence
        // two errors.
        Assert.Equal([3, 0, 0], new[] { "level_adstart", "other", "absent" }.Select(RemoteConfig.GetRemoteConfigIntValue));
        Assert.Equal(2, log.Errors.Length);
    }
}
