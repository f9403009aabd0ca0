/*
 * Exercises the static helpers of TarnCSUtils: random picks and shuffles, texts and curves, sound
 * lengths, the first rating prompt and text files. The tests check side effects as well as return
 * values, so refused or doubtful calls are matched against Logged.Errors. Settings, clips and the
 * data folder are put in place before the helpers that look them up are called.
 */
namespace Pindora.Tests;

public class StaticUtilityTests : EngineTest
{
    [IsolatedFact]
    public void Shuffled_picks_are_distinct_and_never_take_the_whole_range()
    {
        List<int> four = TarnCSUtils.GetShuffleIntList(1, 5, 4);
        // Counting after Distinct makes one number prove two things: a duplicate or a pick outside
        // 1 to 5 would each bring it below 4.
        Assert.Equal(4, four.Distinct().Count(number => number is >= 1 and <= 5));
        // Asking for 5 out of the 5 values is refused like the reversed range after it: an empty
        // list and one logged error each.
        Assert.Empty(TarnCSUtils.GetShuffleIntList(1, 5, 5));
        Assert.Empty(TarnCSUtils.GetShuffleIntList(5, 1, 1));
        Assert.Equal(["TarnCSUtils.GetShuffleIntList，传入参数有误，请注意检查", "TarnCSUtils.GetShuffleIntList，传入参数有误，请注意检查"], Logged.Errors);

        // The upper bound is exclusive, so 3 is the sole possible result; twenty draws make a
        // stray 4 likely to show.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(3, TarnCSUtils.GetRandom(3, 4)));
        Assert.Empty(TarnCSUtils.ShuffleIntList([]));
        Assert.Equal([7], TarnCSUtils.ShuffleIntList([7]));
        int[] numbers = [1, 2, 3, 4, 5, 6];
        // The array is shuffled in place and returned, so the caller's own order is lost.
        Assert.Same(numbers, TarnCSUtils.ShuffleIntArray(numbers));
        Assert.Equal([1, 2, 3, 4, 5, 6], numbers.Order());
    }

    [IsolatedFact]
    public void Values_from_texts_and_curves()
    {
        Assert.False(TarnCSUtils.GetBoolByString("0"));
        Assert.True(TarnCSUtils.GetBoolByString("1"));
        Assert.Empty(Logged.Errors);
        // A text other than the digits still parses as true here, but leaves an error in the log.
        Assert.True(TarnCSUtils.GetBoolByString("true"));
        Assert.Single(Logged.Errors);

        // At t = 0.5 the weights are 0.25, 0.5 and 0.25, so x = 0.5 * 1 + 0.25 * 2 = 1 and y = 0.5
        // * 2 = 1.
        AssertNear(new Vector3(1, 1, 0), TarnCSUtils.CalculateCubicBezierPoint(0.5f, Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0)));
        Vector3[] points = TarnCSUtils.GetBeizerList(Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), 4);
        Assert.Equal(4, points.Length);
        // The list leaves out the start point: four points lie at t = 0.25, 0.5, 0.75 and 1, so
        // index 1 is the middle of the curve.
        AssertNear(new Vector3(1, 1, 0), points[1]);
        AssertNear(new Vector3(2, 0, 0), points[^1]);
    }

    [IsolatedFact]
    public void A_sounds_length_is_its_clips_or_four_seconds_when_it_cannot_be_known()
    {
        Resources.Register("SettingAsset", () => new SettingAsset());
        Resources.Register(KXSound2D.audioClipPathPrefix + "Common_Button", () => new AudioClip("Common_Button", 0.25f, () => []));
        Assert.Equal(0.25f, TarnCSUtils.GetSoundLength("Common:002"));
        Assert.Equal(4, TarnCSUtils.GetSoundLength("Nothing:001"));
        Assert.Equal(4, TarnCSUtils.GetSoundLength("Main:004"));
        Assert.Equal(["Nothing:001--->没有在配置表中找到该音效key，请检查配置表，将返回默认值：4.0f",
            "Main:004--->该音效key包含多个音效资源，无法确定会播放哪一个音效，所以无法获取音效时长，将返回默认值：4.0f"], Logged.Errors);
    }

    [IsolatedFact]
    public void The_first_rating_prompt_is_asked_for_once_and_files_are_read_and_written_where_asked()
    {
        using var folder = new TempFolder();
        Folders.Data = folder.Path;
        Resources.Register("SettingAsset", () => new SettingAsset());
        var host = new RecordingHost();
        TarnCSUtils.ShowFirstTimeRating();
        // The stored 1 silences this second call, so the host receives a single request.
        TarnCSUtils.ShowFirstTimeRating();
        Assert.Equal(1, KeyValueStore.GetInt("TarnCSUtils.ShowFirstTimeRating"));
        Assert.Single(host.Sent, request => request.Action == 22);

        string notes = TarnCSUtils.GetWritableFolderPath("notes");
        Assert.True(Directory.Exists(notes));
        TarnCSUtils.CreateTxtFile(notes, "first", "hello");
        Assert.Equal("hello", TarnCSUtils.ReadFileAllText(notes + "/first.txt", System.Text.Encoding.UTF8));
        Assert.Equal(["first.txt"], TarnCSUtils.GetAllFileNames(notes));
        TarnCSUtils.DeleteTxtFile(notes, "first");
        // A missing file reads as an empty text and logs its path instead of throwing.
        Assert.Equal("", TarnCSUtils.ReadFileAllText(notes + "/first.txt", System.Text.Encoding.UTF8));
        Assert.Equal(["File not exist at: " + notes + "/first.txt"], Logged.Errors);
    }
}
